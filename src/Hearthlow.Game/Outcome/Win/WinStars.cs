/*
 * Lays out three sockets from left to right in Build, each with a hidden star and burst, and drops
 * the earned stars into them in that order in Stamp. Until Build has run there is no socket to
 * fill.
 */
namespace PanneryGame.UI;

/// <summary>An arch of three sockets, into which a level's stars are stamped one by one.</summary>
internal sealed class WinStars : Component
{
    private const float FallTime = 0.22f;
    private const float Interval = 0.3f;

    private readonly List<(Node Place, Picture Star, ParticleEmitter Burst)> sockets = [];

    public void Stamp(int earned)
    {
        // With 0 earned nothing is stamped, and a number above 3 stops at the three sockets.
        foreach ((int index, (Node place, Picture star, ParticleEmitter burst)) in sockets.Take(earned).Index())
        {
            // The falls start at 0.3, 0.6 and 0.9; each takes 0.22 and so ends before the next
            // begins.
            float delay = Interval * (index + 1);
            star.Show().Faded(0).Scaled(3).Rotated(40);
            star.FadeTo(1, FallTime / 2).Delayed(delay);
            star.RotateTo(0, FallTime).Delayed(delay);
            star.ScaleTo(1, FallTime).Delayed(delay).Eased(Ease.InQuad).Then(() =>
            {
                burst.Show();
                place.Punch(-0.25f, 0.45f);
            });
        }
    }

    protected override void Build()
    {
        // Sides -1, 0 and 1 give -146, 0 and 146 across, with the middle socket higher, larger and
        // upright.
        for (int side = -1; side <= 1; side++)
        {
            Picture star = Kit.Picture(OutcomeArt.Star).With(Kit.Sparkles(110, 110)).AtDepth(1).Hide();
            ParticleEmitter burst = Kit.StarBurst(190).Hide();
            Node place = Kit.Group(burst, Kit.Picture(OutcomeArt.StarSocket), star)
                .At(side * 146, side == 0 ? 18 : -8).Rotated(side * -13).Scaled(side == 0 ? 0.94f : 0.76f);
            sockets.Add((Node.Adopt(place), star, burst));
        }
    }
}
