/*
 * Derives three tables from one list of summon levels: the draws that each level takes, the gifts
 * for reaching it and the odds of a draw. Levels points each summon level at a chance table by
 * number, and Chances stores the tables under the same numbers, so both must go on computing them
 * alike. A weight's position in its array decides the id it stands for, so reordering weights
 * changes what is drawn.
 */
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Summon levels, what reaching them pays, and the chances of every draw.</summary>
internal static class SummonTables
{
    /// <summary>
    /// Level 1 uses table 101 and level 10 uses 110; a hundred levels fit before SubgradeTable's
    /// number is reached.
    /// </summary>
    private const int GradeTables = 100;
    public const int SubgradeTable = 201;
    public const int RuneTable = 301;

    /// <summary>Draws to leave the level, the rank of the gift for reaching it, and each grade's chance in 10,000.</summary>
    private static readonly (int Draws, int GiftRank, int[] Grades)[] SummonLevels =
    [
        (70, 0, [8000, 1950, 50, 0, 0, 0, 0]),
        (110, 9, [6500, 3100, 390, 10, 0, 0, 0]),
        (200, 12, [5000, 3900, 1040, 60, 0, 0, 0]),
        (350, 15, [3700, 4200, 1900, 195, 5, 0, 0]),
        (400, 17, [2700, 4000, 2800, 475, 25, 0, 0]),
        (500, 19, [2000, 3400, 3600, 920, 78, 2, 0]),
        (650, 21, [1500, 2700, 4000, 1600, 190, 10, 0]),
        (1000, 23, [1100, 2100, 3900, 2450, 414, 35, 1]),
        (2500, 24, [800, 1600, 3400, 3300, 800, 95, 5]),
        (9999, 26, [500, 1200, 2800, 3900, 1380, 200, 20]),
    ];

    private static readonly int[] SubgradePercent = [40, 30, 20, 10];

    /// <summary>Runes 100 to 700, in a thousand.</summary>
    private static readonly int[] RunePerMille = [200, 200, 130, 130, 130, 130, 80];

    public static Row Levels() => Row.Numbered(1,
        SummonLevels.Select((level, i) => Row.Of(new { randomid = GradeTables + i + 1, nextLevelExp = (double)level.Draws })));

    /// <summary>
    /// Rune gifts begin with id 100 at level 2, reach 700 at level 8 and wrap round to 100 at level
    /// 9; their amounts there are 10, 40 and 45.
    /// </summary>
    public static Row Rewards() => Row.Numbered(1,
    [
        .. Gifts(EquipmentType.Weapon, level => Reward.Weapon(SummonLevels[level - 1].GiftRank)),
        .. Gifts(EquipmentType.Shield, level => Reward.Shield(SummonLevels[level - 1].GiftRank)),
        .. Gifts(EquipmentType.Rune, level => new(RewardType.Rune, 100 * (1 + (level - 2) % RunePerMille.Length), 5 * level)),
    ]);

    public static Row Chances() => Row.Keyed(
    [
        .. SummonLevels.Select((level, i) => (GradeTables + i + 1, Outcomes(RewardType.Equipment, level.Grades))),
        (SubgradeTable, Outcomes(RewardType.Equipment, SubgradePercent)),
        (RuneTable, Outcomes(RewardType.Rune, RunePerMille, idStep: 100)),
    ]);

    /// <summary>
    /// The second argument of Range is a count, so this runs from level 2 to the last, and the
    /// first entry's GiftRank goes unused.
    /// </summary>
    private static IEnumerable<Row> Gifts(EquipmentType itemtype, Func<int, Reward> gift) =>
        from rewardlevel in Enumerable.Range(2, SummonLevels.Length - 1)
        select Row.Of(new { itemtype, rewardlevel }).WithRewards("rewardtype", "rewardid", "rewardcount", gift(rewardlevel));

    /// <summary>
    /// A weight of 0 still gets its row, so each grade table lists all seven grades.
    /// </summary>
    private static List<Row> Outcomes(RewardType rewardtype, int[] weights, int idStep = 1) =>
        [.. weights.Select((prob, i) => Row.Of(new { rewardtype, rewardid = (i + 1) * idStep, amount = 1, prob }))];
}
