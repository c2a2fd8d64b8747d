/*
 * Checks what play earns: kills, levels, stage clears, buffs, idle gold and advert rewards. Most
 * tests send a ChapterProgressRequest, or let Game.Clock run, and compare the account with amounts
 * worked out from the same tables the server is tested with. Level and stage are often set first,
 * so that a level-up or a different stage cannot disturb the sums. Buffs and idle gold depend on
 * the clock, so the order of advancing, logging in and claiming is part of what is tested.
 */
namespace Lumenfall.Server.Tests;

public sealed class ProgressTests : ServerTest
{
    [Fact]
    public void KillsAreBookedAtTheReportedStageAndNotSentBack()
    {
        // The report names stage 8 while the account stands at 9, so the amounts show which of the
        // two is used. At level 100 the experience stays in Exp rather than being spent on a
        // level.
        Game.Edit(account => (account.Stage, account.Level) = (9, 100));

        var result = Game.Send<ChapterProgressResult>(
            new ChapterProgressRequest { Stage = 8, MonsterCount = 7, BossCount = 1, SkillUseCount = 2 });

        Assert.True(result is { RewardResult: null, LevelUpRewardResultList: null });
        Assert.Equal(7 * Stage(8).normal_monster_gold + Stage(8).boss_monster_gold, Game[ItemType.Gold]);
        Assert.Equal(7 * Stage(8).normal_monster_exp + Stage(8).boss_monster_exp, Game.Account.Exp);
        // Bosses count towards StageNClear and not towards EnemyKill, which stays at 7 rather than
        // 8.
        Assert.Equal([7, 1, 2],
            new[] { MissionClearType.EnemyKill, MissionClearType.StageNClear, MissionClearType.SkillUse }.Select(Game.CountOf));
        Assert.All(Game.Account.Events.Single().EventInfoList!, goal => Assert.Equal(7, goal.Count));
    }

    /// <summary>
    /// A new account stands at stage 0, so stage 1 is not open yet, while -1 is no stage at all.
    /// Negative and absurdly large counts are refused as malformed.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, kChapterStageNotOpened)]
    [InlineData(-1, 1, 0, 0, kChapterStageInvalid)]
    [InlineData(0, -1, 0, 0, kInvalidRequestMessage)]
    [InlineData(0, 0, int.MaxValue, 0, kInvalidRequestMessage)]
    [InlineData(0, 0, 0, -5, kInvalidRequestMessage)]
    public void ImpossibleReportsAreRefused(int stage, int monsters, int bosses, int skills, RequestErrorType code) =>
        Game.Refuses(
            new ChapterProgressRequest { Stage = stage, MonsterCount = monsters, BossCount = bosses, SkillUseCount = skills },
            code);

    [Fact]
    public void EachLevelReachedPaysItsOwnBundleAndTheSurplusCarriesOver()
    {
        var levels = Tables.LevelDataStorage.LevelDataList;
        // Exactly enough for two levels, so the experience of the single kill below is all that
        // may remain at level 3.
        Game.Edit(account => account.Exp = levels[0].nextLevelExp + levels[1].nextLevelExp);

        var result = Game.Send<ChapterProgressResult>(new ChapterProgressRequest { MonsterCount = 1 });

        // Rows 1 and 2 of the list belong to levels 2 and 3; each level reached gets a reward list
        // of its own.
        Assert.Equal([Rows(levels[1].Rewards), Rows(levels[2].Rewards)], result.LevelUpRewardResultList!.Select(Rows));
        Assert.Equal(3, Game.Account.Level);
        Assert.Equal(Stage(0).normal_monster_exp, Game.Account.Exp, 1e-9);
    }

    [Fact]
    public void ARepeatedClearOpensOneStageAndTheLaddersEndAtTheirLastRows()
    {
        Game.Do(new ChapterProgressRequest { IsClear = true });
        Game.Do(new ChapterProgressRequest { IsClear = true });
        // The second clear of the same stage adds nothing, so the gauges that moved stand at 1 and
        // not at 2.
        Assert.Equal([1, 1, 0, 0], Game.Login().PassList!.Select(pass => pass.Guage));

        var stage = Tables.StageStatusDataStorage.StageStatusDataDict.Keys.Max();
        var level = Tables.LevelDataStorage.LevelDataList.Count;
        Game.Edit(account => (account.Stage, account.Level) = (stage, level));
        Game.Do(new ChapterProgressRequest { Stage = stage, BossCount = 1, IsClear = true });
        // At the last row the clear opens no further stage, and the boss's experience is dropped
        // instead of piling up.
        Assert.Equal((stage, level, 0.0), (Game.Account.Stage, Game.Account.Level, Game.Account.Exp));
    }

    /// <summary>Two reports after the buff's end, of 10 kills and then 1; the first may flag the end.</summary>
    [Theory]
    [InlineData(30, true, 10)]
    [InlineData(5, false, 11)]
    [InlineData(30, false, 0)]
    public void TheGoldBuffPricesKillsThroughTheReportThatFlagsItsEndOrUntilItsOwnEnd(
        int secondsPastEnd, bool flagsEnd, int pricedUp)
    {
        // Keeps the kills from raising the level, so that no level-up reward mixes with the gold
        // being compared.
        Game.Edit(account => account.Level = 100);
        Game.Do(new BuffRequest { Info = new() { Type = BuffType.kGold } });
        Game.Clock.Advance(TimeSpan.FromSeconds(GoldBuff(1).time + secondsPastEnd));

        // Thirty seconds late, the flag still gets these 10 kills the buffed price but closes the
        // buff for the next report. Without a flag, 5 seconds late is still priced up and 30
        // seconds is not.
        Game.Do(new ChapterProgressRequest { MonsterCount = 10, GoldBuff = flagsEnd });
        Game.Do(new ChapterProgressRequest { MonsterCount = 1 });

        var value = GoldBuff(Game.Account.Buffs[0].Level).value;
        // With 10 of the 11 kills priced up, the factor is 10 * (1 + value) + 1; with none it is
        // 11.
        Assert.Equal(Stage(0).normal_monster_gold * (pricedUp * (1d + value) + 11 - pricedUp), Game[ItemType.Gold], 1e-9);
    }

    [Fact]
    public void ABuffLevelsUpWithUseIgnoresADoubleTapAndRunsDownWhileAway()
    {
        var request = new BuffRequest { Info = new() { Type = BuffType.kGold, Level = 9 } };
        // One use short of the next level, so the request below raises the buff to level 2, and
        // the level 9 it asks for is ignored.
        Game.Edit(account => account.Buffs[0].Exp = GoldBuff(1).levelcount - 1);

        var buff = Game.Send<BuffResult>(request).Info!;
        Game.Refuses(request);
        Assert.Equal((2, 0, GoldBuff(2).time), (buff.Level, buff.Exp, buff.BuffTime));

        Game.Clock.Advance(TimeSpan.FromSeconds(buff.BuffTime - 5));
        // Tuple elements are evaluated from left to right, so the account is read after the login
        // has run.
        Assert.Equal((5f, true), (Game.Login().BuffInfos![0].BuffTime, Game.Account.HasGoldBuff));
        Game.Clock.Advance(TimeSpan.FromSeconds(6));
        Assert.Equal((0f, false), (Game.Login().BuffInfos![0].BuffTime, Game.Account.HasGoldBuff));
    }

    [Fact]
    public void TheTutorialsDoubleSpeedCountsNoAdvert()
    {
        // The first round belongs to the tutorial and counts no advert. Starting the same tutorial
        // again does not earn a second exemption, so the second round counts one.
        foreach (var adverts in (int[])[0, 1])
        {
            Game.Do(new TutorialStartRequest { Type = TutorialType.X2 });
            var buff = Game.Send<BuffResult>(new BuffRequest { Info = new() { Type = BuffType.kSpeedX2 } }).Info!;
            Assert.Equal((Tables.Constants.X2RemainTime, adverts), (buff.BuffTime, Game.CountOf(MissionClearType.ViewAD)));
            // Runs the buff out, so the next round asks for it afresh rather than while it is
            // active.
            Game.Clock.Advance(TimeSpan.FromSeconds(buff.BuffTime));
        }

        Assert.Equal((int)TutorialType.X2, Game.Login().TutorialList!.Single(tutorial => tutorial.Clear).Type);
    }

    [Fact]
    public void IdleGoldSurvivesAnUnclaimedLoginStopsAtTheLimitAndPaysWhatWasAnnounced()
    {
        var perMinute = Stage(0).normal_monster_gold * Stage(0).spawn_per_time;
        Game.Clock.Advance(TimeSpan.FromMinutes(10));
        // The login only announces the amount. It does not restart the wait, so the next login
        // counts on towards the limit.
        Assert.Equal(Math.Floor(10 * perMinute), Game.Login().IdleReward);
        Game.Clock.Advance(TimeSpan.FromDays(3));
        var announced = Game.Login().IdleReward;
        // After three days the gold is capped at max_time minutes; the tolerance leaves room for
        // rounding down to whole coins.
        Assert.Equal(Stage(0).max_time * perMinute, announced, 2.0);

        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.Do(new UserIdleRewardRequest { isAD = true });

        Game.Refuses(new UserIdleRewardRequest());
        // Watching an advert doubles the announced amount, and the claim empties the idle reward.
        Assert.Equal((2 * announced, 0.0, 1),
            (Game[ItemType.Gold], Game.Login().IdleReward, Game.CountOf(MissionClearType.ViewAD)));
    }

    [Fact]
    public void AdvertTracksPayWhatTheClientCreditsUntilTheirViewsRunOut()
    {
        Game.Edit(account => (account.GemAdverts.ADRewardAmount, account.GemAdverts.ADViewCount) = (3400, 2));
        Game.Do(new ADRewardRequest());
        // The first view pays 3400 and lifts the amount to 3500. The second pays 3500 and leaves
        // it there, which gives the 6900 checked below.
        Assert.True(Game.Send<ADRewardResult>(new ADRewardRequest()).Info is { ADViewCount: 0, ADRewardAmount: 3500 });
        // The stored views have run out, and the 5 claimed in the request do not bring them back.
        Game.Refuses(new ADRewardRequest { Info = new() { ADViewCount = 5 } });
        Game.Do(new GoldADRewardRequest());

        Assert.Equal(3400 + 3500, Game[ItemType.Cash]);
        Assert.Equal(Stage(1).normal_monster_gold * Stage(1).boss_require_num * Tables.Constants.GoldADCount,
            Game[ItemType.Gold]);
    }

    private static BuffLevelData GoldBuff(int level) => Tables.BuffLevelDataStorage.GetBuffLevelData(BuffType.kGold, level)!;
}
