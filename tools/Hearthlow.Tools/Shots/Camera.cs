using Hearthlow.Desktop;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Tools.Shots;

/// <summary>
/// Photographs a world through the game's own renderer, without ever showing a window; started as the game's window
/// starts, but patient: each picture waits for every raster at its exact size.
/// </summary>
internal sealed class Camera : IDisposable
{
    private readonly WindowStart start;
    private readonly Xna.Game host;
    private readonly RenderTarget2D film;
    private readonly Renderer renderer;
    private bool hasShownPicture;

    /// <exception cref="StartupException">There is no OpenGL to draw with.</exception>
    public Camera(int width, int height, ILogger log)
    {
        if (Sdl.LacksDisplay)
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        }

        start = WindowStart.Begin(log);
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
        renderer = start.NewRenderer(device, isPatient: true);
    }

    /// <summary>The world must measure its texts with this, to be laid out as it is in the window.</summary>
    public Typesetter Typesetter => start.Typesetter;

    /// <summary>A game whose world is set up and followed by the renderer as the window's is.</summary>
    public World Open(GameOptions options, WorldSetup setup)
    {
        var world = new GameHarness(options, start.SetUp(setup, renderer)).World;
        WindowStart.Follow(world, renderer);
        return world;
    }

    public void Photograph(World world, string path)
    {
        host.GraphicsDevice.SetRenderTarget(film);
        var drawn = world.Draw();
        renderer.Draw(drawn);
        host.GraphicsDevice.SetRenderTarget(null);
        if (!hasShownPicture && drawn.Count > 0)
        {
            hasShownPicture = true;
            _ = WindowStart.AfterFirstPicture(renderer);
        }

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
