namespace Lumenfall.Engine;

/// <summary>Walks its node to a destination. Disabled, it forgets the destination and leaves the position alone.</summary>
public sealed class NavAgent : Component
{
    /// <summary>The share of its speed with which an agent gives way to others.</summary>
    private const float GivingWay = 0.9f;

    /// <summary>The room that an agent likes to have around its own radius.</summary>
    private const float ElbowRoom = 0.6f;

    /// <summary>How far a goal may drift before a path round an obstacle is worked out again.</summary>
    private const float ReplanDistance = 1;

    /// <summary>Seconds between two looks at the neighbours, which in a crowd are most of the cost of walking.</summary>
    private const float GlanceInterval = 0.06f;

    private readonly List<PathCorner> corners = [];
    private readonly Navigation navigation = World.Current.Shared<Navigation>();
    private Vector3 plannedGoal;
    private Vector3 push;
    private Vector3 sidestep;
    private float untilNextGlance;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; } = 0.2f;

    /// <summary>A stopped agent keeps its destination but does not walk.</summary>
    public bool IsStopped { get; set; }

    /// <summary>None after arrival.</summary>
    public Vector3? Destination { get; private set; }

    /// <summary>That of the last step. Setting it gives an agent without a destination one step of that motion.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = push = value;
    }

    /// <summary>The link at whose start the agent waits until it is carried across, or none.</summary>
    public NavLink? Link { get; private set; }

    /// <summary>The length of what is left of the path; right as soon as a destination is set.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Node.Position);
            for (var i = corners.Count - 1; i >= 0; i--)
            {
                length += (corners[i].Point - from).Flat().Length();
                from = corners[i].Point;
            }

            return length;
        }
    }

    /// <summary>Heads for a point, or for the nearest one that can be reached. A disabled agent ignores this.</summary>
    public void SetDestination(Vector3 goal)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Destination = goal;
        var isOnDetour = corners.Count > 1 && Vector3.Distance(goal, plannedGoal) < ReplanDistance;
        if (Link is null && !isOnDetour)
        {
            Plan();
        }
    }

    /// <summary>Jumps to the walkable point nearest to a position, keeping the destination.</summary>
    public void Warp(Vector3 position)
    {
        Node.Position = navigation.Sample(position) ?? position;
        Link = null;
        Plan();
    }

    /// <summary>Shifts the agent, as far as the walkable ground allows.</summary>
    public void Move(Vector3 offset)
    {
        if (IsActiveAndEnabled)
        {
            Node.Position = Slide(Node.Position, offset);
        }
    }

    internal void Walk(float seconds, BodyGrid crowd)
    {
        if (IsStopped || Link is not null || seconds <= 0)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var start = Node.Position;
        var position = Destination is null ? Slide(start, push * seconds) : FollowPath(start, Speed * seconds);
        var heading = (position - start).Flat().Normalized();
        if (Link is null)
        {
            if ((untilNextGlance -= seconds) <= 0)
            {
                (sidestep, untilNextGlance) = (Sidestep(position, heading, crowd), GlanceInterval);
            }

            position = Slide(position, sidestep * Speed * GivingWay * seconds);
        }

        if (heading != Vector3.Zero)
        {
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Look(heading), TurnSpeed * seconds);
        }

        Node.Position = position;
        Velocity = (position - start) / seconds;
        push = Vector3.Zero;
    }

    protected internal override void OnEnable() => navigation.Agents.Add(this);

    protected internal override void OnDisable()
    {
        navigation.Agents.Remove(this);
        corners.Clear();
        untilNextGlance = 0;
        (Destination, Link, Velocity, IsStopped) = (null, null, Vector3.Zero, false);
    }

    private void Plan()
    {
        if (Destination is { } goal)
        {
            plannedGoal = goal;
            navigation.FindPath(Node.Position, goal, corners);
        }
    }

    private Vector3 FollowPath(Vector3 position, float stride)
    {
        while (corners.Count > 0)
        {
            var corner = corners[^1];
            if (corner.IsJump)
            {
                Link = new NavLink(position, Grounded(corner.Point));
                return position;
            }

            var way = (corner.Point - position).Flat();
            var distance = way.Length();
            if (distance > stride)
            {
                // Not slid: the path was free when it was planned, and a jostled agent must not stick on a corner.
                return Grounded(position + way * (stride / distance));
            }

            position = Grounded(position + way);
            stride -= distance;
            corners.RemoveAt(corners.Count - 1);
        }

        Destination = null;
        return position;
    }

    /// <summary>The way out of the bodies that it overlaps, at most of unit length and never against its heading.</summary>
    private Vector3 Sidestep(Vector3 position, Vector3 heading, BodyGrid crowd)
    {
        var away = Vector3.Zero;
        foreach (var other in crowd.Near(Volume.Sphere(position, Radius + ElbowRoom), Layers.Character))
        {
            if (other.Node != Node)
            {
                var offset = (position - other.Placed.Foot).Flat();
                var depth = 1 - offset.Length() / (Radius + ElbowRoom + other.Placed.Radius);
                away += (offset == Vector3.Zero ? Node.Right : offset.Normalized()) * MathF.Max(0, 3 * depth);
            }
        }

        away -= heading * MathF.Min(0, Vector3.Dot(away, heading));
        return away.LengthSquared() > 1 ? Vector3.Normalize(away) : away;
    }

    private Vector3 Slide(Vector3 from, Vector3 offset) =>
        offset == Vector3.Zero ? from : navigation.Grid?.Slide(from, offset) ?? from + offset.Flat();

    private Vector3 Grounded(Vector3 point) => navigation.Grid?.OnGround(point) ?? point;
}
