/*
 * Tests each payout that the content lists, from whichever table it comes. The file decides which
 * reward types are allowed, and the type decides where the target is looked up; the two answers
 * are reported separately.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Every reward exists, and is of a kind that the screen which shows it can draw.</summary>
internal sealed class RewardRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        foreach (var (file, id, type, target, amount) in content.Payouts)
        {
            // The kinds differ by file: a rune that exists still fails in a mission row, but
            // passes in a file that falls to the last case.
            RewardType[] allowed = file switch
            {
                MainQuestDataStorage.FileName or MissionDataStorage.FileName => [RewardType.Item],
                LevelDataStorage.FileName or AttendanceDataStorage.FileName => [RewardType.Item, RewardType.Equipment],
                IAPDataStorage.FileName => [RewardType.Item, RewardType.Equipment, RewardType.NoAds],
                _ => [RewardType.Item, RewardType.Equipment, RewardType.Rune],
            };
            // A type without a lookup of its own counts as existing, so NoAds needs no target, and
            // an unknown type is left to the allowed list.
            bool exists = type switch
            {
                RewardType.Item => Enum.IsDefined((ItemType)target)
                    && (ItemType)target is not (ItemType.None or ItemType.ArenaTicket),
                RewardType.Equipment => content.Tables.EquipmentDataStorage.EquipmentDataDict.ContainsKey(target),
                RewardType.Rune => content.Tables.RuneDataStorage.RuneDataDict.ContainsKey(target),
                _ => true,
            };

            var row = findings.In(file, id);
            row.Require(allowed.Contains(type), $"reward type {(int)type} is not allowed here");
            row.Require(exists, $"there is no {type} {target} to pay");
            row.Require(amount > 0, "a reward's amount must be above 0");
        }
    }
}
