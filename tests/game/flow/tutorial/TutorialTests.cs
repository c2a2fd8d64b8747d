/*
 * Plays the tutorials in a whole headless game with its server, tapping controls as a player
 * would. Most tests bring an account to the start of a lesson, often through Claim, then let
 * Follow tap what the lesson asks for and compare the names of the controls. AssertPlayable then
 * checks that the lesson has let go of the screen and the battle. Other tests disturb a lesson on
 * its way with refused or lost replies, stray taps, restarts, open popups, a fallen hero or a
 * dungeon. The tutorial manager is reached through its static instance, also by the tests that
 * start further games.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Server;
using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Runes;
using RZClient.Logic;
using RZProtocol;
using static RZProtocol.TutorialType;

namespace Lumenfall.Game.Tests;

public sealed class TutorialTests : GameTest
{
    /// <summary>
    /// The summoning lesson runs on into wearing what was drawn. "Item" stands for whichever item
    /// the lesson picks, as Follow shortens the names.
    /// </summary>
    private const string SummonTaps = "OK GachaButton 33Button OK EquipmentButton Item EquipButton";

    /// <summary>The quest whose claim starts a tutorial, and the controls that it asks for. Repeats count once.</summary>
    public static TheoryData<int, TutorialType, string> Lessons => new()
    {
        { 1, Status, "OK StatusButton UpgradeButton" },
        { 2, Status2, "StatusButton UpgradeButton" },
        { 4, X2, "OK x2ButtonRemain" },
        { 5, Status3, "StatusButton UpgradeButton" },
        { 6, Status4, "StatusButton UpgradeButton" },
        { 8, TutorialType.Skill, "OK SkillButton UISkillScrollViewItem EquipButton" },
        { 11, Gacha, SummonTaps },
        { 20, Rune, "OK RuneButton" },
        { 30, GoldDungeon, "OK DungeonButton Ticket" },
        { 34, EquipDungeon, "OK DungeonButton Ticket" },
        { 38, SkillDungeon, "OK DungeonButton Ticket" },
        { 42, RuneDungeon, "OK DungeonButton Ticket" },
        { 46, Infinite, "OK InfiniteTowerButton" },
    };

    private const int PromotionID = 801;

    /// <summary>
    /// Looked up at each use and not kept, because some tests start several games one after
    /// another.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void ANewPlayerIsLedFromTheWelcomeThroughTheFirstUpgrade()
    {
        Rig.Play().TapWhenReady("UIMessagePopup/OK");
        // The first lesson comes only after the battle has run for a while, hence the wait of up
        // to 90 simulated seconds.
        Host.RunUntil(() => Tutorial.IsTutorial, 90);

        Assert.Equal("UIMainQuest OK StatusButton UpgradeButton", Follow());
        Assert.Equal(5, Rig.User.GetUpgradeLevel(StatType.kATK));
        AssertPlayable();
        AssertServerAgrees();
    }

    [Fact]
    public void APromotionBoughtAtTheTitleIsAnnouncedBesideTheWelcomeAndTheFirstBattleStillStarts()
    {
        Rig.Launch();
        Rig.WaitForTitle();
        var store = Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
        // The promotion must come between the title and the tap to start, so that its purchase is
        // already pending when the game opens with the welcome.
        store.Promote(IAPManager.Instance.GetProductID(PromotionID));
        Rig.TapToStart();

        // The player answers each notice as it comes, the promotion's answer arriving while the welcome is up.
        var notices = new List<string>();
        Rig.Settle();
        // The limit of five makes a notice that keeps coming back fail the comparison below
        // instead of looping for ever.
        while (UIManager.Instance.OpenPopups.OfType<UIMessagePopup>().FirstOrDefault() is { } popup && notices.Count < 5)
        {
            notices.Add(popup.Message);
            Rig.TapWhenReady("UIMessagePopup/OK");
            Host.RunFor(0.5);
        }

        Assert.Equal([Texts.Get("tuto.start"), Texts.Get("ui.shop.success.mail")], notices);
        Assert.Equal(1, Rig.Server.ReadAccount(Rig.Uid)?.Purchases.Single(count => count.IapID == PromotionID).Count);
        Assert.Equal(GameState.Play, GameManager.Instance.CurrentGameState);
        Host.RunUntil(() => Tutorial.IsTutorial, 90);
        Assert.Equal("UIMainQuest OK StatusButton UpgradeButton", Follow());
        AssertPlayable();
    }

    [Fact]
    public void TwoMessagesBehindTheWelcomeThatLeaveTheGameLeaveATitleWhoseBackKeyAsksToQuit()
    {
        Rig.Play();
        Rig.Settle();
        // One fate for each of the two requests below. The welcome is still open, so both errors
        // arrive behind it.
        Rig.Link.Next(Fate.Answered(RequestErrorType.kUserAlreadyRelogin), Fate.Answered(RequestErrorType.kUserAlreadyRelogin));
        Rig.Requests.SendPostRequest();
        Rig.Requests.SendPostRequest();
        Rig.Settle();

        var seen = new List<string>();
        // Answering the first error leaves the game scene, which ends the loop. That is why two
        // errors add only one message to the list.
        while (Rig.IsIn(SceneType.kGame) && UIManager.Instance.OpenPopups.OfType<UIMessagePopup>().FirstOrDefault() is { } popup)
        {
            seen.Add(popup.Message);
            Rig.TapWhenReady("UIMessagePopup/OK");
            Host.RunFor(0.5);
        }

        Rig.WaitForTitle();
        Host.RunFor(1);
        Host.Press(Key.Back);
        Host.RunFor(0.5);
        Assert.Equal([Texts.Get("tuto.start"), Texts.Get("error_message_useralreadyrelogin")], seen);
        // Names and message are compared together: a popup left over from the game would show up
        // beside the question whether to quit.
        Assert.Equal(
            (nameof(UIMessagePopup), Texts.Get("uicommon_exitdesc")),
            (string.Join(", ", UIManager.Instance.OpenPopups.Select(popup => popup.Node.Name)),
                UIManager.Instance.GetUI<UIMessagePopup>()?.Message));
        Rig.TapWhenReady("UIMessagePopup/OK");
        Assert.True(Rig.World.HasQuit);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void EachTutorialLeadsToItsEndAndARestartAtAnyTapLeavesAPlayableGame(int quest, TutorialType type, string taps)
    {
        Claim(quest, type);
        Assert.Equal(taps, Follow());
        Assert.True(Tutorial.CheckTutorial(type));
        AssertPlayable();
        AssertServerAgrees();

        // One fresh game for each place to stop. "OK RuneButton" gives two: a restart before any
        // tap, and one after OK.
        for (var tapsMade = 0; tapsMade < taps.Split(' ').Length; tapsMade++)
        {
            using var other = new GameRig();
            Claim(quest, type, on: other);
            other.FollowTutorial(tapsMade);
            // The result is not needed; the call brings the game to the next control, so that the
            // restart comes while the lesson waits for a tap.
            other.NextTutorialControl();
            other.Restart(quitFirst: false);
            other.Play().FollowTutorial();
            AssertPlayable(other);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(24)]
    public void StrayTapsBetweenTheStepsOfASlowServerLockNothing(int seed)
    {
        // The seed fixes the delays and the choice of taps, so a failing run can be repeated.
        var random = new Random(seed);
        foreach (var lesson in Lessons)
        {
            using var game = new GameRig();
            Claim((int)lesson[0], (TutorialType)lesson[1], on: game);
            game.Link.Script = _ => Fate.Delayed(random.NextDouble() * 0.4);
            // The first four taps are made even if no step shows yet, as the lesson's start may
            // still be travelling. After that the tapping stops as soon as no lesson runs, or
            // after 40 taps.
            for (var tap = 0; tap < 40 && (tap < 4 || Tutorial.IsTutorial); tap++)
            {
                game.Host.RunFor(random.NextDouble() * 0.3);
                if (game.Host.Tappable() is [_, ..] controls) game.Host.Tap(controls[random.Next(controls.Count)]);
            }

            CloseWhatStrayTapsOpened(game);
            game.FollowTutorial();
            // A step waits while a popup is open, so closing what the lesson left behind may
            // release another one, which the second run taps through.
            UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
            game.FollowTutorial();
            Assert.False(Tutorial.IsTutorial);
            // None is the state in which a lesson holds the battle; to be left in it would mean a
            // game that stands still.
            Assert.NotEqual(GameState.None, GameManager.Instance.CurrentGameState);
        }
    }

    [Fact]
    public void BetweenStepsTheScreenAnswersTaps()
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        Tutorial.StartSkillTutorial();
        // Reports the step as done without pressing the button. The skill panel stays closed, so
        // the lesson is caught between two steps.
        Tutorial.ButtonClick();
        Host.Tap("BuffButton");
        Assert.True(Host.IsShown("UIBuffPopup"));
        Assert.True(Tutorial.IsTutorial);

        UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
        // The next step never finds its control. The wait is long enough for the lesson to give up
        // by itself.
        Host.RunFor(3.5);
        AssertPlayable();
    }

    [Fact]
    public void HoldingTheLiftedButtonStopsAtTheQuestsLevel()
    {
        Claim(5, Status3);
        Rig.FollowTutorial(1);
        // With gold to spare, only the quest's level can stop the hold. The gold is added on the
        // client alone, so the two accounts no longer agree.
        Rig.User.Gold += 1000;
        Host.Hold(Assert.IsType<Node>(Rig.NextTutorialControl()), 2);
        Rig.Settle();

        Assert.Equal(15, Rig.User.GetUpgradeLevel(StatType.kATK));
        // The levels gained during the hold go out together in one request.
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kStatLevelUpRequest);
        AssertPlayable();
    }

    [Fact]
    public void TheRuneLessonPointsAtTheFirstRuneOnceEvenWithoutCopiesToSpend()
    {
        Claim(20, Rune);
        // Without copies no rune can be strengthened, yet the finger must still show.
        Rig.User.UserInfo.RuneInfos.ForEach(rune => rune.Count = 0);
        Assert.Equal("OK RuneButton", Follow());
        Host.RunFor(1);
        Assert.True(Host.IsShown("UIRuneScrollViewItem/Finger"));
        Assert.Equal(0, Rig.World.Settings.GetInt(UIRunePanel.FirstFingerSetting));

        // Leaves the tab and comes back, since the finger may show on the first visit only.
        Rig.TapWhenReady("StatusButton");
        Rig.TapWhenReady("RuneButton");
        Host.RunFor(1);
        Assert.False(Host.IsShown("UIRuneScrollViewItem/Finger"));
    }

    [Fact]
    public void ATutorialThatCannotBePaidForEnds()
    {
        Claim(2, Status2);
        Rig.FollowTutorial(1);
        // The gold goes once the upgrade button is on offer. The tap on it buys nothing, and the
        // lesson must end there instead of waiting for a level.
        Rig.User.Gold = 0;
        Assert.Equal("UpgradeButton", Follow());
        AssertPlayable();

        Claim(11, Gacha);
        // Stops after OK and GachaButton, so that the summon itself is what cannot be paid for.
        // The steps for wearing the draw must then not follow.
        Rig.FollowTutorial(2);
        Rig.User.Cash = 0;
        Assert.Equal("33Button", Follow());
        AssertPlayable();
    }

    [Theory]
    [InlineData(true, "EquipmentButton Item")]
    [InlineData(false, "EquipmentButton")]
    public void WithNothingBetterToWearTheEquipmentTutorialEnds(bool ownsWhatIsWorn, string taps)
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        // With no equipment the lesson has nothing to point at once the tab is open. With some, it
        // opens the best item, finds it already worn and ends without asking for EquipButton.
        if (!ownsWhatIsWorn) Rig.User.UserInfo.EquipmentInfos.Clear();
        Tutorial.StartEquipTutorial();
        Assert.Equal(taps, Follow());

        // The lesson ends with the item's details still open, and they have to be closed by hand.
        if (ownsWhatIsWorn) Rig.TapWhenReady("UIEquipmentDetailPanel/Close");
        AssertPlayable();
    }

    [Fact]
    public void TheStepsThatNoTutorialUsesFindTheirControlsAndAResetDropsAHeldOne()
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        // The button is hidden on this screen, and a step only finds a control that is shown.
        Screens.Top?.Node.FindDeep("ArenaButton")?.SetActive(true);
        Tutorial.StartArenaTutorial();
        Assert.Equal("ArenaButton", Tutorial.Target?.Name);

        UIManager.Instance.OpenAlertMessage("Wait");
        Tutorial.StartRuneTutorial();
        // The rune step is held back by the alert and dropped here. Otherwise Follow would return
        // "OK RuneButton".
        Tutorial.ResetAll();
        Assert.Equal("OK", Follow());

        // Opens the costume tab and one costume by hand, because the confirming step expects its
        // details to be on the screen.
        foreach (var path in new[] { "EquipmentButton", "UIEquipmentPanel/Toggle_2", "Item_30002" }) Rig.TapWhenReady(path);
        Tutorial.StartCostumeConfirmTutorial();
        Assert.Equal("EquipButton", Follow());
        AssertPlayable();
    }

    [Fact]
    public void ARefusedDungeonEntryEndsTheTutorial()
    {
        Claim(30, GoldDungeon);
        Rig.FollowTutorial(2);
        Refuse(MessageType.kMaterialDungeonRequest);
        Assert.Equal("Ticket", Follow());
        AssertPlayable();
    }

    [Fact]
    public void DoubleSpeedWhoseReplyIsLostIsNotAskedForAgainAndAgain()
    {
        Claim(4, X2);
        Rig.Link.Script = post => post.Type == MessageType.kBuffRequest ? Fate.ReplyDropped : null;
        // Uses the rig's own list, since Follow would merge the two taps on x2ButtonRemain. The
        // button is offered a second time after the lost reply, and then the lesson gives up.
        Assert.Equal(["OK", "x2ButtonRemain", "x2ButtonRemain"], Rig.FollowTutorial());
        AssertPlayable();
    }

    [Fact]
    public void AnErrorPopupIsNotCoveredAndTheNextLoginStartsFree()
    {
        Claim(4, X2);
        Rig.FollowTutorial(1);
        // Fetched before the error is queued, so that the queued answer goes to the request sent
        // by the tap.
        var button = Rig.NextTutorialControl();
        Rig.Link.Next(Fate.Answered(RequestErrorType.kUnknownLogicError));
        Host.Tap(Assert.IsType<Node>(button));
        Host.RunUntil(UIManager.Instance.IsPopupOpened);
        // The lesson must be gone by the time the popup opens, or its cover would keep the player
        // from answering.
        Assert.False(Tutorial.IsTutorial);
        Assert.Equal(GameState.Error, GameManager.Instance.CurrentGameState);

        Rig.TapWhenReady("UIMessagePopup/OK");
        Rig.TapToStart();
        AssertPlayable();
    }

    [Fact]
    public void ARefusedStartReleasesThePauseAndIsOfferedAgain()
    {
        Claim(1, Status);
        Refuse(MessageType.kTutorialStartRequest);
        Assert.Equal("OK", Follow());
        // A refused start is not recorded as done, which is what lets the lesson be offered again.
        Assert.False(Tutorial.CheckTutorial(Status));
        AssertPlayable();
    }

    [Fact]
    public void AStartIsSentOnceAndItsStepWaitsForPopupsAndGivesWayToALaterOne()
    {
        Rig.Play(SampleAccounts.AboutToClaim(22, Arena)).ClosePopups();
        // The alert holds back the step of the skill lesson while its start is sent and answered.
        UIManager.Instance.OpenAlertMessage("Wait");
        Tutorial.CheckAndStartTutorial(Arena, Tutorial.StartSkillTutorial);
        Tutorial.CheckAndStartTutorial(Arena, Tutorial.StartSkillTutorial);
        Rig.Settle();
        // Takes the place of the waiting skill step, which is never shown: once the alert is
        // closed, only RuneButton is offered.
        Tutorial.StartRuneTutorial();
        Assert.False(Tutorial.IsTutorial);
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kTutorialStartRequest);

        var button = Host.FindShown("RuneButton").Single();
        var place = (button.Parent, button.SiblingIndex);
        Rig.TapWhenReady("UIMessagePopup/OK");
        // Asks again for a step that may already be showing. The button must not be lifted twice,
        // or its lifted place would be taken for its home.
        Tutorial.StartRuneTutorial();
        Host.RunFor(0.5);
        Assert.Equal([button], Host.Tappable());
        Assert.Equal("RuneButton", Follow());
        Assert.Equal(place, (button.Parent, button.SiblingIndex));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("hidden later")]
    [InlineData("stalled")]
    [InlineData("locked")]
    [InlineData("other quest")]
    public void AStepWithNoWayOnEndsTheTutorial(string trouble)
    {
        // The account stands at quest 20, whereas Status3 belongs to quest 5, which makes the
        // "other quest" case. The "missing" case asks for a control in a panel that is closed.
        Rig.Play(SampleAccounts.AboutToClaim(20, Status3)).ClosePopups();
        if (trouble == "missing") Tutorial.StartSkillEquipPanelTutorial();
        else if (trouble == "other quest") Tutorial.CheckAndStartTutorial(Status3, Tutorial.StartStatusButtonTutorial);
        else if (trouble == "locked") Tutorial.StartRuneTutorial();
        else Tutorial.StartSkillTutorial();

        if (trouble == "hidden later") Tutorial.Target?.SetActive(false);
        if (trouble == "stalled") Tutorial.ButtonClick();
        // A stalled or locked step ends only when its waiting time runs out, so it gets 3.5
        // seconds. The other troubles must end the lesson almost at once.
        Host.RunFor(trouble is "stalled" or "locked" ? 3.5 : 0.3);
        AssertPlayable();
    }

    [Theory]
    [InlineData(GameState.None, GameState.Play)]
    [InlineData(GameState.Boss, GameState.Boss)]
    [InlineData(GameState.Dead, GameState.Dead)]
    [InlineData(GameState.Clear, GameState.Clear)]
    [InlineData(GameState.Error, GameState.Error)]
    public void TheEndOnlyLiftsThePause(GameState before, GameState after)
    {
        // Only None, the lesson's own pause, turns into Play. The other states belong to the
        // battle, and overwriting Boss or Dead would cut short the fight or the hero's return.
        Rig.Play(SampleAccounts.MidGame);
        GameManager.Instance.CurrentGameState = before;
        Tutorial.ClickAndEnd();
        Assert.Equal(after, GameManager.Instance.CurrentGameState);
    }

    [Theory]
    [InlineData(4, X2)]
    [InlineData(20, Rune)]
    public void ALessonThatEndsWhileTheHeroLiesFallenLetsItRiseAndFightOn(int quest, TutorialType type)
    {
        Rig.Play(account =>
        {
            account.Tutorials.Clear();
            SampleAccounts.AboutToClaim(quest, type)(account);
        }).ClosePopups();
        Host.RunFor(3);
        Rig.Hero.HP = 0;
        Host.RunUntil(() => GameManager.Instance.CurrentGameState == GameState.Dead);

        // The claim, its notice and the lesson are done before the fallen hero's pause is over.
        Host.Tap("UIMainQuest");
        Rig.FollowTutorial();
        // Proves that the lesson ended while the hero was still down; otherwise the case would not
        // be tested.
        Assert.True(GameManager.Instance.PlayerTombstoneObject?.Node.IsActive);

        var path = new HashSet<Vector3>();
        // Samples the hero's place for 20 * 0.25 = 5 seconds. More than one distinct place means
        // that it rose and walks again.
        for (var step = 0; step < 20; step++)
        {
            path.Add(Rig.Hero.Node.Position);
            Host.RunFor(0.25);
        }

        Assert.Equal((true, false), (Rig.Hero.Node.IsActive, GameManager.Instance.PlayerTombstoneObject?.Node.IsActive));
        Assert.True(path.Count > 1);
        AssertPlayable();
    }

    [Fact]
    public void TheStatLessonPausesABossFightAndLeavesItOn()
    {
        Rig.Play(account =>
        {
            account.Tutorials.Clear();
            SampleAccounts.AboutToClaim(1, Status)(account);
        }).ClosePopups();
        Host.RunUntil(() => GameManager.Instance.CurrentGameState == GameState.Boss, 120);
        Host.Tap("UIMainQuest");
        Rig.Settle();
        Assert.True(GameManager.Instance.IsFrozen);

        Assert.Equal("OK StatusButton UpgradeButton", Follow());
        // Read after the lesson's end: the fight goes on as a boss fight and does not fall back to
        // the ordinary stage.
        Assert.Equal(GameState.Boss, GameManager.Instance.CurrentGameState);
        AssertPlayable();
    }

    [Theory]
    [InlineData(false, "EquipmentButton Toggle_2")]
    [InlineData(true, "EquipmentButton")]
    public void LevelTenIntroducesCostumes(bool costumeTabWasOpen, string taps)
    {
        Rig.Play(NearlyLevelTen).ClosePopups();
        // If the costume tab was chosen before, the panel opens on it, and the lesson leaves out
        // the tap on Toggle_2.
        if (costumeTabWasOpen)
        {
            Host.Tap("EquipmentButton");
            Rig.TapWhenReady("UIEquipmentPanel/Toggle_2");
        }

        Host.RunUntil(() => Tutorial.IsTutorial, 90);
        Assert.Equal(taps, Follow());
        AssertPlayable();
    }

    [Theory]
    [InlineData(First, 0)]
    [InlineData(Costume, 0)]
    [InlineData(Costume, 1)]
    public void ARestartDuringALessonThatNoQuestClaimStartsLeavesAPlayableGame(TutorialType type, int tapsMade)
    {
        if (type == First) Rig.Play().TapWhenReady("UIMessagePopup/OK");
        else Rig.Play(NearlyLevelTen).ClosePopups();
        // The type is checked too, so that the restart does not hit some other lesson.
        Host.RunUntil(() => Tutorial.IsTutorial && Tutorial.CurrentType == type, 90);
        Rig.FollowTutorial(tapsMade);
        Assert.NotNull(Rig.NextTutorialControl());

        Rig.Restart(quitFirst: false);
        Rig.Play().FollowTutorial();
        Assert.True(Tutorial.CheckTutorial(type));
        AssertPlayable();
        AssertServerAgrees();
    }

    [Fact]
    public void TheCostumeTutorialWaitsForTheEndOfADungeon()
    {
        Claim(30, GoldDungeon, Costume);
        Follow();
        Host.RunUntil(() => GameManager.Instance.CurrentGameMode == GameMode.Dungeon);
        Tutorial.CheckAndStartTutorial(Costume, Tutorial.StartEquipTutorial);
        // The condition also acts: at each check it closes the popups, such as the dungeon's
        // result, that would hold back the waiting step.
        Host.RunUntil(() =>
        {
            UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
            return Tutorial.IsTutorial;
        }, 180);

        Assert.Equal(GameMode.Normal, GameManager.Instance.CurrentGameMode);
        Assert.Equal("EquipmentButton Toggle_2", Follow());
        AssertPlayable();
    }

    [Fact]
    public void AStepAskedForInADungeonWaitsForTheStagesWhereItsTabOpens()
    {
        Claim(30, GoldDungeon);
        Follow();
        Host.RunUntil(() => GameManager.Instance.CurrentGameMode == GameMode.Dungeon);
        Tutorial.StartStatusButtonTutorial();
        Host.RunUntil(() =>
        {
            UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
            return Tutorial.Target is not null;
        }, 180);

        Host.Tap("StatusButton");
        // A toast would mean that the tap was turned down, as it is for this tab inside a dungeon.
        Assert.Empty(Host.TextsOf(nameof(UIToastMessage)));
        Assert.Equal(GameMode.Normal, GameManager.Instance.CurrentGameMode);
    }

    [Fact]
    public void ALiftedControlTakesItsOwnCanvasAlongAndGetsItsPlaceBackEvenIfLiftedTwice()
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        var button = Host.FindShown("SettingButton")[0];
        var (home, badge) = (button.Parent, new Canvas(DrawLayer.Popup));
        // The badge draws on a canvas of its own, so moving the button alone would leave the badge
        // on the popup layer.
        button.With(new Node("Badge", badge));

        var place = button.SiblingIndex;
        Tutorial.SetParent(button);
        // The second lift must not store the lifted place as the button's home, or ResetParent
        // would put it back there.
        Tutorial.SetParent(button);
        Assert.Equal(DrawLayer.Tutorial, badge.Layer);
        Assert.NotSame(home, button.Parent);

        Tutorial.ResetParent();
        Assert.Equal((home, place, DrawLayer.Popup), (button.Parent, button.SiblingIndex, badge.Layer));
        // With nothing lifted, a second reset must change nothing.
        Tutorial.ResetParent();
        Assert.Equal((home, place, DrawLayer.Popup), (button.Parent, button.SiblingIndex, badge.Layer));
    }

    /// <summary>
    /// Puts the player one point of experience short of level ten, so that the next kill starts the
    /// costume lesson. The raised attack and health help the hero to that kill in time.
    /// </summary>
    private static void NearlyLevelTen(Account account)
    {
        SampleAccounts.AboutToClaim(17, Costume)(account);
        (account.Level, account.Exp) = (9, GameRig.Tables.LevelDataStorage.LevelDataList[8].nextLevelExp - 1);
        account.Stats[StatType.kATK] = account.Stats[StatType.kHP] = 150;
    }

    /// <summary>
    /// Starts a game one tap short of the quest's claim and makes that tap. Popups from the login
    /// are closed first, as they would cover the quest. What the claim brings up is left open, so
    /// many tap lists begin with OK. Summoning also names GachaEnd, because that lesson has a
    /// second part; other types are simply passed twice unless the caller gives another.
    /// </summary>
    private void Claim(int quest, TutorialType type, TutorialType? also = null, GameRig? on = null)
    {
        var game = on ?? Rig;
        game.Play(account =>
        {
            account.Tutorials.Clear();
            SampleAccounts.AboutToClaim(quest, type, also ?? (type == Gacha ? GachaEnd : type))(account);
        }).ClosePopups();
        game.Host.Tap("UIMainQuest");
        game.Settle();
    }

    /// <summary>Cancels the sheets and closes the popups that taps between steps opened, and waits for their replies.</summary>
    private static void CloseWhatStrayTapsOpened(GameRig game) => game.Host.RunUntil(() =>
    {
        foreach (var sheet in new[] { "StoreSheet/Cancel", "AdvertSheet/Close" })
        {
            if (game.Host.CanTap(sheet)) game.Host.Tap(sheet);
        }

        UIManager.Instance.OpenPopups.ToList().ForEach(popup => popup.Close());
        // A reply still on its way may open one more popup, so the screen counts as clear only
        // when nothing loads and the network is idle too.
        return !UIManager.Instance.IsPopupOpened() && !UIManager.Instance.IsLoading && QMNetworkManager.Instance.IsIdle;
    });

    /// <summary>
    /// Stays in force for the rest of the game and replaces an earlier script. Null lets the other
    /// requests through unchanged.
    /// </summary>
    private void Refuse(MessageType request) =>
        Rig.Link.Script = post => post.Type == request ? Fate.Answered(RequestErrorType.kTicketNotEnough) : null;

    private string Follow()
    {
        // Which item is the best depends on the draw.
        var taps = Rig.FollowTutorial().ConvertAll(name => name.StartsWith("Item_", StringComparison.Ordinal) ? "Item" : name);
        // Drops a name only if it equals the one directly before it: OK, x2ButtonRemain,
        // x2ButtonRemain becomes "OK x2ButtonRemain", while the two separate OKs of the summoning
        // lesson both stay.
        return string.Join(' ', taps.Where((name, i) => i == 0 || name != taps[i - 1]));
    }

    /// <summary>Nothing covers the screen, and the battle goes on.</summary>
    private void AssertPlayable(GameRig? on = null)
    {
        var game = on ?? Rig;
        // Comes before the popups are closed, since closing them could hide a lesson that is still
        // running.
        Assert.False(Tutorial.IsTutorial);
        game.ClosePopups();
        // The button can be tapped only if neither a popup nor the lesson's cover lies over it.
        game.Host.RunUntil(() => game.Host.CanTap("SettingButton"));
        Assert.False(GameManager.Instance.isGameWaiting());
        Assert.NotEqual(GameState.None, GameManager.Instance.CurrentGameState);
    }
}
