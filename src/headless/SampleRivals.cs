/*
 * Turns the table of computer opponents into ranking entries, and the last of those into arena
 * characters. Ranking sorts and scores the rows; Opponents builds on it, so both agree on names,
 * levels and scores. Each call builds new lists.
 */
namespace Lumenfall.Headless;

/// <summary>Contenders for the arena's screens, which no request supplies, made from the table of computer opponents.</summary>
public static class SampleRivals
{
    /// <summary>
    /// Scores fall evenly by place, so the first three get 1480, 1415 and 1350.
    /// </summary>
    private const int TopScore = 1480, ScoreStep = 65;

    /// <summary>
    /// The highest level comes first, and rows of equal level keep the table's order, since the
    /// sort is stable.
    /// </summary>
    public static List<RankingInfo> Ranking() =>
    [
        .. GameRig.Tables.AIOpponentDataStorage.AIOpponentDataDict.Values.OrderByDescending(row => row.Level)
            .Select((row, place) => new RankingInfo
            {
                Rank = place + 1,
                Score = TopScore - ScoreStep * place,
                AccountName = row.Name,
                AccountLevel = row.Level,
                CombatPower = GameRig.Tables.StatusDataStorage.GetStatusBaseValue(StatType.kATK, row.AtkLevel),
                WeaponID = row.WeaponID,
                ShieldID = row.ShieldID,
                SkinID = row.CostumeID,
            }),
    ];

    /// <summary>The three weakest.</summary>
    public static List<UserCharacter> Opponents() =>
    [
        .. Ranking().TakeLast(3).Select(entry => new UserCharacter
        {
            AccountName = entry.AccountName ?? "",
            AccountLevel = entry.AccountLevel,
            ATK = entry.CombatPower,
            ArenaScore = entry.Score,
            AtkUpgradeLevel = entry.AccountLevel,
            HPUpgradeLevel = entry.AccountLevel,
            EquippedEquipments =
            [
                .. new[] { entry.WeaponID, entry.ShieldID, entry.SkinID }
                    .Select(id => new EquipmentInfo { DataID = id, Count = 1, IsEquipped = true }),
            ],
        }),
    ];
}
