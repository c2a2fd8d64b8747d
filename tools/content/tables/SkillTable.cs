/*
 * Expands a compact list of skills into one row for each skill at each level. The factories
 * Attack, Buff, Summon and Flight lay a skill's numbers out in up to four slots, each a pair of
 * first-level and last-level figures, and Build interpolates the pairs and the cooldown through
 * Between. What a slot means depends on the factory, so reordering its pairs changes the columns
 * Value1 to Value4. The place in the list becomes the order column, while Index decides row keys
 * and text names.
 */
namespace Lumenfall.Tools.Content;

/// <summary>The skills, in the order that the skill list shows them.</summary>
internal static class SkillTable
{
    /// <summary>
    /// A row's key is Index plus level, and the indexes lie at least 100 apart, so up to 100 levels
    /// fit before keys collide.
    /// </summary>
    private const int Levels = 20;
    /// <summary>
    /// Fills UnlockLevel for the skills that are tied to a costume.
    /// </summary>
    private const int OnlyByCostume = 999;

    // From the first level to the last, damage grows by the one factor and a cooldown shrinks to the other.
    private const double DamageGrowth = 2.9;
    private const double CooldownShrink = 0.81;

    /// <summary>
    /// The cost of leaving a level. The last point sits at Levels - 1 because the final level has
    /// no upgrade, and Build writes 0 for it.
    /// </summary>
    private static readonly Curve Price = new((1, 10), (5, 50), (10, 200), (Levels - 1, 1200));

    private static readonly Skill[] Skills =
    [
        Attack(100, level: 1, cooldown: 6, damage: 2.5),
        Attack(200, level: 5, cooldown: 9, damage: 2),
        Buff(700, level: 8, cooldown: 25, share: (0.25, 0.63), seconds: (5, 5), third: 1),
        Attack(500, level: 11, cooldown: 12, damage: 3),
        Summon(2000, level: 14, cooldown: 30, count: 2, seconds: 15, attack: 0.4),
        Attack(400, level: 16, cooldown: 9, damage: 5.5),
        Attack(300, level: 18, cooldown: 11, damage: 3.2),
        Buff(800, level: 21, cooldown: 25, share: (0.4, 0.97), seconds: (10, 10), third: 0.1),
        Buff(600, level: 24, cooldown: 24, share: (0.3, 0.68), seconds: (8, 8)),
        Attack(3000, level: 28, cooldown: 14, damage: 5),
        Flight(2100, level: 32, cooldown: 24, count: (2, 6)),
        Buff(900, level: 36, cooldown: 25, share: (0.2, 0.39), seconds: (10, 10)),
        Attack(3100, level: 40, cooldown: 15, damage: 7),
        Summon(2200, level: 46, cooldown: 35, count: 1, seconds: 18, attack: 2),
        Flight(2300, level: 52, cooldown: 16, count: (1, 4)),
        Buff(1000, level: 58, cooldown: 36, share: (0, 0), seconds: (3, 6.8)),
        Attack(3300, level: 66, cooldown: 18, damage: 11),
        Summon(2400, level: 76, cooldown: 40, count: 1, seconds: 20, attack: 3.5),
        Summon(2500, level: 88, cooldown: 40, count: 3, seconds: 15, attack: 0.7),
        Attack(3400, level: 100, cooldown: 20, damage: 18),

        Attack(3800, OnlyByCostume, cooldown: 12, damage: 4.5) with { Costume = Costume.Northman },
        Attack(3900, OnlyByCostume, cooldown: 12, damage: 6) with { Costume = Costume.Corsair },
        Attack(3500, OnlyByCostume, cooldown: 12, damage: 7) with { Costume = Costume.Nightblade },
        Attack(3600, OnlyByCostume, cooldown: 16, damage: 10) with { Costume = Costume.Archmage },
        new(3700, OnlyByCostume, Cooldown: 45, (0, 0)) { Costume = Costume.Paladin },
        Attack(3200, OnlyByCostume, cooldown: 16, damage: 11) with { Costume = Costume.FrostWarden },
        Attack(4100, OnlyByCostume, cooldown: 18, damage: 15) with { Costume = Costume.DragonKnight },
        new(4000, OnlyByCostume, Cooldown: 40, (2, 3.9), (10, 10), (2, 3.9)) { Costume = Costume.LumenSeraph },
    ];

    /// <summary>A skill whose values each run evenly from the first level to the last.</summary>
    private sealed record Skill(int Index, int UnlockLevel, double Cooldown, params (double First, double Last)[] Values)
    {
        public Costume Costume { get; init; }

        /// <summary>
        /// The places that Value keeps. Flight sets 0 so that a number of beasts is whole: running
        /// from 2 to 6, level 5 gives 2.84, written as 3.
        /// </summary>
        public int Decimals { get; init; } = 2;

        /// <summary>
        /// A slot that the skill does not fill reads as 0, so an attack, with its one pair, has 0
        /// in Value2 to Value4. Attack 100 runs from 2.5 to 7.25 and gives 2.5 + 4.75 x 9 / 19 =
        /// 4.75 at level 10.
        /// </summary>
        public double Value(int slot, int level) =>
            slot < Values.Length ? Math.Round(Between(Values[slot].First, Values[slot].Last, level), Decimals) : 0;
    }

    /// <summary>
    /// The cooldown factor falls from 1 to 0.81, so 6 seconds become 5.5 at level 10 (5.46 before
    /// rounding) and 4.9 at level 20.
    /// </summary>
    public static Row Build() => Row.Keyed(
        from entry in Skills.Index()
        let skill = entry.Item
        from level in Enumerable.Range(1, Levels)
        select (skill.Index + level, Row.Of(new
        {
            skill.Index,
            order = entry.Index + 1,
            Name = $"skill.{skill.Index}.name",
            Description = $"skill.{skill.Index}.desc",
            Icon = $"skill_{skill.Index}",
            SkillLevel = level,
            skill.UnlockLevel,
            UnlockCostume = skill.Costume,
            UpgradeCost = level == Levels ? 0 : Math.Round(Price[level]),
            CoolTime = Math.Round(skill.Cooldown * Between(1, CooldownShrink, level), 1),
            Value1 = skill.Value(0, level),
            Value2 = skill.Value(1, level),
            Value3 = skill.Value(2, level),
            Value4 = skill.Value(3, level),
        })));

    /// <summary>
    /// Divides by Levels - 1, the number of steps, so that level 1 gives first and the final level
    /// gives last. The product is a double before the division, so nothing is truncated.
    /// </summary>
    private static double Between(double first, double last, int level) => first + (last - first) * (level - 1) / (Levels - 1);

    private static Skill Attack(int index, int level, double cooldown, double damage) =>
        new(index, level, cooldown, (damage, damage * DamageGrowth));

    /// <param name="third">The heal's tick in seconds, or the extra damage that a berserker takes.</param>
    private static Skill Buff(int index, int level, double cooldown, (double, double) share, (double, double) seconds,
        double third = 0) => new(index, level, cooldown, share, seconds, (third, third));

    /// <summary>
    /// Count and seconds stay the same at every level while the attack grows, so 0.4 ends at 1.16.
    /// The fourth slot is a constant 1.
    /// </summary>
    private static Skill Summon(int index, int level, double cooldown, int count, double seconds, double attack) =>
        new(index, level, cooldown, (count, count), (seconds, seconds), (attack, attack * DamageGrowth), (1, 1));

    // These beasts hit with fixed weights, so their number grows instead. The fourth value repeats it for the description.
    private static Skill Flight(int index, int level, double cooldown, (double, double) count) =>
        new(index, level, cooldown, count, (0, 0), (1, 1), count) { Decimals = 0 };
}
