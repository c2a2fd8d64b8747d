/*
 * Builds one table of weapons, shields and costumes, keyed by item id. Gear derives weapons and
 * shields from a single rank, which gives the id, the grade and the bonus, while costumes are
 * listed by hand. Both start from the common fields of Item and merge their own stats in. Gear
 * adds percentages, whereas costumes multiply, so a costume value of 1 changes nothing.
 */
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Weapons and shields, seven grades of four, and the costumes.</summary>
internal static class EquipmentTable
{
    /// <summary>
    /// Ids run on from here by rank, 10001 to 10028, and shields likewise from 20001. OpponentTable
    /// adds ranks to both constants.
    /// </summary>
    public const int FirstWeapon = 10001;
    public const int FirstShield = 20001;
    public const int Grades = 7;
    public const int Subgrades = 4;

    // Shares of an item's own bonus: for each strengthening, and for each copy in the bag.
    private const double StrengthenShare = 0.03;
    private const double OwnedShare = 0.02;

    /// <summary>Factors on attack and HP while worn, and on both for merely owning the costume.</summary>
    private static readonly (Costume Id, int Grade, double Attack, double Health, double Owned)[] Costumes =
    [
        (Costume.Wanderer, 0, 1, 1, 1),
        (Costume.Ranger, 1, 1.1, 1.1, 1.02),
        (Costume.Corsair, 2, 1.3, 1.15, 1.05),
        (Costume.Northman, 2, 1.2, 1.3, 1.05),
        (Costume.Nightblade, 3, 1.5, 1.3, 1.08),
        (Costume.Archmage, 3, 1.6, 1.25, 1.08),
        (Costume.Paladin, 4, 1.7, 2, 1.1),
        (Costume.FrostWarden, 4, 1.9, 1.8, 1.1),
        (Costume.DragonKnight, 5, 2.3, 2.1, 1.15),
        (Costume.LumenSeraph, 6, 3, 3, 1.25),
    ];

    /// <summary>
    /// Costumes carry attack and HP together, and the one Owned factor is written for both stats.
    /// They get no upgrade fields.
    /// </summary>
    public static Row Build() => Row.Keyed(
    [
        .. Gear(EquipmentType.Weapon, FirstWeapon, StatType.kATK),
        .. Gear(EquipmentType.Shield, FirstShield, StatType.kHP),
        .. Costumes.Select(costume => ((int)costume.Id, Item(EquipmentType.Costume, (int)costume.Id, costume.Grade, 0).With(new
        {
            stattype1 = StatType.kATK, calculatetype1 = StatCalculateType.PercentageMul, value1 = costume.Attack,
            stattype2 = StatType.kHP, calculatetype2 = StatCalculateType.PercentageMul, value2 = costume.Health,
            ownstattype1 = StatType.kATK, owncalculatetype1 = StatCalculateType.PercentageMul, ownvalue1 = costume.Owned,
            ownstattype2 = StatType.kHP, owncalculatetype2 = StatCalculateType.PercentageMul, ownvalue2 = costume.Owned,
        }))),
    ]);

    /// <summary>
    /// Rank 9 of the weapons, for example, is id 10010, grade 9 / 4 = 2, subgrade 9 % 4 = 1.
    /// GearBonus is read at every rank from 0 to 27. A bonus of 0.10 would strengthen by 0.003,
    /// which rounds to 0, so the floor of 0.01 keeps each upgrade worth something; the owned share
    /// keeps three decimals and becomes 0.002.
    /// </summary>
    private static IEnumerable<(int, Row)> Gear(EquipmentType type, int firstId, StatType stat) =>
        from rank in Enumerable.Range(0, Grades * Subgrades)
        let grade = rank / Subgrades
        let bonus = Math.Round(Balance.GearBonus[rank], 2)
        select (firstId + rank, Item(type, firstId + rank, grade, rank % Subgrades).With(new
        {
            stattype1 = stat,
            calculatetype1 = StatCalculateType.PercentageAdd,
            value1 = bonus,
            statupgrade = Math.Max(0.01, Math.Round(bonus * StrengthenShare, 2)),
            upgradecost = 5.0 * (grade + 1),
            upgradelevelcost = grade + 1.0,
            ownstattype1 = stat,
            owncalculatetype1 = StatCalculateType.PercentageAdd,
            ownvalue1 = Math.Round(bonus * OwnedShare, 3),
        }));

    /// <summary>
    /// Weapon 10001 gets the text key weapon.10001.name, the prefab Weapon_10001 and the icon
    /// weapon_10001. These come from the enum member's name, so renaming a member changes all
    /// three, and the case differs on purpose between prefab and icon.
    /// </summary>
    private static Row Item(EquipmentType type, int id, int grade, int subgrade)
    {
        string kind = type.ToString().ToLowerInvariant();
        return Row.Of(new
        {
            name = $"{kind}.{id}.name",
            description = $"{kind}.desc",
            equipmenttype = type,
            grade,
            subgrade,
            prefab = $"{type}_{id}",
            icon = $"{kind}_{id}",
        });
    }
}
