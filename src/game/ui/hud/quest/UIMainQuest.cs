/*
 * Shows the current main quest and passes on its claim. SetCount is the central refresh: it hides
 * the bar when there is no quest, and otherwise writes the goal, the claimable look, the hint and
 * the reward. A tap goes to the mission manager, and once it reports a claim, OpenWhatIsDue
 * refreshes this bar and then has the bottom and top menus open what the new quest allows.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Hud;

/// <summary>The current main quest with its progress and reward. Claims are what opens the game's features.</summary>
public sealed partial class UIMainQuest : HudElement
{
    private const int FirstQuest = 1;

    private static MissionManager Missions => MissionManager.Instance;

    public override UIType GetUIType() => UIType.kMainQuest;

    public void SetCount()
    {
        var quest = Missions.GetCurrectMainQuest();
        Node.SetActive(quest is not null);
        if (quest is null) return;

        // Goes before the check of completeness, since for dungeon totals Describe can set the
        // quest's count, which the check has to see.
        Describe(quest);
        var isComplete = QuestCount >= quest.amount;
        ShowClaimable(isComplete);
        SetFinger();
        // Comes after SetFinger, because the first tutorial hides the finger that SetFinger may
        // just have shown.
        if (isComplete && quest.id == FirstQuest) StartFirstTutorial();

        rewardIcon.Picture = SpriteManager.Instance.GetRewardIconSprite(quest.itemtype);
        rewardAmount.Text = Invariant($"x{quest.rewardamount}");
    }

    public void SetFinger() => finger.SetActive(!TutorialManager.IsRunning && Constants.MainQuestFinger >= QuestID);

    public void OnClickExpand() => SetExpanded(true);

    public void OnClickReduce() => SetExpanded(false);

    /// <summary>
    /// The running tutorial is moved on before the claim, and nothing opens unless the callback
    /// reports success.
    /// </summary>
    public void OnClickReward()
    {
        if (RefusedOutsideStages()) return;

        if (TutorialManager.IsRunning) Tutorial.ButtonClick();
        Missions.ClearMainQuest(isClaimed =>
        {
            if (isClaimed) OpenWhatIsDue();
        });
    }

    /// <summary>
    /// Rewrites only the goal, as the reward's icon and amount hold no translated text.
    /// </summary>
    public void UpdateText(SupportLanguage language)
    {
        if (Missions.GetCurrectMainQuest() is { } quest) Describe(quest);
    }

    protected override void OnLanguageChanged(SupportLanguage language) => UpdateText(language);

    private void Describe(MainQuestData quest)
    {
        var goal = (MissionClearType)quest.type;
        // A param of 0 means that the quest's own count is measured against its amount. Otherwise
        // param is the target, and the type tells where progress is read from.
        if (quest.param == 0)
        {
            ShowGoal(Texts.Get(quest.desc), QuestCount, quest.amount);
        }
        else if (goal is >= MissionClearType.ATKUp and <= MissionClearType.SuperCriDmgUp)
        {
            // Compares levels, not the count: level 3 of 5 reads "Lv.3 / Lv.5".
            ShowGoal(Texts.Format(quest.desc, quest.param), User.GetUpgradeLevelMissionType(goal), quest.param, "Lv.");
        }
        else if (goal == MissionClearType.StageNClear)
        {
            description.Text = Texts.Format(quest.desc, quest.param);
            // Hides the progress text too, since it lies inside the gauge. ShowGoal turns both on
            // again for the next quest.
            progressGauge.Node.SetActive(false);
        }
        else if (goal is >= MissionClearType.GoldDungeonTotalClear and <= MissionClearType.RuneDungeonTotalClear)
        {
            var clears = Missions.GetAchieveGoalCount(goal);
            ShowGoal(Texts.Format(quest.desc, quest.param), clears, quest.param);
            // The total is kept apart from the quest's count, so reaching it is written there as 1
            // for SetCount to compare with the amount.
            if (clears >= quest.param) User.UserInfo.MainQuest?.Count = 1;
        }
    }

    private void ShowGoal(string text, int reached, int needed, string unit = "")
    {
        description.Text = text;
        progressText.Text = Invariant($"{unit}{reached} / {unit}{needed}");
        // The cast keeps the fraction: 3 of 5 gives 0.6, where whole numbers would give 0.
        progressGauge.Value = (float)reached / needed;
        progressGauge.Node.SetActive(true);
    }

    private void StartFirstTutorial()
    {
        if (TutorialManager.IsRunning) return;

        finger.SetActive(false);

        // Kills keep coming while the start travels, and only the refresh that asks closes the message: a later one may be a
        // notice whose OK is the only way on.
        if (Tutorial.IsStarting(TutorialType.First) || Tutorial.CheckTutorial(TutorialType.First)) return;

        if (Screens.Find<UIMessagePopup>() is { } message && message.IsActive()) message.Close();
        Tutorial.CheckAndStartTutorial(TutorialType.First, Tutorial.StartFirstTutorial);
    }

    private void SetExpanded(bool isExpanded)
    {
        expandArrow.SetActive(!isExpanded);
        reduceArrow.SetActive(isExpanded);
        goalColumn.SetActive(isExpanded);
        // Null lifts the fixed width. Reduced, the button gets what the face's side padding
        // leaves: 168 - (12 + 9) = 147.
        rewardButton.Width(isExpanded ? null : ReducedWidth - FacePadding.Size.X);
        SetCount();
        Node.Width(isExpanded ? ExpandedWidth : ReducedWidth);
    }

    private void OpenWhatIsDue()
    {
        // The bar moves to the next quest first. The bottom menu then sets its locks before its
        // hints, because SetLock may start a tutorial, during which CheckFinger hides them.
        SetCount();
        if (Screens.Bottom is { } bottom)
        {
            bottom.SetLock();
            bottom.CheckFinger();
        }

        if (Screens.Top is { } top)
        {
            top.SetTopLayout(true);
            if (IsUnlocked(UITop.SideMenuUnlockID) && World.Settings.GetInt(UITop.FirstOpenKey) == 0) top.SetUIFirstOpen();
            top.SetLock();
            top.SetTicketRedDot();
        }

        // QuestID is read after the claim, so this is the quest now begun. Testing for equality
        // asks on reaching that quest and not on later ones.
        if (QuestID == Constants.ReviewPopupID)
        {
            Manager.ShowMessage(
                UIMessageType.kOkAndCancel,
                Texts.Get("message_review"),
                () => World.Host.Device.Open(ClientSettings.Current.StorePage));
        }
    }
}
