namespace Lumenfall.Engine;

/// <summary>A way across a gap, usable in both directions, that an agent cannot walk and has to be carried over.</summary>
public readonly record struct NavLink(Vector3 Start, Vector3 End);

/// <summary>The ground of a map: where one may walk, how high it lies, and its jump links. Immutable, so freely shared.</summary>
public sealed class NavGrid
{
    private const float CellSize = 1;

    private readonly Rect area;
    private readonly bool[] walkable;
    private readonly Func<float, float, float> height;

    /// <param name="area">The extent of the ground, with the rectangle's y standing for the world's z.</param>
    /// <param name="isWalkable">Asked once for the x and z of the middle of each cell.</param>
    /// <param name="height">The ground's height at an x and z. Asked at every step of every agent.</param>
    /// <param name="links">Both ends of each must be walkable.</param>
    public NavGrid(Rect area, Func<float, float, bool> isWalkable, Func<float, float, float> height, params NavLink[] links)
    {
        this.area = area;
        this.height = height;
        Columns = (int)MathF.Ceiling(area.Width / CellSize);
        Rows = (int)MathF.Ceiling(area.Height / CellSize);
        walkable = [.. Enumerable.Range(0, Columns * Rows).Select(CenterOf).Select(center => isWalkable(center.X, center.Z))];
        Links = [.. links.SelectMany(link => new[] { link, new NavLink(link.End, link.Start) })];
    }

    internal int Columns { get; }

    internal int Rows { get; }

    /// <summary>Each link once for each direction.</summary>
    internal NavLink[] Links { get; }

    public bool Covers(Vector3 point) => area.Contains(new Vector2(point.X, point.Z));

    public bool IsWalkable(Vector3 point) => IsOpen(ColumnOf(point), RowOf(point));

    /// <summary>The point of the ground straight above or below another.</summary>
    public Vector3 OnGround(Vector3 point) => point with { Y = height(point.X, point.Z) };

    /// <summary>The walkable point nearest to another, heights aside; none if there is none within the distance.</summary>
    public Vector3? Nearest(Vector3 point, float maxDistance = float.PositiveInfinity)
    {
        if (IsWalkable(point))
        {
            return OnGround(point);
        }

        Vector3? best = null;
        var (column, row) = (Math.Clamp(ColumnOf(point), 0, Columns - 1), Math.Clamp(RowOf(point), 0, Rows - 1));
        for (var ring = 0; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize <= maxDistance; ring++)
        {
            for (var down = -ring; down <= ring; down++)
            {
                for (var across = -ring; across <= ring; across += Math.Abs(down) == ring ? 1 : 2 * ring)
                {
                    if (IsOpen(column + across, row + down)
                        && NearestInCell((row + down) * Columns + column + across, point) is var candidate
                        && (candidate - point).Flat().Length() is var distance
                        && distance <= maxDistance)
                    {
                        (best, maxDistance) = (candidate, distance);
                    }
                }
            }
        }

        return best is { } found ? OnGround(found) : null;
    }

    /// <summary>Whether every cell that the straight line crosses is walkable.</summary>
    public bool IsLineFree(Vector3 from, Vector3 to)
    {
        var (column, row, line) = (ColumnOf(from), RowOf(from), to - from);
        var (columnsLeft, rowsLeft) = (Math.Abs(ColumnOf(to) - column), Math.Abs(RowOf(to) - row));

        // How far along the line the next border between columns, and between rows, lies.
        var nextColumn = (area.X + (column + (line.X > 0 ? 1 : 0)) * CellSize - from.X) / line.X;
        var nextRow = (area.Y + (row + (line.Z > 0 ? 1 : 0)) * CellSize - from.Z) / line.Z;
        while (IsOpen(column, row))
        {
            if (columnsLeft + rowsLeft == 0)
            {
                return true;
            }

            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
            {
                (column, nextColumn) = (column + MathF.Sign(line.X), nextColumn + CellSize / MathF.Abs(line.X));
                columnsLeft--;
            }
            else
            {
                (row, nextRow) = (row + MathF.Sign(line.Z), nextRow + CellSize / MathF.Abs(line.Z));
                rowsLeft--;
            }
        }

        return false;
    }

    /// <summary>Moves from a walkable point, sliding along the edge of the walkable ground where it is in the way.</summary>
    public Vector3 Slide(Vector3 from, Vector3 offset)
    {
        foreach (var attempt in (ReadOnlySpan<Vector3>)[offset, offset with { Z = 0 }, offset with { X = 0 }])
        {
            if (IsLineFree(from, from + attempt))
            {
                return OnGround(from + attempt);
            }
        }

        return from;
    }

    internal int CellOf(Vector3 point) => RowOf(point) * Columns + ColumnOf(point);

    internal bool IsOpen(int column, int row) => (uint)column < Columns && (uint)row < Rows && walkable[row * Columns + column];

    internal Vector3 CenterOf(int cell) =>
        new(area.X + (cell % Columns + 0.5f) * CellSize, 0, area.Y + (cell / Columns + 0.5f) * CellSize);

    internal Vector3 NearestInCell(int cell, Vector3 point)
    {
        // A little inside the border, so that rounding cannot put the result into the next cell.
        var reach = new Vector3(0.45f * CellSize);
        return Vector3.Clamp(point, CenterOf(cell) - reach, CenterOf(cell) + reach);
    }

    private int ColumnOf(Vector3 point) => (int)MathF.Floor((point.X - area.X) / CellSize);

    private int RowOf(Vector3 point) => (int)MathF.Floor((point.Z - area.Y) / CellSize);
}
