namespace Hearthlow.Tools.Bench;

/// <summary>Frame costs gathered over a run, and what they come to.</summary>
internal sealed class Figures
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Frames => milliseconds.Count;

    public double Mean => milliseconds.Average();

    public double Max => milliseconds.Max();

    public double BytesPerFrame => (double)bytes / Frames;

    /// <summary>How much faster than the clock the frames could run, one after the other.</summary>
    public double TimesRealTime => Frames * GameHarness.FrameStep / (milliseconds.Sum() / 1000);

    public void Add(TimeSpan time, long allocated = 0)
    {
        milliseconds.Add(time.TotalMilliseconds);
        bytes += allocated;
    }

    public void Add(FrameCost frame) => Add(frame.Time, frame.Bytes);

    /// <summary>The cost that this share of frames stays within.</summary>
    public double Percentile(double share)
    {
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    /// <summary>How many frames took longer than so many milliseconds.</summary>
    public int Over(double limit) => milliseconds.Count(each => each > limit);
}
