/*
 * Plays one 1.3-second clip over a chef, ribbon and light effects each time the banner is enabled,
 * ending fully faded.
 */
namespace PanneryGame.Gameplay;

/// <summary>The ribbon, with the chef cheering over it, that swoops in when a level is won.</summary>
internal sealed class WinBanner() : Animator(Swoop)
{
    /// <summary>
    /// Pairs are time and value: the whole banner overshoots to 1.12 at 0.16 s, then settles at 1
    /// by 0.28 s.
    /// </summary>
    private static readonly Clip Swoop = new Clip("swoop", 1.3f)
        .Scale("", (0, 0.2f), (0.16f, 1.12f), (0.28f, 1), (1.08f, 1.04f), (1.3f, 0.6f))
        .Fade("", (0, 0), (0.1f, 1), (1.1f, 1), (1.3f, 0))
        .ScaleY("chef", (0.08f, 0), (0.26f, 1.08f), (0.38f, 1))
        .Turn("chef", (0.3f, 0), (0.55f, 3), (0.8f, -3), (1.05f, 2));

    /// <summary>
    /// The joint's name must match the clip's "chef" tracks.
    /// </summary>
    protected override void Build() => this.With(
        Kit.Glow(800).Faded(0.6f).At(0, 40),
        Kit.Rays(760).At(0, 40),
        Joint("chef", Kit.Group(Kit.Chef(Art.Chef.Cheering, 300)).At(0, -45)),
        Kit.Ribbon(Kit.Title(LevelTexts.Won), 470).Scaled(1.4f).At(0, -70),
        Kit.StarBurst(380));

    protected override void OnEnable() => Trigger(Swoop.Name);
}
