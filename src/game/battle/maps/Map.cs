namespace Lumenfall.Battle;

/// <summary>
/// A battlefield: the route that the hero walks, and what is spawned each time it sets off for the next waypoint.
/// </summary>
public sealed partial class Map : Component
{
    /// <summary>What <see cref="FindNextWaypoint"/> answers once a tower floor is cleared.</summary>
    public const int NoWaypoint = -1;

    private int incrementValue = 1;

    public enum WaypointMode
    {
        Loop,
        Pingpong,
    }

    public IReadOnlyList<Node> WaypointList { get; init; } = [];

    /// <summary>One for each waypoint. Monsters appear at its children, and a boss at the point itself.</summary>
    public IReadOnlyList<Node> SpawnPointList { get; init; } = [];

    /// <summary>Where the hero starts when the start index is negative; the map's own origin if there is none.</summary>
    public Node? StartPoint { get; init; }

    /// <summary>A landmark for a staged boss entrance. The battle brings its boss to the next waypoint instead.</summary>
    public Node? BossSpawnPoint { get; init; }

    /// <summary>Where the hero would meet a boss that came from <see cref="BossSpawnPoint"/>.</summary>
    public Node? BossBattlePoint { get; init; }

    public WaypointMode MapWaypointMode { get; init; }

    /// <summary>The start index of a map that is not played as a stage, whose row would name one.</summary>
    public int SavedStartPoint { get; init; }

    public GameMode MapGameMode { get; private set; }

    public StageStatusData? LogicData { get; private set; }

    public InfiniteStageData? InfiniteLogicData { get; private set; }

    public DungeonStatusData? DungeonStageData { get; private set; }

    public IReadOnlyList<Template> MonsterPrefabs { get; private set; } = [];

    public Template? BossMonsterPrefab { get; private set; }

    /// <summary>The boss, once it has been spawned.</summary>
    public MonsterFSM? BossFsm { get; private set; }

    /// <summary>The boss comes at the next waypoint.</summary>
    public bool BossMonsterReserved { get; private set; }

    public bool InfiniteMode { get; private set; }

    /// <summary>The tower waves spawned so far.</summary>
    public int infiniteCount { get; private set; }

    private static GameManager Battle => GameManager.Instance;

    public void InitializeMap(StageStatusData row)
    {
        (MapGameMode, LogicData, BossMonsterReserved) = (GameMode.Normal, row, false);
        Populate(row.monster_prefab_list, row.boss_prefab, row.ambientColor);
    }

    public void InitializeMap(InfiniteStageData row)
    {
        (MapGameMode, InfiniteLogicData) = (GameMode.Infinite, row);
        Populate(row.monster_prefab_list, boss: null, row.ambientColor);
    }

    public void InitializeMap(DungeonStatusData row)
    {
        (MapGameMode, DungeonStageData) = (GameMode.Dungeon, row);
        Populate(row.monster_prefab_list, row.boss_prefab, row.ambientColor);
        if (BossMonsterPrefab is not null) Battle.DungeonKillCount = 0;
    }

    /// <summary>The hero's first waypoint index.</summary>
    public int GetIndex() => LogicData?.startpoint ?? SavedStartPoint;

    /// <summary>Where the hero starts.</summary>
    public Vector3 GetPoint() => GetCurrentWaypoint(GetIndex());

    /// <summary>The position of a waypoint; for a negative index, of the start point.</summary>
    public Vector3 GetCurrentWaypoint(int index) => (index < 0 ? StartPoint ?? Node : WaypointList[index]).Position;

    /// <summary>Gives the waypoint to go to from the current one, and spawns what waits there.</summary>
    public int FindNextWaypoint(int current, out Vector3 nextPosition)
    {
        var next = StepAlongRoute(current);
        nextPosition = GetCurrentWaypoint(next);
        if (Battle.CurrentGameMode == GameMode.Arena) return next;

        if (BossMonsterReserved)
        {
            SpawnBossMonster(next);
            BossMonsterReserved = false;
            Battle.UIStageInformationBar?.UpdateStageProgress(true);
        }
        else if (!InfiniteMode)
        {
            if (MapGameMode == GameMode.Dungeon) SpawnDungeonMonster(next);
            else SpawnNormalMonsters(next);
        }
        else if (infiniteCount >= InfiniteLogicData?.wave)
        {
            Battle.InfiniteClear();
            return NoWaypoint;
        }
        else if (current > 0 && current < WaypointList.Count - 1)
        {
            // The hero holds its ground, and the waves come to it.
            nextPosition = GetCurrentWaypoint(current);
            SpawnInfiniteStage(current);
            return current;
        }

        return next;
    }

    public void ReserveBoss()
    {
        BossMonsterReserved = true;
        Battle.CurrentGameState = GameState.Boss;
    }

    /// <summary>Forgets the boss, whose pool may hand its machine out again.</summary>
    public void Reset() => (BossMonsterReserved, BossFsm) = (false, null);

    public void SetInfinite() => (InfiniteMode, infiniteCount) = (true, 0);

    private int StepAlongRoute(int current)
    {
        var count = WaypointList.Count;
        if (current < 0 || count == 1) return 0;
        if (MapWaypointMode == WaypointMode.Loop) return (current + 1) % count;

        if ((uint)(current + incrementValue) >= count) incrementValue = -incrementValue;
        return current + incrementValue;
    }

    private void Populate(IEnumerable<string> monsters, string? boss, Color ambient)
    {
        MonsterPrefabs = [.. monsters.Select(BattlePaths.Monster).Select(BattlePaths.Load).OfType<Template>()];
        BossMonsterPrefab = boss is null ? null : BattlePaths.Load(BattlePaths.Monster(boss));
        if (boss is null || BossMonsterPrefab is not null) World.Lighting.Ambient = ambient;
    }
}
