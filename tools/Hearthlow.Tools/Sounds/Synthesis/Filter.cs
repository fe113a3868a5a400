/*
 * Filters a signal one sample at a time: each public method runs Step, which moves the two state
 * fields on. Use one instance per signal, and call it once per sample in time order.
 */
namespace Hearthlow.Tools.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private const double Flat = 0.707;

    private double first;
    private double second;

    public double LowPass(double input, double frequency) => Step(input, frequency, Flat).Low;

    public double HighPass(double input, double frequency)
    {
        var (low, band) = Step(input, frequency, Flat);
        return input - low - (band / Flat);
    }

    /// <summary>
    /// The band output peaks at a gain equal to the sharpness, so dividing brings the centre back
    /// to 1.
    /// </summary>
    public double BandPass(double input, double frequency, double sharpness) =>
        Step(input, frequency, sharpness).Band / sharpness;

    private (double Low, double Band) Step(double input, double frequency, double sharpness)
    {
        // The tangent shoots up towards half the sample rate, hence the cap.
        var gain = Math.Tan(Math.PI * Math.Min(frequency, Signal.HighestPartial) / Signal.Rate);
        var band = (first + (gain * (input - second))) / (1 + (gain * (gain + (1 / sharpness))));
        var low = second + (gain * band);
        first = (2 * band) - first;
        second = (2 * low) - second;
        return (low, band);
    }
}
