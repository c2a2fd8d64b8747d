/*
 * Follows the main quest bar from first launch to late quests: what it shows, when it can be
 * claimed, and which notices, tutorials and menus a claim opens. Most tests seed an account at a
 * chosen quest, finished through PlayQuest or under way through Play, then claim or report
 * progress. Some script the server link to delay or refuse a tutorial's start and count the
 * requests sent. The others read the bar, the finger and the locks from the shown nodes.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class MainQuestBarTests : HudTest
{
    [Fact]
    public void ANewPlayerIsLedFromTheFirstLaunchToTheFirstStageClear()
    {
        Rig.Play();
        Assert.Equal(Texts.Get("tuto.start"), Message);
        Assert.Equal((true, false), (Host.IsShown("MailButton"), Host.IsShown("MissionButton")));

        // The player does as told: confirms notices, taps what is pointed at, and claims what is lit.
        for (var turn = 0; turn < 600 && Rig.User.UserInfo is { LastClearStage: 0 } or { MainQuest.MissionID: < 5 }; turn++)
        {
            // The order matters: an open notice is confirmed before the tutorial's target is
            // tapped, and a claim is made only when neither applies. With half a second per turn,
            // 600 turns give the player 300 simulated seconds to get there.
            if (Message is not null) Rig.TapWhenReady("UIMessagePopup/OK");
            else if (TutorialManager.Instance.Target is { } target && Host.CanTap(target)) Host.Tap(target);
            else if (Host.IsShown("UIMainQuest/GetEffect") && Host.CanTap("UIMainQuest/Claim")) Claim();
            Host.RunFor(0.5);
        }

        Assert.Equal(5, Rig.User.UserInfo.MainQuest?.MissionID);
        // Starting again must bring back the saved progress: the title shows stage 2, the status
        // menu is open and the skill menu still locked.
        Rig.Play();
        Assert.Contains("Stage 2", Host.TextsOf("StageTitle"));
        Assert.Equal([false, true], [Host.IsShown("StatusButton/Lock"), Host.IsShown("SkillButton/Lock")]);
    }

    [Fact]
    public void KillsPastTheFirstGoalStartTheFirstTutorialOnce()
    {
        Rig.Play();
        // The two-second delay keeps the tutorial's start unanswered while the kills below come
        // in.
        Rig.Link.Script = post => post.Type == MessageType.kTutorialStartRequest ? Fate.Delayed(2) : null;
        for (var kill = 0; kill < 9; kill++) MissionManager.Instance.AddMissionCount(MissionClearType.EnemyKill, 1);
        Host.RunFor(1);

        // Each kill refreshes the bar while the lesson waits for the server, and none may bring the finger back.
        Assert.False(Host.IsShown("UIMainQuest/Finger"));

        // Nor may one dismiss a notice that has come up meanwhile, whose OK may be the only way on.
        var isAnswered = false;
        UIManager.Instance.ShowMessage(UIMessageType.kOk, "Logged in elsewhere", () => isAnswered = true);
        MissionManager.Instance.AddMissionCount(MissionClearType.EnemyKill, 1);
        Rig.TapWhenReady("UIMessagePopup/OK");
        Assert.True(isAnswered);
        // Together with the second already run, this takes the clock past the delayed reply.
        Host.RunFor(2);
        // Ten kills were reported, but only one start request may have gone out.
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kTutorialStartRequest);
        Assert.Null(Message);
        TutorialManager.Instance.ClickAndEnd();
        Assert.Equal(UIRoot.HudCanvas, Screens.MainQuest?.Node.Parent?.Name);
    }

    [Fact]
    public void AFirstTutorialWhoseStartIsRefusedIsAskedForAgainAtTheNextKill()
    {
        Rig.Play();
        var refusals = 1;
        // The type is tested first, so other posts do not use up the one refusal. The first start
        // request takes refusals from 1 to 0 and is refused, and later ones get null, the link's
        // ordinary answer.
        Rig.Link.Script = post => post.Type == MessageType.kTutorialStartRequest && refusals-- > 0
            ? Fate.Answered(RequestErrorType.kTicketNotEnough)
            : null;
        for (var kill = 0; kill < 10; kill++) MissionManager.Instance.AddMissionCount(MissionClearType.EnemyKill, 1);
        Rig.Settle();
        // The refusal must leave no step pointed at, and one more kill is then enough to ask
        // again.
        Assert.Null(TutorialManager.Instance.Target);

        MissionManager.Instance.AddMissionCount(MissionClearType.EnemyKill, 1);
        Host.RunUntil(() => TutorialManager.Instance.Target is { } target && Host.CanTap(target));
        Assert.Equal("UIMainQuest", TutorialManager.Instance.Target?.Name);
        // One request was refused and one granted, so ten kills in a row did not send one each.
        Assert.Equal(2, Rig.Link.Posts.Count(post => post.Type == MessageType.kTutorialStartRequest));
    }

    [Fact]
    public void AStatQuestShowsLevelsAndCannotBeClaimedEarly()
    {
        Play(account =>
        {
            // No count is given, so the 12 in "Lv.12 / Lv.15" can only come from the attack level
            // set on the next line.
            account.MainQuest = new MissionInfo { MissionID = 6, ClearType = MissionClearType.ATKUp };
            account.Stats[StatType.kATK] = 12;
        });
        // The goal is level 15, so this tap claims nothing. The quest stays on the bar and the
        // finger points to where the stat is raised.
        Claim();

        Assert.Contains("Lv.12 / Lv.15", Host.TextsOf("UIMainQuest"));
        Assert.True(Host.IsShown("StatusButton/Finger"));
        Host.Tap("ReduceArrow");
        Assert.Equal(168, Screens.MainQuest?.Node.Widget.MeasureBounds().Width);
        Host.Tap("ExpandArrow");
        Assert.Contains("Lv.12 / Lv.15", Host.TextsOf("UIMainQuest"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(12, true)]
    [InlineData(14, false)]
    public void AnEarlyQuestPointsAtTheBarWhileItIsUnderWay(int quest, bool pointed)
    {
        // Count is left at its default, so the quest is not ready to claim and the finger depends
        // on the quest's ID alone: shown at 5 and 12, absent at 14.
        Play(account => account.MainQuest = new MissionInfo
        {
            MissionID = quest,
            ClearType = (MissionClearType)GameRig.Tables.MainQuestDataStorage.MainQuestDataPack[quest].type,
        });
        Host.RunFor(1);

        Assert.False(Host.IsShown("UIMainQuest/GetEffect"));
        Assert.Equal(pointed, Host.IsShown("UIMainQuest/Finger"));
    }

    [Fact]
    public void AStageQuestIsDoneAsSoonAsTheServerConfirmsTheClear()
    {
        // A param above 1 keeps the stage before it, param - 1, at 1 or higher.
        var quest = GameRig.Tables.MainQuestDataStorage.MainQuestDataPack.Values
            .First(row => row.type == (int)MissionClearType.StageNClear && row.param > 1);
        Play(account =>
        {
            account.MainQuest = new MissionInfo { MissionID = quest.id, ClearType = MissionClearType.StageNClear };
            account.Stage = quest.param - 1;
        });

        Battle.StageClear();
        // The quest's count is read only once LastClearStage has moved, as that is when the clear
        // is confirmed.
        Host.RunUntil(() => User.UserInfo.LastClearStage == quest.param);

        Assert.Equal(1, User.UserInfo.MainQuest?.Count);
    }

    [Fact]
    public void AStageQuestShowsNoCountAndTheNextQuestHasOneAgain()
    {
        var quests = GameRig.Tables.MainQuestDataStorage.MainQuestDataPack;
        // The quest after it must have a param of 0, because the second half of the test expects
        // that one to show a count with " / ".
        var quest = quests.Values.First(row => row.type == (int)MissionClearType.StageNClear && quests[row.id + 1].param == 0);
        PlayQuest(quest.id);
        // The whole list is compared, so any count beside the description and the reward would
        // fail.
        Assert.Equal([Texts.Format(quest.desc, quest.param), $"x{quest.rewardamount}"], Host.TextsOf("UIMainQuest"));

        Claim();
        Assert.Contains(Host.TextsOf("UIMainQuest"), text => text.Contains(" / "));
    }

    [Theory]
    [InlineData(8, TutorialType.Skill, "tuto.skill", "SkillButton")]
    [InlineData(11, TutorialType.Gacha, "tuto.summon.weapon", "GachaButton")]
    [InlineData(20, TutorialType.Rune, "tuto.rune", "RuneButton")]
    [InlineData(30, TutorialType.GoldDungeon, "tuto.dungeon.gold", "DungeonButton")]
    [InlineData(46, TutorialType.Infinite, "tuto.infinite", "InfiniteTowerButton")]
    public void AClaimAnnouncesWhatItOpensAndThenPointsAtIt(int quest, TutorialType tutorial, string notice, string button)
    {
        PlayQuest(quest, tutorial);
        Rig.World.Settings.SetInt(UITop.FirstOpenKey, 1);
        // Buttons of quests up to SideMenuUnlockID must still be out of reach before the claim,
        // while those of later quests can already be tapped.
        Assert.Equal(quest > UITop.SideMenuUnlockID, Host.CanTap(button));

        Claim();
        Assert.Equal(Texts.Get(notice), Message);
        Rig.TapWhenReady("UIMessagePopup/OK");
        Host.RunUntil(() => TutorialManager.Instance.Target?.Name == button && Host.CanTap(button));
        // Fails only if the equipment button is still locked at a quest that has reached
        // GachaMenuUnlockID. For earlier quests the lock may remain.
        Assert.False(Host.IsShown("EquipmentButton/Lock") && quest >= Constants.GachaMenuUnlockID);
    }

    [Theory]
    [InlineData(14, "ShopButton")]
    [InlineData(28, "MissionButton")]
    public void SomeThingsOpenWithoutANotice(int quest, string button)
    {
        PlayQuest(quest);
        // The button must be out of reach beforehand, or its opening after the claim would prove
        // nothing.
        Assert.False(Host.CanTap(button));
        Claim();
        Rig.ClosePopups();
        Host.RunUntil(() => Host.CanTap(button));
    }

    [Theory]
    [InlineData(GameState.Play, GameState.None)]
    [InlineData(GameState.Dead, GameState.Dead)]
    [InlineData(GameState.Clear, GameState.Clear)]
    [InlineData(GameState.Error, GameState.Error)]
    public void TheStatNoticeFreezesOnlyARunningBattle(GameState before, GameState after)
    {
        PlayQuest(1, TutorialType.Status);
        // The quest is moved on by hand instead of by a claim, so the SetLock call below is what
        // finds the status menu newly open and shows its notice.
        Rig.User.UserInfo.MainQuest?.MissionID = 2;
        // Set right before SetLock with no frame between, so the battle itself cannot change the
        // state. Play must turn to None, while Dead, Clear and Error stay as they are.
        Battle.CurrentGameState = before;
        Screens.Bottom?.SetLock();
        Assert.Equal((Texts.Get("tuto.stat"), after), (Message, Battle.CurrentGameState));
    }

    [Fact]
    public void OneClaimAsksForAReview()
    {
        // Starting one quest short makes this claim the one that reaches ReviewPopupID. Confirming
        // its popup has to open the store page on the device.
        PlayQuest(Constants.ReviewPopupID - 1);
        Claim();
        Rig.TapWhenReady("UIMessagePopup/OK");
        Assert.Equal(Lumenfall.Net.ClientSettings.Current.StorePage, Rig.Device.LastOpened);
    }
}
