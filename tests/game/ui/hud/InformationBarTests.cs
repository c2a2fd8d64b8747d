/*
 * Checks the bars that tell of stage, boss and arena progress. The boss tests begin with
 * MeetAnUnbeatableBoss, which weakens the hero's attack, fills the stage bar and waits for the
 * boss clock, so that time alone decides the fight. They then let simulated time run and read the
 * clock's text and the hero's HP. The arena test needs no game and feeds a bar of its own.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class InformationBarTests : HudTest
{
    private static UIStageInformationBar Bar => Assert.IsType<UIStageInformationBar>(Battle.UIStageInformationBar);

    [Fact]
    public void TheClockFellsASlowHeroAndTheBossThenWaitsForATap()
    {
        MeetAnUnbeatableBoss();
        var shown = Host.TextsOf("BossTime");
        // A running tutorial holds the boss clock, so a second later the text is unchanged.
        // ClickAndEnd sets it going again.
        TutorialManager.Instance.IsTutorial = true;
        Host.RunFor(1);
        Assert.Equal(shown, Host.TextsOf("BossTime"));

        TutorialManager.Instance.ClickAndEnd();
        // The two waits add up to 0.1 seconds more than BossTime, so the hero is checked shortly
        // before and shortly after the limit.
        Host.RunFor(Constants.BossTime - 0.5);
        Assert.True(Battle.Hero.HP > 0);
        Host.RunFor(0.6);
        Assert.Equal((0, "00.00"), (Battle.Hero.HP, string.Concat(Host.TextsOf("BossTime"))));
        WaitFor("LoseEffect");

        Host.RunUntil(() => Battle.CurrentGameState == GameState.Play);
        // After a defeat a full bar no longer brings the boss by itself: it stays at 100% until
        // the reserve button is tapped.
        FillTheBar();
        Assert.Contains("100%", Host.TextsOf("Normal"));
        Host.Tap("BossReserveButton");
        Assert.Equal((GameState.Boss, true), (Battle.CurrentGameState, Host.IsShown("Warning")));
    }

    [Fact]
    public void TheClockRunsOnThroughAPurchase()
    {
        MeetAnUnbeatableBoss();
        IAPManager.Instance.IAPReadyRequest(502, null, (_, _) => { });
        // The purchase is still in progress when the time runs out, and the hero falls all the
        // same. The defeat effect is awaited only after the store sheet is cancelled.
        Host.RunFor(Constants.BossTime + 1);
        Assert.Equal((true, 0), (IAPManager.Instance.iapProcess, Battle.Hero.HP));

        Rig.TapWhenReady("StoreSheet/Cancel");
        WaitFor("LoseEffect");
    }

    [Fact]
    public void RunningClocksLeaveNoGarbage()
    {
        MeetAnUnbeatableBoss();
        var skill = Assert.IsAssignableFrom<Skill>(Battle.Hero.EquippedSkill[0]);
        var (bar, slots) = (Bar, Assert.IsType<UIQuickSlot>(Screens.QuickSlot));
        // An unmeasured first run gets one-time allocations out of the way before the counting
        // starts.
        CoolDown();

        // The runtime may still compile a method on this thread in a busy round, so one clean round out of three shows it.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedBy(CoolDown)));

        static long AllocatedBy(Action action)
        {
            // The counter covers this thread only, so allocations on other threads do not disturb
            // the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void CoolDown()
        {
            // Going from 5 to 0 in steps of 0.016 makes about 313 updates of both displays, enough
            // for even a small allocation per update to show.
            for (skill.remainTime = 5; skill.remainTime > 0; skill.remainTime -= 0.016f)
            {
                slots.SetSkillCooldown(0, skill);
                bar.SetBossBar();
            }
        }
    }

    [Fact]
    public void TheTitleFollowsTheModeAndTheLanguage()
    {
        Play();
        Assert.Equal(["Stage 43"], Host.TextsOf("StageTitle"));
        Battle.ChangeMap(GameMode.Infinite);
        WaitFor("DungeonQuitButton");
        Texts.Table.ChangeLanguage(SupportLanguage.kBrazilPortuguese);
        Assert.Equal(["Andar 9"], Host.TextsOf("StageTitle"));
    }

    [Fact]
    public void TheArenaBarIsThePlayersShareOfWhatIsLeft()
    {
        var bar = new UIArenaInformationBar();
        // The share is player / (player + opponent) with negatives counted as 0: 30 against 10
        // gives 0.75, and 5 against -5 gives 1. With nothing left on either side it is 0, not a
        // division by zero.
        foreach (var (player, opponent, share) in new[] { (30, 10, 0.75f), (0, 0, 0), (5, -5, 1), (-5, 5, 0) })
        {
            bar.UpdateArenaProgress(player, opponent);
            Assert.Equal(share, bar.Node.Find("Gauge")?.Require<Gauge>().Value);
        }
    }

    private static void FillTheBar()
    {
        Battle.NormalMonsterKillCount = 1000;
        Bar.UpdateStageProgress(false);
    }

    private void MeetAnUnbeatableBoss()
    {
        // With an attack of 1 and triple HP the hero should neither beat the boss nor fall to it
        // before the clock runs out.
        Play(account =>
            (account.Stats[StatType.kATK], account.Stats[StatType.kHP]) = (1, 3 * account.Stats[StatType.kHP]));
        FillTheBar();
        // The boss clock does not appear in the same frame as the full bar, so it has to be waited
        // for.
        Assert.False(Host.IsShown("BossTime"));
        WaitFor("BossTime");
    }
}
