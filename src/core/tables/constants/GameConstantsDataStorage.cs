namespace RZCore.Logic;

/// <summary>The game constants. The file has no rows: its root is the one record.</summary>
public sealed class GameConstantsDataStorage : LogicDataStorageBase
{
    public const string FileName = "GameConstants";

    public GameConstantsDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public GameConstantsData GameConstantsData { get; private set; } = null!; // The constructor loads it or throws.

    public override void Load(PList root) => GameConstantsData = new GameConstantsData(root);

    /// <summary>How many quick slots are open at a player level. The first always is.</summary>
    public int GetAvailableSkillSlotCount(int level) =>
        level >= GameConstantsData.SkillSlot6Level ? 6
        : level >= GameConstantsData.SkillSlot5Level ? 5
        : level >= GameConstantsData.SkillSlot4Level ? 4
        : level >= GameConstantsData.SkillSlot3Level ? 3
        : level >= GameConstantsData.SkillSlot2Level ? 2
        : 1;

    public int GetDungeonUnlockID(DungeonType type) => type switch
    {
        DungeonType.Gold => GameConstantsData.GoldDungeonUnlockID,
        DungeonType.Equip => GameConstantsData.EquipDungeonUnlockID,
        DungeonType.Skill => GameConstantsData.SkillDungeonUnlockID,
        DungeonType.Rune => GameConstantsData.RuneDungeonUnlockID,
        _ => int.MaxValue,
    };
}
