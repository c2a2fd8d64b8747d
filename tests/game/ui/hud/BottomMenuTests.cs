/*
 * Drives the bottom sheet and the controls around it by simulated taps on a headless host, then
 * checks which panel is active, where the skill slots stand and which toast, popup or badge shows.
 * A test first starts a player, then acts, lets simulated time pass with Host.Step or Host.RunFor,
 * and reads the result from the shown nodes. The two sweeps over frames 0 to 16 share StartSlide,
 * which begins a slide, and PressWhereDrawn, which presses a control wherever it has got to. Their
 * rounds run in one game, so a round must end with the sheet down and the controls switched back.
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

public sealed class BottomMenuTests : HudTest
{
    /// <summary>
    /// Fails the test at once, instead of handing on a null, when the bottom screen is not a
    /// UIBottom.
    /// </summary>
    private static UIBottom Menu => Assert.IsType<UIBottom>(Screens.Bottom);

    [Fact]
    public void PanelsRiseSwapAndFallWithTheQuickSlotsOnTop()
    {
        // The close call comes in the same frame as the tap that opens the sheet. The slots still
        // end a full PanelHeight higher, so a close that early must not stop the rise.
        Play();
        var resting = SlotFoot();
        Host.Tap("StatusButton");
        Menu.OnClickCloseBottomUI();
        Host.RunFor(0.4);
        Assert.Equal(resting + HudLayout.PanelHeight, SlotFoot(), 0.01);

        Host.Tap("SkillButton");
        // No time has passed since the tap, so swapping one tab for another must leave the sheet
        // at full height instead of sliding it again.
        Assert.Equal(resting + HudLayout.PanelHeight, SlotFoot(), 0.01);
        Assert.Equal([false, true], [Menu.StatList.Node.IsActive, Menu.SkillPanel.Node.IsActive]);

        Host.Tap("ShopButton");
        Host.RunFor(0.4);
        Assert.Equal([false, true], [Menu.SkillPanel.Node.IsActive, Menu.UIShop.Node.IsActive]);

        Host.Press(Key.Back);
        Host.RunFor(0.4);
        // The first Back only closes the shop and brings the slots down, with no message. The
        // second finds nothing left to close and asks whether to leave the game.
        Assert.Equal((null, false, resting), (Message, Menu.UIShop.Node.IsActive, SlotFoot()));
        Host.Press(Key.Back);
        Assert.Equal(Texts.Get("uicommon_exitdesc"), Message);

        // The slots ride on top of the sheet, so the Y of the first one tells how far the sheet
        // has risen.
        float SlotFoot() => Host.FindShown("SkillSlot_0")[0].Widget.MeasureBounds().Y;
    }

    [Fact]
    public void ATutorialGoesOnWhenTheSheetIsAlreadyUp()
    {
        PlayQuest(GameRig.Tables.MainQuestDataStorage.MainQuestDataPack.Values
            .Last(row => row.type == (int)MissionClearType.ATKUp).id);
        Host.Tap("SkillButton");
        Host.RunFor(0.4);
        TutorialManager.Instance.StartStatusButtonTutorial();
        // The sheet is already up with the skills, so this tap swaps the panel without a rise. The
        // lesson must still move its target to the first row's upgrade button.
        Rig.TapWhenReady("StatusButton");
        Host.RunFor(0.4);
        Assert.Equal(Menu.StatList.UIStatusScrollViewItems[0].UpgradeButton, TutorialManager.Instance.Target);
    }

    [Fact]
    public void InADungeonTheMenusRefuseAndGivingUpEndsTheRun()
    {
        Play();
        EnterDungeon();
        Assert.False(Host.IsShown("MailButton"));
        foreach (var button in new[] { "StatusButton", "SettingButton", "UIMainQuest/Claim" })
        {
            // AssertToast compares the whole list of shown toasts with one text, so a toast left
            // from the previous button has to be hidden first.
            Host.FindShown(nameof(UIToastMessage)).ForEach(toast => toast.SetActive(false));
            Rig.TapWhenReady(button);
            AssertToast("ui.notnow");
        }

        // The refused taps must have opened no tab, besides showing their notice.
        Assert.Null(Menu.CurrentTab);
        Host.Tap("DungeonQuitButton");
        Rig.TapWhenReady("UIMessagePopup/OK");
        // Giving up works by taking the hero's HP to 0. The return to the stages then follows,
        // seen by the mail button that the dungeon hides.
        Assert.Equal(0, Battle.Hero.HP);
        WaitFor("MailButton");
        Assert.False(Host.IsShown("DungeonQuitButton"));
    }

    [Theory]
    [InlineData("StatusButton", "ui.panel.stat")]
    [InlineData("EquipmentButton", "ui.equip")]
    [InlineData("RuneButton", "ui.rune")]
    public void EachTabTitlesItsSheet(string button, string title)
    {
        Play();
        Tap(button);
        Assert.Equal([Texts.Get(title)], Host.TextsOf("PanelName"));
    }

    [Fact]
    public void APanelStillRisingWhenADungeonBeginsClosesThereWithANotice()
    {
        Play();
        Host.Tap("StatusButton");
        // The dungeon is entered with no wait after the tap, so the map changes under a sheet that
        // has only begun to rise. The tab stays current until the close button is tapped.
        EnterDungeon();
        Assert.Equal(BottomTab.Stat, Menu.CurrentTab);
        Tap("CloseBottomMenuButton");

        AssertToast("ui.notnow");
        Assert.Equal((null, false), (Menu.CurrentTab, Menu.StatList.Node.IsActive));
    }

    [Fact]
    public void GivingUpAfterTheRunIsWonSparesTheHero()
    {
        Play();
        EnterDungeon();
        Host.Tap("DungeonQuitButton");
        // The win is set while the question is still open, so the OK arrives after the run is
        // decided and must not cost the hero his HP.
        Battle.CurrentGameState = GameState.Clear;
        Rig.TapWhenReady("UIMessagePopup/OK");
        Assert.True(Battle.Hero.HP > 0);
    }

    [Theory]
    [InlineData(10001, 4, false)]
    [InlineData(10001, 5, true)]
    [InlineData(10015, 1, true)]
    [InlineData(20014, 1, true)]
    [InlineData(30002, 5, false)]
    [InlineData(30010, 1, true)]
    public void TheGearBadgeMeansSomethingToMergeOrBetterToWear(int id, int count, bool isLit)
    {
        // One copy of each item the account holds gives a known start, so the badge depends on the
        // id and count set next. For 10001, 4 copies leave it dark and 5 light it, while a single
        // 10015 is enough. For 30002 even 5 copies leave it dark.
        Play(account => account.Equipment.ForEach(item => item.Count = 1));
        Rig.User.SetEquipmentCount(id, count);
        Assert.Equal(isLit, Host.IsShown("EquipmentButton/RedDot"));
    }

    [Theory]
    [InlineData(500, false, UIType.kIdleRewardPopup)]
    [InlineData(0, false, UIType.kAttendancePopup)]
    [InlineData(0, true, UIType.kSpecialEventPopup)]
    public void OnePopupGreetsAReturningPlayer(double idleGold, bool hasCheckedIn, UIType greeting)
    {
        // Rig.Play is used directly and no popup is closed afterwards, because the greeting itself
        // is under test. The rows fix the precedence: 500 idle gold wins although attendance is
        // also open, attendance comes next, and the event popup shows only when neither applies.
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            account.IdleGold = idleGold;
            if (hasCheckedIn) account.Attendance[0].ReceivedRewardList = [1];
        });
        Host.Step(2);
        // Assert.Single also fails when a second popup has opened beside the greeting.
        Assert.Equal(greeting, Assert.Single(UIManager.Instance.OpenPopups).GetUIType());
        Assert.Equal(idleGold > 0, Host.IsShown("IdleButton"));
    }

    /// <summary>
    /// The controls that ride on the sheet's edge without being on it: each is pressed where it is drawn k frames after the
    /// sheet starts to rise or fall, and let go on the next frame.
    /// </summary>
    [Theory]
    [InlineData("AutoSkillButton", "ManualSkillButton", true)]
    [InlineData("AutoSkillButton", "ManualSkillButton", false)]
    [InlineData("UIMainQuest/ReduceArrow", "UIMainQuest/ExpandArrow", true)]
    [InlineData("UIMainQuest/ReduceArrow", "UIMainQuest/ExpandArrow", false)]
    public void AControlRidingOnTheSlidingSheetDoesWhatItShowsOrTakesNoTap(string path, string shownAfter, bool rising)
    {
        Play();
        List<string> taps = [];
        // Frame 0 presses before any frame of the slide has run, and 16 is late enough that the
        // last round must succeed. A round is recorded as, for example, "3: not taken, nothing".
        for (var frame = 0; frame <= 16; frame++)
        {
            StartSlide(rising);
            Host.Step(frame);
            var (pressed, done) = PressWhereDrawn(path, shownAfter);
            taps.Add($"{frame}: {(pressed ? "taken" : "not taken")}, {(done ? "done" : "nothing")}");

            // The rounds share one game, so the slide is left to finish, a raised sheet is closed,
            // and a control that switched is switched back through its counterpart.
            Host.RunFor(0.5);
            if (rising) Tap("CloseBottomMenuButton");
            Host.RunFor(0.5);
            if (done) Host.Tap(shownAfter);
            Host.Step(2);
        }

        // A press that the control shows is a tap that it takes.
        Assert.DoesNotContain(taps, tap => tap.EndsWith(": taken, nothing", StringComparison.Ordinal));
        // Without this, a control that refused the press in each round would pass the check above.
        Assert.EndsWith("taken, done", taps[^1]);
    }

    /// <summary>
    /// The sheet starts to rise or fall, and k frames later the player presses Back, taps another tab or the shop, or opens
    /// the tower over it. Once everything is still, the controls riding on the sheet's edge must take a tap again.
    /// </summary>
    [Theory]
    [InlineData("Back", true)]
    [InlineData("Back", false)]
    [InlineData("SkillButton", true)]
    [InlineData("SkillButton", false)]
    [InlineData("ShopButton", true)]
    [InlineData("ShopButton", false)]
    [InlineData("InfiniteTowerButton", true)]
    [InlineData("InfiniteTowerButton", false)]
    public void NothingRidingOnTheSheetStaysInertAfterItsSlideIsCutShort(string interruption, bool rising)
    {
        Play();
        List<string> inert = [];
        for (var frame = 0; frame <= 16; frame++)
        {
            StartSlide(rising);
            Host.Step(frame);
            // A button may be out of reach at this point of the slide, and the round then goes on
            // without the interruption.
            if (interruption == "Back") Host.Press(Key.Back);
            else if (Host.CanTap(interruption)) Host.Tap(interruption);

            Host.RunFor(1);
            Rig.ClosePopups();
            // The interruption may have left the sheet up or already closed it, so it is closed
            // only if a tab is current. The second wait lets that fall end before the controls are
            // tried.
            if (Menu.CurrentTab is not null) Menu.OnClickCloseBottomUI();
            Host.RunFor(1);
            foreach (var (path, shownAfter) in Riders)
            {
                // A working control has now given way to its counterpart. Tapping that brings it
                // back, so the next round's FindShown(path)[0] has a node to find.
                if (!PressWhereDrawn(path, shownAfter).Done) inert.Add($"{frame}: {path}");
                else Host.Tap(shownAfter);
                Host.Step(2);
            }
        }

        Assert.Empty(inert);
    }

    /// <summary>
    /// The second path of a pair serves twice: its appearance proves that the tap worked, and
    /// tapping it undoes the change.
    /// </summary>
    private static readonly (string Path, string ShownAfter)[] Riders =
        [("AutoSkillButton", "ManualSkillButton"), ("UIMainQuest/ReduceArrow", "UIMainQuest/ExpandArrow")];

    /// <summary>Starts the sheet's rise, or opens it and starts its fall.</summary>
    private void StartSlide(bool rising)
    {
        if (!rising)
        {
            // A fall needs a sheet that is fully up, so the rise is given half a second to finish
            // before the close button is tapped.
            Host.Tap("StatusButton");
            Host.RunFor(0.5);
        }

        Host.Tap(rising ? "StatusButton" : "CloseBottomMenuButton");
    }

    /// <summary>
    /// A press and release where the control is drawn, as a finger does it: whether the control showed the press, and whether
    /// it then did what it shows.
    /// </summary>
    private (bool Pressed, bool Done) PressWhereDrawn(string path, string shownAfter)
    {
        var control = Host.FindShown(path)[0];
        // Preparing the draw first makes the bounds those of the current frame, not of a position
        // the sliding control has already left.
        Rig.World.PrepareDraw();
        var point = control.Widget.Bounds.Center;
        Rig.World.Input.Send(new PointerPressed(point));
        Host.Step();
        // IsPressed has to be read between press and release. The release goes to the same point
        // even if the control has moved on by a frame.
        var pressed = control.Require<Button>().IsPressed;
        Rig.World.Input.Send(new PointerReleased(point));
        Host.Step();
        return (pressed, Host.IsShown(shownAfter));
    }
}
