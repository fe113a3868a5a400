/*
 * Lays out the title screen for PlayIntro to animate. The scenery sits under introPicture, so the
 * opening zoom moves it alone, while the logo, start button and progress bar are placed beside it.
 */
namespace PanneryGame;

public sealed partial class UILoading
{
    /// <summary>
    /// PlayIntro eases the picture from this scale down to 1.
    /// </summary>
    private const float OpeningZoom = 1.25f;

    private readonly Node introPicture = new();
    private readonly Figure skeAnimBackground = TitleScenery.Harbour();
    private readonly Figure skeAnimHouse = TitleScenery.House();
    private readonly Figure skeAnimBoat = TitleScenery.Boat();
    /// <summary>
    /// Stays without text until PlayIntro finds the managers in and looks the text up.
    /// </summary>
    private readonly Label txtStart = Kit.ButtonText(size: 48);
    private readonly ButtonScaleSprite startBounce = new() { ShakesOnPress = false };

    /// <summary>The game's logo.</summary>
    public Node Name { get; } = Kit.Group(
        Kit.Floating(Kit.Picture("title/logo#logo").Scaled(0.95f), height: 7, period: 3.4f), Kit.Sparkles(680, 190));

    /// <summary>
    /// This outer node takes the intro's scaling and the bounce; the button inside it carries its
    /// own pulse. LoadSceneMain hides the node and shows the bar in nearly the same place.
    /// </summary>
    public Node ButtonStart { get; } = new();

    protected override void Build()
    {
        var play = Kit.Button(Hue.Green, Art.Glyphs.Play, txtStart, ButtonStartGame);
        this.With(
            introPicture.Scaled(OpeningZoom).With(
                skeAnimBackground,
                skeAnimBoat.At(440, -170).Scaled(0.84f),
                skeAnimHouse.At(-395, -250).Scaled(0.92f),
                Kit.Chef(Art.Chef.Happy, 300).At(-92, -384),
                Kit.Picture("title/props#bunting").At(-430, 318),
                Kit.Picture("title/props#shrub").At(-590, -385)),
            Name.At(215, 196),
            ButtonStart.At(250, -262).Having(startBounce).With(
                Kit.Glow(460, Palette.Cream).Scaled(1.15f, 0.5f).Faded(0.7f),
                play.Sized(300, 104).Having(new ButtonPulse())),
            progress.At(290, -290).Hide(),
            new Music("music-title"));
        // SceneProgress hides its percentage in its own Build, so the title turns it on here,
        // after adding the bar.
        progress.Percent.Show();
    }
}
