/*
 * Places active children at a fixed pitch, so a hidden child leaves no gap. Measure sizes the
 * whole grid and Arrange fills the area of that size. Columns must be at least 1, since both
 * divide by it.
 */
namespace Hearthlow.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cell, float spacing = 0) : Layout
{
    public int Columns { get; set; } = columns;

    /// <summary>Centres a row that is not full, instead of starting it at the left.</summary>
    public bool CentersLastRow { get; set; }

    private Vector2 Pitch => cell + new Vector2(spacing);

    private protected override Vector2 Measure()
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (CountActive() + Columns - 1) / Columns;
        // The pitch counts one spacing too many; the maximum keeps an empty grid from going
        // negative.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * Pitch - new Vector2(spacing));
    }

    private protected override void Arrange(Rect area)
    {
        var (count, index) = (CountActive(), 0);
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                var (row, column) = Math.DivRem(index++, Columns);
                // With 7 children in 3 columns, the last row has 2 free cells and shifts by 1.
                var indent = CentersLastRow ? Math.Max(0, (row + 1) * Columns - count) / 2f : 0;
                Center(child, new Vector2(
                    area.Left + (column + indent) * Pitch.X + cell.X / 2,
                    area.Top - row * Pitch.Y - cell.Y / 2));
            }
        }
    }

    private int CountActive()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            count += child.Active ? 1 : 0;
        }

        return count;
    }
}
