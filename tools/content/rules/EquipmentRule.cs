/*
 * Checks the equipment table from three sides: weapons and shields as ladders of rising strength,
 * costumes as things that a reward can give, and the gear and runes that computer rivals carry.
 * The ladders share CheckLadder, which ties position, id, grade and strength together. Costumes
 * are looked up among the payouts of GameContent, and the stats allowed on an item come from
 * GrowthRule.
 */
using RZCore.Logic;
using RZProtocol;
using static Lumenfall.Tools.Content.EquipmentTable;

namespace Lumenfall.Tools.Content;

/// <summary>Merging id into id + 1 gives something stronger, every costume can be had, and rivals wear real gear.</summary>
internal sealed class EquipmentRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        var table = content.Tables.EquipmentDataStorage;
        CheckLadder(table.GetEquipmentDatasType(EquipmentType.Weapon), FirstWeapon, findings);
        CheckLadder(table.GetEquipmentDatasType(EquipmentType.Shield), FirstShield, findings);

        foreach (var item in table.EquipmentDataDict.Values)
        {
            // A stat of 0 marks an unused slot, so it passes.
            StatType[] stats = [item.stattype1, item.stattype2, item.stattype3, item.ownstattype1, item.ownstattype2];
            findings.In(EquipmentDataStorage.FileName, item.id)
                .Require(stats.All(stat => stat == 0 || GrowthRule.Stats.Contains(stat)), "may give only labelled stats");
        }

        var costumes = table.GetEquipmentDatasType(EquipmentType.Costume);
        // Equipment payouts of all types are collected, but only costume ids are looked up in the
        // set.
        var paid = content.Payouts.Where(payout => payout.Type == RewardType.Equipment).Select(payout => payout.Id).ToHashSet();
        findings.In(EquipmentDataStorage.FileName)
            .Require(costumes.Select(costume => costume.id).CountFrom((int)Costume.Wanderer), "costumes must run from 30001");
        // The first costume is skipped, so it needs no reward; each later one must be paid out
        // somewhere.
        foreach (var costume in costumes.Skip(1))
            findings.In(EquipmentDataStorage.FileName, costume.id)
                .Require(paid.Contains(costume.id), "no reward gives this costume");

        foreach (var rival in content.Tables.AIOpponentDataStorage.AIOpponentDataDict.Values)
        {
            var row = findings.In(AIOpponentDataStorage.FileName, rival.ID);
            int[] gear = [rival.WeaponID, rival.ShieldID, rival.CostumeID];
            row.Require(gear.All(table.EquipmentDataDict.ContainsKey), "wears equipment that has no row");
            // The counts are compared first because Zip stops at the shorter list and would hide a
            // rune without a level. A null from GetRuneData means that the pair has no row.
            row.Require(rival.RuneIDs.Count == rival.RuneLevels.Count
                && !rival.RuneIDs.Zip(rival.RuneLevels, content.Tables.RuneDataStorage.GetRuneData).Contains(null),
                "carries a rune level that has no row");
        }
    }

    private static void CheckLadder(List<EquipmentData> ladder, int firstId, Findings findings)
    {
        findings.In(EquipmentDataStorage.FileName).Require(
            ladder.Count == Grades * Subgrades && ladder.Select(item => item.id).CountFrom(firstId),
            $"needs {Grades * Subgrades} items in order from {firstId}");
        foreach (var (rank, item) in ladder.Index())
        {
            var row = findings.In(EquipmentDataStorage.FileName, item.id);
            // DivRem gives quotient and remainder, both counted from 0. If a grade had 5
            // subgrades, the item 7 past the first would need grade 1 and subgrade 2.
            row.Require((item.grade, item.subgrade) == Math.DivRem(item.id - firstId, Subgrades),
                "grade and subgrade must match the id");
            row.Require(item.calculatetype1 == StatCalculateType.PercentageAdd, "the bonus must be a percentage (200)");
            // The first item is compared with 0 and each later one with its neighbour, so equal
            // values fail. This runs across grades too: the first item of a grade must beat the
            // last of the grade below.
            row.Require(item.value1 > (rank == 0 ? 0 : ladder[rank - 1].value1), "must be stronger than the item before it");
            row.Require(item is { upgradecost: > 0, statupgrade: > 0 }, "strengthening must cost and give something");
        }
    }
}
