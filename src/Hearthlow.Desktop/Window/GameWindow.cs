using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using PanneryGame;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Desktop;

/// <summary>Hosts the game in a window: each frame it feeds the world, steps it and presents the result.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const int IconSide = 128;
    private const string NoDisplay = "Hearthlow cannot open its window: it needs a display with OpenGL.";

    private static readonly Sprite Icon = WindowStart.Icon;

    private readonly GameOptions options;
    private readonly WorldSetup setup;
    private readonly WindowStart start;
    private readonly WindowInput input = new();
    private readonly FramePacer pacer = new();
    private Renderer renderer = null!;
    private Speakers speakers = null!;
    private World world = null!;
    private volatile bool isToldToQuit;
    private bool hasAskedForSignal;
    private bool hasShownPicture;
    private bool hasStartedBackgroundWork;
    private bool hasIcon;
    private bool hasUpdated;

    private GameWindow(GameOptions options, WorldSetup setup, WindowStart start)
    {
        (this.options, this.setup, this.start) = (options, setup, start);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Design.Width,
            PreferredBackBufferHeight = Design.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (Window.Title, Window.AllowUserResizing, IsMouseVisible) = ("Hearthlow", true, true);

        // The pacer does all the waiting. MonoGame's own idea of focus is wrong where there is no window manager.
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
    }

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public static GameWindow Open(GameOptions options, WorldSetup setup)
    {
        if (Sdl.LacksDisplay)
        {
            throw new StartupException(NoDisplay);
        }

        var start = WindowStart.Begin(setup.Log);
        try
        {
            var window = new GameWindow(options, setup, start);

            // When the display does not answer, SDL falls back to drivers that show nothing.
            if (Sdl.VideoDriver is null or "offscreen" or "dummy")
            {
                throw new StartupException(NoDisplay);
            }

            window.Services.GetService<Xna.IGraphicsDeviceManager>().CreateDevice();
            return window;
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException(NoDisplay, failure);
        }
    }

    /// <summary>Runs the game until the window is closed, the game ends itself or the system asks it to.</summary>
    public void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        Run();
        world.Quit();
    }

    protected override void Initialize()
    {
        base.Initialize();
        renderer = start.NewRenderer(GraphicsDevice);
        world = new GameApp(options, start.SetUp(setup, renderer)).World;
        WindowStart.Follow(world, renderer, (scene, _) => Log.Info($"Scene {scene}"));
        speakers = new Speakers(setup.Log);
        Sdl.SetMinimumSize(Window.Handle, Design.Width / 4, Design.Height / 4);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        start.ThrowIfBackgroundFailed();

        // The first frame does not wait for the icon's sheet: the parser has it ready a moment later.
        if (!hasIcon && start.Sheets.HasParsed(Icon.Sheet))
        {
            ShowIcon();
            hasIcon = true;
        }

        // MonoGame updates once before its loop begins, without drawing, as XNA did: had the world stepped then, the
        // title's second frame, in which the managers come in, would have come before its first picture.
        if (!hasUpdated)
        {
            hasUpdated = true;
            return;
        }

        var seconds = pacer.SecondsSinceLastFrame();
        input.Deliver(world, new Viewfinder(Window.ClientBounds.Width, Window.ClientBounds.Height));
        world.Step(seconds);
        speakers.Play(world.Sounds, seconds);
        if (isToldToQuit && !hasAskedForSignal)
        {
            hasAskedForSignal = true;
            world.AskToQuit();
        }

        if (world.WantsToQuit)
        {
            Exit();
        }
    }

    /// <summary>Closing the window asks the game, which may first ask the player what to do with unsaved progress.</summary>
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        if (world is { WantsToQuit: false })
        {
            args.Cancel = true;
            world.AskToQuit();
            return;
        }

        base.OnExiting(sender, args);
    }

    /// <summary>Called once, when the first frame that shows something has been presented; for measuring the start.</summary>
    internal Action? FirstPictureShown { get; set; }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var drawn = world.Draw();
        renderer.Draw(drawn);
        hasShownPicture |= drawn.Count > 0;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (hasShownPicture && !hasStartedBackgroundWork)
        {
            hasStartedBackgroundWork = true;
            _ = WindowStart.AfterFirstPicture(renderer);
        }

        if (hasShownPicture && FirstPictureShown is { } shown)
        {
            FirstPictureShown = null;
            shown();
        }

        pacer.WaitForNextFrame(Sdl.RefreshRateOf(Window.Handle), isInBackground: !world.IsFocused);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            speakers?.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal means that the first was not heeded, and takes its usual course.
        signal.Cancel = !isToldToQuit;
        isToldToQuit = true;
    }

    private void ShowIcon()
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / Icon.Size.X, IconSide / Icon.Size.Y);
        start.Sheets.Paint(Icon, canvas);
        Sdl.SetIcon(Window.Handle, bitmap.GetPixels(), IconSide);
    }
}
