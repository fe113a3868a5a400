namespace PanneryGame;

/// <summary>The stage on which a box bursts open and its prizes jump out one by one. It runs in real time.</summary>
public sealed class PrizeStage(Sprite backdrop, PrizeBox box, params RewardTile[] tiles) : RewardStage(backdrop)
{
    private const int LongestSingleRow = 4;
    private const float RowWidth = 590;
    private const float TilePitch = 148;
    private const float JumpTime = 0.35f;

    private readonly Node fireworks = Kit.Group(Kit.StarBurst(220), Kit.Confetti()).Hide();

    /// <summary>The place of each tile that shows, if they are not to stand in rows above the box.</summary>
    public Func<int, int, Vector2>? Places { get; init; }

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
        this.With(tiles).With(fireworks.At(Mouth).AtDepth(2));
    }

    private static int ColumnsFor(int count) => count <= LongestSingleRow ? count : (count + 1) / 2;

    private static float ScaleFor(int count) =>
        count <= LongestSingleRow ? 1 : MathF.Min(0.86f, RowWidth / (ColumnsFor(count) * TilePitch));

    /// <summary>One row above the box, or two centred rows in its place.</summary>
    private Vector2 PlaceInRows(int index, int count)
    {
        int columns = ColumnsFor(count);
        (int row, int column) = Math.DivRem(index, columns);
        float x = (column - ((Math.Min(columns, count - (row * columns)) - 1) / 2f)) * TilePitch;
        return count <= LongestSingleRow
            ? new Vector2(Middle + x, 50)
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
            tile.MoveTo((Places ?? PlaceInRows)(index, shown.Length), JumpTime).Eased(Ease.OutBack).InRealTime();
            tile.ScaleTo(ScaleFor(shown.Length), JumpTime).Eased(Ease.OutBack).InRealTime();
            yield return Wait.RealSeconds(needsTheRoom ? 0.06f : 0.12f);
        }
    }
}
