namespace PanneryGame;

/// <summary>
/// Tells the player, from the moment that progress cannot be written and for as long as it stays so, that it is not
/// saved: a full disk must not be found out by a lost game. It shows over every scene and takes no taps.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>The capsule's centre: above the head-up display of a level and the menu's balances, clear of both.</summary>
    internal static readonly Vector2 Place = new(0, 245);

    private const float SideMargin = 28;
    private const float Height = 48;
    private const float FadeTime = 0.3f;

    private readonly Picture panel = Kit.Picture(Art.Panels.PillDark);
    private readonly Label label = Kit.Number(size: 24);

    /// <summary>The text while it shows; empty otherwise.</summary>
    public string Shown => panel.Node.Active ? label.Text : "";

    public static void Listen(World world) => world.Preferences.SavingFailed += () => MainThread.Post(Show);

    protected override void Build()
    {
        Node.StaysAwake = true;
        label.MaxWidth = Design.Width - 8 * SideMargin;
        this.Sorted(Layer.Overlay, short.MaxValue - 1).With(panel.At(Place.X, Place.Y).Faded(0).Hide().With(label));
    }

    protected override void OnUpdate()
    {
        var isFailing = World.Current.Preferences.IsFailing;
        if (isFailing && !panel.Node.Active)
        {
            label.Text = Localization.Text("saving", 0);
            panel.Sized(label.Node.Size.X + 2 * SideMargin, MathF.Max(Height, label.Node.Size.Y + Height / 3)).Show();
            panel.FadeTo(1, FadeTime).InRealTime();
        }
        else if (!isFailing && panel.Node.Active)
        {
            panel.Hide().Faded(0);
        }
    }

    // The store reports at its commit, after the frame; the notice shows from the next one, in whatever scene.
    private static void Show()
    {
        if (Scenes.Find<SavingNotice>() is null)
        {
            Scenes.Add(new SavingNotice()).Node.KeepAcrossScenes();
        }
    }
}
