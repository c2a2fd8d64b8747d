namespace Lumenfall.Battle;

/// <summary>What the battle is doing.</summary>
public enum GameState
{
    None = 0,
    Play = 1,
    Boss = 2,
    Dead = 3,
    Clear = 4,
    ArenaReady = 5,
    Error = 6,
}

/// <summary>Which kind of battle is being fought.</summary>
public enum GameMode
{
    Normal = 0,
    Infinite = 1,
    Dungeon = 2,
    Arena = 3,
}

/// <summary>The battle's state, and the counters that the next progress report carries.</summary>
public sealed class GameManager : TMonoSingleton<GameManager>
{
    public GameState CurrentGameState { get; set; }

    public GameMode CurrentGameMode { get; set; }

    public CharacterData? PlayerCharacterData { get; set; }

    public int MonsterKillCount { get; set; }

    public int BossKillCount { get; set; }

    public int SkillUserCount { get; set; }

    public void ReturnToLogin() => CurrentGameState = GameState.Error;

    public void CheckCostumeSkill(int id) => PlayerCharacterData?.CheckCostumeSkill(id);

    protected override void Initialize()
    {
    }
}
