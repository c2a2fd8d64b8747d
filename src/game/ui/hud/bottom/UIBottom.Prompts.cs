/*
 * Decides which prompts of the bottom menu are shown, reading the state of the game anew on each
 * call. OnStart sets them all once; after that callers refresh the one whose cause has changed, as
 * nothing here polls. Badges also depend on the tabs' locks, and the gold buttons give way to the
 * quit button during a dungeon or infinite run.
 */
using Lumenfall.UI.Events;

namespace Lumenfall.UI.Hud;

// What draws the player's eye: badges, hints, the buttons beside the quest, and the greeting.
public sealed partial class UIBottom
{
    /// <summary>
    /// Both limits are inclusive: quest 21 can still show the stat hint, quest 22 cannot.
    /// </summary>
    private const int LastStatHintQuest = 21;
    private const int LastSummonHintQuest = 23;

    /// <summary>The gold that the offered advert pays.</summary>
    public static double GoldADOffer =>
        Tables.StageStatusDataStorage.GetStageStatusData(Math.Max(1, User.UserInfo.LastClearStage)) is { } stage
            ? stage.normal_monster_gold * stage.boss_require_num * Constants.GoldADCount
            : 0;

    private static bool IsOnRun => Game.CurrentGameMode is GameMode.Dungeon or GameMode.Infinite;

    /// <summary>
    /// A cleared run can no longer be given up, though its quit button stays visible while the mode
    /// lasts.
    /// </summary>
    private static bool CanGiveUp => IsOnRun && Game.CurrentGameState != GameState.Clear;

    /// <summary>
    /// ShowBadge drops the badge of a locked tab at the moment of the call, so this has to run
    /// again after a tab opens. The unlock callbacks do that.
    /// </summary>
    public void SetRedDot()
    {
        Tab(BottomTab.Equipment).ShowBadge(WaitingRewards.InEquipment());
        Tab(BottomTab.Skill).ShowBadge(World.Settings.GetInt(CharacterData.NewSkillKey) != 0);
        Tab(BottomTab.Rune).ShowBadge(WaitingRewards.InRunes());
        Tab(BottomTab.Summon).ShowBadge(WaitingRewards.InSummons());
        Tab(BottomTab.Shop).ShowBadge(WaitingRewards.InShop());
    }

    /// <summary>Points a new player to the tab that the main quest needs.</summary>
    public void CheckFinger()
    {
        StatList.SetFinger(CurrentTab == BottomTab.Stat);
        // A running tutorial makes the quest null, which fails both patterns below and hides both
        // tab hints.
        var quest = TutorialManager.IsRunning ? null : Quest;
        // The hint lasts while the stat is below the level asked for: with a param of 10 it shows
        // at level 9 and goes at 10. ShowFinger also hides it on the tab that is already on.
        Tab(BottomTab.Stat).ShowFinger(quest is { type: >= (int)MissionClearType.ATKUp and <= (int)MissionClearType.HPRecoveryUp }
            && QuestID <= LastStatHintQuest && User.GetUpgradeLevelMissionType(quest.type) < quest.param);
        Tab(BottomTab.Summon).ShowFinger(quest is { type: (int)MissionClearType.EquipGacha }
            && QuestID <= LastSummonHintQuest && QuestCount < quest.amount);
    }

    /// <summary>
    /// Does not look at the game mode. OnStart therefore calls it before SetQuitButton, which hides
    /// the button again during a run.
    /// </summary>
    public void SetIdleReward()
    {
        IdleButton.SetActive(User.UserInfo.IdleReward > 0);
        idleRewardText.Text = User.UserInfo.IdleReward.ToCurrencyString();
    }

    public void SetGoldADReward(bool view)
    {
        GoldADButton.SetActive(view);
        if (view) RefreshGoldADReward();
    }

    public void RefreshGoldADReward() => goldADRewardText.Text = GoldADOffer.ToCurrencyString();

    /// <summary>
    /// Leaving a run brings back only the idle button; the advert button stays hidden until
    /// SetGoldADReward is called with true.
    /// </summary>
    public void SetQuitButton()
    {
        dungeonQuitButton.SetActive(IsOnRun);
        if (!IsOnRun)
        {
            SetIdleReward();
            return;
        }

        IdleButton.SetActive(false);
        SetGoldADReward(false);
    }

    /// <summary>Opens the one popup that greets a returning player: idle gold, else the calendar, else the event.</summary>
    public void SetIdlePopup()
    {
        if (!User.HasPlayer) return;
        if (User.UserInfo.IdleReward > 0)
        {
            Manager.Open(UIType.kIdleRewardPopup);
            return;
        }

        // The greeting waits for the first stat lesson and the side menu.
        if (!Tutorial.CheckTutorial(TutorialType.Status) || !IsUnlocked(UITop.SideMenuUnlockID)) return;
        if (WaitingRewards.InAttendance(UITop.AttendanceID))
        {
            Screens.Find<UIAttendancePopup>()?.SetPopup(UITop.AttendanceID, true);
            OnClickCloseBottomUI();
        }
        else
        {
            Screens.Top?.OnClickSpecialEvent();
        }
    }

    public void OnClickIdleReward()
    {
        if (!RefusedOutsideStages()) Manager.Open(UIType.kIdleRewardPopup);
    }

    public void OnClickGoldADReward()
    {
        if (!RefusedOutsideStages()) Manager.Open(UIType.kGoldADRewardPopup);
    }

    public void OnClickDungeonQuit()
    {
        // Checked here and again on OK, because the answer may come much later. Giving up works by
        // taking the hero's HP to 0.
        if (!CanGiveUp) return;

        Manager.ShowMessage(UIMessageType.kOkAndCancel, Texts.Get("message_dungeon_quit"), () =>
        {
            // The battle goes on behind the question, and the run may be over by now.
            if (CanGiveUp) Game.Hero.HP = 0;
        });
    }
}
