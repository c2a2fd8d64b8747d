/*
 * Checks the mission table in two passes. The first judges each row alone, and treats all-clear
 * bonuses apart from ordinary missions; the second groups the achievements by goal and compares
 * the steps of each group.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Missions can be finished, all-clear bonuses are marked as such, and achievement chains ascend.</summary>
internal sealed class MissionRule : IContentRule
{
    public void Check(GameContent content, Findings findings)
    {
        var table = content.Tables.MissionDataStorage;
        foreach (var mission in table.MissionDataDick.Values)
        {
            var row = findings.In(MissionDataStorage.FileName, mission.id);
            var (type, goal) = ((MissionType)mission.mtype, (MissionClearType)mission.cleartype);
            row.Require(Enum.IsDefined(type), "missiontype must be 1, 2 or 3");
            row.Require(mission is { clearamount: > 0, rewardtype: not 0 }, "needs a clearamount above 0 and a reward");
            if (mission.IsGroupBonus)
            {
                row.Require((type, goal) is (MissionType.Daily, MissionClearType.DailyClear)
                    or (MissionType.Weekly, MissionClearType.WeeklyClear), "an all-clear bonus must count its own tab");
                // A bonus counts finished missions of its own type, so an amount above the number
                // of such missions could not be reached.
                row.Require(mission.clearamount <= table.GetMissionDataByType(type).Count, "asks for more missions than exist");
            }
            else
            {
                // The bounds follow the numeric order of MissionClearType, so a new goal counts as
                // ordinary only if its value falls between them.
                row.Require(goal is >= MissionClearType.LogIn and <= MissionClearType.RuneDungeonTotalClear
                    and not MissionClearType.ArenaTry, $"{goal} cannot be an ordinary mission's goal");
            }
        }

        // Steps are compared in the order the table gives them, and equal amounts fail too: 10,
        // 50, 100 passes, 10, 50, 50 does not. The chain's first row carries the finding.
        foreach (var chain in table.GetMissionDataByType(MissionType.Achievement).GroupBy(step => step.cleartype))
        {
            findings.In(MissionDataStorage.FileName, chain.First().id)
                .Require(chain.Select(step => step.clearamount).Ascend(), "the steps of this chain must ascend");
        }
    }
}
