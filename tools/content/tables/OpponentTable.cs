/*
 * Builds one row per champion from a name, a stage and a costume. The stage sets the player level,
 * stat levels, attack, score and tower floor through the same balance curves the other tables use.
 * The place in the list sets the gear rank and the training, so the order matters as much as the
 * stage.
 */
namespace Lumenfall.Tools.Content;

/// <summary>The computer's champions, weakest first, each equipped like a player who has come as far.</summary>
internal static class OpponentTable
{
    private static readonly (string Name, int Stage, Costume Costume)[] Champions =
    [
        ("Pip", 6, Costume.Wanderer), ("Wren", 14, Costume.Ranger), ("Saltbeard", 25, Costume.Corsair),
        ("Torvald", 40, Costume.Northman), ("Vesper", 65, Costume.Nightblade), ("Old Quill", 100, Costume.Archmage),
        ("Aurelia", 150, Costume.Paladin), ("Cinder", 220, Costume.DragonKnight),
    ];

    public static Row Build() => Row.Numbered(1, Champions.Select((champion, place) =>
    {
        int LevelOf(StatCurve stat) => QuestTable.UsualLevel(stat, champion.Stage);
        // Places 0 to 7 give ranks 3 to 24 and training 1 to 15. Equipment has ranks 0 to 27, so
        // the list has room for one more champion before rank leaves that range.
        int rank = 3 + 3 * place, training = 1 + 2 * place;
        // The rune ids are the Index values of might, vigor and haste in GrowthTables.
        int[] skills = [100, 200, 300], runes = [100, 200, 300];
        return Row.Of(new
        {
            champion.Name,
            Level = Balance.UsualLevel.Count(champion.Stage),
            Atk = (int)Math.Min(Balance.MonsterHp[champion.Stage], int.MaxValue),
            ArenaScore = 1000 + 10 * champion.Stage,
            InfiniteFloor = champion.Stage / 4,
            CostumeID = champion.Costume,
            WeaponID = EquipmentTable.FirstWeapon + rank,
            WeaponLevel = 3 * training,
            ShieldID = EquipmentTable.FirstShield + rank,
            ShieldLevel = 3 * training,
            AtkLevel = LevelOf(Balance.Attack),
            HPLevel = LevelOf(Balance.Health),
            HPRecoveryLevel = LevelOf(Balance.Recovery),
            CriPerLevel = LevelOf(Balance.CriticalChance),
            CriDmgLevel = LevelOf(Balance.CriticalDamage),
            SuperCriPerLevel = LevelOf(Balance.SuperChance),
            SuperCriDmgLevel = LevelOf(Balance.SuperDamage),
            SkillIDs = skills,
            SkillLevels = skills.Select(_ => training),
            RuneIDs = runes,
            RuneLevels = runes.Select(_ => training),
        });
    }));
}
