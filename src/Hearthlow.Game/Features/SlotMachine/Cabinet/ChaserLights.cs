/*
 * Lays a lit bulb over an unlit one at each place and changes only the opacity of the lit ones.
 * OnUpdate advances one shared phase, counted in turns from 0 to 1, and each bulb follows it with
 * its own lag.
 */
namespace PanneryGame.UI;

/// <summary>A string of fairground bulbs along which the light runs.</summary>
public sealed class ChaserLights(IEnumerable<Vector2> places) : Component
{
    private const int BulbsPerWave = 3;

    private readonly Picture[] glows = [.. places.Select(place => Kit.Picture(SlotArt.BulbLit).At(place))];
    private float phase;

    /// <summary>How the lights behave.</summary>
    public enum Mood
    {
        Strolling,
        Racing,
        Flashing,
    }

    public Mood Pace { get; set; }

    protected override void Build() =>
        this.With(glows.Select(glow => Kit.Picture(SlotArt.Bulb).At(glow.Node.Position))).With(glows);

    protected override void OnUpdate()
    {
        phase = (phase + (GameTime.RealDelta * (Pace == Mood.Strolling ? 0.7f : 2.6f))) % 1;
        for (int i = 0; i < glows.Length; i++)
        {
            // Neighbours lag by a third of a turn, so bulbs 0, 3 and 6 shine together; when
            // flashing, the lag is 0 or a half, so even and odd bulbs alternate.
            float lag = Pace == Mood.Flashing ? i % 2 / 2f : (float)i / BulbsPerWave;
            // The cosine plus 0.4 runs from -0.6 to 1.4, and the clamp turns its ends into spells
            // of full light and full dark.
            glows[i].Node.Opacity = Math.Clamp(0.4f + MathF.Cos(MathF.Tau * (phase - lag)), 0, 1);
        }
    }
}
