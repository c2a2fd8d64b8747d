namespace Lumenfall.Engine;

/// <summary>Answers which bodies are where, and runs the triggers. Reach it through <see cref="World.Shared{T}"/>.</summary>
public sealed class Overlaps : IFrameSystem
{
    private readonly BodyGrid grid = new();
    private readonly List<Crossing> crossings = [];
    private long mark;

    FramePhase IFrameSystem.Phase => FramePhase.Triggers;

    internal ActiveList<Body> Bodies { get; } = new();

    internal ActiveList<Trigger> Triggers { get; } = new();

    /// <summary>The bodies that touch a volume right now.</summary>
    public Body[] Find(Volume volume, Layers layers) => Survey().Near(volume, layers).ToArray();

    void IFrameSystem.Step(World world)
    {
        Survey();
        crossings.Clear();
        foreach (var trigger in Triggers)
        {
            trigger.Examine(grid, mark += 2, crossings);
        }

        // Listeners spawn, warp and query, so they hear nothing until every trigger has been examined.
        foreach (var crossing in crossings)
        {
            try
            {
                crossing.Announce();
            }
            catch (Exception error) when (world.Survives(error))
            {
            }
        }
    }

    internal BodyGrid Survey()
    {
        grid.Rebuild(Bodies);
        return grid;
    }
}
