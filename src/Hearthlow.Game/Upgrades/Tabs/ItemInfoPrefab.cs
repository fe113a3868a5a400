/*
 * Presents one statistic of the selected item as icon, caption and figure, with an arrow to the
 * figure after the next upgrade. PopupUpgrade reuses a fixed set of these rows: ShowStats hides
 * them all, then shows and fills one for each figure that upgrades change.
 */
namespace PanneryGame.UI;

public sealed partial class PopupUpgrade
{
    /// <summary>A row of the item panel: one figure of the item, now and after the next upgrade.</summary>
    public sealed class ItemInfoPrefab : Component
    {
        private readonly Picture iconFrom = Kit.Icon(null, 38);
        private readonly Picture iconTo = Kit.Icon(null, 26);
        private readonly Picture arrow = Kit.Icon(Art.Icons.UpgradeArrow, 28).Rotated(-90);
        private readonly Label caption = Kit.Heading(size: 21).Aligned(TextAlign.Left).FitIn(156, 30);

        public Label currentText { get; } = Kit.Heading(size: 26).FitIn(48, 34);

        public Label uptoText { get; } = Kit.Heading(size: 28).Colored(Palette.Good).FitIn(48, 36);

        /// <param name="values">The figure at each upgrade level.</param>
        public void Fill(Sprite icon, string name, int[] values, int level)
        {
            // The level is an index into the figures and must be within them: of four, level 2
            // still has a next one, level 3 has none.
            bool hasNext = level + 1 < values.Length;
            (iconFrom.Sprite, iconTo.Sprite, caption.Text) = (icon, icon, name);
            // Build gives this label no place, so each call sets it: 42 beside the arrow, or 160
            // in the room that the hidden parts leave.
            currentText.At(hasNext ? 42 : 160, 1).Text = $"{values[level]}";
            uptoText.Show(hasNext).Text = hasNext ? $"{values[level + 1]}" : "";
            arrow.Show(hasNext);
            iconTo.Show(hasNext);
        }

        protected override void Build() => this.Having(Kit.Picture(Art.Panels.Well)).Sized(408, 46).With(
            iconFrom.At(-174, 1),
            caption.At(-68, 1),
            currentText,
            arrow.At(84, 1),
            uptoText.At(130, 1),
            iconTo.At(172, 1));
    }
}
