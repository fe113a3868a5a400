namespace Hearthlow.Desktop.Tests;

/// <summary>
/// The background's work, held at a gate in the drawings' paint so that each test says when it is done: nothing here
/// waits on the clock but for the end of work it has let go.
/// </summary>
public sealed class RasterQueueTests : IDisposable
{
    /// <summary>
    /// An upper limit, not a delay: SpinUntil returns as soon as its condition holds, and gives
    /// false once this time has passed.
    /// </summary>
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Starts shut and, being a manual reset event, stays open once set, so a single Set lets
    /// through both present and later paints.
    /// </summary>
    private readonly ManualResetEventSlim gate = new();
    private readonly RasterQueue queue = new();

    public void Dispose()
    {
        // The order matters: paints still held must be let go before the queue can fall idle, and
        // the gate goes last because they wait on it.
        gate.Set();
        SpinWait.SpinUntil(() => !queue.IsWorking, Ending);
        queue.Dispose();
        gate.Dispose();
    }

    [Fact]
    public void Work_in_turn_comes_out_in_order_and_is_done_once_all_of_it_is_taken()
    {
        var (small, large) = (Held(), Held());
        var empty = queue.RasteriseInTurn([]);
        Assert.True(empty.IsCompleted);

        var stored = queue.RasteriseInTurn([(small, new PixelSize(10, 10)), (large, new PixelSize(30, 20))]);

        Assert.True(small.IsBusy && large.IsBusy);
        Assert.True(queue.IsWorking);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !queue.IsWorking, Ending));
        // Finished painting is not enough: the task completes only at the TryTake below that finds
        // nothing left.
        Assert.False(stored.IsCompleted);
        Assert.Equal(Bytes(10, 10) + Bytes(30, 20), queue.WaitingBytes);

        Assert.True(queue.TryTake(out var first));
        Assert.Equal((small, new PixelSize(10, 10), false), (first.Drawing, first.Pixels.Size, first.IsStandIn));
        Assert.True(queue.TryTake(out var second));
        Assert.Equal((large, new PixelSize(30, 20), false), (second.Drawing, second.Pixels.Size, second.IsStandIn));
        Assert.False(stored.IsCompleted);
        Assert.False(queue.TryTake(out _));
        Assert.True(stored.IsCompleted);
        Assert.True(queue.IsEmpty);

        queue.Done(first);
        // Taking a raster left its bytes counted; Done subtracts them, disposes the pixels and
        // clears the drawing's busy flag.
        Assert.Equal(Bytes(30, 20), queue.WaitingBytes);
        Assert.False(small.IsBusy);
        Assert.True(large.IsBusy);
        Assert.Throws<ObjectDisposedException>(() => first.Pixels.Data.Length);
        queue.Done(second);
        Assert.Equal((0, false), (queue.WaitingBytes, large.IsBusy));
    }

    [Fact]
    public void Work_side_by_side_all_comes_out_and_frees_its_drawings()
    {
        var drawings = Enumerable.Range(0, 4).Select(_ => Held()).ToList();

        queue.RasteriseSideBySide([.. drawings.Select((drawing, i) => (drawing, new PixelSize(10 + i, 10)))]);

        Assert.All(drawings, drawing => Assert.True(drawing.IsBusy));
        Assert.True(queue.IsWorking);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !queue.IsWorking, Ending));
        var taken = new List<FinishedRaster>();
        while (queue.TryTake(out var raster))
        {
            taken.Add(raster);
        }

        Assert.Equal(drawings.ToHashSet(), taken.Select(raster => raster.Drawing).ToHashSet());
        // Order is left open here, so the widths, 10 to 13, tie each raster to its drawing.
        Assert.All(taken, raster => Assert.Equal(new PixelSize(10 + drawings.IndexOf(raster.Drawing), 10), raster.Pixels.Size));
        Assert.All(taken, raster => Assert.False(raster.IsStandIn));
        Assert.Equal(taken.Sum(raster => raster.Pixels.Bytes), queue.WaitingBytes);
        taken.ForEach(queue.Done);
        Assert.All(drawings, drawing => Assert.False(drawing.IsBusy));
        Assert.Equal(0, queue.WaitingBytes);
    }

    /// <summary>A stand-in leaves alone whether the drawing's own size is on its way.</summary>
    [Fact]
    public void Stand_ins_come_out_as_such_and_leave_a_drawing_busy_with_its_own_size()
    {
        var (waiting, idle) = (Held(), Held());
        // Set by hand, as if its own size were already queued; it must still be true after Done.
        waiting.IsBusy = true;

        var stored = queue.RasteriseStandIns([(waiting, new PixelSize(4, 4)), (idle, new PixelSize(5, 5))]);

        Assert.True(queue.IsWorking);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !queue.IsWorking, Ending));
        Assert.Equal(Bytes(4, 4) + Bytes(5, 5), queue.WaitingBytes);
        Assert.True(queue.TryTake(out var first));
        Assert.True(queue.TryTake(out var second));
        Assert.Equal((waiting, true, idle, true), (first.Drawing, first.IsStandIn, second.Drawing, second.IsStandIn));
        Assert.False(queue.TryTake(out _));
        Assert.True(stored.IsCompleted);

        queue.Done(first);
        queue.Done(second);
        Assert.Equal((true, false, 0L), (waiting.IsBusy, idle.IsBusy, queue.WaitingBytes));
    }

    /// <summary>
    /// Counts one extra pixel along each edge at four bytes a pixel: 10 by 10 gives 12 * 12 * 4 =
    /// 576.
    /// </summary>
    private static long Bytes(int width, int height) => (width + 2L) * (height + 2) * sizeof(uint);

    private Drawing Held() => new(new Vector2(10), greyed: false, _ => gate.Wait());
}
