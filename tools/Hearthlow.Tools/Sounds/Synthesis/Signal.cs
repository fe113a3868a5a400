namespace Hearthlow.Tools.Sounds;

/// <summary>Makes and shapes runs of mono samples. Times are seconds and frequencies hertz throughout.</summary>
internal static class Signal
{
    public const int Rate = 24000;

    /// <summary>Partials above this would fold back as harsh tones, so instruments leave them out.</summary>
    public const double HighestPartial = Rate * 0.45;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, easing both ends so that neither clicks.</summary>
    public static float[] Render(
        double seconds, Func<double, double> wave, double attack = 0.002, double release = 0.02)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(wave(time) * Ramp(time / attack) * Ramp((seconds - time) / release));
        }

        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>, as struck things do.</summary>
    public static double Decay(double time, double seconds) => Math.Exp(-time / seconds);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="progress"/> does, and stays there.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : 0.5 - (0.5 * Math.Cos(Math.PI * progress));

    /// <summary>A sine whose frequency follows a function of time.</summary>
    public static Func<double, double> Glide(Func<double, double> frequency)
    {
        var cycles = 0.0;
        return time => Sine(cycles += frequency(time) / Rate);
    }

    /// <summary>White noise; seeded, so that the files come out the same each time.</summary>
    public static Func<double> Noise(int seed)
    {
        var random = new Random(seed);
        return () => (random.NextDouble() * 2) - 1;
    }

    /// <summary>Noise narrowed to a band whose centre follows a function of time.</summary>
    public static Func<double, double> BandNoise(int seed, Func<double, double> centre, double sharpness)
    {
        var noise = Noise(seed);
        var filter = new Filter();
        return time => filter.BandPass(noise(), centre(time), sharpness);
    }

    public static double Between(this Random random, double low, double high) =>
        low + (random.NextDouble() * (high - low));
}
