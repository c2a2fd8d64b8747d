/*
 * Lays cells out row by row, left to right. Width always counts full rows of Columns, however few
 * children show, and Arrange centres that block in the rectangle. Columns must be at least 1,
 * because row counts and positions divide by it.
 */
namespace Lumenfall.Engine;

/// <summary>Cells of one size in centred rows, from the top.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    /// <summary>Where the cells of a row that is not full sit.</summary>
    public Align LastRow { get; set; } = Align.Start;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    internal override float MeasureWidth() => Padding.Size.X + Columns * Pitch.X - Spacing;

    /// <summary>
    /// The integer division rounds up: 7 cells in 3 columns make (7 + 2) / 3 = 3 rows. The maximum
    /// keeps an empty grid from measuring minus one spacing.
    /// </summary>
    internal override float MeasureHeight(float width) =>
        Padding.Size.Y + MathF.Max(0, (CountCells() + Columns - 1) / Columns * Pitch.Y - Spacing);

    internal override void Arrange(Rect rect)
    {
        var left = rect.X + Padding.Left + (rect.Width - MeasureWidth()) / 2;
        var (count, index) = (CountCells(), 0);
        foreach (var child in new ShownWidgets(Node))
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // Only the last row can have empty places: with 7 cells in 3 columns, row 2 has 9 - 7
            // = 2, so two pitches are spare.
            var indent = Before(LastRow, Math.Max(0, (row + 1) * Columns - count) * Pitch.X);
            var top = rect.Max.Y - Padding.Top - row * Pitch.Y;
            child.Slot = new Rect(left + indent + column * Pitch.X, top - CellSize.Y, CellSize.X, CellSize.Y);
        }
    }

    private int CountCells()
    {
        var count = 0;
        foreach (var _ in new ShownWidgets(Node))
        {
            count++;
        }

        return count;
    }
}
