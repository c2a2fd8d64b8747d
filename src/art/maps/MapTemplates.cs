using Lumenfall.Battle;
using Lumenfall.Engine;

namespace Lumenfall.Art.Maps;

/// <summary>Builds the object of each map: its scenery, its walkable ground, and the points that the battle steers by.</summary>
public static class MapTemplates
{
    private const int GroupSize = 6;
    private const float AreaRadius = 0.8f;

    private static readonly Mesh PortalPad = MeshBuilder.Make(mesh =>
    {
        var light = Color.Hex(0x5cf0e6);
        mesh.At(0, 0.05f, 0).Band(light.Lighter(0.7f), light.WithAlpha(0.3f), 0, 1.2f).Band(light, light, 1.3f, 1.45f)
            .Lathe(16, 360, (1.35f, 0, light.WithAlpha(0.55f)), (1.35f, 2, light.WithAlpha(0)));
    });

    public static void Register(ResourceLibrary resources)
    {
        foreach (var land in Landscapes.All)
        {
            var course = land.Course;
            var ground = new Lazy<NavGrid>(() =>
                new NavGrid(course.Extent, (x, z) => course.IsWalkable(new Vector3(x, 0, z)), (_, _) => 0, course.Links));
            resources.AddTemplate($"Prefabs/Stage/{land.Name}", () => Build(land, ground.Value));
        }
    }

    private static Node Build(Landscape land, NavGrid ground)
    {
        var course = land.Course;
        var waypoints = course.Waypoints.Select((point, i) => new Node($"Waypoint{i}").At(point)).ToList();
        var spawnPoints = waypoints.Select((_, i) => SpawnPoint(course, ground, i)).ToList();
        var map = new Node(land.Name, [new NavSurface(ground), new SceneryRenderer(land), .. waypoints, .. spawnPoints]);
        if (land.Motes is { } motes)
        {
            waypoints.ForEach(waypoint => waypoint.Add(new ParticleEmitter(motes)));
        }

        if (course.FloorRadius == 0)
        {
            AddTriggers(map, course, waypoints);
        }

        return map.With(new Map
        {
            WaypointList = waypoints,
            SpawnPointList = spawnPoints,
            BossSpawnPoint = spawnPoints[^1],
            BossBattlePoint = waypoints[^1],
            MapWaypointMode = land.Name == Landscapes.ArenaName ? Map.WaypointMode.Pingpong : Map.WaypointMode.Loop,
        });
    }

    private static void AddTriggers(Node map, Course course, List<Node> waypoints)
    {
        // The hero runs through a waypoint that has an area, and pauses at one without, where it reports its kills.
        for (var i = 1; i < waypoints.Count; i += 2)
        {
            waypoints[i].With(new SphereTrigger(AreaRadius), new WaypointArea(i));
        }

        // The portal shares an area's ground, so the hero has moved on whenever it is carried off and never turns back.
        if (course.Portal is var (waypoint, exitPoint))
        {
            map.With(new Node("PortalExit", new MeshRenderer(PortalPad, Material.Translucent)).At(exitPoint).Out(out var exit));
            waypoints[waypoint].With(new Node("Portal",
                new MeshRenderer(PortalPad, Material.Translucent), new SphereTrigger(AreaRadius), new Portal(exit)));
        }
    }

    /// <summary>Monsters stand in a loose knot on a road, and in a wide ring around the hero on a floor.</summary>
    private static Node SpawnPoint(Course course, NavGrid ground, int waypoint)
    {
        const float GoldenAngle = 137.5f;
        var point = new Node($"SpawnPoint{waypoint}").At(course.GroupAt(waypoint));
        for (var i = 0; i < GroupSize; i++)
        {
            var radius = course.FloorRadius > 0 ? course.FloorRadius - 2.5f : 1.25f * MathF.Sqrt(i + 0.6f);
            var wanted = point.Position + Vector3.Transform(Vector3.UnitZ * radius, Rotations.Euler(0, i * GoldenAngle, 0));
            point.With(new Node($"Monster{i}").At((ground.Nearest(wanted) ?? point.Position) - point.Position));
        }

        return point;
    }
}
