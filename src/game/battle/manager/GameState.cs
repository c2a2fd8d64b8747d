namespace Lumenfall.Battle;

/// <summary>How the battle stands.</summary>
public enum GameState
{
    /// <summary>Frozen: no fighter takes a step.</summary>
    None,
    Play,

    /// <summary>The boss is reserved or fighting.</summary>
    Boss,
    Dead,
    Clear,

    /// <summary>An arena bout is about to begin.</summary>
    ArenaReady,

    /// <summary>The login is no longer valid, and the battle waits for the way back to it.</summary>
    Error,
}

/// <summary>Where the hero fights: the stage ladder, the tower, a material dungeon or the arena.</summary>
public enum GameMode
{
    Normal,
    Infinite,
    Dungeon,
    Arena,
}
