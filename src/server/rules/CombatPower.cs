namespace Lumenfall.Server;

/// <summary>The hero's attack without timed buffs, worked out as the battle does it, for the rankings.</summary>
internal static class CombatPower
{
    public static double Of(Player player)
    {
        var flat = player.Tables.StatusDataStorage.GetStatusBaseValue(StatType.kATK, player.Account.Stats[StatType.kATK]);
        var (percent, factor) = (1.0, 1.0);
        foreach (var (_, calculation, value) in Modifiers(player).Where(modifier => modifier.Stat == StatType.kATK))
        {
            if (calculation == StatCalculateType.Add) flat += value;
            else if (calculation == StatCalculateType.PercentageAdd) percent += value;
            else if (calculation == StatCalculateType.PercentageMul) factor *= value;
        }

        return flat * percent * factor;
    }

    private static IEnumerable<(StatType Stat, StatCalculateType Calculation, double Value)> Modifiers(Player player)
    {
        foreach (var item in player.Account.Equipment)
        {
            if (player.RowOf(item) is not { } row || item is { IsEquipped: false, Count: 0 }) continue;

            var copies = row.equipmenttype == EquipmentType.Costume ? 1 : item.Count;
            yield return (row.ownstattype1, row.owncalculatetype1, row.ownvalue1 * copies);
            yield return (row.ownstattype2, row.owncalculatetype2, row.ownvalue2 * copies);
            if (!item.IsEquipped) continue;

            yield return (row.stattype1, row.calculatetype1, row.value1);
            yield return (row.stattype2, row.calculatetype2, row.value2);
            yield return (row.stattype3, row.calculatetype3, row.value3);
            yield return (row.stattype1, StatCalculateType.PercentageAdd, row.statupgrade * item.Level);
            yield return (row.stattype2, StatCalculateType.PercentageAdd, row.statupgrade * item.Level);
        }

        foreach (var rune in player.Account.Runes.Where(rune => rune.Level > 0))
        {
            if (player.Tables.RuneDataStorage.GetRuneData(rune.DataID, rune.Level) is { } row)
                yield return (row.StatType1, row.StatCalculateType1, row.Value1);
        }
    }
}
