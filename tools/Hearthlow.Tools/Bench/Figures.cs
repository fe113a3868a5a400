namespace Hearthlow.Tools.Bench;

/// <summary>Frame costs gathered over a run, and what they come to.</summary>
internal sealed class Figures
{
    private readonly List<Frame> frames = [];
    private long bytes;

    public int Frames => frames.Count;

    /// <summary>These figures, which are of something only if they hold a frame.</summary>
    /// <exception cref="BenchFailure">They hold none.</exception>
    public Figures Of(string what) => Frames > 0 ? this : throw new BenchFailure($"Not one frame of {what} was measured.");

    public double Mean => frames.Average(frame => frame.Ms);

    public double Max => frames.Max(frame => frame.Ms);

    public double BytesPerFrame => (double)bytes / Frames;

    /// <summary>How much faster than the clock the frames could run, one after the other.</summary>
    public double TimesRealTime => Frames * GameHarness.FrameStep / (frames.Sum(frame => frame.Ms) / 1000);

    /// <summary>The longest frame, with where its time went.</summary>
    public Frame Worst => frames.MaxBy(frame => frame.Ms)!;

    /// <summary>The textures that the frames made, all of them together.</summary>
    public int TexturesMade => frames.Sum(frame => frame.NewPages);

    /// <summary>The most textures that one frame made.</summary>
    public int MostTexturesMade => frames.Max(frame => frame.NewPages);

    /// <summary>The settings of the device that the frames drew with for the first time, all of them together.</summary>
    public int NewSettings => frames.Sum(frame => frame.NewSettings);

    /// <summary>The frame that rasterised the most pixels while it waited.</summary>
    public Frame MostWaiting => frames.MaxBy(frame => frame.PixelsWaitedFor)!;

    /// <summary>The most pixels that one frame rasterised while it waited.</summary>
    public long MostPixelsWaitedFor => frames.Max(frame => frame.PixelsWaitedFor);

    public void Add(TimeSpan time, long allocated = 0) => Add(new Frame(time.TotalMilliseconds), allocated);

    public void Add(Frame frame, long allocated = 0)
    {
        frames.Add(frame);
        bytes += allocated;
    }

    public void Add(FrameCost frame) => Add(frame.Time, frame.Bytes);

    /// <summary>The last few frames of these.</summary>
    public Figures Last(int count)
    {
        var last = new Figures();
        last.frames.AddRange(frames.TakeLast(count));
        return last;
    }

    /// <summary>These frames followed by those.</summary>
    public Figures Then(Figures later)
    {
        var both = new Figures { bytes = bytes + later.bytes };
        both.frames.AddRange([.. frames, .. later.frames]);
        return both;
    }

    /// <summary>The cost that this share of frames stays within.</summary>
    public double Percentile(double share)
    {
        var sorted = frames.Select(frame => frame.Ms).Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    /// <summary>The frames slower than this share of them, such as the slowest hundredth.</summary>
    public IReadOnlyList<Frame> SlowerThan(double share)
    {
        var limit = Percentile(share);
        return frames.Where(frame => frame.Ms > limit).ToList();
    }

    /// <summary>How many frames took longer than so many milliseconds.</summary>
    public int Over(double limit) => frames.Count(frame => frame.Ms > limit);
}

/// <summary>One whole frame, and where its time went, in milliseconds.</summary>
/// <param name="Logic">The game's own step and draw list.</param>
/// <param name="Draw">The renderer's whole share, of which the three parts that follow.</param>
/// <param name="Rasterising">Waiting for rasters that the frame could not do without.</param>
/// <param name="Uploading">Copying rasters onto textures.</param>
/// <param name="Typesetting">Laying out texts shown for the first time.</param>
/// <param name="Submitting">Handing the triangles to the graphics device.</param>
/// <param name="Present">Putting the frame on the screen, which waits for the device to draw it.</param>
/// <param name="PixelsWaitedFor">The pixels that it rasterised while it waited: what the load of the machine leaves alone.</param>
/// <param name="Uploaded">The bytes copied onto textures.</param>
/// <param name="NewPages">The textures made.</param>
/// <param name="Collecting">The pauses to collect garbage, in whichever of the parts they fell.</param>
/// <param name="Compiling">The time the frame's own thread spent compiling methods, in whichever of the parts.</param>
/// <param name="Filled">The pixels that its shapes covered, blended and not, and the calls that drew them.</param>
/// <param name="Largest">The largest drawing that it rasterised while it waited, and at which size.</param>
/// <param name="NewSettings">The settings of the device that it drew with for the first time.</param>
internal sealed record Frame(
    double Ms, double Logic = 0, double Draw = 0, double Rasterising = 0, double Uploading = 0, double Typesetting = 0,
    double Submitting = 0, double Present = 0, long PixelsWaitedFor = 0, long Uploaded = 0, int NewPages = 0,
    double Collecting = 0, double Compiling = 0, (long Blended, long Covered, int Calls) Filled = default, string? Largest = null,
    int NewSettings = 0);
