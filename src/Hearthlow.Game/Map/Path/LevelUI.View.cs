namespace PanneryGame.UI;

public sealed partial class LevelUI
{
    private static readonly Clip KeyWobble = new Clip("wobble", 0.4f)
        .Turn("key", (0, 0), (0.1f, 16), (0.3f, -16), (0.4f, 0))
        .Scale("key", (0, 1), (0.2f, 1.25f), (0.4f, 1));

    private static readonly Clip Throb = new Clip("throb", 1.4f).Scale("", (0, 1), (0.7f, 1.06f), (1.4f, 1));

    private readonly Picture face = Kit.Picture(MapProgress.Hub.assetHolder.LevelLock).At(0, 5);
    private readonly Picture starRibbon = Kit.Picture("map/path#star-ribbon").At(0, -34).Hide();
    private const float StarSpacing = 26;

    private readonly Picture[] stars = [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(Art.Star, 31))];
    private readonly Animator key =
        new Animator(KeyWobble) { Idle = KeyWobble.Name, Enabled = false }.At(40, 36).Hide();
    private readonly Node Effect = Kit.Group(Kit.Rays(210), Kit.StarBurst(70)).At(0, 8).Hide();

    /// <summary>The ring around the chosen level.</summary>
    public Picture border { get; } = Kit.Picture("map/path#selection").At(0, 7).Hide()
        .Having(new Animator(Throb) { Idle = Throb.Name });

    public Label levelIndexText { get; } = Kit.Number($"{pathNumber}", 32).At(0, 10);

    /// <summary>The node's button. A tutorial may switch it off and listen to <see cref="TapArea"/>.</summary>
    public Button LevelClick { get; } = new();

    /// <summary>Takes the taps that <see cref="LevelClick"/> does not.</summary>
    public Button TapArea { get; } = new();

    protected override void Build()
    {
        LevelClick.OnTap = OnClickMouseDown;
        LevelClick.Entered += () => face.ScaleTo(level <= MapProgress.Player.currentLevel ? 1.06f : 1, 0.08f);
        LevelClick.Exited += () => face.ScaleTo(1, 0.08f);
        this.Named($"Level {pathNumber}").Sized(104, 112).Having(TapArea).Having(LevelClick).With(
            Effect,
            border,
            face,
            levelIndexText,
            starRibbon.With(stars),
            key.With(key.Joint("key", Kit.Icon(Art.Key, 50))));
    }

    /// <param name="progress">Below 0 for a passed level, 0 for the current one, above 0 for a locked one.</param>
    private void ShowState(int progress)
    {
        SpriteAssetHolder sprites = MapProgress.Hub.assetHolder;
        face.Sprite = progress < 0 ? sprites.LevelPassed : progress == 0 ? sprites.LevelCurrent : sprites.LevelLock;
        PathNumber.Outline(levelIndexText, isOpen: progress <= 0);
        border.Node.Active |= progress == 0;

        // Only a level already won shows what it earned; the others keep their stars to themselves.
        starRibbon.Show(progress < 0 && star > 0);
        for (int i = 0; i < stars.Length; i++)
        {
            // The stars that show sit in the middle of the ribbon.
            stars[i].At((i - ((star - 1) / 2f)) * StarSpacing, 3).Show(progress < 0 && i < star);
        }
    }
}
