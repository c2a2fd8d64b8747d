namespace Lumenfall.Desktop.Painting;

/// <summary>Finds room for rectangles on a square page, in rows of similar height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;
    private const float Loosest = 1.25f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    /// <summary>The top-left corner of the room found, or null when the page is full.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        int index = shelves.FindIndex(shelf =>
            (float)shelf.Height / height is >= 1 and <= Loosest && shelf.Used + width <= side);
        if (index < 0)
        {
            if (width > side || bottom + height > side) return null;
            index = shelves.Count;
            shelves.Add((bottom, height, 0));
            bottom += height;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return (used, top);
    }

    public void Clear()
    {
        shelves.Clear();
        bottom = 0;
    }
}
