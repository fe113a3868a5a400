using static PanneryGame.MapProgress;

namespace PanneryGame;

// The path is a trail that snakes down a meadow, three places to a row.
public sealed partial class LevelManager
{
    private const int Segments = 14;
    private const float RowHeight = 128;
    private const float ColumnWidth = 170;
    private const float BottomMargin = 5;
    private const float GlideTime = 0.5f;

    /// <summary>How far the path glides between a won key, or one still to win, and a gate far from it.</summary>
    public const float KeyGlide = 220;

    /// <summary>How far the middle of a node or gate stays from the window's edge when it counts as in view.</summary>
    private const float ViewMargin = 58;

    private static readonly Vector2 Window = new(580, 512);

    public LevelManager() => scroll = new ScrollView(Axis.Vertical, Parent).Sized(Window);

    public ScrollView scroll { get; }

    /// <summary>What scrolls. Its origin is the middle of its top edge.</summary>
    public Node Parent { get; } = new Node("Path").Pivoted(0.5f, 1).Sized(Window);

    /// <summary>The rows, top to bottom. Row s holds the positions 3s to 3s + 2.</summary>
    public List<Node> ListContent { get; } = [];

    /// <summary>Keeps taps off the path during a key hunt.</summary>
    public HitArea NoClick { get; } = new HitArea().Sized(Window).Hide();

    /// <summary>The key on its way from a won level to the gate.</summary>
    public Node KeyFly { get; } = new Node("KeyFly").Hide();

    /// <summary>Where a flying key may come down: the three places of the shown gate's row, in path order.</summary>
    public IReadOnlyList<Node> PosSaveKey { get; } = [.. Enumerable.Range(0, NodesPerSegment).Select(k => new Node($"KeyLanding {k}"))];

    /// <summary>The landing place of the shown gate, which stands in the place of the level after it.</summary>
    public Node KeyLanding => PosSaveKey[Math.Abs(Player.LevelChestLock - LevelOffset) % NodesPerSegment];

    /// <summary>
    /// Glides the path up by a distance, which brings later levels into view, and returns how far it goes: less than
    /// asked where the path ends first.
    /// </summary>
    public float ScrollPositionHadKey(float value)
    {
        float from = scroll.Offset;
        scroll.ScrollTo(from + value, GlideTime);
        return Math.Clamp(from + value, 0, scroll.MaxOffset) - from;
    }

    /// <summary>Brings the node at a position into view, and the gate with it if both fit.</summary>
    public void HandleScrollViewLevel(int position, float seconds = GlideTime)
    {
        float depth = -PlaceOf(Math.Max(0, position)).Y;
        float offset = depth - (Window.Y / 2);
        if (ChestOn is { } gate)
        {
            float showingGate = -gate.Node.Y + (RowHeight / 2) + BottomMargin - Window.Y;
            offset = showingGate <= depth - ViewMargin ? MathF.Max(offset, showingGate) : offset;
        }

        scroll.ScrollTo(offset, seconds);
    }

    /// <summary>After a moment, sets the path at once where the level of a path number stands in the middle of the window.</summary>
    public IEnumerator<Wait> HandleScrollViewLevelStar(int n)
    {
        yield return Wait.Seconds(0.1f);
        if ((ListLevels.ElementAtOrDefault(n - 1) ?? ListLevels.LastOrDefault()) is { } node)
        {
            scroll.ScrollTo(node);
        }
    }

    /// <summary>How far the path must glide to bring a node or gate to the middle of the window.</summary>
    public float DistanceTo(INodeHolder place) => -place.Node.Y - (Window.Y / 2) - scroll.Offset;

    /// <summary>Moves a point of the path down if it lies too near the window's top edge for a key to show.</summary>
    public Vector2 WithinWindow(Vector2 point) => point with { Y = MathF.Min(point.Y, -scroll.Offset - ViewMargin) };

    protected override void Build()
    {
        for (int pair = 0; pair < Segments / 2; pair++)
        {
            Parent.With(new Picture($"map/path#meadow-{pair % 2}").Pivoted(0.5f, 1).At(0, -2 * RowHeight * pair));
        }

        Parent.With(new Picture("map/path#trail-start").At(-Window.X / 2, RowY(0)));
        for (int row = 0; row < Segments; row++)
        {
            Parent.With(new Picture("map/path#trail").At(0, RowY(row)).Scaled(DirectionOf(row), 1));
            ListContent.Add(new Node($"Segment {row}").Hide());
        }

        Parent.With(ListContent).With(PosSaveKey).With(KeyFly.With(
            new Picture(Art.Effects.Glow).Tinted("#fff2a0").Sized(150, 150),
            new Picture(Art.Key).FitIn(72, 72)));
        this.With(scroll, NoClick, new Picture("map/path#frame").Sized(Window + new Vector2(14)));
    }

    private static float RowY(int row) => -RowHeight * (row + 0.5f);

    private static int DirectionOf(int row) => row % 2 == 0 ? 1 : -1;

    private static Vector2 PlaceOf(int position)
    {
        (int row, int column) = Math.DivRem(position, NodesPerSegment);
        return new Vector2((column - 1) * ColumnWidth * DirectionOf(row), RowY(row));
    }

    private Node SegmentOf(int position) => ListContent[position / NodesPerSegment];

    /// <summary>Lays the key's landing places out along the row of a gate.</summary>
    private void PlaceKeyLandings(int gatePosition)
    {
        int rowStart = gatePosition / NodesPerSegment * NodesPerSegment;
        foreach ((int k, Node landing) in PosSaveKey.Index())
        {
            landing.At(PlaceOf(rowStart + k));
        }
    }

    private T Place<T>(T nodeOrGate, int position)
        where T : INodeHolder => SegmentOf(position).Adopt(nodeOrGate.At(PlaceOf(position)));

    private void FitGroundToSegments()
    {
        int rows = ListContent.FindLastIndex(segment => segment.Active) + 1;
        Parent.Sized(Window.X, MathF.Max(Window.Y, (rows * RowHeight) + BottomMargin));
    }

    private void KeepInView(int pathNumber)
    {
        float depth = -PlaceOf(pathNumber - 1).Y - scroll.Offset;
        if (depth < ViewMargin / 2 || depth > Window.Y - (ViewMargin / 2) || scroll.IsTweening)
        {
            HandleScrollViewLevel(pathNumber - 1);
        }
    }
}
