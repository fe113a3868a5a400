using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using PanneryGame;

namespace Hearthlow.Desktop;

/// <summary>
/// How a window of the game starts, and what it gets ready as it does: the one start that the game and the tools
/// that show it share, so that what a tool shows or measures is the game that players run.
/// </summary>
/// <remarks>
/// In order: <see cref="Begin"/> before the window opens; once its device exists, <see cref="NewRenderer"/>,
/// <see cref="SetUp"/> for the world's setup and <see cref="Follow"/> for its scenes; and once the first picture has
/// shown, <see cref="AfterFirstPicture"/>.
/// </remarks>
internal sealed class WindowStart
{
    /// <summary>The icon of the window.</summary>
    public static readonly Sprite Icon = "ui/app-icon#icon";

    /// <summary>The art that every dialog and screen is made of.</summary>
    private static readonly string[] CommonArt = ["ui/"];

    private WindowStart(ILogger log)
    {
        Typesetter = new Typesetter(log);
        Sheets = new SheetLibrary(log);
    }

    public SheetLibrary Sheets { get; }

    public Typesetter Typesetter { get; }

    /// <summary>Done once the game's first uses have been made ahead, such as the save's reader.</summary>
    public Task WarmedUp { get; private init; } = Task.CompletedTask;

    /// <summary>Done once every sheet is parsed.</summary>
    public Task SheetsParsed { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Throws what the work started in the background has found wrong, such as a sheet that cannot be read, so that
    /// the start stops as if this thread had found it.
    /// </summary>
    /// <exception cref="StartupException">The background work found a reason why the game cannot start.</exception>
    public void ThrowIfBackgroundFailed()
    {
        foreach (var work in (Task[])[WarmedUp, SheetsParsed])
        {
            if (work.IsFaulted)
            {
                work.GetAwaiter().GetResult();
            }
        }
    }

    /// <summary>
    /// Starts what a window needs before it opens. A full collection that stops every thread costs a frame, so the
    /// collector does them in the background. Opening a window takes long enough to read the title's art, to compile
    /// what the title's first frames run, and to get the save's reader ready, meanwhile.
    /// </summary>
    public static WindowStart Begin(ILogger log)
    {
        System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.SustainedLowLatency;
        _ = Precompiler.StartFirstFrames(typeof(FirstScene), typeof(RunArrival), typeof(UILoading), typeof(Kit), typeof(GameApp));
        var start = new WindowStart(log) { WarmedUp = Task.Run(Warmup.Run) };
        start.SheetsParsed = start.Sheets.ParseAllInBackground([Icon.Sheet, .. ArtOf(Config.FirstLoading), .. CommonArt]);
        return start;
    }

    /// <summary>A renderer for the window's device, which keeps the loading screen's first frames ready.</summary>
    /// <param name="isPatient">Rasterises everything at its exact size first, for still pictures.</param>
    public Renderer NewRenderer(GraphicsDevice device, bool isPatient = false) =>
        new(device, Sheets, Typesetter) { BetweenScenes = [.. ArtOf(Config.SceneLoading), .. CommonArt], IsPatient = isPatient };

    /// <summary>
    /// The world's setup, its texts measured as the renderer sets them and each scene's art made ready by it; the
    /// first loading screen's art is started at once.
    /// </summary>
    public WorldSetup SetUp(WorldSetup setup, Renderer renderer)
    {
        _ = PrepareArt(renderer, ArtOf(Config.FirstLoading));
        return setup with { TextMeasurer = Typesetter, PrepareArt = prefixes => PrepareArt(renderer, prefixes) };
    }

    /// <summary>Has the renderer follow the world's scenes: what each one's first frames draw is remembered.</summary>
    /// <param name="loaded">Told of each scene that comes in, with its art being made ready.</param>
    public static void Follow(World world, Renderer renderer, Action<string, Task>? loaded = null) =>
        world.Scenes.Loaded += scene =>
        {
            // A scene that came without a loading screen has had no chance to get its art ready.
            var art = PrepareArt(renderer, ArtOf(scene));
            renderer.SceneCameIn([.. ArtOf(scene), .. CommonArt]);
            loaded?.Invoke(scene, art);
        };

    /// <summary>
    /// What the window starts once its first picture has shown, while the title stands still: the game's code
    /// compiled ahead, the textures of pages to come, the device's settings drawn with once, and the stand-ins of
    /// what opens with no warning.
    /// </summary>
    /// <param name="alsoCompiled">Assemblies to compile ahead besides the game's, such as a harness's that stands
    /// in for the window's loop.</param>
    /// <returns>Done once all of it is; the stand-ins go onto their pages as frames are drawn.</returns>
    public static Task AfterFirstPicture(Renderer renderer, params Assembly[] alsoCompiled)
    {
        var compiled = Precompiler.Start(alsoCompiled);
        renderer.MakeSpareTextures();
        renderer.WarmUpDeviceSettings();
        return Task.WhenAll(
            compiled,
            renderer.PrepareStandIns(GameScenes.SuddenArt),
            renderer.PrepareStandIns(GameScenes.SuddenGreyArt, greyed: true));
    }

    /// <summary>Has a scene's art made ready, as the loading screen does before it.</summary>
    public static Task PrepareScene(Renderer renderer, string scene) => PrepareArt(renderer, ArtOf(scene));

    private static string[] ArtOf(string scene) => GameScenes.All.FirstOrDefault(each => each.Name == scene)?.Art ?? [];

    private static Task PrepareArt(Renderer renderer, IReadOnlyList<string> prefixes) =>
        renderer.PrepareArt([.. prefixes, .. CommonArt]);
}
