namespace Lumenfall.Engine;

/// <summary>The world's ground and the agents that walk on it. Reach it through <see cref="World.Shared{T}"/>.</summary>
public sealed class Navigation : IFrameSystem
{
    private readonly List<PathCorner> probe = [];
    private PathFinder? finder;

    /// <summary>The ground of the surface that was shown last. Without one, agents walk freely at their own height.</summary>
    public NavGrid? Grid { get; private set; }

    /// <summary>Asked once a frame; while it answers true, no agent walks.</summary>
    public Func<bool>? IsHalted { get; set; }

    FramePhase IFrameSystem.Phase => FramePhase.Agents;

    internal ActiveList<NavAgent> Agents { get; } = new();

    private NavSurface? Surface
    {
        get;
        set
        {
            field = value;
            Grid = value?.Grid;
            finder = Grid is null ? null : new PathFinder(Grid);
        }
    }

    /// <summary>The nearest walkable point, or none when there is none within the distance.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance = float.PositiveInfinity) =>
        Grid is null ? point : Grid.Nearest(point, maxDistance);

    /// <summary>Whether the goal is itself walkable and can be reached, on foot or over links.</summary>
    public bool HasPath(Vector3 from, Vector3 to) => Grid?.IsWalkable(to) != false && FindPath(from, to, probe);

    /// <summary>Where a ray straight down meets the ground, if it does within its length.</summary>
    public Vector3? CastDown(Vector3 origin, float length) =>
        Grid is { } grid && grid.Covers(origin) && grid.OnGround(origin) is var hit
            && hit.Y <= origin.Y && hit.Y >= origin.Y - length
            ? hit
            : null;

    void IFrameSystem.Step(World world)
    {
        if (Agents.Count == 0 || IsHalted?.Invoke() == true)
        {
            return;
        }

        var crowd = world.Shared<Overlaps>().Survey();
        foreach (var agent in Agents)
        {
            agent.Walk(world.Time.Delta, crowd);
        }
    }

    internal void Use(NavSurface surface) => Surface = surface;

    internal void Release(NavSurface surface)
    {
        if (Surface == surface)
        {
            Surface = null;
        }
    }

    internal bool FindPath(Vector3 from, Vector3 to, List<PathCorner> corners)
    {
        if (finder is not null && Sample(from) is { } start && Sample(to) is { } goal)
        {
            return finder.Find(start, goal, corners);
        }

        corners.Clear();
        corners.Add(new PathCorner(to));
        return finder is null;
    }
}
