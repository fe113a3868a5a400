/*
 * Turns a dry signal into its echoes alone, one sample per call to Step: six parallel delay lines
 * feed back on themselves, then three in series blur the result. The buffers and clock carry over,
 * so each signal needs its own instance.
 */
namespace Hearthlow.Tools.Sounds;

/// <summary>A small warm room: damped echoes side by side, then smeared.</summary>
internal sealed class Reverb(double decaySeconds)
{
    private const double Damping = 0.35;
    private const double Smear = 0.6;

    // Prime lengths, so that the echoes never line up into a pitch.
    private readonly double[][] echoes = [.. new[] { 613, 701, 797, 883, 971, 1061 }.Select(n => new double[n])];
    private readonly double[][] smears = [.. new[] { 281, 113, 43 }.Select(n => new double[n])];
    /// <summary>
    /// One entry per echo line; its size must match theirs.
    /// </summary>
    private readonly double[] damped = new double[6];
    private readonly Filter rumble = new();
    private int clock;

    public double Step(double input)
    {
        input = rumble.HighPass(input, 220);
        var output = 0.0;
        for (var i = 0; i < echoes.Length; i++)
        {
            // Scales each line's feedback to its length, so that long and short lines alike fall
            // to a thousandth, 60 dB, in decaySeconds.
            var feedback = Math.Pow(0.001, echoes[i].Length / (decaySeconds * Signal.Rate));
            ref var echo = ref echoes[i][clock % echoes[i].Length];
            output += echo / echoes.Length;
            damped[i] = (echo * (1 - Damping)) + (damped[i] * Damping);
            echo = input + (damped[i] * feedback);
        }

        foreach (var line in smears)
        {
            ref var slot = ref line[clock % line.Length];
            var delayed = slot;
            slot = output + (delayed * Smear);
            // Subtracting the new slot makes this an all-pass: it spreads echoes in time without
            // colouring them.
            output = delayed - (slot * Smear);
        }

        clock++;
        return output;
    }
}
