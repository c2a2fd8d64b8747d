/*
 * Makes up the field of arena contenders from the opponent table, scaling each one from the
 * player's own figures. Contenders walks the rows in order, and a row's place gives one offset,
 * the lead, that shifts level, attack, score and stat levels alike. Gear and tower floor follow
 * from the place itself, while costume and skills are drawn from the given random source. The
 * sequence is lazy, so a second pass over it draws those anew.
 */
namespace Lumenfall.Battle;

/// <summary>The summary of one arena contender.</summary>
public sealed class TempCharacterInformation
{
    private const int MiddleScore = 1000;
    private const int ScorePerPlace = 10;
    private const double AttackPerPlace = 0.01;
    private const int TopStatLevel = 10000;
    private const int FirstCostume = 30001;
    private const int Costumes = 10;
    private const int WeaponBase = 10000;
    private const int ShieldBase = 20000;
    private const int PlacesPerItem = 10;
    private const int BestItem = 24;

    public int accountLevel { get; init; }
    public string accountName { get; init; } = "";
    public double atk { get; init; }
    public int floor { get; init; }
    public int arenaScore { get; set; }
    public int CostumeID { get; init; }
    public int weaponID { get; init; }
    public int shieldID { get; init; }
    /// <summary>
    /// Contenders leaves this at 0, so it says nothing until a rank is assigned.
    /// </summary>
    public int TempRank { get; set; }
    public int AtkUpgradeLevel { get; init; }
    public int HPUpgradeLevel { get; init; }
    public int CriDmgUpgradeLevel { get; init; }
    public int CriPerUpgradeLevel { get; init; }
    public int SuperCriDmgUpgradeLevel { get; init; }
    public int SuperCriPerUpgradeLevel { get; init; }
    public int HPRecoveryUpgradeLevel { get; init; }
    public int WeaponLevel { get; init; }
    public int ShieldLevel { get; init; }
    public IReadOnlyList<int> SkillIDs { get; init; } = [];
    public IReadOnlyList<int> SkillLevels { get; init; } = [];
    public IReadOnlyList<int> RuneIDs { get; init; } = [];
    public IReadOnlyList<int> RuneLevels { get; init; } = [];

    /// <summary>
    /// One contender for each opponent row, cut to the player's measure: a third of them weaker, the rest stronger.
    /// </summary>
    internal static IEnumerable<TempCharacterInformation> Contenders(CharacterData hero, Random random)
    {
        var (tables, user) = (LogicDataManager.Instance.Tables, UserManager.Instance);
        var rows = tables.AIOpponentDataStorage.AIOpponentDataDict;
        foreach (var (place, row) in rows.Values.Index())
        {
            // With 90 rows the lead runs from -30 to 59: attack from 0.70 to 1.59 times the
            // hero's, score from 700 to 1590. Place 30 matches the player.
            var lead = place - rows.Count / 3;
            // Places 0 to 19 share item 1, places 20 to 29 get item 2, and from place 240 on it
            // stays at 24.
            var (level, item) = (Math.Max(1, user.Level + lead), Math.Clamp(place / PlacesPerItem, 1, BestItem));
            var known = tables.SkillDataStorage.GetAvailableSkillList(level).Select(skill => skill.Index).ToArray();
            // Shuffling before the cut makes the choice random without taking one entry twice; the
            // slot count for this contender's level limits how many are kept.
            random.Shuffle(known);
            int[] skills = [.. known.Take(tables.GameConstantsDataStorage.GetAvailableSkillSlotCount(level))];
            // Weapon and shield levels are the hero's own at every place, or 0 where nothing is
            // worn.
            yield return new()
            {
                accountLevel = level,
                accountName = row.Name,
                atk = (1 + AttackPerPlace * lead) * hero.Atk,
                arenaScore = MiddleScore + ScorePerPlace * lead,
                floor = Math.Max(1, Math.Min(place, tables.InfiniteStageDataStorage.InfiniteStageDataDict.Count)),
                CostumeID = FirstCostume + random.Next(Costumes),
                weaponID = WeaponBase + item,
                shieldID = ShieldBase + item,
                WeaponLevel = hero.Equipments.GetValueOrDefault(EquipmentType.Weapon)?.Level ?? 0,
                ShieldLevel = hero.Equipments.GetValueOrDefault(EquipmentType.Shield)?.Level ?? 0,
                AtkUpgradeLevel = StatLevel(StatType.kATK),
                HPUpgradeLevel = StatLevel(StatType.kHP),
                CriDmgUpgradeLevel = StatLevel(StatType.kCriDMG),
                CriPerUpgradeLevel = StatLevel(StatType.kCriPer),
                SuperCriDmgUpgradeLevel = StatLevel(StatType.kSuperCriDMG),
                SuperCriPerUpgradeLevel = StatLevel(StatType.kSuperCriPer),
                HPRecoveryUpgradeLevel = StatLevel(StatType.kHPRecovery),
                RuneIDs = row.RuneIDs,
                RuneLevels = row.RuneLevels,
                SkillIDs = skills,
                SkillLevels = [.. skills.Select(_ => 1)],
            };

            // A stat at level 5 with a lead of -30 gives 1, not -25.
            int StatLevel(StatType stat) => Math.Clamp(user.GetUpgradeLevel(stat) + lead, 1, TopStatLevel);
        }
    }
}
