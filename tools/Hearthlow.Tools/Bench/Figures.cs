namespace Hearthlow.Tools.Bench;

/// <summary>Frame costs gathered over a run, and what they come to.</summary>
internal sealed class Figures
{
    private readonly List<double> milliseconds = [];

    /// <summary>Of each frame, the part that the game's own step and draw list took, before the drawing.</summary>
    private readonly List<double> logic = [];

    /// <summary>Of each frame, the pixels that it rasterised while it waited: what the load of the machine leaves alone.</summary>
    private readonly List<long> pixels = [];
    private long bytes;

    public int Frames => milliseconds.Count;

    public double Mean => milliseconds.Average();

    public double Max => milliseconds.Max();

    public double BytesPerFrame => (double)bytes / Frames;

    /// <summary>How much faster than the clock the frames could run, one after the other.</summary>
    public double TimesRealTime => Frames * GameHarness.FrameStep / (milliseconds.Sum() / 1000);

    public void Add(TimeSpan time, long allocated = 0, TimeSpan logic = default, long pixelsWaitedFor = 0)
    {
        milliseconds.Add(time.TotalMilliseconds);
        this.logic.Add(logic.TotalMilliseconds);
        pixels.Add(pixelsWaitedFor);
        bytes += allocated;
    }

    /// <summary>How much of the longest frame was the game's step and draw list.</summary>
    public double LogicOfMax => logic[milliseconds.IndexOf(Max)];

    /// <summary>The most pixels that one frame rasterised while it waited.</summary>
    public long MostPixelsWaitedFor => pixels.Max();

    public void Add(FrameCost frame) => Add(frame.Time, frame.Bytes);

    /// <summary>The last few frames of these.</summary>
    public Figures Last(int frames)
    {
        var last = new Figures();
        last.milliseconds.AddRange(milliseconds.TakeLast(frames));
        last.logic.AddRange(logic.TakeLast(frames));
        last.pixels.AddRange(pixels.TakeLast(frames));
        return last;
    }

    /// <summary>These frames followed by those.</summary>
    public Figures Then(Figures later)
    {
        var both = new Figures { bytes = bytes + later.bytes };
        both.milliseconds.AddRange([.. milliseconds, .. later.milliseconds]);
        both.logic.AddRange([.. logic, .. later.logic]);
        both.pixels.AddRange([.. pixels, .. later.pixels]);
        return both;
    }

    /// <summary>The cost that this share of frames stays within.</summary>
    public double Percentile(double share)
    {
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    /// <summary>How many frames took longer than so many milliseconds.</summary>
    public int Over(double limit) => milliseconds.Count(each => each > limit);
}
