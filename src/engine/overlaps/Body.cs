namespace Lumenfall.Engine;

/// <summary>An upright capsule that stands on its node and scales with it. Queries and triggers find it by its layer.</summary>
public sealed class Body(float radius, float height) : Component
{
    public float Radius { get; set; } = radius;

    public float Height { get; set; } = height;

    /// <summary>Bodies that belong together share a number above 0, by which a trigger can overlook them all.</summary>
    public int Group { get; set; }

    /// <summary>Where the body was at the last survey.</summary>
    internal Volume Placed { get; private set; }

    internal Layers Layer { get; private set; }

    /// <summary>Counts the times shown, so that a body hidden and shown within one frame enters its triggers anew.</summary>
    internal int Showing { get; private set; }

    /// <summary>Scratch space for the trigger that is being examined.</summary>
    internal long Mark { get; set; }

    internal void Place()
    {
        var scale = Node.Scale;
        var (girth, middle) = (Radius * scale.X, Height * scale.Y / 2);
        Placed = new Volume(Node.Position + Vector3.UnitY * middle, Vector3.UnitY * MathF.Max(0, middle - girth), girth);
        Layer = Node.Layer;
    }

    protected internal override void OnEnable()
    {
        Showing++;
        World.Shared<Overlaps>().Bodies.Add(this);
    }

    protected internal override void OnDisable() => World.Shared<Overlaps>().Bodies.Remove(this);
}
