/*
 * Makes drum sounds from two recipes, a falling tone and a burst of filtered noise, with struck
 * modes for the wood block and bells. The properties are rendered once, when the class is first
 * used, and the same array then serves for each hit, so callers must not write into it.
 */
using static Hearthlow.Tools.Sounds.Signal;

namespace Hearthlow.Tools.Sounds;

/// <summary>The drum kit, played softly.</summary>
internal static class Percussion
{
    public static float[] Kick { get; } = Drum(from: 140, to: 52, ring: 0.075);

    public static float[] Timpani { get; } = Drum(from: 150, to: 98, ring: 0.25);

    public static float[] LowBongo { get; } = Drum(from: 290, to: 220, ring: 0.06);

    public static float[] HighBongo { get; } = Drum(from: 430, to: 330, ring: 0.04);

    /// <summary>
    /// The hiss lasts 0.271 seconds and the drum 0.18, so both fit the 0.3-second track.
    /// </summary>
    public static float[] Snare { get; } =
        new Track(0.3).Add(0, Hiss(2800, 0.6, ring: 0.045), 1.3).Add(0, Drum(260, 185, 0.03), 0.5).Samples;

    public static float[] Brush { get; } = Hiss(3600, 0.6, ring: 0.06, attack: 0.008);

    public static float[] HiHat { get; } = Hiss(8200, 1.4, ring: 0.018);

    public static float[] Shaker { get; } = Hiss(6400, 1.6, ring: 0.025, attack: 0.016);

    public static float[] Cymbal { get; } = Hiss(7000, 0.8, ring: 0.35);

    public static float[] Snap { get; } = Hiss(2100, 2.2, ring: 0.02);

    /// <summary>
    /// Must stay below Shaker: static initialisers run in the order written, and Shaker would still
    /// be null above it.
    /// </summary>
    public static float[] SleighBells { get; } = new Track(0.35)
        .Scatter(0, 0.045, 12, random => Foley.Clink(random.Between(4200, 6800), ring: 0.045), 0.2)
        .Add(0, Shaker, 0.6).Samples;

    public static float[] WoodBlock(double frequency) =>
        Instruments.Struck(frequency, 0.02, [(1, 1, 1), (1.72, 0.45, 0.6), (2.9, 0.25, 0.35)], attack: 0.0008);

    /// <summary>A skin whose pitch drops just after the hit.</summary>
    public static float[] Drum(double from, double to, double ring)
    {
        // The drop takes the same short time whatever the ring: a kick starts at 140 Hz and soon
        // settles at 52.
        var tone = Glide(t => to + ((from - to) * Decay(t, 0.02)));
        return Render(ring * 6, t => tone(t) * Decay(t, ring), release: ring);
    }

    public static float[] Hiss(double centre, double sharpness, double ring, double attack = 0.001)
    {
        var noise = BandNoise((int)centre, _ => centre, sharpness);
        // Adding the attack keeps a slow start from eating into the tail.
        return Render((ring * 6) + attack, t => 2 * noise(t) * Decay(t, ring), attack, release: ring);
    }
}
