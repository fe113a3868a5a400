using static Hearthlow.Tools.Sounds.Signal;

namespace Hearthlow.Tools.Sounds;

/// <summary>The noises of things: fat, water, coins, crockery and machinery.</summary>
internal static class Foley
{
    /// <summary>A bubble rings and rises in pitch as it nears the surface.</summary>
    public static float[] Bubble(double frequency, double ring = 0.018, double rise = 0.35)
    {
        var tone = Glide(t => frequency * (1 + (rise * Math.Min(t / ring, 3))));
        return Render(ring * 5, t => tone(t) * Decay(t, ring), attack: 0.0015, release: ring);
    }

    /// <summary>Small metal or china, struck.</summary>
    public static float[] Clink(double frequency, double ring) =>
        Instruments.Struck(frequency, ring, [(1, 1, 1), (1.51, 0.5, 0.7), (2.32, 0.4, 0.5), (3.1, 0.2, 0.3)], 0.0006);

    public static float[] Coin(Random random) => Clink(random.Between(2500, 4100), random.Between(0.03, 0.07));

    /// <summary>One spit of hot fat.</summary>
    public static float[] Crackle(Random random) =>
        Percussion.Hiss(random.Between(2000, 7500), 2, random.Between(0.001, 0.004), attack: 0.0003);

    /// <summary>One glint of a pentatonic shimmer, which suits any chord of C major.</summary>
    public static float[] Sparkle(Random random)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A7", "C8"];
        var note = Pitch.Number(notes[random.Next(notes.Length)]);
        return Instruments.Struck(Pitch.Hertz(note), 0.09, [(1, 1, 1), (2.01, 0.2, 0.5)]);
    }

    /// <summary>Air that swells and falls while its pitch travels.</summary>
    public static float[] Whoosh(double seconds, double from, double to)
    {
        var air = BandNoise(7, t => from * Math.Pow(to / from, t / seconds), sharpness: 2.2);
        return Render(seconds, t => 3 * air(t), attack: seconds * 0.6, release: seconds * 0.4);
    }

    /// <summary>A band of noise that flutters; for a loop, let <paramref name="ease"/> overlap its start.</summary>
    public static float[] Rush(double seconds, double centre, double sharpness, double flutter, double ease)
    {
        var noise = BandNoise((int)centre, t => centre * (1 + (0.18 * Sine(flutter * t))), sharpness);

        // Square-root ramps keep the power even where two unrelated stretches of noise overlap.
        return Render(seconds, t => noise(t) * Math.Sqrt(Math.Min(1, Math.Min(t, seconds - t) / ease)));
    }

    /// <summary>One lap of a motor's drone. Whole-number frequencies meet themselves after whole seconds.</summary>
    public static float[] Motor(int seconds, int frequency)
    {
        double[] levels = [0.6, 0.7, 0.4, 0.3, 0.14, 0.12, 0.06, 0.05];
        return [.. Enumerable.Range(0, Samples(seconds)).Select(i => (float)Wave((double)i / Rate))];

        double Wave(double t)
        {
            var cycles = (frequency * t) + (0.25 * Sine(2 * t));
            return levels.Select((level, n) => level * Sine(cycles * (n + 1))).Sum() * (0.8 + (0.2 * Sine(12 * t)));
        }
    }
}
