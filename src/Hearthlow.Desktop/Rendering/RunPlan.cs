namespace Hearthlow.Desktop;

/// <summary>
/// Sorts a frame's shapes into runs that share a <see cref="RunState"/>, each drawn in one call. A shape joins an
/// earlier run of its state when it overlaps nothing drawn since: order only matters where shapes overlap.
/// </summary>
internal sealed class RunPlan
{
    /// <summary>How many runs back a shape looks for one of its state.</summary>
    private const int RunsLookedBack = 24;

    private readonly List<Run> runs = [];

    /// <summary>Runs of earlier frames, to be used again rather than made anew at every frame.</summary>
    private readonly Stack<Run> spare = [];

    public IReadOnlyList<Run> Runs => runs;

    public void Clear()
    {
        runs.ForEach(spare.Push);
        runs.Clear();
    }

    /// <summary>Puts a shape into the earliest run that it may join, or a run of its own.</summary>
    /// <param name="start">Where its corners begin among all the frame's corners, in the order they came.</param>
    public void Add(in RunState state, int start, int length, Bounds bounds)
    {
        var joins = -1;
        var isMask = state.Stencil is Stencil.Mark or Stencil.Erase;
        for (var i = runs.Count - 1; i >= Math.Max(0, runs.Count - RunsLookedBack); i--)
        {
            if (runs[i].State == state)
            {
                joins = i;
                break;
            }

            // Masks change what the shapes after them may cover: nothing passes one, and one passes nothing.
            if (isMask || runs[i].IsMask || runs[i].Bounds.Overlaps(bounds))
            {
                break;
            }
        }

        if (joins < 0)
        {
            var run = spare.TryPop(out var used) ? used : new Run();
            run.Begin(state);
            runs.Add(run);
            joins = runs.Count - 1;
        }

        runs[joins].Add(start, length, bounds);
    }

    /// <summary>Shapes of one state, drawn in one call.</summary>
    internal sealed class Run
    {
        public RunState State { get; private set; }

        public bool IsMask => State.Stencil is Stencil.Mark or Stencil.Erase;

        public List<(int Start, int Length)> Shapes { get; } = [];

        public Bounds Bounds { get; private set; } = Bounds.None;

        /// <summary>Where its corners begin once they are in order.</summary>
        public int Start { get; set; }

        public int Length { get; private set; }

        public void Begin(in RunState state)
        {
            (State, Bounds, Length) = (state, Bounds.None, 0);
            Shapes.Clear();
        }

        public void Add(int start, int length, Bounds bounds)
        {
            if (Shapes.Count > 0 && Shapes[^1] is var (last, lastLength) && last + lastLength == start)
            {
                Shapes[^1] = (last, lastLength + length);
            }
            else
            {
                Shapes.Add((start, length));
            }

            Bounds = Bounds.With(bounds);
            Length += length;
        }
    }

    /// <summary>The box of some corners, in pixels.</summary>
    internal readonly record struct Bounds(float Left, float Top, float Right, float Bottom)
    {
        public static Bounds None => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

        public Bounds With(Vector2 point) =>
            new(MathF.Min(Left, point.X), MathF.Min(Top, point.Y), MathF.Max(Right, point.X), MathF.Max(Bottom, point.Y));

        public Bounds With(Bounds other) =>
            new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

        /// <summary>Whether they may share a pixel, with a pixel to spare for the rounding of their corners.</summary>
        public bool Overlaps(Bounds other) =>
            Left < other.Right + 1 && other.Left < Right + 1 && Top < other.Bottom + 1 && other.Top < Bottom + 1;
    }
}
