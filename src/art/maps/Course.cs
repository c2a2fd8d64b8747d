using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>The plan of a map: its road, the clearings where the fights take place, and what cuts across it.</summary>
internal sealed record Course(Vector3[] Road, Vector3[] Waypoints)
{
    public const float StreamHalfWidth = 1.5f;
    public const float BridgeHalfWidth = 2;

    private const int Stops = 8;
    private const int RoadPointsPerStop = 12;
    private const float RoadHalfWidth = 2.8f;
    private const float ClearingRadius = 4;
    private const float GroupLead = 3;
    private const float StreamZ = 5.5f;
    private const float ViewMargin = 26;

    /// <summary>The radius of a map that is one round floor; 0 for one that is a road.</summary>
    public float FloorRadius { get; init; }

    /// <summary>A stream crosses the road twice: the hero leaps it on the way out and takes a bridge on the way back.</summary>
    public bool HasStream { get; init; }

    /// <summary>The waypoint that is also a portal, and where the portal leads.</summary>
    public (int Waypoint, Vector3 Exit)? Portal { get; init; }

    /// <summary>All the ground that the camera can ever see.</summary>
    public Rect Extent => Rect.Between(
        Road.Select(Plan).Aggregate(Vector2.Min) - new Vector2(ViewMargin + FloorRadius),
        Road.Select(Plan).Aggregate(Vector2.Max) + new Vector2(ViewMargin + FloorRadius));

    public Vector3 Bridge => Crossing(side: -1);

    public NavLink[] Links => HasStream ? [new NavLink(Crossing(1) - Leap, Crossing(1) + Leap)] : [];

    private static Vector3 Leap => Vector3.UnitZ * (StreamHalfWidth + 1.2f);

    /// <summary>A winding circuit, drawn out along z so that the hero mostly walks the long way of the screen.</summary>
    public static Course Circuit(float winding)
    {
        var road = Enumerable.Range(0, Stops * RoadPointsPerStop).Select(i =>
        {
            var share = (float)i / (Stops * RoadPointsPerStop);
            var (sin, cos) = float.SinCosPi(2 * share - 0.25f);

            // Between a circle's and a zigzag's pace, which spaces the stops evenly.
            var along = float.Lerp(sin, MathF.Asin(sin) * 2 / MathF.PI, 0.7f);
            return new Vector3(11 * MathF.Cbrt(cos) * MathF.Sqrt(MathF.Abs(cos)) + winding * MathF.Sin(along * 7), 0, 33 * along);
        }).ToArray();
        return new Course(road, [.. road.Where((_, i) => i % RoadPointsPerStop == 0)]);
    }

    /// <summary>A round floor, crossed from its near side through its middle to its far side.</summary>
    public static Course Floor(float radius, float crossing)
    {
        Vector3[] waypoints = [new(0, 0, -crossing / 2), Vector3.Zero, new(0, 0, crossing / 2)];
        return new Course(waypoints, waypoints) { FloorRadius = radius };
    }

    /// <summary>Turns a waypoint into a portal that skips the next one. Followers take the road.</summary>
    public Course WithPortal(int waypoint) => this with
    {
        Portal = (waypoint, Waypoints[waypoint + 1]),
        Waypoints = [.. Waypoints.Where((_, i) => i != waypoint + 1)],
    };

    /// <summary>Where a waypoint's monsters gather: short of it, so that the waypoint lies beyond the fight.</summary>
    public Vector3 GroupAt(int waypoint)
    {
        const int PointsBack = 3;
        var point = Waypoints[waypoint];
        return FloorRadius > 0
            ? point
            : point.MoveTowards(Road[(Array.IndexOf(Road, point) + Road.Length - PointsBack) % Road.Length], GroupLead);
    }

    /// <summary>How far a point lies outside the open ground; negative inside it.</summary>
    public float Beyond(Vector3 point)
    {
        if (FloorRadius > 0)
        {
            return point.Flat().Length() - FloorRadius;
        }

        var beyond = FromRoad(point) - RoadHalfWidth;
        foreach (var waypoint in Waypoints)
        {
            beyond = MathF.Min(beyond, (point - waypoint).Flat().Length() - ClearingRadius);
        }

        return beyond;
    }

    public float FromRoad(Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (var roadPoint in Road)
        {
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(Plan(point), Plan(roadPoint)));
        }

        return MathF.Sqrt(nearest);
    }

    public float FromStream(Vector3 point) => HasStream ? MathF.Abs(point.Z - StreamZ) : float.PositiveInfinity;

    public bool IsWalkable(Vector3 point) =>
        Beyond(point) < 0 && (FromStream(point) > StreamHalfWidth + 0.2f || MathF.Abs(point.X - Bridge.X) < BridgeHalfWidth);

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    private Vector3 Crossing(int side) => Road.Where(point => MathF.Sign(point.X) == side).MinBy(FromStream) with { Z = StreamZ };
}
