namespace Lumenfall.Engine;

/// <summary>A corner of a path.</summary>
/// <param name="Point">Where it is.</param>
/// <param name="IsJump">Whether it is reached over a link, not on foot.</param>
internal readonly record struct PathCorner(Vector3 Point, bool IsJump = false);

/// <summary>Best-first search over one grid, with its working memory kept between searches.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const int NoLink = -1;

    private readonly Visit[] visits = new Visit[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, float> frontier = new();
    private int search;

    /// <summary>
    /// Fills in the corners between two walkable points, the last corner first. When the goal cannot be reached, the path leads
    /// to the nearest point that can, and the answer is false.
    /// </summary>
    public bool Find(Vector3 from, Vector3 to, List<PathCorner> corners)
    {
        corners.Clear();
        if (grid.IsLineFree(from, to))
        {
            corners.Add(new PathCorner(to));
            return true;
        }

        var (start, goal) = (grid.CellOf(from), grid.CellOf(to));
        var end = Search(start, goal);
        corners.Add(new PathCorner(end == goal ? to : grid.NearestInCell(end, to)));
        for (var cell = end; cell != start; cell = visits[cell].Previous)
        {
            corners.Add(new PathCorner(grid.CenterOf(cell)));
            if (visits[cell].Link is var link and not NoLink)
            {
                corners.Add(new PathCorner(grid.Links[link].End, IsJump: true));
                corners.Add(new PathCorner(grid.Links[link].Start));
            }
        }

        corners.Add(new PathCorner(grid.CenterOf(start)));
        Straighten(from, corners);
        return end == goal;
    }

    /// <summary>The goal's cell, or else the reachable cell nearest to it.</summary>
    private int Search(int start, int goal)
    {
        search++;
        frontier.Clear();
        var goalPoint = grid.CenterOf(goal);
        var (nearest, nearestDistance) = (start, float.PositiveInfinity);
        Reach(start, start, 0, NoLink);
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (visits[cell].IsSettled)
            {
                continue;
            }

            visits[cell].IsSettled = true;
            if (Vector3.Distance(grid.CenterOf(cell), goalPoint) is var distance && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (cell, distance);
            }

            Expand(cell);
        }

        return nearest;

        void Expand(int cell)
        {
            var (row, column) = Math.DivRem(cell, grid.Columns);
            for (var down = -1; down <= 1; down++)
            {
                for (var across = -1; across <= 1; across++)
                {
                    // A diagonal step may not cut a corner.
                    if (grid.IsOpen(column + across, row + down)
                        && grid.IsOpen(column + across, row) && grid.IsOpen(column, row + down))
                    {
                        Reach(cell + down * grid.Columns + across, cell, visits[cell].Cost, NoLink);
                    }
                }
            }

            for (var link = 0; link < grid.Links.Length; link++)
            {
                if (grid.CellOf(grid.Links[link].Start) == cell)
                {
                    Reach(grid.CellOf(grid.Links[link].End), cell, visits[cell].Cost, link);
                }
            }
        }

        void Reach(int cell, int previous, float costSoFar, int link)
        {
            var point = grid.CenterOf(cell);
            var cost = costSoFar + Vector3.Distance(point, grid.CenterOf(previous));
            if (visits[cell].Search != search || (!visits[cell].IsSettled && cost < visits[cell].Cost))
            {
                visits[cell] = new Visit(search, previous, cost, link);
                frontier.Enqueue(cell, cost + Vector3.Distance(point, goalPoint));
            }
        }
    }

    /// <summary>Drops every corner whose successor is in plain sight anyway.</summary>
    private void Straighten(Vector3 from, List<PathCorner> corners)
    {
        for (var i = corners.Count - 1; i > 0; i--)
        {
            if (!corners[i].IsJump && !corners[i - 1].IsJump && grid.IsLineFree(from, corners[i - 1].Point))
            {
                corners.RemoveAt(i);
            }
            else
            {
                from = corners[i].Point;
            }
        }
    }

    private record struct Visit(int Search, int Previous, float Cost, int Link, bool IsSettled = false);
}
