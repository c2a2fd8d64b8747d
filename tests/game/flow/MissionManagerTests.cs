/*
 * Checks how mission, quest and achievement counts rise, reset and are claimed, by driving the
 * mission manager inside a running game. The tests sign in with Play, sometimes on an account
 * edited beforehand, change some progress and read the client's state back. Where a request goes
 * out, the test awaits its reply or settles the rig before it asserts, since the client's state
 * follows the answer.
 */
using Lumenfall.Headless;
using Lumenfall.UI.Missions;
using RZCore.Logic;
using RZProtocol;
using static RZProtocol.MissionClearType;

namespace Lumenfall.Game.Tests;

public sealed class MissionManagerTests : NetTest
{
    /// <summary>
    /// Gives -1 when there is no main quest, so that a missing quest cannot pass for one with a
    /// count of zero.
    /// </summary>
    private int QuestCount => User.UserInfo.MainQuest?.Count ?? -1;

    [Theory]
    [InlineData(1, 3)]
    [InlineData(7, 1)]
    public void ACountAfterAResetStartsFromZeroJustAsOnTheServer(int daysLater, int weeklyCount)
    {
        Play();
        Kill(2);
        Requests.SendChapterProgress(clear: false);
        // The login mission is claimed on the server and then on the client, so being claimable
        // later can only come from the daily reset.
        var login = Row(MissionType.Daily, LogIn);
        User.AddReward(Await<MissionRewardResult>(done => Requests.SendMissionRewardRequest(login, done)).RewardResult, false);
        Missions.ReceiveMissionReward(login);

        Rig.Clock.Advance(TimeSpan.FromDays(daysLater));
        Kill(1);
        Requests.SendChapterProgress(clear: false);
        Rig.Settle();

        // The missions come in enum order. With two kills before the wait and one after, the daily
        // count restarts at 1, the weekly one is 2 + 1 = 3 after a day but 1 after a week, and the
        // last one is never reset.
        Assert.Equal([1, weeklyCount, 3], Enum.GetValues<MissionType>().Where(type => type != 0)
            .Select(type => Missions.FindMissionInfo(Row(type, EnemyKill).id)?.Count));
        Assert.True(MissionProgress.Listed(MissionType.Daily).Single(mission => mission.Data.id == login.id).IsClaimable);
        Assert.DoesNotContain(Rig.Disagreements(), line => line.StartsWith("mission", StringComparison.Ordinal));
    }

    [Fact]
    public void AStatQuestCountsOnlyFromItsThresholdAndIsDoneAtLoginIfThatIsReached()
    {
        var quest = Tables.MainQuestDataStorage.MainQuestDataPack.Values.First(row => row.type == (int)ATKUp);
        Play(account => account.MainQuest = new MissionInfo { MissionID = quest.id });
        // The first pass, one level short, must leave the count at 0, which the second pass
        // asserts before it raises the level to the threshold.
        foreach (var level in (int[])[quest.param - 1, quest.param])
        {
            Assert.Equal(0, QuestCount);
            User.UserInfo.StatLevel[StatType.kATK] = level;
            Missions.AddMissionCount(StatType.kATK, 1);
        }

        Assert.Equal((1, true), (QuestCount, Missions.GetStatUpgradeEnough(StatType.kATK)));

        // No count is added this time: the login alone must find the threshold reached.
        Play(account => account.Stats[StatType.kATK] = quest.param);
        Assert.Equal(1, QuestCount);
    }

    [Fact]
    public void AnUnfinishedQuestIsNotSentAndARefusedOneStaysAsItIs()
    {
        Play();
        Missions.ClearMainQuest(isDone => Heard.Add($"{isDone}"));
        Assert.Empty(Link.Posts);

        User.UserInfo.MainQuest?.Count = 1000;
        Link.Next(Fate.Unreachable);
        Missions.ClearMainQuest(isDone => Heard.Add($"{isDone}"));
        Rig.Settle();
        // A single answer shows that the first call, which posted nothing, did not run its
        // callback either.
        Assert.Equal(["False"], Heard);
        Assert.Equal(1, Missions.GetCurrectMainQuest()?.id);
    }

    [Fact]
    public void TheLastQuestEndsTheChain()
    {
        var last = Tables.MainQuestDataStorage.MainQuestDataPack.Keys.Max();
        Play(account => account.MainQuest = new MissionInfo { MissionID = last, Count = int.MaxValue });
        Missions.ClearMainQuest(isDone => Heard.Add($"{isDone}"));
        Rig.Settle();
        Missions.ClearMainQuest(isDone => Heard.Add("again"));
        Assert.Equal(["True"], Heard);
        Assert.Null(Missions.GetCurrectMainQuest());
    }

    [Fact]
    public void AChainOfAchievementsMovesOnAndKeepsItsCountWhenAllIsClaimed()
    {
        Play();
        // The 5 is not added to the count, which reads 1 at the end.
        Missions.AddMissionCount(DungeonType.Rune, 5);
        foreach (var step in Missions.GetMissionGroup(MissionType.Achievement).FindAll(step =>
            step.ClearType == RuneDungeonTotalClear))
        {
            // The dictionary holds the step now open, so each claim must have put the next step in
            // its place.
            Assert.Same(step, Missions.AchievementsDict[RuneDungeonTotalClear]);
            Missions.ReceiveMissionReward(MissionType.Achievement, step.MissionID);
        }

        Assert.DoesNotContain(RuneDungeonTotalClear, Missions.AchievementsDict.Keys);
        Assert.Equal(1, Missions.GetAchieveGoalCount(RuneDungeonTotalClear));
    }

    private static MissionData Row(MissionType type, MissionClearType goal) =>
        Tables.MissionDataStorage.GetMissionDataByType(type).First(row => row.cleartype == (int)goal);
}
