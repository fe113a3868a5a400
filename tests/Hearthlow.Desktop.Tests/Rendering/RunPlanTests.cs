/*
 * Feeds shapes to a plan that gathers them into runs of one state, and checks the order in which
 * they would be drawn. Each shape is a single corner whose start is its index, so Order can read
 * the shape numbers straight back from the runs. Two small tests pin down when a shape may join an
 * earlier run, and a random one checks the general rule that overlapping shapes keep their order.
 */
namespace Hearthlow.Desktop.Tests;

public sealed class RunPlanTests
{
    private static readonly RunState[] States = [State(0), State(1), State(2)];

    [Fact]
    public void ShapesJoinAnEarlierRunOfTheirStateOnlyPastWhatTheyDoNotOverlap()
    {
        var plan = new RunPlan();
        Add(plan, 0, States[0], 0, 0, 10, 10);
        Add(plan, 1, States[1], 20, 0, 30, 10);
        Add(plan, 2, States[0], 40, 0, 50, 10); // clear of the second: joins the first
        Add(plan, 3, States[1], 5, 5, 45, 8); // over both: joins the second, which is last but one
        Add(plan, 4, States[0], 44, 6, 46, 7); // over the fourth: a run of its own after it

        Assert.Equal([[0, 2], [1, 3], [4]], Order(plan));
    }

    [Fact]
    public void NothingPassesAMaskAndAMaskPassesNothing()
    {
        var plan = new RunPlan();
        // The boxes lie far apart, so overlap alone would let shape 2 join shape 0, which has the
        // same state. Only the mark between them keeps them in separate runs.
        var (mark, obey) = (States[1] with { Stencil = Stencil.Mark }, States[0] with { Stencil = Stencil.Obey });
        Add(plan, 0, obey, 0, 0, 10, 10);
        Add(plan, 1, mark, 100, 100, 110, 110);
        Add(plan, 2, obey, 50, 50, 60, 60);
        Add(plan, 3, mark, 200, 200, 210, 210);

        Assert.Equal([[0], [1], [2], [3]], Order(plan));
    }

    [Fact]
    public void OverlappingShapesKeepTheirOrderHoweverTheyAreSorted()
    {
        // The fixed seed gives the same shapes on each run, so a failure can be repeated.
        var random = new Random(7);
        var plan = new RunPlan();
        var shapes = Enumerable.Range(0, 400).Select(index =>
        {
            var (x, y) = (random.Next(0, 1200), random.Next(0, 700));
            return (Index: index, State: States[random.Next(States.Length)], Box: new RunPlan.Bounds(x, y, x + random.Next(4, 90), y + random.Next(4, 60)));
        }).ToList();
        shapes.ForEach(shape => plan.Add(shape.State, shape.Index, 1, shape.Box));

        // Maps each shape to its place in the drawing order. ToDictionary throws if a shape is
        // drawn twice, and the count below shows that none is missing.
        var drawnAt = Order(plan).SelectMany(run => run).Select((shape, at) => (shape, at)).ToDictionary(each => each.shape, each => each.at);

        Assert.Equal(shapes.Count, drawnAt.Count);
        // One run for each shape would keep the order trivially, so the plan must also get 400
        // shapes into at most 266 runs.
        Assert.InRange(plan.Runs.Count, 1, shapes.Count * 2 / 3);
        foreach (var one in shapes)
        {
            foreach (var other in shapes.Where(other => other.Index > one.Index && other.Box.Overlaps(one.Box)))
            {
                Assert.True(drawnAt[one.Index] < drawnAt[other.Index], $"shape {other.Index} is drawn before {one.Index}, which it covers");
            }
        }
    }

    /// <summary>
    /// The states differ only in the left edge of their area, which is enough to keep them in
    /// separate runs.
    /// </summary>
    private static RunState State(int clip) => new(null!, new PixelArea(clip, 0, 1, 1), Stencil.Ignore);

    private static void Add(RunPlan plan, int index, RunState state, float left, float top, float right, float bottom) =>
        plan.Add(state, index, 1, new RunPlan.Bounds(left, top, right, bottom));

    /// <summary>The shapes of each run, by the place where their single corner came.</summary>
    private static List<List<int>> Order(RunPlan plan) =>
        [.. plan.Runs.Select(run => run.Shapes.SelectMany(shape => Enumerable.Range(shape.Start, shape.Length)).ToList())];
}
