/*
 * Shapes an account, starts play and waits for the reminder, advert button, offer, level-up popup
 * or tutorial that should follow. Most tests close the arrival popups first, so that a popup seen
 * later is the one under test. The level tests give the account just enough experience, then share
 * LevelUpUntilThePopupShows to halt the hero and trigger the level check by hand.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>What the battle brings before the player unasked, in the whole game.</summary>
public sealed class PromptTests : BattleTest
{
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(5, 1, false)]
    [InlineData(0, 0, false)]
    public void TheIdleReminderIsSetOnlyWithPushOnAndNoRewardWaiting(int idleReward, int push, bool isSet)
    {
        Rig.Play(SampleAccounts.MidGame);
        User.UserInfo.IdleReward = idleReward;
        User.SetOption(OptionType.Push, push);
        var center = Assert.IsType<MemoryNotificationCenter>(Rig.World.Host.Find<INotificationCenter>());
        // Worked out before quitting and with no step in between, because the reminder's time is
        // compared exactly: now plus the current stage's max_time in minutes.
        var due = Host.Clock.GetUtcNow().AddMinutes(Battle.CurrentMap!.LogicData!.max_time);
        Rig.World.Quit();

        Assert.Equal(isSet ? [due] : [], center.Scheduled.Values.Select(reminder => reminder.FireTime));
    }

    [Fact]
    public void TheGoldAdvertWaitsForTheIdleButtonToGoAndIsOfferedOnlyOnAStage()
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        // Leaves one second to wait. Two seconds with the idle button showing must not count
        // towards it. Once the button is hidden, 0.9 s is still too short and a further 0.2 s
        // passes the mark.
        var (bottom, almostDue) = (Battle.BottomUI!, GameRig.Tables.Constants.GoldADRequireTime - 1);
        User.GoldADWaitTime = almostDue;
        bottom.IdleButton.SetActive(true);
        Host.RunFor(2);
        Assert.Equal(almostDue, User.GoldADWaitTime);

        bottom.IdleButton.SetActive(false);
        Host.RunFor(0.9);
        Assert.False(bottom.GoldADButton.IsActiveSelf);
        Host.RunFor(0.2);
        Assert.True(bottom.GoldADButton.IsActiveSelf);

        EnterTower();
        Host.RunFor(3);
        Assert.False(bottom.GoldADButton.IsActiveSelf);
    }

    [Fact]
    public void AStagesOfferPopsUpOnArrivalAndOnlyOnce()
    {
        // The lowest stage that has an offer. The account starts one stage earlier, so the hero
        // reaches it by clearing a stage and not by logging in there.
        var stage = GameRig.Tables.ShopDataStorage.DataList[IAPBuyType.kStageLimit].Min(product => product.appearParam);
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            account.Stage = stage - 1;
        }).ClosePopups();
        Host.RunUntil(() => IsOpen(UIType.kLimitProductPopup), withinSeconds: 200);
        Assert.Equal(stage, Battle.CurrentMap?.LogicData?.id);

        Rig.ClosePopups();
        Battle.NextLevel();
        Host.RunFor(2);
        Assert.False(IsOpen(UIType.kLimitProductPopup));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheCostumeTutorialFollowsThePopupOfLevelTen(int level, bool isTaught)
    {
        Rig.Play(account =>
        {
            // The sample values go in first because the next lines override them. The level list
            // is zero-based, so the row of level 9 is at index 8: for level 10 the account starts
            // at 9 with exactly the experience that one level-up costs.
            SampleAccounts.MidGame(account);
            (account.Level, account.Exp) = (level - 1, GameRig.Tables.LevelDataStorage.LevelDataList[level - 2].nextLevelExp);
            account.Tutorials.Remove(TutorialType.Costume);
        }).ClosePopups();
        LevelUpUntilThePopupShows();
        Assert.False(Battle.isGameWaiting());

        Host.RunFor(5);
        Assert.Equal(isTaught, TutorialManager.Instance is { IsTutorial: true, CurrentType: TutorialType.Costume });
    }

    /// <summary>Level 5 brings the leap and level 6 nothing; level 10 brings the costume lesson and level 11 the whirlwind.</summary>
    [Theory]
    [InlineData(5, SkillType.LeapAttack, false)]
    [InlineData(10, SkillType.WhirlWind, true)]
    public void ASecondLevelWithinThePopupKeepsTheFirstOnesFollowUp(int level, SkillType firstSlot, bool isTaught)
    {
        var (rows, skills) = (GameRig.Tables.LevelDataStorage.LevelDataList, GameRig.Tables.SkillDataStorage.FirstLevels);
        Rig.Play(account =>
        {
            // The experience of two rows is added up. For level 5 the account starts at 4 with the
            // cost of going to 5 and then to 6, so each call of CheckPlayerLevelUp can raise one
            // level.
            SampleAccounts.MidGame(account);
            (account.Level, account.Exp) = (level - 1, rows[level - 2].nextLevelExp + rows[level - 1].nextLevelExp);
            // Removes the skills that unlock at this level or later, so the new one has to come
            // from the level-up. Clearing EquipIndex on the rest leaves the first slot free for
            // it.
            account.Skills.RemoveAll(info => skills.First(row => row.Index == info.DataID).UnlockLevel >= level);
            account.Skills.ForEach(info => info.EquipIndex = 0);
            account.Tutorials.Remove(TutorialType.Costume);
        }).ClosePopups();
        LevelUpUntilThePopupShows();
        Host.RunFor(1);
        // The second level arrives while the popup of the first is still open. What the first
        // level brought must survive this and take effect once the popup closes.
        Battle.CheckPlayerLevelUp();
        Rig.Settle();
        Assert.Equal((level + 1, true), (User.Level, IsOpen(UIType.kLevelUPPopup)));

        Host.RunFor(3);
        Rig.ClosePopups();
        Rig.Settle();
        Host.Step();
        Assert.Equal((int)firstSlot, Hero.EquippedSkill[0]?.logicData.Index);
        // EquipIndex counts from 1, so slot 0 of the hero is stored as 1, and 0 means not
        // equipped.
        Assert.Equal(1, User.FindSkillInfo((int)firstSlot)?.EquipIndex);
        Assert.Equal(isTaught, TutorialManager.Instance is { IsTutorial: true, CurrentType: TutorialType.Costume });
    }

    /// <summary>Stops the hero where it stands and raises its level until the popup opens.</summary>
    private void LevelUpUntilThePopupShows()
    {
        Hero.Halt();
        Rig.Settle();
        Battle.CheckPlayerLevelUp();
        Host.RunUntil(() => IsOpen(UIType.kLevelUPPopup));
    }

    /// <summary>
    /// A popup that GetUI does not find gives null, and comparing with true counts that as closed.
    /// </summary>
    private static bool IsOpen(UIType type) => UIManager.Instance.GetUI(type)?.IsActive() == true;
}
