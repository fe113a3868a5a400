using System.Diagnostics;
using Hearthlow.Desktop;
using Hearthlow.Harness.Bot;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// What a frame costs in a real window at the design size: a bare window drawing a backdrop and sprites, then the
/// game in its busiest kitchen, in menus that open dialogs, and over many scene changes.
/// </summary>
internal sealed class Windowed : IDisposable
{
    private const int Sprites = 200;
    private const int SpriteSide = 96;
    private const int BareFrames = 1200;
    private const int SceneChanges = 50;

    private readonly Xna.Game host;
    private readonly GraphicsDevice device;

    private readonly bool isSettled;

    /// <summary>The game window's start; none for a bare window.</summary>
    private readonly WindowStart? start;

    /// <summary>The art of the scene that came in last, being made ready.</summary>
    private Task art = Task.CompletedTask;

    /// <param name="isBare">Only a window, for the memory of a bare one: none of the game's code is compiled ahead.</param>
    /// <param name="isForMemory">For the game's memory, which should not count the harness's code compiled ahead.</param>
    /// <param name="isSettled">Each frame is drawn once the art asked for in the background is rasterised: what a
    /// frame then rasterises or makes itself is what no background work could have done for it, on any machine.</param>
    /// <exception cref="StartupException">There is no display with OpenGL.</exception>
    public Windowed(bool isBare = false, bool isForMemory = false, bool isSettled = false)
    {
        this.isSettled = isSettled;
        // As the game starts, so that its memory and its pauses are measured as a player's would be.
        System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.SustainedLowLatency;
        start = isBare ? null : WindowStart.Begin(NullLogger.Instance);
        start?.WarmedUp.Wait();
        host = OpenWindow();
        device = host.GraphicsDevice;
        ResidentOpen = Resident();
        if (!isBare)
        {
            // As the window does once it shows; the figures are of a game that has been up for a few seconds. The
            // harness stands in for the window's loop, which is compiled with the game: so is the harness, but for
            // the memory, which should be the game's.
            (isForMemory ? Precompiler.Start() : Precompiler.Start(typeof(GameHarness).Assembly)).Wait();
        }

        BenchChild.Done("the window open");
    }

    /// <summary>The resident memory once the window is open, before the game's code is compiled ahead.</summary>
    private long ResidentOpen { get; }

    /// <summary>A window of the design size, drawn into once.</summary>
    public static Xna.Game OpenWindow()
    {
        if (Sdl.LacksDisplay)
        {
            throw new StartupException("The window's figures need a display: run this under xvfb-run.");
        }

        var game = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = Design.Width,
            PreferredBackBufferHeight = Design.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        game.RunOneFrame();

        // Only the game's own loop shows its window: one that is driven frame by frame has to be shown by hand.
        Sdl.ShowWindow(game.Window.Handle);
        return game;
    }

    public void Dispose()
    {
        if (isSettled)
        {
            // Frames drawn and never shown leave the software driver's last frame queued on its threads; closing the
            // display while they still hold it has left every one of them waiting for the others, for good.
            device.Present();
        }

        host.Dispose();
    }

    /// <summary>A window that only draws a backdrop and a crowd of half-transparent sprites.</summary>
    public Figures Bare()
    {
        using var batch = new SpriteBatch(device);
        using var backdrop = Texture(Design.Width, Design.Height, (x, y) => new Xna.Color(120 + x % 100, 160 + y % 80, 200, 255));
        using var sprite = Texture(SpriteSide, SpriteSide, (x, y) =>
        {
            var (dx, dy) = (x - SpriteSide / 2, y - SpriteSide / 2);
            return dx * dx + dy * dy < SpriteSide * SpriteSide / 4 ? new Xna.Color(230, 120 + x, 60, 255) : Xna.Color.Transparent;
        });
        var figures = new Figures();
        for (var frame = 0; frame < BareFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            device.Clear(Xna.Color.Black);
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend);
            batch.Draw(backdrop, Xna.Vector2.Zero, Xna.Color.White);
            for (var each = 0; each < Sprites; each++)
            {
                var x = (each * 61 + frame * 3) % (Design.Width - SpriteSide);
                var y = (each * 37 + frame) % (Design.Height - SpriteSide);
                batch.Draw(sprite, new Xna.Vector2(x, y), Xna.Color.White);
            }

            batch.End();
            device.Present();
            figures.Add(Stopwatch.GetElapsedTime(start));
        }

        return figures.Of("the bare window");
    }

    /// <summary>The last level of a kitchen, fully upgraded, played by the bot with every frame shown.</summary>
    public Figures Kitchen(Restaurant restaurant)
    {
        var (game, renderer) = Start();
        using (renderer)
        {
            // As behind the loading screen, the kitchen comes in once its art is ready.
            AwaitArt(renderer, WindowStart.PrepareScene(renderer, KitchenScene.SceneName(restaurant)));
            var jump = LevelJump.To(restaurant, restaurant.LevelCount);
            game.Run(jump.Enter(() => SampleSave.SetUpgrades(restaurant, ManagerDataGame.ItemData.TopLevel)));
            Show(game, renderer, () => game.Advance(3));
            return Show(game, renderer, () => new LevelBot(game).Play()).Of($"{restaurant.Folder}'s last level");
        }
    }

    /// <summary>
    /// Every dialog that the menu and the levels open, each from its first showcase, which stages it as a player
    /// meets it: the frames from the one in which it opens until it has come to rest.
    /// </summary>
    /// <param name="part">Only every so manieth of them, from this one on, for a share of the work.</param>
    public List<(string Name, Figures Opening)> DialogOpenings((int Part, int Parts)? part = null)
    {
        using var renderer = NewRenderer();
        var openings = new List<(string, Figures)>();
        var (first, every) = part ?? (0, 1);
        foreach (var showcase in DialogShowcases().Where((_, index) => index % every == first))
        {
            // Each showcase plays a game of its own, and the games before it are garbage that no player leaves: a
            // player comes to a dialog from a scene that came in behind the loading screen, which collects and makes
            // the spare textures again.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            renderer.MakeSpareTextures();
            var game = NewGame(renderer);
            var staging = Show(game, renderer, () => game.Run(showcase.Script()));
            var resting = Show(game, renderer, () => game.Advance(showcase.Settle));
            openings.Add((showcase.Name, staging.Last(1).Then(resting)));
            BenchChild.Done(showcase.Name);
        }

        return openings;
    }

    /// <summary>
    /// Goes from the menu into each kitchen and back by way of the loading screen, as a player does: the frames of
    /// each change, from the tap that asks for it until the new scene has been up for a second.
    /// </summary>
    public List<(string Name, Figures Change)> ChangingScenes(int count)
    {
        var (game, renderer) = Start(inMenu: true);
        using (renderer)
        {
            var changes = new List<(string, Figures)>();
            for (var visit = 0; changes.Count < count; visit++)
            {
                var restaurant = Restaurants.All[visit % Restaurants.All.Count];
                var kitchen = KitchenScene.SceneName(restaurant);
                var into = Show(game, renderer, () =>
                {
                    LevelJump.To(restaurant).Prepare();
                    GameManager.Instance.LoadScene(KitchenScene.SceneOf(restaurant));
                    game.AdvanceUntil(() => Scenes.ActiveName == kitchen);
                    game.Advance(1);
                });
                changes.Add(($"menu to {restaurant.Folder}", into));
                BenchChild.Done($"menu to {restaurant.Folder}");
                var back = Show(game, renderer, () =>
                {
                    // As after a level, with the menu's automatic dialogs kept shut: those count as dialogs.
                    GameManager.Instance.IsOpenUpgrade = true;
                    GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
                    game.AdvanceUntil(() => GameScenes.IsMainMenu);
                    game.Advance(1);
                });
                changes.Add(($"{restaurant.Folder} to menu", back));
                BenchChild.Done($"{restaurant.Folder} to menu");
            }

            return changes;
        }
    }

    /// <summary>The first showcase of each dialog and sheet, in the order of their names.</summary>
    private static IEnumerable<Showcase> DialogShowcases() => Showcase.All
        .Where(showcase => IsDialog(showcase.Name.Split('/')[0]))
        .DistinctBy(showcase => showcase.Name.Split('/')[0]);

    private static bool IsDialog(string name) =>
        Enum.TryParse<PopupManager.labels>(name, out var id) && id != PopupManager.labels.None
        || name is "WinEventPopup" or "StoreConfirm" or "StoreOffline" or "LoginSheet" or "RequestSheet" or "ShareSheet";

    /// <summary>
    /// Where the memory of this process goes as it goes between the menu and levels, all of it shown: each figure is
    /// the resident memory once that part has been added, or, for the textures and the sheets, their own size.
    /// </summary>
    public List<(string Part, long Bytes)> SceneChangesMemory()
    {
        var parts = new List<(string, long)> { ("the window open", ResidentOpen), ("the game's code compiled", Resident()) };
        GameStart.SheetsParsed.Wait();
        parts.Add(("every sheet parsed", Resident()));
        parts.Add(("of which the recordings of the pictures", GameStart.Sheets.RecordedBytes));
        parts.Add(("of which the managed heap, committed", GC.GetGCMemoryInfo().TotalCommittedBytes));
        var (game, renderer) = Start(inMenu: true);
        using (renderer)
        {
            // A first round through the levels fills the caches, which then keep to their budgets.
            int[] levels = [5, 20, 50, 90, 130, 170];
            Show(game, renderer, () => ChangeScenes(game, levels, 2 * levels.Length));
            parts.Add(("after a round of levels", Resident()));
            Show(game, renderer, () => ChangeScenes(game, levels, SceneChanges));
            parts.Add(($"after {SceneChanges} scene changes more", Resident()));
            parts.Add(("of which the pictures' textures", renderer.TextureBytes.Pictures));
            parts.Add(("of which the texts' textures", renderer.TextureBytes.Texts));
            parts.Add(("of which the free textures kept for pages", renderer.TextureBytes.Free));
            parts.Add(("of which the managed heap, committed", GC.GetGCMemoryInfo().TotalCommittedBytes));
            return parts;
        }
    }

    /// <summary>Waits for art to be made ready, drawing empty frames: rasters go onto their pages between frames.</summary>
    private static void AwaitArt(Renderer renderer, Task art)
    {
        var nothing = new DrawList();
        while (!art.IsCompleted)
        {
            renderer.Draw(nothing);
            Thread.Sleep(1);
        }
    }

    private static void ChangeScenes(GameHarness game, int[] levels, int changes)
    {
        for (var change = 0; change < changes; change += 2)
        {
            game.Run(new LevelJump(levels[change / 2 % levels.Length]).Enter());
            game.Advance(1);
            game.Run(Stagehand.EnterQuietMenu());
            game.Advance(1);
            BenchChild.Done($"scene changes {change + 2}");
        }
    }

    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private (GameHarness Game, Renderer Renderer) Start(bool inMenu = false)
    {
        var renderer = NewRenderer();
        var game = NewGame(renderer);
        if (inMenu)
        {
            // As a player comes to it from the title: by way of the loading screen.
            SampleSave.Reach(Showcase.SeasonedLevel);
            GameManager.Instance.IsOpenUpgrade = true;
            Show(game, renderer, () =>
            {
                GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
                game.AdvanceUntil(() => GameScenes.IsMainMenu);
                game.Advance(1f);
            });
            AwaitArt(renderer, art);

            // A player looks at the menu before going anywhere: what its first frames show is remembered then.
            Show(game, renderer, () => game.Advance(2));
        }

        return (game, renderer);
    }

    /// <summary>The game window's start, which a bare window has none of.</summary>
    private WindowStart GameStart => start ?? throw new InvalidOperationException("A bare window shows none of the game.");

    /// <summary>
    /// A renderer as the window has once its title has shown, with the sheets read: the textures of pages to come
    /// made and the stand-ins ready. A player in the menu or a kitchen finds the sheets read.
    /// </summary>
    private Renderer NewRenderer()
    {
        GameStart.SheetsParsed.Wait();
        var renderer = GameStart.NewRenderer(device);
        AwaitArt(renderer, WindowStart.AfterFirstPicture(renderer));
        return renderer;
    }

    /// <summary>A game at its title that, as the window does, has each scene's art made ready in the background.</summary>
    private GameHarness NewGame(Renderer renderer)
    {
        var setup = GameStart.SetUp(new WorldSetup { Seed = 1, Language = "en" }, renderer);
        var game = new GameHarness(new GameOptions { MaxLevel = 206 }, setup);
        WindowStart.Follow(game.World, renderer, (_, prepared) => art = prepared);
        return game;
    }

    /// <summary>Shows every frame of what the action steps through, and measures each whole frame.</summary>
    private Figures Show(GameHarness game, Renderer renderer, Action action)
    {
        var figures = new Figures();

        // Pauses are counted from the end of the frame before, so that those of the game's step count too.
        var paused = GC.GetTotalPauseDuration();
        var compiled = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        game.FrameCost = frame =>
        {
            while (isSettled && renderer.IsRasterisingInBackground)
            {
                Thread.Sleep(1);
            }

            var start = Stopwatch.GetTimestamp();
            renderer.Draw(frame.Drawn);
            var drawn = Stopwatch.GetTimestamp();
            if (!isSettled)
            {
                // What frames wait for and make does not hang on showing them, which takes most of a frame's time.
                device.Present();
            }
            var (parts, logic) = (renderer.Parts, frame.Time.TotalMilliseconds);
            figures.Add(
                new Frame(
                    logic + Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic,
                    Draw: Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds,
                    parts.Rasterising.TotalMilliseconds, parts.Uploading.TotalMilliseconds, parts.Typesetting.TotalMilliseconds,
                    parts.Submitting.TotalMilliseconds, Present: Stopwatch.GetElapsedTime(drawn).TotalMilliseconds,
                    renderer.PixelsWaitedFor, parts.UploadedBytes, parts.TexturesMade,
                    Collecting: (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                    Compiling: (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds,
                    Filled: renderer.Filled,
                    Largest: parts.Largest is { } largest
                        ? $"{largest.What} at {largest.Size.Width}x{largest.Size.Height}" : null,
                    NewSettings: renderer.NewDeviceSettings),
                frame.Bytes);
            paused = GC.GetTotalPauseDuration();
            compiled = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        };
        try
        {
            action();
        }
        finally
        {
            game.FrameCost = null;
        }

        return figures;
    }

    private Texture2D Texture(int width, int height, Func<int, int, Xna.Color> colour)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData([.. Enumerable.Range(0, width * height).Select(index => colour(index % width, index / width))]);
        return texture;
    }
}
