namespace Lumenfall.Player;

/// <summary>
/// The table lookups that depend on what the player owns. They are kept out of the tables, which the server shares.
/// </summary>
public static class PlayerLookups
{
    private static UserManager User => UserManager.Instance;

    extension(SkillDataStorage skills)
    {
        /// <summary>The first row of every skill that a level, or an owned costume, opens.</summary>
        public List<SkillData> GetAvailableSkillList(int playerLevel) =>
            [.. skills.FirstLevels.Where(
                skill => playerLevel >= skill.UnlockLevel || User.GetEquipment(skill.UnlockCostume) is not null)];

        /// <summary>The new skills that reaching exactly this level opens.</summary>
        public List<SkillData> GetUnlockedSkillsAt(int playerLevel) =>
            [.. skills.FirstLevels.Where(skill => skill.UnlockLevel == playerLevel && skill.UnlockCostume == 0 && IsNew(skill))];

        /// <summary>The new skill, if any, that a costume brings.</summary>
        public List<SkillData> GetUnlockedSkillsCostume(int id) =>
            [.. skills.FirstLevels.Where(skill => skill.UnlockCostume == id && IsNew(skill)).Take(1)];

        /// <summary>
        /// Every skill at the level that the player has it, or else at its first, in the order of the skill list.
        /// </summary>
        public List<SkillData> GetListByOrder() =>
        [
            .. skills.SkillDataDict
                .Select(skill => skill.Value[Math.Clamp(User.FindSkillInfo(skill.Key)?.Level ?? 1, 1, skill.Value.Count) - 1])
                .OrderBy(skill => skill.order),
        ];
    }

    /// <summary>Stones for the next level of the player's copy; an item that is not owned is priced at level 0.</summary>
    public static double GetEquipmentUpgradeCost(this EquipmentDataStorage _, EquipmentData data) =>
        data.GetUpgradeCost(User.GetEquipment(data.id)?.Level ?? 0);

    /// <summary>The difficulty that suits the hero; the easiest while there is no hero.</summary>
    public static int GetRecommandLevel(this DungeonStatusDataStorage dungeons, DungeonType type) =>
        GameManager.InstanceOrNull?.PlayerCharacterData is { Status: var stats }
            ? dungeons.GetRecommandLevel(type, stats[StatType.kHP].Value, stats[StatType.kATK].Value)
            : 1;

    private static bool IsNew(SkillData skill) => User.FindSkillInfo(skill.Index) is null;
}
