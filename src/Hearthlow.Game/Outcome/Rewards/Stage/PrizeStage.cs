namespace PanneryGame;

/// <summary>The stage on which a box bursts open and its prizes jump out one by one. It runs in real time.</summary>
public sealed class PrizeStage(Sprite backdrop, PrizeBox box, params RewardTile[] tiles) : RewardStage(backdrop)
{
    private const int LongestSingleRow = 4;
    private const float RowWidth = 590;
    private const float JumpTime = 0.35f;

    private readonly Node fireworks = Kit.Group(Kit.StarBurst(220), Kit.Confetti()).Hide();

    /// <summary>The height at which a single row of tiles stands.</summary>
    public float RowHeight { get; init; } = 50;

    /// <summary>The size of the tiles of a single row.</summary>
    public float RowScale { get; init; } = 1;

    /// <summary>The distance between the middles of two tiles, before they are scaled.</summary>
    public float Pitch { get; init; } = 148;

    private Vector2 Mouth => new(Middle, -70);

    /// <summary>Plays the opening from the start. The tiles may be filled until the lid comes off.</summary>
    public void Unveil()
    {
        StopRoutines();
        fireworks.Hide();
        Light.Scaled(0.45f).CancelTweens();
        box.Faded(1).CancelTweens();
        box.Shut();
        foreach (RewardTile tile in tiles)
        {
            tile.At(Mouth).Scaled(0).CancelTweens();
        }

        Run(Burst());
    }

    protected override void Build()
    {
        base.Build();
        Scene.With(box.At(Middle, Floor));
        this.With(fireworks.At(Mouth)).With(tiles);
    }

    private static int ColumnsFor(int count) => count <= LongestSingleRow ? count : (count + 1) / 2;

    private float ScaleFor(int count) =>
        count <= LongestSingleRow ? RowScale : MathF.Min(0.86f, RowWidth / (ColumnsFor(count) * Pitch));

    /// <summary>One row by the box, or two centred rows in its place.</summary>
    private Vector2 PlaceOf(int index, int count)
    {
        int columns = ColumnsFor(count);
        (int row, int column) = Math.DivRem(index, columns);
        float x = (column - ((Math.Min(columns, count - (row * columns)) - 1) / 2f)) * Pitch;
        return count <= LongestSingleRow
            ? new Vector2(Middle + (x * RowScale), RowHeight)
            : (new Vector2(x, row == 0 ? 82 : -82) * ScaleFor(count)) - new Vector2(0, 12);
    }

    private IEnumerator<Wait> Burst()
    {
        yield return Wait.For(box.Open());
        fireworks.Show();
        Light.ScaleTo(1, 0.4f).Eased(Ease.OutCubic).InRealTime();
        AudioManager.Instance.Sfx_RewardSpin.Play();

        RewardTile[] shown = Array.FindAll(tiles, tile => tile.Node.Active);
        bool needsTheRoom = shown.Length > LongestSingleRow;
        box.FadeTo(needsTheRoom ? 0 : 1, JumpTime).Delayed(JumpTime).InRealTime();
        foreach ((int index, RewardTile tile) in shown.Index())
        {
            tile.MoveTo(PlaceOf(index, shown.Length), JumpTime).Eased(Ease.OutBack).InRealTime();
            tile.ScaleTo(ScaleFor(shown.Length), JumpTime).Eased(Ease.OutBack).InRealTime();
            yield return Wait.RealSeconds(needsTheRoom ? 0.06f : 0.12f);
        }
    }
}
