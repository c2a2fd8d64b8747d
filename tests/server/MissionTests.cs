/*
 * Checks the rewards that depend on progress and on the calendar: daily and weekly missions, the
 * main quest chain and attendance. Tests reach a goal either by sending the request that counts
 * towards it or by writing the count with Game.Edit, and then claim it. Time moves only when
 * Game.Clock is advanced, and the tests tell apart a login after the reset from a claim sent
 * without one. The two Claim overloads build the request for a mission row or for a main quest.
 */
namespace Lumenfall.Server.Tests;

public sealed class MissionTests : ServerTest
{
    [Fact]
    public void MissionsPayOnceAndAnAllClearBonusNeedsEnoughOfThemClaimed()
    {
        var bonus = Tables.MissionDataStorage.GetMissionDataReward(MissionType.Daily)[0];
        // Takes exactly as many missions as the bonus asks for, so the bonus can be refused before
        // every one of them and granted after the last.
        var chores = Tables.MissionDataStorage.GetMissionDataByType(MissionType.Daily).Skip(1).Take(bonus.clearamount);

        foreach (var row in chores)
        {
            Game.Refuses(Claim(bonus));
            Game.Refuses(Claim(row));
            Game.Edit(account => account.Missions.Single(mission => mission.MissionID == row.id).Count = row.clearamount);
            var result = Game.Send<MissionRewardResult>(Claim(row));
            Assert.Equal([((RewardType)row.rewardtype, row.rewardid, row.rewardamount)], Rows(result.RewardResult));
            Game.Refuses(Claim(row));
        }

        Game.Do(Claim(bonus));
        Game.Refuses(Claim(bonus));
        // The bonus claim itself counts as a clear, hence one more than the number of missions
        // claimed.
        Assert.Equal(bonus.clearamount + 1, Game.CountOf(MissionClearType.DailyClear));
    }

    [Fact]
    public void AMainQuestClaimMayOvertakeTheReportOfItsKillsButPaysOnce()
    {
        var (first, second) = (Tables.MainQuestDataStorage.GetMissionData(1)!, Tables.MainQuestDataStorage.GetMissionData(2)!);
        // The count in the claim is weighed against the goal, so one short is refused. A large
        // count does not help quest 2 either while quest 1 is the current one.
        Game.Refuses(Claim(1, first.amount - 1));
        Game.Refuses(Claim(2, 99));

        // No kills were reported before this, so the count sent with the claim is what satisfies
        // the goal.
        var result = Game.Send<MainMissionRewardResult>(Claim(1, first.amount));

        Assert.True(result.Next is { MissionID: 2, Count: 0, ClearType: MissionClearType.ATKUp });
        Assert.Equal(first.rewardamount, Game[(ItemType)first.itemtype]);
        Game.Refuses(Claim(1, first.amount));
        // This quest asks for a level rather than a number of raises: its count stays 0 one level
        // below the parameter and becomes 1 on reaching it.
        Game.Do(new StatLevelUpRequest { Info = new() { Type = StatType.kATK, Level = second.param - 1 } });
        Assert.Equal(0, Game.Account.MainQuest.Count);
        Game.Do(new StatLevelUpRequest { Info = new() { Type = StatType.kATK, Level = second.param } });
        Assert.Equal(1, Game.Account.MainQuest.Count);
    }

    [Fact]
    public void EveryMainQuestCanBeClaimedOnceItsGoalHoldsAndThenTheChainEnds()
    {
        // Meets the goals that are read from the account's state, so the loop below has to write a
        // count only for quests whose parameter is 0.
        Game.Edit(account =>
        {
            account.Stage = Tables.StageStatusDataStorage.StageStatusDataDict.Keys.Max();
            account.Missions.ForEach(mission => mission.Count = 100_000);
            foreach (var (stat, row) in Tables.StatusDataStorage.StatusDataDict) account.Stats[stat] = row.maxlevel;
        });

        // Only the current quest can be claimed, so this relies on the table listing the quests in
        // chain order.
        foreach (var row in Tables.MainQuestDataStorage.MainQuestDataPack.Values)
        {
            // For this goal the count sent with the claim is not believed; the stored count has to
            // be there first.
            if (row.type is (int)MissionClearType.EquipGacha) Game.Refuses(Claim(row.id, row.amount));
            if (row.param == 0) Game.Edit(account => account.MainQuest.Count = row.amount);
            Game.Do(Claim(row.id, 0));
        }

        // After the last quest the account holds an ID with no row in the table, and claiming it
        // must be refused rather than fail.
        var end = Game.Login().MainQuest!.MissionID;
        Assert.Null(Tables.MainQuestDataStorage.GetMissionData(end));
        Game.Refuses(Claim(end, 99));
    }

    [Fact]
    public void ADayRestartsWhatIsDailyAndAMondayWhatIsWeekly()
    {
        var packages = new[] { IAPBuyType.kDaily, IAPBuyType.kWeekly }
            .Select(kind => Tables.ShopDataStorage.DataList[kind][0].ID).ToList();
        packages.ForEach(id => Game.Do(new IAPCountInfoUpdateRequest { Info = new() { IapID = id } }));
        Game.Do(new ChapterProgressRequest { MonsterCount = 2 });
        Game.Edit(account => (account.Dungeons[0].Ticket, account.Summons[0].ADViewCount, account.Tower.Ticket) = (0, 0, 50));

        // The three kill figures belong to the mission groups in login order: the first restarts
        // after a day, the second with the week, and the third keeps its 2. The attendance day
        // rises by one per login day, so a gap of four days moves it only from 2 to 3. The clock
        // must start between one and five days before a Monday reset for these lines to hold.
        Assert.Equal("kills 2 2 2, packages 1 1, day 1", StateAfter(TimeSpan.Zero));
        Assert.Equal("kills 0 2 2, packages 0 1, day 2", StateAfter(TimeSpan.FromDays(1)));
        Assert.Equal("kills 0 0 2, packages 0 0, day 3", StateAfter(TimeSpan.FromDays(4)));

        var account = Game.Account;
        Assert.Equal((Tables.Constants.DungeonTicket, Tables.Constants.ADSummonReset, 50),
            (account.Dungeons[0].Ticket, account.Summons[0].ADViewCount, account.Tower.Ticket));
        Assert.Equal(1, Game.CountOf(MissionClearType.LogIn));

        string StateAfter(TimeSpan wait)
        {
            Game.Clock.Advance(wait);
            var login = Game.Login();
            var kills = login.MissionGroupInfoList!
                .Select(group => group.MissionList!.First(mission => mission.ClearType == MissionClearType.EnemyKill).Count);
            var bought = login.IAPCountInfo!.Where(record => packages.Contains(record.IapID)).Select(record => record.Count);
            return $"kills {string.Join(' ', kills)}, packages {string.Join(' ', bought)}, day {login.AttendanceList![0].Day}";
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameLeftRunningOvernightCanClaimWhatItStillShowsUntilItLogsIn(bool logsIn)
    {
        var (logIn, kills) = (DailyRow(MissionClearType.LogIn), DailyRow(MissionClearType.EnemyKill));
        Game.Do(Claim(logIn));
        Game.Do(new ChapterProgressRequest { MonsterCount = kills.clearamount });
        Game.Clock.Advance(TimeSpan.FromDays(1));

        // Without a login, yesterday's finished kills can still be claimed after the day has
        // changed. A login starts the new day and drops them, so the claim at the end is refused.
        if (logsIn) Game.Login();
        else Game.Do(Claim(kills));

        // This row was already paid yesterday, so a second payment shows that the new day has
        // begun in both cases.
        Game.Do(Claim(logIn));
        Game.Refuses(Claim(logIn));
        Game.Refuses(Claim(kills));
    }

    [Fact]
    public void AttendancePaysEachDayReachedOnceAndTheBonusWithTheLast()
    {
        var calendar = Tables.AttendanceDataStorage.GetAttendanceData(11)!;
        Game.Refuses(new AttendanceRewardRequest { AttendanceID = 12, Day = 1 }, kAttendanceInvalidID);

        // No login happens inside the loop, so the claim itself has to bring the attendance day up
        // to date.
        for (var day = 1; day <= calendar.MaxDay; day++)
        {
            var result = Game.Send<AttendanceRewardResult>(new AttendanceRewardRequest { AttendanceID = 11, Day = day });
            var bonus = day == calendar.MaxDay ? calendar.BonusList : [];
            Assert.Equal(Rows([calendar.PackageIndexDict[day], .. bonus]), Rows(result.RewardResult));
            // Day 0, the day just paid and the day not yet reached are all refused; on the last
            // round, that includes the day after the calendar's end.
            Assert.All([0, day, day + 1],
                other => Game.Refuses(new AttendanceRewardRequest { AttendanceID = 11, Day = other }, kAttendanceInvalidDay));
            Game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    private static MissionData DailyRow(MissionClearType goal) =>
        Tables.MissionDataStorage.GetDailyMissionData().First(row => row.cleartype == (int)goal);

    private static MissionRewardRequest Claim(MissionData row) => new() { MissionID = row.id };

    private static MainMissionRewardRequest Claim(int quest, int count) =>
        new() { Info = new() { MissionID = quest, Count = count } };
}
