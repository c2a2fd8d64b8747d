/*
 * Picks positions for monsters around the map's spawn points and has the battle create them there.
 * FindNextWaypoint calls in here as the hero sets off, with an index that waypoints and spawn
 * points share. Bosses, groups and tower waves all pass through Announce, which adds the spawn
 * effect.
 */
namespace Lumenfall.Battle;

// Where groups, waves and bosses appear.
public sealed partial class Map
{
    private const float GroupScatter = 2;
    private const float WaveScatter = 3;

    public void SpawnBossMonster(int index) =>
        BossFsm = Announce(Battle.SpawnMonsterAt(BossMonsterPrefab, SpawnPointList[index].Position, isBoss: true));

    /// <summary>Spawns a group at any spawn point but the last.</summary>
    public void SpawnNormalMonsters() => SpawnNormalMonsters(World.Random.Range(0, SpawnPointList.Count - 1));

    public void SpawnNormalMonsters(int index) => SpawnGroup(index, LogicData?.spawn_per_waypoint ?? 0);

    public void SpawnDungeonMonster(int index) => SpawnGroup(index, DungeonStageData?.spawn_per_waypoint ?? 0);

    public void SpawnInfiniteStage(int index)
    {
        if (InfiniteLogicData is not { } floor) return;

        var marks = SpawnPointList[index].Children;
        for (var i = 0; i < floor.monster_count && MonsterPrefabs.Count > 0 && marks.Count > 0; i++)
        {
            var position = Scatter(World.Random.Pick(marks).Position, WaveScatter);
            Announce(Battle.SpawnInfinite(World.Random.Pick(MonsterPrefabs), position));
        }

        // Counted even if nothing could be spawned, since FindNextWaypoint clears the floor by
        // this number: with 3 waves, the fourth call finds 3 and ends it.
        infiniteCount++;
    }

    private static MonsterFSM? Announce(MonsterFSM? monster)
    {
        if (monster is not null) EffectManager.Instance.ShowEffect(EffectType.SpawnEffect, monster.Node);
        return monster;
    }

    /// <summary>Spawns on the spawn point's marks if it has enough, otherwise around them.</summary>
    private void SpawnGroup(int index, int count)
    {
        var marks = SpawnPointList[index].Children;
        if (MonsterPrefabs.Count == 0 || marks.Count == 0) return;

        for (var i = 0; i < count; i++)
        {
            // Four marks and a count of 3 fill marks 0 to 2; a count of 6 scatters all six around
            // randomly picked marks, which may repeat.
            var position = marks.Count >= count ? marks[i].Position : ReachablePointNear(World.Random.Pick(marks).Position);
            Announce(Battle.SpawnMonsterAt(World.Random.Pick(MonsterPrefabs), position));
        }
    }

    private Vector3 ReachablePointNear(Vector3 mark)
    {
        var point = Scatter(mark, GroupScatter);
        // Falls back to the mark itself when the hero has no path to the scattered point.
        return World.Shared<Navigation>().HasPath(Battle.Hero.Node.Position, point) ? point : mark;
    }

    /// <summary>
    /// The offset fills a square, so a reach of 2 can land about 2.8 away at a corner; the height
    /// stays the mark's.
    /// </summary>
    private Vector3 Scatter(Vector3 mark, float reach) =>
        mark + new Vector3(World.Random.Range(-reach, reach), 0, World.Random.Range(-reach, reach));
}
