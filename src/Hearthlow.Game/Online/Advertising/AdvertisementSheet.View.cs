/*
 * Lays out the advertisement sheet and creates the controls that its countdown drives. Footer
 * fills the progress bar, the burst and both buttons while Build runs, so Build must come before
 * ShowCountdown or Finish touches them. Both buttons lead to Close, where IsOver decides whether
 * the showing counts as watched.
 */
namespace PanneryGame;

public sealed partial class AdvertisementSheet
{
    private const float BillboardY = 42;
    private const float FooterY = -298;

    private ProgressBar progress = null!;
    private ParticleEmitter earnedBurst = null!;

    /// <summary>The columns of the sheet's row in the text table.</summary>
    private enum Words
    {
        Advertisement,
        /// <summary>
        /// This text and BackIn pass through string.Format with the seconds left, so they need a
        /// {0} to show the number.
        /// </summary>
        RewardIn,
        BackIn,
        RewardEarned,
        Thanks,
        Skip,
        Collect,
        Continue,
    }

    /// <summary>Shown during a rewarded countdown.</summary>
    public KitButton SkipButton { get; private set; } = null!;

    /// <summary>Shown once the countdown has run out.</summary>
    public KitButton DoneButton { get; private set; } = null!;

    protected override void Build() => this.With(
        new Shade("#2b1a33").Having(new HitArea()),
        Kit.Rays(1700, "#4a2d55"),
        Kit.Picture(Art.Effects.Vignette).Sized(Design.Size),
        Billboard().At(0, BillboardY),
        Kit.Tag(Kit.Number(Text(Words.Advertisement), 22), 240, Hue.Gold).At(0, BillboardY + 280).Scaled(1.15f),
        Footer().At(0, FooterY));

    /// <summary>
    /// The member's position in Words is the column number, so Skip reads column 5. Reordering the
    /// members without the table would show the wrong texts.
    /// </summary>
    private static string Text(Words words) => Localization.Text("ad_sheet", (int)words);

    /// <summary>
    /// The lights run on real time, as the countdown does, so they do not depend on the pace of
    /// game time.
    /// </summary>
    private Node Billboard() => Kit.Group(
        Kit.Picture(card.Scene),
        Kit.Floating(Kit.Picture(card.Hero).At(card.HeroPosition), card.Bob, period: 3),
        Kit.Sparkles(420, 340).At(card.HeroPosition),
        card.Hue.Outline(Kit.Title(card.Headline, 72).WrapIn(450, 180).At(-265, 100)),
        card.Hue.Outline(Kit.Title(card.Slogan, 30).WrapIn(440, 84).At(-265, -36)),
        Kit.Picture("ads/billboard#frame"),
        new FlipBook(2, "ads/billboard#lights-0", "ads/billboard#lights-1") { UsesRealTime = true });

    // Skipping lies far from collecting, so that a click aimed at the one never lands on the other.
    private Node Footer() => Kit.Group(
        SkipButton = Kit.BlueButton(Text(Words.Skip), Close).Sized(190, 68).At(-463, 0).Show(IsRewarded),
        progress = Kit.Progress(560, 44, IsRewarded ? Hue.Green : Hue.Blue),
        Kit.Icon(IsRewarded ? Art.Icons.GiftGold : Art.Icons.Clock, 80).At(284, 4),
        earnedBurst = Kit.StarBurst().At(284, 4).Hide(),
        DoneButton = Kit.GreenButton(Text(IsRewarded ? Words.Collect : Words.Continue), Close).At(452, 0).Hide());
}
