namespace Hearthlow.Tools.Sounds;

/// <summary>
/// A mix in the making. In a loop, whatever rings past the end comes back in at the start, so it has no seam.
/// </summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const double Ceiling = 0.89;
    private const double Knee = 0.6;
    private const double LoudnessWindow = 0.15;

    public float[] Samples { get; } = new float[Signal.Samples(seconds)];

    public Track Add(double at, float[] sound, double gain = 1)
    {
        var start = Signal.Samples(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += (float)(sound[i] * gain);
        }

        return this;
    }

    /// <summary>Plays a <see cref="Phrase"/>, each of whose bars lasts <paramref name="bar"/> seconds.</summary>
    public Track Play(double at, Instrument instrument, double bar, string phrase, double gain = 1)
    {
        foreach (var step in Phrase.Read(phrase))
        {
            foreach (var note in step.Names)
            {
                Add(at + (step.Start * bar), instrument(Pitch.Hertz(Pitch.Number(note)), step.Length * bar), gain);
            }
        }

        return this;
    }

    /// <summary>Adds many small sounds at random moments: crackle, bubbles, a shower of coins.</summary>
    public Track Scatter(double from, double to, int count, Func<Random, float[]> sound, double gain, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextDouble()) / count;
            var fade = loops ? 1 : 1 - (0.7 * progress);
            Add(from + ((to - from) * progress), sound(random), gain * fade * random.Between(0.35, 1));
        }

        return this;
    }

    public Track InRoom(double amount, double decaySeconds = 0.8)
    {
        var reverb = new Reverb(decaySeconds);
        Process(sample => sample + (amount * reverb.Step(sample)));
        return this;
    }

    /// <summary>Brings the loudest moment to <paramref name="decibels"/> and rounds off the peaks.</summary>
    public Track Master(double decibels)
    {
        var rumble = new Filter();
        Process(sample => rumble.HighPass(sample, 32));
        var gain = Math.Pow(10, decibels / 20) / Loudness();
        var fadeOut = Math.Min(0.25, seconds / 4) * Signal.Rate;
        for (var i = 0; i < Samples.Length; i++)
        {
            var tail = loops ? 1 : Signal.Ramp((Samples.Length - 1 - i) / fadeOut);
            Samples[i] = (float)(Limit(Samples[i] * gain) * tail);
        }

        return this;
    }

    private static double Limit(double sample)
    {
        const double room = Ceiling - Knee;
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : Math.CopySign(Knee + (room * Math.Tanh(over / room)), sample);
    }

    private double Loudness()
    {
        var window = Signal.Samples(LoudnessWindow);
        return Math.Sqrt(Samples.Chunk(window).Max(chunk => chunk.Sum(sample => (double)sample * sample)) / window);
    }

    private void Process(Func<double, double> effect)
    {
        if (loops)
        {
            // One lap first, so that the effect meets the start in the state in which the end leaves it.
            Array.ForEach(Samples, sample => effect(sample));
        }

        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = (float)effect(Samples[i]);
        }
    }
}
