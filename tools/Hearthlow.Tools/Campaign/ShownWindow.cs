using Hearthlow.Desktop;
using Hearthlow.Tools.Bench;
using Microsoft.Extensions.Logging.Abstractions;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Tools.Campaign;

/// <summary>
/// A real window of the design size that shows every frame that the harness steps, started as the game's window
/// starts.
/// </summary>
internal sealed class ShownWindow : IDisposable
{
    private readonly WindowStart start = WindowStart.Begin(NullLogger.Instance);
    private readonly Xna.Game host = Windowed.OpenWindow();
    private Renderer? renderer;

    /// <exception cref="StartupException">There is no display with OpenGL.</exception>
    public GameHarness Start(GameOptions options, WorldSetup setup)
    {
        var shown = renderer = start.NewRenderer(host.GraphicsDevice);
        var game = new GameHarness(options, start.SetUp(setup, shown));
        WindowStart.Follow(game.World, shown);
        var hasShownPicture = false;
        game.FrameCost = frame =>
        {
            shown.Draw(frame.Drawn);
            host.GraphicsDevice.Present();
            if (!hasShownPicture && frame.Drawn.Count > 0)
            {
                // The harness stands in for the window's loop: it is compiled ahead with the game, as that loop is.
                hasShownPicture = true;
                _ = WindowStart.AfterFirstPicture(shown, typeof(GameHarness).Assembly);
            }
        };
        return game;
    }

    public void Dispose()
    {
        renderer?.Dispose();
        host.Dispose();
    }
}
