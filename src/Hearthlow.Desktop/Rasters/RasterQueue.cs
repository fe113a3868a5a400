using System.Collections.Concurrent;

namespace Hearthlow.Desktop;

/// <summary>
/// Rasterises drawings in the background, and queues the finished rasters in order for the frames to upload. A piece
/// of work that is waited for is followed in the queue by its signal, given once all before it are taken and stored.
/// </summary>
internal sealed class RasterQueue : IDisposable
{
    /// <summary>
    /// Work in the background takes half the cores: the rest are for the frames, whose own rasterising runs on the
    /// shared threads, and for the graphics driver, which draws on threads of its own.
    /// </summary>
    private static readonly ParallelOptions Besides =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    private readonly ConcurrentQueue<Entry> finished = new();
    private long waitingBytes;
    private int working;

    public bool IsEmpty => finished.IsEmpty;

    /// <summary>Whether some work is still being rasterised.</summary>
    public bool IsWorking => Volatile.Read(ref working) > 0;

    /// <summary>The bytes of the finished rasters not yet uploaded, those being uploaded included.</summary>
    public long WaitingBytes => Interlocked.Read(ref waitingBytes);

    /// <summary>Has each drawing rasterised at its size, all of them side by side, in the order given.</summary>
    public void RasteriseSideBySide(List<(Drawing Drawing, PixelSize Size)> work)
    {
        work.ForEach(each => each.Drawing.IsBusy = true);
        Interlocked.Increment(ref working);
        _ = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(work, Besides, each => Finish(each.Drawing, each.Drawing.Rasterise(each.Size)));
            }
            finally
            {
                Interlocked.Decrement(ref working);
            }
        });
    }

    /// <summary>Has the drawings rasterised one after the other.</summary>
    /// <returns>Done once all of them are taken and stored.</returns>
    public Task RasteriseInTurn(List<(Drawing Drawing, PixelSize Size)> work)
    {
        if (work.Count == 0)
        {
            return Task.CompletedTask;
        }

        work.ForEach(each => each.Drawing.IsBusy = true);
        var stored = new TaskCompletionSource();
        Interlocked.Increment(ref working);
        _ = Task.Run(() =>
        {
            try
            {
                foreach (var (drawing, size) in work)
                {
                    Finish(drawing, drawing.Rasterise(size));
                }
            }
            finally
            {
                finished.Enqueue(new Entry(default, stored));
                Interlocked.Decrement(ref working);
            }
        });
        return stored.Task;
    }

    /// <summary>Has the stand-ins rasterised one after the other, on a thread of their own that yields to others.</summary>
    /// <returns>Done once all of them are taken and stored.</returns>
    public Task RasteriseStandIns(List<(Drawing Drawing, PixelSize Size)> work)
    {
        var stored = new TaskCompletionSource();
        Interlocked.Increment(ref working);
        _ = Task.Factory.StartNew(
            () =>
            {
                Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
                try
                {
                    foreach (var (drawing, size) in work)
                    {
                        var pixels = drawing.Rasterise(size);
                        Interlocked.Add(ref waitingBytes, pixels.Bytes);
                        finished.Enqueue(new Entry(new FinishedRaster(drawing, pixels, IsStandIn: true), null));
                    }
                }
                finally
                {
                    finished.Enqueue(new Entry(default, stored));
                    Interlocked.Decrement(ref working);
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        return stored.Task;
    }

    /// <summary>Takes the next finished raster, giving the signals that come before it.</summary>
    public bool TryTake(out FinishedRaster raster)
    {
        while (finished.TryDequeue(out var entry))
        {
            if (entry.AllStored is { } signal)
            {
                signal.SetResult();
                continue;
            }

            raster = entry.Raster;
            return true;
        }

        raster = default;
        return false;
    }

    /// <summary>Lets go of a raster taken from the queue, once it is stored or no longer needed.</summary>
    public void Done(FinishedRaster raster)
    {
        Interlocked.Add(ref waitingBytes, -raster.Pixels.Bytes);
        raster.Drawing.IsBusy &= raster.IsStandIn;
        raster.Pixels.Dispose();
    }

    public void Dispose()
    {
        while (finished.TryDequeue(out var entry))
        {
            entry.Raster.Pixels?.Dispose();
        }
    }

    private void Finish(Drawing drawing, Pixels pixels)
    {
        Interlocked.Add(ref waitingBytes, pixels.Bytes);
        finished.Enqueue(new Entry(new FinishedRaster(drawing, pixels, IsStandIn: false), null));
    }

    /// <summary>A raster made in the background, or the signal that a piece of work is all stored.</summary>
    private readonly record struct Entry(FinishedRaster Raster, TaskCompletionSource? AllStored);
}

/// <summary>A raster made in the background, for a drawing.</summary>
/// <param name="IsStandIn">It stands in for the drawing at any size, for good.</param>
internal readonly record struct FinishedRaster(Drawing Drawing, Pixels Pixels, bool IsStandIn);
