namespace Lumenfall.Engine;

/// <summary>A volume that is checked against the bodies once a frame. It scales with its node but does not turn.</summary>
public abstract class Trigger : Component
{
    private readonly List<(Body Body, int Showing)> inside = [];

    /// <summary>The middle of the volume, in the node's space.</summary>
    public Vector3 Center { get; set; }

    public Layers Detects { get; set; } = Layers.All;

    /// <summary>The <see cref="Body.Group"/> that it overlooks, or 0. A crowd that overlooks itself is cheap.</summary>
    public int IgnoredGroup { get; set; }

    public abstract Volume Volume { get; }

    /// <summary>Forgets who is inside, so that all of them enter again at the next pass.</summary>
    public void Rearm() => inside.Clear();

    /// <summary>Notes who has left and who has come since the last pass.</summary>
    internal void Examine(BodyGrid grid, long wasInside, List<Crossing> crossings)
    {
        var isInside = wasInside + 1;
        foreach (var (body, showing) in inside)
        {
            body.Mark = body.Showing == showing ? wasInside : 0;
        }

        var (firstEntry, known) = (crossings.Count, inside.Count);
        var found = grid.Near(Volume, Detects, IgnoredGroup);
        foreach (var body in found)
        {
            if (body.Mark != wasInside)
            {
                crossings.Add(new Crossing(this, body, IsEntry: true));
            }

            body.Mark = isInside;
        }

        if (crossings.Count == firstEntry && found.Length == known)
        {
            return;
        }

        foreach (var (body, showing) in inside)
        {
            if (body.Mark != isInside || body.Showing != showing)
            {
                crossings.Insert(firstEntry, new Crossing(this, body, IsEntry: false));
            }
        }

        inside.Clear();
        foreach (var body in found)
        {
            inside.Add((body, body.Showing));
        }
    }

    protected internal override void OnEnable() => World.Shared<Overlaps>().Triggers.Add(this);

    protected internal override void OnDisable()
    {
        World.Shared<Overlaps>().Triggers.Remove(this);
        Rearm();
    }
}

public sealed class SphereTrigger(float radius) : Trigger
{
    public float Radius { get; set; } = radius;

    public override Volume Volume => Volume.Sphere(Node.ToWorld(Center), Radius * Node.Scale.X);
}

public sealed class BoxTrigger(Vector3 size) : Trigger
{
    public Vector3 Size { get; set; } = size;

    public override Volume Volume => Volume.Box(Node.ToWorld(Center), Size * Node.Scale);
}
