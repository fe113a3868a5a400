namespace PanneryGame;

/// <summary>One run of the game, for a window or a harness to host: a world with the game's scenes in it.</summary>
public sealed class GameApp
{
    private readonly Stagehand? stagehand;

    /// <exception cref="StartupException">The options name something that does not exist.</exception>
    public GameApp(GameOptions options, WorldSetup setup)
    {
        var showcase = Showcase.For(options);
        Options = options;
        World = new World(setup with { Scenes = GameScenes.All });
        SavingNotice.Listen(World);
        UnsavedQuit.Listen(World);
        RestoreNotice.Listen(World);
        Scenes.Load(Config.FirstLoading);
        if (showcase is not null)
        {
            stagehand = new Stagehand(showcase);
            stagehand.Node.KeepAcrossScenes();
        }
    }

    /// <summary>The options of the running app.</summary>
    public static GameOptions Options { get; private set; } = new();

    public World World { get; }

    /// <summary>
    /// Whether the run's managers are in, and the place that the options jump to has been reached and has come to
    /// rest.
    /// </summary>
    public bool IsStaged => RunArrival.AreIn && (stagehand?.IsDone ?? true);
}
