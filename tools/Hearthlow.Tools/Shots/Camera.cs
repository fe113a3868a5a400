using Hearthlow.Desktop;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Tools.Shots;

/// <summary>Photographs a world through the game's own renderer, without ever showing a window.</summary>
internal sealed class Camera : IDisposable
{
    private readonly Xna.Game host;
    private readonly RenderTarget2D film;
    private readonly Renderer renderer;

    /// <exception cref="StartupException">There is no OpenGL to draw with.</exception>
    public Camera(int width, int height, ILogger log)
    {
        if (Sdl.LacksDisplay)
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        }

        try
        {
            host = new Xna.Game();
            _ = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
            host.RunOneFrame();
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException("Pictures need OpenGL. Without a display, run this under xvfb-run.", failure);
        }

        var device = host.GraphicsDevice;
        film = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        Typesetter = new Typesetter(log);
        renderer = new Renderer(device, new SheetLibrary(log), Typesetter) { IsPatient = true };
    }

    /// <summary>The world must measure its texts with this, to be laid out as it is in the window.</summary>
    public Typesetter Typesetter { get; }

    public void Photograph(World world, string path)
    {
        host.GraphicsDevice.SetRenderTarget(film);
        renderer.Draw(world.Draw());
        host.GraphicsDevice.SetRenderTarget(null);

        var format = new SKImageInfo(film.Width, film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[format.BytesSize];
        film.GetData(pixels);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var raw = image.PeekPixels();
        using var png = raw.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(path, png!.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        film.Dispose();
        host.Dispose();
    }
}
