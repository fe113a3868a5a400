using Hearthlow.Desktop;
using Hearthlow.Tools.Bench;
using Microsoft.Extensions.Logging.Abstractions;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Tools.Campaign;

/// <summary>A real window of the design size that shows every frame that the harness steps.</summary>
internal sealed class ShownWindow : IDisposable
{
    private readonly Xna.Game host = Windowed.OpenWindow();
    private Renderer? renderer;

    /// <exception cref="StartupException">There is no display with OpenGL.</exception>
    public GameHarness Start(GameOptions options, WorldSetup setup)
    {
        var typesetter = new Typesetter(NullLogger.Instance);
        renderer = new Renderer(host.GraphicsDevice, new SheetLibrary(NullLogger.Instance), typesetter);
        var game = new GameHarness(options, setup with { TextMeasurer = typesetter, PrepareArt = renderer.PrepareArt });
        game.FrameCost = frame =>
        {
            renderer.Draw(frame.Drawn);
            host.GraphicsDevice.Present();
        };
        return game;
    }

    public void Dispose()
    {
        renderer?.Dispose();
        host.Dispose();
    }
}
