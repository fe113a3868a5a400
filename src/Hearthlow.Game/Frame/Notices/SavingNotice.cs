namespace PanneryGame;

/// <summary>
/// Tells the player, from the moment that progress cannot be written and for as long as it stays so, that it is not
/// saved: a full disk must not be found out by a lost game. It shows over every scene and takes no taps.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>
    /// The capsule's centre, on the screen's lower edge: over the rims of a kitchen's trays and the frames of the
    /// largest dialogs, rather than over the titles and the head-up display at the top.
    /// </summary>
    private static readonly Vector2 Place = new(0, 22 - (Design.Height / 2));

    private const float SideMargin = 24;
    private const float Height = 40;
    private const float FadeTime = 0.3f;

    private readonly Picture panel = Kit.Picture(Art.Panels.PillDark);
    private readonly Label label = Kit.Number(size: 22);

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
            Fill();
            panel.Show().FadeTo(1, FadeTime).InRealTime();
        }
        else if (isFailing && label.Text != Localization.Text("saving", 0))
        {
            // The player may change the language while it shows.
            Fill();
        }
        else if (!isFailing && panel.Node.Active)
        {
            panel.Hide().Faded(0);
        }
    }

    private void Fill()
    {
        label.Text = Localization.Text("saving", 0);
        panel.Sized(label.Node.Size.X + 2 * SideMargin, MathF.Max(Height, label.Node.Size.Y + Height / 4));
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
