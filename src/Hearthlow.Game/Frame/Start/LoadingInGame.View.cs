/*
 * Lays out the loading scene: a backdrop with logo and chef, a card for the tip, a progress bar
 * and an animated pancake toss. Build only places these, and OnStart then picks the tip, plays the
 * toss and starts the bar.
 */
namespace PanneryGame;

public sealed partial class LoadingInGame
{
    private const string TossClip = "toss";

    private readonly Label txtTip = Kit.Body(size: 28).FitIn(720, 84);
    private readonly SceneProgress progress = new();
    private readonly Figure skeAnimLoading = PancakeToss();

    protected override void Build() => this.With(
        Kit.Picture("title/wallpaper#wallpaper"),
        Kit.Rays(900, Palette.Cream).At(0, 40).Faded(0.45f),
        Kit.Picture("title/logo#logo").At(0, 262).Scaled(0.52f),
        Kit.Chef(Art.Chef.Pointing, 316).At(-180, -156),
        skeAnimLoading.At(170, -40),
        Kit.Card(800, 128).At(0, -186).With(
            txtTip.At(0, -2),
            Kit.Tag(Kit.Number(Localization.Text("title", 1), 22), 110, Hue.Orange).At(-320, 62)),
        progress.At(0, -298));

    /// <summary>A pan over a flame that throws a pancake up and catches it on its other side.</summary>
    private static Figure PancakeToss()
    {
        // Keys are pairs of time and value. The pan tips to -12 at 0.25, while the pancake climbs
        // to 150 at 0.52 and is back down at 0.92. Each track ends as it began, the pancake's turn
        // a full circle on at -360, so a repeat shows no jump.
        var figure = new Figure(new Clip(TossClip, 1)
            .Turn("pan", (0, 0), (0.12f, 7), (0.25f, -12), (0.55f, 0), (0.85f, 0), (0.92f, 4), (1, 0))
            .MoveY("pancake", (0, 0), (0.12f, -12), (0.52f, 150), (0.92f, -8), (1, 0))
            .Turn("pancake", (0.18f, 0), (0.88f, -360))
            .ScaleY("flame", (0, 1), (0.25f, 1.16f), (0.5f, 0.94f), (0.75f, 1.12f), (1, 1)));
        // Each joint has the name that its tracks in the clip use, so the two must be renamed
        // together.
        return figure.With(
            figure.Joint("flame", Kit.Group(
                Kit.Icon(Art.Icons.Flame, 58).At(-50, 26),
                Kit.Icon(Art.Icons.Flame, 58).At(50, 26).Scaled(-1, 1),
                Kit.Icon(Art.Icons.Flame, 76).At(0, 34))).At(0, -80),
            figure.Joint("pan", Kit.Picture("title/props#pan")).At(190, 46),
            figure.Joint("pancake", Kit.Picture("title/props#pancake")).At(0, 26));
    }
}
