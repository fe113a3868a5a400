namespace PanneryGame.UI;

/// <summary>The piggy bank, standing on its origin, with a window in its side through which the gems show.</summary>
public sealed class PiggyFigure : Component
{
    private const float CrackTime = 0.7f, BurstTime = 0.6f;

    private static readonly Vector2 Window = new(46, 102);

    private static readonly Clip Breathe = new Clip("breathe", 1.8f)
        .ScaleY("", (0, 1), (0.9f, 1.03f), (1.8f, 1))
        .ScaleX("", (0, 1), (0.9f, 0.988f), (1.8f, 1));

    private readonly Picture iconMainNormal = Kit.Picture(SideEventArt.Piggy);
    private readonly Picture iconMainFull = Kit.Picture(SideEventArt.PiggyFull);
    private readonly Picture gems = Kit.Picture(SideEventArt.PiggyGems).Filled(FillMode.FromBottom, 0);
    private readonly Picture crack = Kit.Picture(SideEventArt.PiggyCrack).Filled(FillMode.FromTop, 0);
    private readonly Picture front = Kit.Picture(SideEventArt.PiggyFront), back = Kit.Picture(SideEventArt.PiggyBack);
    private readonly Picture heap = Kit.Icon(Art.Icons.GemPiles[1], 190).At(0, 70);
    private readonly Node whole = new(), broken = new();

    /// <summary>Makes the bank whole, and lets the gems rise in its window.</summary>
    /// <param name="isRipe">It holds enough to be bought, and beams.</param>
    public void Fill(float share, bool isRipe)
    {
        whole.Show();
        broken.Hide();
        iconMainNormal.Show(!isRipe);
        iconMainFull.Show(isRipe);
        gems.FillAmount = crack.FillAmount = 0;
        gems.FillTo(share, 0.8f).Eased(Ease.OutCubic);
    }

    /// <summary>A crack runs down the bank. The steps end as it falls apart.</summary>
    public IEnumerator<Wait> Crack()
    {
        crack.FillTo(1, CrackTime).Eased(Ease.InQuad);
        whole.Animate(CrackTime, t => whole.Rotation = t < 1 ? 5 * t * MathF.Sin(t * 7 * MathF.Tau) : 0);
        yield return Wait.Seconds(CrackTime);
        whole.Hide();
        broken.Show();
        Topple(front, side: -1);
        Topple(back, side: 1);
        heap.Scaled(0.4f).ScaleTo(1, BurstTime).Eased(Ease.OutBack);
    }

    protected override void Build() => this.With(
        new Animator(Breathe) { Idle = Breathe.Name }.With(whole.With(
            iconMainNormal,
            iconMainFull,
            gems.At(Window),
            Kit.Picture(SideEventArt.PiggyGlass).At(Window),
            crack)),
        broken.Hide().With(heap, front, back));

    private static void Topple(Picture half, int side)
    {
        half.At(0, 0).Rotated(0).MoveTo(side * 70, 14, BurstTime).Eased(Ease.OutCubic);
        half.RotateTo(side * -22, BurstTime).Eased(Ease.OutBounce);
    }
}
