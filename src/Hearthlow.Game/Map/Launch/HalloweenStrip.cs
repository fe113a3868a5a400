/*
 * Draws three numbered Halloween markers along a bar: passed, current and locked. Build places
 * them, and Show rewrites the numbers, empties the bar and fills it up to the middle marker before
 * the arrow appears.
 */
namespace PanneryGame;

/// <summary>The Halloween level to play, between the one before and the one after.</summary>
public sealed class HalloweenStrip : Component
{
    private const float Spacing = 170;

    private readonly ProgressBar imgProgess = Kit.Progress(2 * Spacing, 26, Hue.Orange);
    private readonly Picture objArrow = Kit.Floating(Kit.Icon(Art.Glyphs.ArrowDown, 44).At(0, 54));
    private readonly Label[] txtLevelList = [Kit.Number(), Kit.Number(size: 36), Kit.Number()];

    public void Show(int level)
    {
        for (int i = 0; i < txtLevelList.Length; i++)
        {
            // The slots stand for level - 1, level and level + 1. At level 1 the first would be 0,
            // so it stays blank, as does a number past LevelCount.
            int shown = level + i - 1;
            txtLevelList[i].Text = shown >= 1 && shown <= Restaurant.Halloween.LevelCount ? $"{shown}" : "";
        }

        objArrow.Hide();
        imgProgess.Value = 0;
        // The bar is 340 wide, so a value of 0.5 ends at the middle icon.
        this.Animate(1, progress => imgProgess.Value = progress / 2).InRealTime().Then(() => objArrow.Show());
    }

    protected override void Build()
    {
        SpriteAssetHolder sprites = MapProgress.Hub.assetHolder;
        this.With(
            imgProgess.At(0, -8),
            Kit.Icon(sprites.LevelPassedHW, 80).At(-Spacing, -4).With(txtLevelList[0].At(0, -3)),
            Kit.Icon(sprites.LevelCurrentHW, 100).With(txtLevelList[1].At(0, -4)),
            Kit.Icon(sprites.LevelLockHW, 80).At(Spacing, -4).With(txtLevelList[2].At(0, -3)),
            objArrow);
    }
}
