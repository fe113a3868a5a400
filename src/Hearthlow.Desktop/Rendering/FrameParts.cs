using System.Diagnostics;

namespace Hearthlow.Desktop;

/// <summary>Where the renderer's share of the last frame went: for the bench, which names what holds a frame up.</summary>
internal sealed class FrameParts
{
    /// <summary>A pause of the collector shorter than this leaves a frame its spare time.</summary>
    private static readonly TimeSpan LeastPause = TimeSpan.FromMilliseconds(1);

    private long uploading;
    private long rasterising;
    private long typesetting;
    private long submitting;
    private TimeSpan pausedBefore = GC.GetTotalPauseDuration();

    /// <summary>Copying finished rasters onto their textures, new textures included.</summary>
    public TimeSpan Uploading => Stopwatch.GetElapsedTime(0, uploading);

    /// <summary>Waiting for rasters that the frame could not do without.</summary>
    public TimeSpan Rasterising => Stopwatch.GetElapsedTime(0, rasterising);

    /// <summary>Laying out texts shown for the first time.</summary>
    public TimeSpan Typesetting => Stopwatch.GetElapsedTime(0, typesetting);

    /// <summary>Handing the triangles to the graphics device.</summary>
    public TimeSpan Submitting => Stopwatch.GetElapsedTime(0, submitting);

    /// <summary>The bytes copied onto textures.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>The textures made.</summary>
    public int TexturesMade { get; private set; }

    /// <summary>The largest drawing that the frame waited for, and its size: what to look at first.</summary>
    public (string What, PixelSize Size)? Largest { get; private set; }

    /// <summary>
    /// Whether the collector paused the game since the frame before: that frame has lost its spare time, and uploads
    /// only what cannot wait.
    /// </summary>
    public bool HasPaused { get; private set; }

    public void Clear()
    {
        (uploading, rasterising, typesetting, submitting, UploadedBytes, TexturesMade) = (0, 0, 0, 0, 0, 0);
        Largest = null;
        var paused = GC.GetTotalPauseDuration();
        HasPaused = paused - pausedBefore > LeastPause;
        pausedBefore = paused;
    }

    public void WaitedFor(string what, PixelSize size)
    {
        if (Largest is not { } largest || (long)size.Width * size.Height > (long)largest.Size.Width * largest.Size.Height)
        {
            Largest = (what, size);
        }
    }

    public static long Now() => Stopwatch.GetTimestamp();

    public void Uploaded(long since, long bytes, int texturesMade)
    {
        uploading += Stopwatch.GetTimestamp() - since;
        UploadedBytes += bytes;
        TexturesMade += texturesMade;
    }

    public void Rasterised(long since) => rasterising += Stopwatch.GetTimestamp() - since;

    public void Typeset(long since) => typesetting += Stopwatch.GetTimestamp() - since;

    public void Submitted(long since) => submitting += Stopwatch.GetTimestamp() - since;
}
