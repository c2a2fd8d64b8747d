/*
 * Loads the map prefabs named by the stage, dungeon and tower tables and proves their routes
 * walkable. Check takes the rows from NamedMaps, instantiates each map in a world of its own, and
 * hands it to CheckRoute, which asks that world's Navigation for paths. Problems are reported
 * against the row that named the map.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using RZCore.Logic;

namespace Lumenfall.Tools.Content;

/// <summary>Every map that a row names loads, and its route and spawn points can all be walked.</summary>
internal sealed class MapRule : IContentRule
{
    /// <summary>How far the hero sees monsters on a stage, and in the tower.</summary>
    private const float StageSight = 75, TowerSight = 20;

    public void Check(GameContent content, Findings findings)
    {
        // A map that several rows of one table share is checked once, under the first of them. The
        // file is part of the key because a map used by both a stage and the tower must pass both
        // sight limits.
        foreach (var (file, id, name) in NamedMaps(content.Tables).DistinctBy(use => (use.File, use.Name)))
        {
            var row = findings.In(file, id);
            var template = content.Resources.Load<Template>($"Prefabs/Stage/{name}");
            if (row.Require(template is not null, $"there is no map {name}") && template is not null)
            {
                using var world = new World(new HostServices());
                CheckRoute(template.Instantiate<Map>(), isTower: file == InfiniteStageDataStorage.FileName, row);
            }
        }
    }

    private static void CheckRoute(Map map, bool isTower, Findings.Place row)
    {
        var (name, route, navigation) = (map.Node.Name, map.WaypointList, map.World.Shared<Navigation>());
        // The loop below pairs waypoint i with spawn point i, so unequal counts must end the check
        // here.
        if (!row.Require(route.Count == map.SpawnPointList.Count, $"{name} needs a spawn point for each waypoint"))
        {
            return;
        }

        row.Require(!isTower || (route.Count >= 3 && map.Node.GetInChildren<WaypointArea>() is null),
            $"{name} needs three waypoints or more, and no waypoint areas");
        for (var i = 0; i < route.Count; i++)
        {
            // The route is a loop: each leg starts at the waypoint before, and waypoint 0 is
            // reached from the last one. With 4 waypoints, i = 0 gives (0 + 3) % 4 = 3.
            var (from, spots) = (route[(i + route.Count - 1) % route.Count].Position, map.SpawnPointList[i].Children);
            row.Require(navigation.HasPath(from, route[i].Position), $"waypoint {i} of {name} cannot be reached");
            row.Require(
                spots.Count > 0 && spots.All(spot => navigation.HasPath(from, spot.Position)
                    && Vector3.Distance(from, spot.Position) < (isTower ? TowerSight : StageSight)),
                $"the monsters of waypoint {i} of {name} must stand within reach and sight");
        }
    }

    private static IEnumerable<(string File, int Id, string Name)> NamedMaps(DesignTables tables) =>
    [
        .. from stage in tables.StageStatusDataStorage.StageStatusDataDict.Values
           select (StageStatusDataStorage.FileName, stage.id, stage.stage_prefab),
        .. from dungeon in tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values
           select (DungeonStatusDataStorage.FileName, dungeon.id, dungeon.stage_prefab),
        .. from floor in tables.InfiniteStageDataStorage.InfiniteStageDataDict.Values
           select (InfiniteStageDataStorage.FileName, floor.id, floor.stage_prefab),
    ];
}
