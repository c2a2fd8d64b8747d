using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class QuickSlotTests : HudTest
{
    [Fact]
    public void InManualModeASkillWaitsForItsTapAndThenCoolsDown()
    {
        Play();
        Host.Tap("AutoSkillButton");
        Battle.Hero.ResetCooldown();
        Host.RunFor(6);
        Assert.False(Host.IsShown("Cooldown"));
        Assert.False(Host.CanTap("SkillSlot_5"));
        Assert.Equal([$"Lv.{Constants.SkillSlot6Level}"], Host.TextsOf("SkillSlot_5"));

        Host.RunUntil(() => Battle.Hero.targetCharacter is not null);
        Host.Tap("SkillSlot_0");
        WaitFor("SkillSlot_0/Cooldown");
        var skill = Assert.IsAssignableFrom<Skill>(Battle.Hero.EquippedSkill[0]);
        skill.remainTime = 2.349f;
        Screens.QuickSlot?.SetSkillCooldown(0, skill);
        Assert.Equal(["2.3"], Host.TextsOf("SkillSlot_0"));
        Screens.QuickSlot?.SetActiveSkillCooldown(0, false);
        Assert.False(Host.IsShown("SkillSlot_0/Cooldown"));

        Host.Tap("ManualSkillButton");
        WaitFor("SkillSlot_1/Cooldown");
    }

    [Fact]
    public void DoubleSpeedIsFreeTheFirstTimeAndTakesAnAdvertAfterwards()
    {
        PlayQuest(Constants.x2UnlockID, TutorialType.X2);
        Host.Tap("x2ButtonRemain");
        AssertToast("message.cooltime");

        Claim();
        Rig.TapWhenReady("UIMessagePopup/OK");
        Host.RunUntil(() => TutorialManager.Instance.Target is not null);

        // A lost post does not use the free turn up.
        Rig.Link.Script = post => post.Type == MessageType.kBuffRequest ? Fate.Unreachable : null;
        Rig.TapWhenReady("x2ButtonRemain");
        Rig.Settle();
        Rig.Link.Script = null;
        Rig.TapWhenReady("x2ButtonRemain");
        WaitFor("x2Button");
        Assert.False(TutorialManager.IsRunning);

        foreach (var (left, text) in new[] { (125.4f, "02m05s"), (59.6f, "00m59s") })
        {
            Rig.User.FindBuff(BuffType.kSpeedX2)?.BuffTime = left;
            Host.Step();
            Assert.Contains(text, Host.TextsOf("x2Button"));
        }

        Rig.User.FindBuff(BuffType.kSpeedX2)?.BuffTime = 0.1f;
        WaitFor("x2ButtonRemain");
        Rig.Clock.Advance(TimeSpan.FromSeconds(Constants.X2RemainTime));
        Rig.ClosePopups();
        Host.Tap("x2ButtonRemain");
        Rig.WatchAdvert();
        Assert.True(Host.IsShown("x2Button"));
    }

    [Fact]
    public void TheFirstBoostThatItsNoticePromisedIsFreeAfterTheDungeonLessonsTookItsStep()
    {
        Rig.Play(SampleAccounts.AboutToClaim(34, TutorialType.X2, TutorialType.GoldDungeon, TutorialType.EquipDungeon));
        Rig.ClosePopups();
        Claim();
        Assert.Equal(Texts.Get("tuto.x2"), Message);
        Assert.Equal(["OK", "OK", "OK", "DungeonButton", "Ticket"], Rig.FollowTutorial());
        BackToStages();

        Host.Tap("x2ButtonRemain");
        Host.RunFor(0.5);
        var isAdvertShown = Host.IsShown(nameof(AdvertSheet));
        if (isAdvertShown) Rig.WatchAdvert();
        WaitFor("x2Button");

        // One advert more, and the daily mission for two reads as the server counts.
        Tap("ADRewardButton");
        WatchAdvertFrom("UIADRewardPopup/ADButton");
        var met = (Advert: isAdvertShown, Row: AdvertMissionRow(), Drift: string.Join(", ", Disagreements()));
        Assert.Equal((false, "1/2", ""), met);
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(30, 0)]
    public void ABoostThatEndsWhileItsLessonIsRecordedIsNotTakenForTheFreeOne(int boostLeft, int startReplySeconds)
    {
        Rig.Play(account =>
        {
            SampleAccounts.AboutToClaim(34, TutorialType.X2)(account);
            account.Buffs.Single(buff => buff.Type == BuffType.kSpeedX2).EndTime = Now.AddSeconds(boostLeft);
        });
        Rig.ClosePopups();

        // The lesson's start, sent while double speed runs, is answered after the boost has ended.
        Rig.Link.Script = post => post.Type == MessageType.kTutorialStartRequest ? Fate.Delayed(startReplySeconds) : null;
        Claim();
        Host.RunUntil(() => Rig.User.X2RemainTime <= 0 && Rig.Requests.IsIdle, 120);
        Rig.Link.Script = null;
        BackToStages();
        WaitFor("x2ButtonRemain");

        Host.Tap("x2ButtonRemain");
        Host.RunFor(0.5);
        var isAdvertShown = Host.IsShown(nameof(AdvertSheet));
        if (isAdvertShown) Rig.WatchAdvert();
        WaitFor("x2Button");

        // The boost was not the lesson's free one on the server, which counted an advert for it.
        var met = (Advert: isAdvertShown, Drift: string.Join(", ", Disagreements()));
        Assert.Equal((true, ""), met);
    }

    [Fact]
    public void TheGaugeJumpsAndItsFollowerCatchesUp()
    {
        Play();
        Screens.QuickSlot?.SetGauge(3);
        var bars = Host.FindShown("UIQuickSlot/Gauge")[0].Children;
        Assert.Equal([0, 445], bars.Select(bar => bar.Widget.Width));
        Host.RunFor(0.6);
        Assert.Equal([445, 445], bars.Select(bar => bar.Widget.Width));
    }

    [Fact]
    public void DoubleSpeedTappedBetweenTheStepsOfAnotherLessonCountsItsAdvertAlikeOnBothSides()
    {
        PlayQuest(Constants.SkillMenuUnlockID, TutorialType.Skill);
        Claim();
        Assert.Equal(["OK", "SkillButton"], Rig.FollowTutorial(mostTaps: 2));

        // The skill panel slides in before the lesson's next step; a boost tapped meanwhile is free on neither side or both.
        Host.TryRunUntil(() =>
        {
            if (Host.CanTap("x2ButtonRemain")) Host.Tap("x2ButtonRemain");
            return Sent(MessageType.kBuffRequest) > 0 || Host.IsShown(nameof(Services.AdvertSheet));
        }, 1);
        if (Host.IsShown(nameof(Services.AdvertSheet))) Rig.WatchAdvert();
        var lesson = string.Join(' ', Rig.FollowTutorial());

        Assert.Equal(("UISkillScrollViewItem EquipButton", ""), (lesson, string.Join(", ", Disagreements())));
    }
    /// <summary>
    /// At its lesson's step the free boost is tapped on every frame while its post or reply is lost, or it is refused or meets
    /// a lapsed session; perhaps the game is then relaunched. The boost is then tapped until it runs, watching any advert. A
    /// new login ends the free turn on the server, so after a relaunch that lost it the boost takes an advert on both sides.
    /// </summary>
    [Theory]
    [InlineData("post lost", false, 0)]
    [InlineData("post lost", true, 1)]
    [InlineData("refused", false, 0)]
    [InlineData("refused", true, 1)]
    [InlineData("session lapsed", false, 0)]
    [InlineData("delayed", false, 0)]
    [InlineData("delayed", true, 0)]
    public void TheFreeBoostTappedOnEveryFrameThroughAFailedAnswerCountsAdvertsAlikeOnBothSides(
        string fate, bool relaunches, int adverts)
    {
        PlayQuest(Constants.x2UnlockID, TutorialType.X2);
        Claim();
        Rig.TapWhenReady("UIMessagePopup/OK");
        Host.RunUntil(() => TutorialManager.Instance.Target is not null);
        var answers = new Queue<Fate>([fate switch
        {
            "post lost" => Fate.Dropped,
            "refused" => Fate.Answered(RequestErrorType.kShopBuyCountNotAvailable),
            "session lapsed" => Fate.Answered(RequestErrorType.kSessionExpired),
            _ => Fate.Delayed(3),
        }]);
        Rig.Link.Script = post => post.Type == MessageType.kBuffRequest && answers.TryDequeue(out var answer) ? answer : null;
        var watched = 0;
        for (var frame = 0; frame < (NetworkManager.TimeOut + 2) * Host.FramesPerSecond; frame++)
        {
            if (Host.CanTap("x2ButtonRemain")) Host.Tap("x2ButtonRemain");
            Host.Step();
            if (Host.IsShown(nameof(AdvertSheet)))
            {
                watched++;
                Rig.WatchAdvert();
            }

            if (relaunches && Sent(MessageType.kBuffRequest) > 0) break;
        }

        Rig.Link.Script = null;
        if (relaunches)
        {
            Rig.Restart();
            Rig.Play();
            Rig.ClosePopups();
        }

        Rig.Settle();
        for (var taps = 0; taps < 5 && !Host.IsShown("x2Button"); taps++)
        {
            Rig.TapWhenReady("x2ButtonRemain");
            Host.RunFor(0.5);
            if (!Host.IsShown(nameof(AdvertSheet))) continue;

            watched++;
            Rig.WatchAdvert();
        }

        // The missions are not open yet at this quest; the comparison covers their advert count.
        var met = (Boost: Host.IsShown("x2Button"), Adverts: watched,
            Refused: string.Join(", ", Rig.Link.Refused.Select(post => $"{post.Type} {post.Code}")),
            Drift: string.Join(", ", Disagreements()));
        Assert.Equal((true, adverts, "", ""), met);
    }
}
