/*
 * Builds each instrument from one of a few shared recipes: Struck sums fading modes, Plucked
 * shapes harmonics by where the string is picked, and Blown sustains a tone with breath and
 * vibrato, which Chorus can double. Methods that take a frequency and a length in seconds match
 * the Instrument delegate, so a Song can be handed them by name. Harmonics and Partial drop
 * whatever lies at or above HighestPartial, where it would fold back as a false pitch.
 */
using static Hearthlow.Tools.Sounds.Signal;

namespace Hearthlow.Tools.Sounds;

/// <summary>The band. Each instrument is a recipe of partials and how they swell and die away.</summary>
internal static class Instruments
{
    /// <summary>
    /// Low bars ring longer: 0.2 at 523 Hz, but 0.4 two octaves below. The held length is ignored,
    /// as in the other struck instruments.
    /// </summary>
    public static float[] Marimba(double frequency, double seconds) =>
        Struck(frequency, 0.2 * Math.Sqrt(523 / frequency), [(1, 1, 1), (3.95, 0.32, 0.25), (9.3, 0.08, 0.08)]);

    public static float[] Xylophone(double frequency, double seconds) =>
        Struck(frequency, 0.11, [(1, 1, 1), (3, 0.45, 0.45), (6.1, 0.2, 0.15)]);

    public static float[] Glockenspiel(double frequency, double seconds) =>
        Struck(frequency, 0.32, [(1, 0.9, 1), (2.76, 0.2, 0.35), (5.4, 0.09, 0.12)]);

    public static float[] Celesta(double frequency, double seconds) =>
        Struck(frequency, 0.42, [(1, 0.9, 1), (2, 0.2, 0.6), (4, 0.16, 0.25), (7.1, 0.04, 0.06)]);

    /// <summary>
    /// The modes at 1 and 1.003 beat slowly against each other; at 440 Hz they lie 1.32 Hz apart,
    /// giving about 1.3 swells a second.
    /// </summary>
    public static float[] Bell(double frequency, double seconds) =>
        Struck(frequency, 0.55, [(1, 0.6, 1), (1.003, 0.25, 1), (2.01, 0.3, 0.6), (2.98, 0.2, 0.4), (4.2, 0.14, 0.2)]);

    public static float[] SteelDrum(double frequency, double seconds) =>
        Struck(frequency, 0.24, [(1, 0.8, 1), (2.004, 0.5, 0.8), (3.01, 0.2, 0.5), (4.03, 0.1, 0.3)], attack: 0.006);

    /// <summary>
    /// The last factor is tremolo, moving the level between 0.7 and 1 five times a second.
    /// </summary>
    public static float[] Vibraphone(double frequency, double seconds) => Render(
        seconds + 0.35,
        t => ((Sine(frequency * t) * Decay(t, 0.9)) + (0.16 * Partial(frequency * 4, t) * Decay(t, 0.14)))
            * (0.85 + (0.15 * Sine(5 * t))),
        attack: 0.003,
        release: 0.35);

    /// <summary>
    /// The sine is fed into its own phase by up to 0.24 of a cycle. As that depth fades, the bright
    /// strike mellows towards a plain sine.
    /// </summary>
    public static float[] ElectricPiano(double frequency, double seconds) => Render(
        seconds + 0.12,
        t => Sine((frequency * t) + (0.24 * Decay(t, 0.35) * Sine(frequency * t))) * Decay(t, 0.9),
        attack: 0.004,
        release: 0.12);

    public static float[] Guitar(double frequency, double seconds) =>
        Plucked(frequency, seconds + 0.1, ring: 0.55, position: 0.22, softness: 1.25);

    /// <summary>
    /// The length is fixed at 0.45 seconds, however long the written note.
    /// </summary>
    public static float[] Pizzicato(double frequency, double seconds) =>
        Plucked(frequency, 0.45, ring: 0.12, position: 0.3, softness: 1.2);

    /// <summary>
    /// The low softness keeps high harmonics strong: the tenth is divided by about 7, against about
    /// 22 in the bass.
    /// </summary>
    public static float[] Harpsichord(double frequency, double seconds) =>
        Plucked(frequency, seconds + 0.08, ring: 0.9, position: 0.11, softness: 0.85);

    public static float[] UprightBass(double frequency, double seconds) =>
        Plucked(frequency, seconds + 0.04, ring: 0.6, position: 0.19, softness: 1.35);

    public static float[] Flute(double frequency, double seconds) =>
        Blown(frequency, seconds, attack: 0.035, vibrato: 0.005, [0.85, 0.26, 0.11, 0.03]);

    public static float[] Clarinet(double frequency, double seconds) =>
        Blown(frequency, seconds, attack: 0.022, vibrato: 0.003, [0.75, 0.05, 0.4, 0.06, 0.18, 0.03, 0.06]);

    public static float[] Trumpet(double frequency, double seconds) =>
        Blown(frequency, seconds, attack: 0.025, vibrato: 0.005, [0.45, 0.48, 0.38, 0.27, 0.17, 0.1, 0.06, 0.03]);

    /// <summary>
    /// Sounding 0.8 of the written length detaches the notes, and zero vibrato also removes the
    /// slide into pitch.
    /// </summary>
    public static float[] Tuba(double frequency, double seconds) =>
        Blown(frequency, seconds * 0.8, attack: 0.02, vibrato: 0, [0.7, 0.5, 0.28, 0.15, 0.08, 0.04]);

    /// <summary>A wide, wailing vibrato: the voice of a ghost.</summary>
    public static float[] Theremin(double frequency, double seconds) =>
        Blown(frequency, seconds, attack: 0.07, vibrato: 0.018, [0.9, 0.16, 0.05]);

    public static float[] Accordion(double frequency, double seconds) =>
        Chorus(frequency, f => Blown(f, seconds, 0.025, 0, [0.6, 0.3, 0.33, 0.14, 0.14, 0.07, 0.05]));

    /// <summary>
    /// The slow attack also lengthens the note, because Blown adds twice the attack to its
    /// duration.
    /// </summary>
    public static float[] Strings(double frequency, double seconds) =>
        Chorus(frequency, f => Blown(f, seconds, 0.2, 0.003, [0.7, 0.34, 0.2, 0.11, 0.06, 0.03]));

    /// <summary>A bar or bell. Each mode has a frequency ratio, a level, and its share of the ring time.</summary>
    public static float[] Struck(
        double frequency, double ring, (double Ratio, double Level, double Ring)[] modes, double attack = 0.0015) =>
        Render(
            ring * 5.5,
            t => modes.Sum(mode => mode.Level * Partial(frequency * mode.Ratio, t) * Decay(t, ring * mode.Ring)),
            attack,
            release: ring);

    /// <summary>A string plucked at <paramref name="position"/> of its length; high harmonics die first.</summary>
    private static float[] Plucked(double frequency, double seconds, double ring, double position, double softness)
    {
        // Harmonics with a still point where the string is plucked vanish: at position 0.3 the
        // tenth gives sin(3π), which is zero.
        var levels = Enumerable.Range(1, 14).Select(n => Math.Sin(Math.PI * n * position) / Math.Pow(n, softness))
            .ToArray();
        return Render(
            seconds,
            t => Harmonics(levels, frequency, frequency * t, n => Decay(t, ring / (1 + (0.45 * n)))),
            attack: 0.003,
            release: 0.06);
    }

    /// <summary>A held tone that slides up into its pitch, brightens as it speaks and then takes on vibrato.</summary>
    private static float[] Blown(double frequency, double seconds, double attack, double vibrato, double[] levels)
    {
        // Breath noise is centred on three times the note's frequency, so it follows the pitch.
        var breath = BandNoise((int)frequency, _ => frequency * 3, sharpness: 2);
        // Running phase, kept between calls to Wave, so samples must be asked for once each and in
        // order. Since the pitch bends, multiplying the current frequency by the time would make
        // the phase jump.
        var cycles = 0.0;
        return Render((seconds * 0.92) + (attack * 2), Wave, attack, release: attack * 2.5);

        double Wave(double t)
        {
            // Vibrato grows in over 0.3 seconds, while the second term starts the note flat by
            // four times the vibrato depth: 2% for the flute, 7.2% for the theremin.
            var bend = (vibrato * Ramp(t / 0.3) * Sine(5.4 * t)) - (vibrato * 4 * Decay(t, 0.025));
            cycles += frequency * (1 + bend) / Rate;
            // Higher harmonics arrive later: the first takes 0.6 of the attack, the fourth 1.35.
            var tone = Harmonics(levels, frequency, cycles, n => Ramp(t / (attack * (0.6 + (0.25 * n)))));
            return (tone + (0.05 * breath(t))) * (0.72 + (0.28 * Decay(t, 0.18)));
        }
    }

    /// <summary>
    /// At 440 Hz the voices sound at 438.9 and 441.3, so they beat about 2.4 times a second. Zip
    /// stops at the shorter one, so a voice's length should not depend on its frequency.
    /// </summary>
    private static float[] Chorus(double frequency, Func<double, float[]> voice) =>
        [.. voice(frequency * 0.9975).Zip(voice(frequency * 1.003), (low, high) => (0.65f * low) + (0.4f * high))];

    /// <summary>
    /// The frequency serves just to decide where to stop, and the phase comes in separately,
    /// because Blown bends it.
    /// </summary>
    private static double Harmonics(double[] levels, double frequency, double cycles, Func<int, double> envelope)
    {
        var sum = 0.0;
        for (var n = 0; n < levels.Length && frequency * (n + 1) < HighestPartial; n++)
        {
            sum += levels[n] * envelope(n) * Sine(cycles * (n + 1));
        }

        return sum;
    }

    private static double Partial(double frequency, double time) =>
        frequency < HighestPartial ? Sine(frequency * time) : 0;
}
