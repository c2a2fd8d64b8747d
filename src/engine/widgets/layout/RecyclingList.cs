namespace Lumenfall.Engine;

/// <summary>
/// The content of a vertical scroll view that shows any number of rows with one screenful of cells, filling each again as it
/// comes into view. Every row is as tall as the first cell.
/// </summary>
public sealed class RecyclingList(Func<Node> makeCell) : Layout
{
    private readonly List<(Node Cell, int Row)> cells = [];
    private Action<Node, int>? fill;
    private float cellHeight;

    public int Count { get; private set; }

    /// <summary>Shown only while there are no rows.</summary>
    public Node? EmptyNotice { get; init; }

    public ScrollView View => Node.Parent?.Get<ScrollView>() ?? throw new InvalidOperationException("The list has no view.");

    private float Pitch => cellHeight + Spacing;

    /// <summary>Shows a new set of rows from the top. The callback gets each cell's component and its row.</summary>
    public void Refill<T>(int count, Action<T, int> fillCell) where T : class
    {
        Count = count;
        fill = (cell, row) => fillCell(cell as T ?? cell.Require<T>(), row);
        EmptyNotice?.SetActive(count == 0);
        View.ScrollTo(0);
        Bind(refillAll: true);
    }

    internal override float MeasureWidth() => Padding.Size.X + (cells.Count > 0 ? cells[0].Cell.Widget.PreferredWidth() : 0);

    internal override float MeasureHeight(float width) => Padding.Size.Y + MathF.Max(0, Count * Pitch - Spacing);

    internal override void Arrange(Rect rect)
    {
        rect = Padding.Shrink(rect);
        Bind(refillAll: false);
        foreach (var (cell, row) in cells)
        {
            cell.Widget.Slot = rect with { Y = rect.Max.Y - row * Pitch - cellHeight, Height = cellHeight };
        }
    }

    // Covering the screen's height, not the view's, lets a list be filled before it has ever been laid out.
    private void Bind(bool refillAll)
    {
        if (Count > 0 && cells.Count == 0)
        {
            cellHeight = MathF.Max(1, AddCell().Widget.PreferredHeight(Screen.CanvasSize.X));
        }

        var inUse = Count == 0 ? 0 : Math.Min(Count, (int)(Screen.CanvasSize.Y / Pitch) + 2);
        var first = Count == 0 ? 0 : Math.Clamp((int)((View.Position - Padding.Top) / Pitch), 0, Count - inUse);
        while (cells.Count < inUse)
        {
            AddCell();
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Cell.SetActive(i < inUse);
        }

        for (var row = first; row < first + inUse; row++)
        {
            var (cell, shownRow) = cells[row % inUse];
            if (refillAll || shownRow != row)
            {
                cells[row % inUse] = (cell, row);
                fill?.Invoke(cell, row);
            }
        }
    }

    private Node AddCell()
    {
        var cell = makeCell();
        cell.SetParent(Node);
        cells.Add((cell, -1));
        return cell;
    }
}
