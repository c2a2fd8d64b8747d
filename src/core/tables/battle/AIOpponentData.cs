/*
 * Copies one row of the arena opponent table into get-only properties while AIOpponentDataStorage
 * constructs it, so the row is not needed afterwards, and a column that fails to read stops the
 * whole table from loading.
 */
namespace RZCore.Logic;

/// <summary>One computer opponent of the arena.</summary>
public sealed class AIOpponentData(int id, PList row)
{
    /// <summary>
    /// Parsed by NumberedRows from the row's key in the root dictionary, not read from a column.
    /// </summary>
    public int ID { get; } = id;
    public int Level { get; } = row.Int("Level");
    public string Name { get; } = row.Text("Name");
    public int Atk { get; } = row.Int("Atk");
    public int ArenaScore { get; } = row.Int("ArenaScore");
    public int InfiniteFloor { get; } = row.Int("InfiniteFloor");
    public int CostumeID { get; } = row.Int("CostumeID");
    public int WeaponID { get; } = row.Int("WeaponID");
    public int WeaponLevel { get; } = row.Int("WeaponLevel");
    public int ShieldID { get; } = row.Int("ShieldID");
    public int ShieldLevel { get; } = row.Int("ShieldLevel");
    public int AtkLevel { get; } = row.Int("AtkLevel");
    public int HPLevel { get; } = row.Int("HPLevel");
    public int CriDmgLevel { get; } = row.Int("CriDmgLevel");
    public int CriPerLevel { get; } = row.Int("CriPerLevel");
    public int SuperCriDmgLevel { get; } = row.Int("SuperCriDmgLevel");
    public int SuperCriPerLevel { get; } = row.Int("SuperCriPerLevel");
    public int HPRecoveryLevel { get; } = row.Int("HPRecoveryLevel");
    /// <summary>
    /// This list and the three below each take their length from their own column, unlike the fixed
    /// three slots of a reward.
    /// </summary>
    public IReadOnlyList<int> SkillIDs { get; } = row.GetList<int>("SkillIDs");
    public IReadOnlyList<int> SkillLevels { get; } = row.GetList<int>("SkillLevels");
    public IReadOnlyList<int> RuneIDs { get; } = row.GetList<int>("RuneIDs");
    public IReadOnlyList<int> RuneLevels { get; } = row.GetList<int>("RuneLevels");
}
