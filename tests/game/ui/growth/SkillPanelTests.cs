/*
 * Works the skill tab and its confirm panel: equipping, strengthening, the new-skill mark and the
 * level-up popups. Tapping a cell or a slot opens the confirm panel, whose buttons send requests
 * to the server. The link decides how each post fares, and moving an account's last-seen time back
 * makes its session lapse. Tests that change slots or levels under such trouble end by comparing
 * the game's state with the server's.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using Lumenfall.UI.Skills;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class SkillPanelTests : PanelTest
{
    private const string Equip = "UISkillConfirmPanel/EquipButton";
    private const string Upgrade = "UISkillConfirmPanel/UpgradeButton";

    [Fact]
    public void SkillsAreEquippedUntilTheSlotsAreFullAndTakenOffAgain()
    {
        OpenTab("SkillButton");
        // This slot shows a level in place of a skill, which leaves five slots to fill.
        Assert.Equal(["Lv.40"], Host.TextsOf("Slot_5"));
        OpenCell(4);
        TapAndSettle(Equip);
        Assert.False(Host.IsShown(nameof(UISkillConfirmPanel)));

        OpenCell(5);
        TapAndSettle(Equip);
        Assert.Equal(Texts.Get("message.cantequip"), Toast);
        // A refused equip leaves the confirm panel open, unlike the successful one above, so Back
        // has to close it before a slot can be tapped.
        Host.Press(Key.Back);

        Rig.TapWhenReady("Slot_0");
        TapAndSettle(Equip);
        // Equip indexes count from 1 and slot names from 0, so emptying Slot_0 removes index 1.
        // The skill of cell 5 was refused and holds no slot.
        Assert.Equal([2, 3, 4, 5],
            Rig.User.UserInfo.SkillInfos.Select(skill => skill.EquipIndex).Where(slot => slot > 0).Order());
        AssertServerAgrees();
    }

    [Fact]
    public void StrengtheningSpendsStonesUntilThereAreTooFew()
    {
        OpenTab("SkillButton", account =>
        {
            var worn = account.Skills[0];
            // Exactly the price of two levels: a skill at level 7 gets the costs of rows 7 and 8.
            // The third tap then meets an empty purse and brings up the toast.
            account.Items[ItemType.SkillEnhancementStone] = Enumerable.Range(worn.Level, 2)
                .Sum(level => GameRig.Tables.SkillDataStorage.GetSkillData(worn.DataID, level)?.UpgradeCost ?? 0);
        });
        // This must be the same skill as the account's first one, whose costs set the number of
        // stones, or the count would not end at zero.
        var skill = Hero.Skills.Single(skill => skill.equipIndex == 1);
        var level = skill.skillLevel;
        Host.Tap("Slot_0");
        for (var tap = 0; tap < 3; tap++) TapAndSettle(Upgrade);

        // The remaining time equals the full cooldown, so strengthening must not leave the skill
        // ready at once.
        Assert.Equal((level + 2, skill.cooltime, 0), (skill.skillLevel, skill.remainTime, Rig.User.SkillUpgradeCoupon));
        Assert.Contains($"Lv.{level + 2}", Host.TextsOf(nameof(UISkillConfirmPanel)));
        Assert.Equal(Texts.Get("message.notenoughskill"), Toast);
        AssertServerAgrees();
    }

    [Fact]
    public void TapsBehindASlowReportAreNeitherLostNorDoubled()
    {
        OpenTab("SkillButton");
        Host.Tap("Slot_0");
        Host.RunFor(0.3);
        // Holds the next post, the progress report, for a second, so both taps arrive while it is
        // unanswered. One request must come of them.
        Rig.Link.Next(Fate.Delayed(1));
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        Host.Tap(Upgrade);
        Host.Tap(Upgrade);
        Rig.Settle();

        Assert.Equal(1, Sent(MessageType.kSkillStrengthenRequest));
        AssertServerAgrees();
    }

    [Fact]
    public void AReportSentAgainAfterALapsedSessionLeavesTheBlockerUpWhileTheSkillWaits()
    {
        OpenTab("SkillButton");
        OpenCell(4);
        Host.RunFor(0.3);
        var worn = Hero.Skills.Count(skill => skill.equipIndex > 0);
        // Moves the account's last contact back by a whole session lifetime, so the server treats
        // the session as lapsed at the next post.
        Rig.Server.EditAccount(Rig.Uid, account => account.LastSeen -= ServerOptions.Fast.SessionLifetime);
        Rig.Link.Script = post => post.Type == MessageType.kSkillEquipRequest ? Fate.Delayed(0.5) : null;

        // The hero's walk reports without the blocker, and the player taps Equip on every frame until the panel closes:
        // both meet the lapsed session, and both are sent again after one relogin.
        Rig.Link.Next(Fate.Delayed(0.3));
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        // Ends when the Equip button is gone, or after five seconds if the panel stays up.
        for (var frame = 0; frame < 5 * Host.FramesPerSecond && Host.IsShown(Equip); frame++)
        {
            if (Host.CanTap(Equip)) Host.Tap(Equip);
            Host.Step();
        }

        Rig.Settle();
        Assert.Equal("", string.Join('\n', Disagreements()));
        // Two equip posts are expected, the one that met the lapsed session and its resend, yet
        // only one more skill may be worn.
        Assert.Equal((2, worn + 1), (Sent(MessageType.kSkillEquipRequest), Hero.Skills.Count(skill => skill.equipIndex > 0)));
    }

    /// <summary>
    /// Equip is tapped on every frame while its request meets each ending, a quiet report and a ranking list waiting beside
    /// it: the blocker comes down once nothing waits, and the game and the server hold the same slots.
    /// </summary>
    [Theory]
    [InlineData("dropped", false)]
    [InlineData("unreachable", false)]
    [InlineData("refused", false)]
    [InlineData("dropped", true)]
    [InlineData("unreachable", true)]
    [InlineData("refused", true)]
    [InlineData("delivered", true)]
    public void EquipTappedOnEveryFrameUnderEachEndingLeavesNoBlockerAndNoDrift(string ending, bool isSessionLapsed)
    {
        OpenTab("SkillButton");
        OpenCell(4);
        Host.RunFor(0.3);
        if (isSessionLapsed)
            Rig.Server.EditAccount(Rig.Uid, account => account.LastSeen -= ServerOptions.Fast.SessionLifetime);

        // The ending falls on the equip's last sending: its resend when the session has lapsed.
        var equips = 0;
        var fate = ending switch
        {
            "dropped" => Fate.Dropped,
            "unreachable" => Fate.Unreachable,
            "refused" => Fate.Answered(RequestErrorType.kUserGoldNotEnough),
            _ => Fate.Delayed(0.4),
        };
        // The guard counts equip posts as they pass. With a lapsed session the first is number 1
        // and is merely delayed, and the second gets the chosen ending; otherwise the first gets
        // it. Further equip posts are delayed by 0.4 seconds.
        Rig.Link.Script = post => post.Type switch
        {
            MessageType.kSkillEquipRequest when ++equips == (isSessionLapsed ? 2 : 1) => fate,
            MessageType.kSkillEquipRequest or MessageType.kRankingListRequest => Fate.Delayed(0.4),
            _ => null,
        };
        Rig.Link.Next(Fate.Delayed(0.3));
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        Rig.Requests.SendRankingListRequest();
        // Runs the full fifteen seconds instead of stopping at the first result, so Equip is
        // tapped again whenever an ending leaves it tappable.
        for (var frame = 0; frame < 15 * Host.FramesPerSecond; frame++)
        {
            if (Host.CanTap(Equip)) Host.Tap(Equip);
            Host.Step();
        }

        Rig.Settle();
        Host.RunFor(1);
        Assert.Equal((false, ""), (UIManager.Instance.IsLoading, string.Join('\n', Disagreements())));
    }

    /// <summary>
    /// The game is killed at each step of an equip that meets a lapsed session (its post, the relogin, the resend, the
    /// reply): launched again, the battle is uncovered and the slots are the server's.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.25)]
    [InlineData(0.45)]
    [InlineData(0.65)]
    [InlineData(0.85)]
    public void AnEquipKilledAtAnyStepOfItsResendLeavesTheRelaunchedGameUncoveredAndAgreed(double killAfter)
    {
        OpenTab("SkillButton");
        OpenCell(4);
        Host.RunFor(0.3);
        Rig.Server.EditAccount(Rig.Uid, account => account.LastSeen -= ServerOptions.Fast.SessionLifetime);
        // Every post takes 0.2 seconds, and the kill times lie 0.2 seconds apart, so each case
        // cuts the exchange at a different point.
        Rig.Link.Script = _ => Fate.Delayed(0.2);
        Host.Tap(Equip);
        Host.RunFor(killAfter);

        Rig.Restart(quitFirst: false);
        // Cleared before the launch, so the new run's own posts are not delayed.
        Rig.Link.Script = null;
        Rig.Launch();
        Rig.TapToStart();
        Rig.ClosePopups();
        Rig.Settle();
        Assert.Equal((false, ""), (UIManager.Instance.IsLoading, string.Join('\n', Disagreements())));
    }

    [Fact]
    public void ASkillThatIsNotOwnedCanOnlyBeReadAndAnyCellClearsTheNewMark()
    {
        OpenTab("SkillButton");
        Rig.World.Settings.SetInt(CharacterData.NewSkillKey, Hero.Skills[0].logicData.Index);
        // The mark is read from the settings, so the slots are redrawn after the key is written by
        // hand.
        Screens.Bottom!.SkillPanel.UpdateSlot();
        Assert.Single(Host.FindShown("UISkillScrollView/RedDot"));
        // The last cell is a skill not owned, so it is not the marked one; opening it must still
        // clear the mark.
        OpenCell(^1);
        Host.RunFor(0.3);

        Assert.Equal(["Close"], Host.Tappable().Select(node => node.Name));
        Assert.Equal(0, Rig.World.Settings.GetInt(CharacterData.NewSkillKey));
        Assert.Empty(Host.FindShown("UISkillScrollView/RedDot"));
    }

    /// <summary>
    /// Berserk's first and third values are scaled by 100, so 0.25 reads as 25, while Eternity's
    /// are shown as stored. The second value is never scaled.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Berserk, 100, 100)]
    [InlineData(SkillType.Eternity, 1, 1)]
    public void TwoSkillsScaleTheirValuesInTheirOwnWay(SkillType type, float firstFactor, float thirdFactor)
    {
        Rig.Connect();
        var row = GameRig.Tables.SkillDataStorage.SkillDataDict[(int)type][0];
        Assert.Equal(Texts.Format(row.Description, row.Value1 * firstFactor, row.Value2, row.Value3 * thirdFactor),
            SkillTexts.Description(row));
    }

    [Fact]
    public void ALevelUpClosesByItselfAndItsNewSkillGoesIntoAFreeSlot()
    {
        // Picks the earliest skill above level 37 that needs no costume, so that a level-up alone
        // unlocks it.
        var skill = GameRig.Tables.SkillDataStorage.FirstLevels
            .Where(row => row is { UnlockCostume: 0, UnlockLevel: > 37 }).MinBy(row => row.UnlockLevel);
        Assert.NotNull(skill);
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            account.Level = skill.UnlockLevel - 1;
            // One point short of the next level. The list counts from zero, so the row for the
            // level just set is at that level minus one.
            account.Exp = GameRig.Tables.LevelDataStorage.LevelDataList[account.Level - 1].nextLevelExp - 1;
        }).ClosePopups();
        Host.Tap("SkillButton");
        // The hero is left fighting here, unlike in OpenTab, because the level-up has to come from
        // experience won in battle.
        Host.RunUntil(() => Host.IsShown("UILevelUpPopup"), 60);
        Assert.Contains($"{skill.UnlockLevel}", Host.TextsOf("UILevelUpPopup"));

        // Nothing is tapped in between: the level-up popup has to give way by itself within 3.5
        // seconds.
        Host.RunUntil(() => Host.IsShown(nameof(UISkillAcquirePopup)), 3.5);
        TapAndSettle("UISkillAcquirePopup/OK");
        Screens.Find<UISkillAcquirePopup>()?.Close();
        Rig.Settle();

        // Index 5 is Slot_4, the free slot, which is why its Empty node must be gone below.
        Assert.Equal(5, Rig.User.FindSkillInfo(skill.Index)?.EquipIndex);
        Assert.Equal(0, Rig.World.Settings.GetInt(CharacterData.NewSkillKey));
        Assert.False(Host.IsShown("Slot_4/Empty"));
    }

    /// <summary>
    /// Counts among the cells shown at the moment, so the tab must be open; ^1 takes the last.
    /// </summary>
    private void OpenCell(Index place) => Host.Tap(Host.FindShown(nameof(UISkillScrollViewItem))[place]);
}
