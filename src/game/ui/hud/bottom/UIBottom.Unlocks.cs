using Lumenfall.UI.Runes;

namespace Lumenfall.UI.Hud;

// The tabs' locks, and the tutorials that open them.
public sealed partial class UIBottom
{
    private const int AttackRow = 0, HealthRow = 1;

    /// <summary>The later stat lessons: how many quests after the first each comes, and the row that it points at.</summary>
    private static readonly (TutorialType Type, int QuestsLater, bool NeedsX2, int Row)[] StatLessons =
    [
        (TutorialType.Status2, 1, false, HealthRow),
        (TutorialType.Status3, 4, true, AttackRow),
        (TutorialType.Status4, 5, true, HealthRow),
    ];

    private static MainQuestData? Quest => MissionManager.Instance.GetCurrectMainQuest();

    /// <summary>Announces whatever the main quest has just opened. Of several, the last is shown and the rest wait.</summary>
    public void SetLock()
    {
        if (!Manager.Initialized) return;

        if (IsDue(BottomTab.Stat, TutorialType.Status))
        {
            AnnounceTab(BottomTab.Stat, "tuto.stat", TutorialType.Status, Tutorial.StartStatusButtonTutorial);

            // A fall, a victory or a lost session has a way on of its own, which depends on its state. A boss fight waits
            // with its state kept, since the lesson's end would resume it as a walk.
            if (Game.CurrentGameState is GameState.Boss) Tutorial.IsTutorial = true;
            else if (Game.CurrentGameState is not (GameState.Dead or GameState.Clear or GameState.Error))
            {
                Game.CurrentGameState = GameState.None;
            }
        }

        StartStatLessons();
        Tab(BottomTab.Equipment).IsLocked = !Tutorial.CheckTutorial(TutorialType.Gacha);
        Introduce(BottomTab.Skill, "tuto.skill", TutorialType.Skill, Tutorial.StartSkillTutorial);
        Introduce(BottomTab.Rune, "tuto.rune", TutorialType.Rune, Tutorial.StartRuneTutorial);
        Introduce(BottomTab.Summon, "tuto.summon.weapon", TutorialType.Gacha, Tutorial.StartGachaTutorial);

        // The shop has no notice to burst its lock, which would otherwise stay on until the next launch.
        if (!IsUnlocked(Constants.ShopMenuUnlockID)) Tab(BottomTab.Shop).IsLocked = true;
        else if (Tab(BottomTab.Shop).IsLocked) Tab(BottomTab.Shop).Unlock(SetRedDot);

        if (IsUnlocked(Constants.x2UnlockID)) IntroduceDoubleSpeed();
    }

    private static int UnlockID(BottomTab tab) => tab switch
    {
        BottomTab.Stat => Constants.StatMenuUnlockID,
        BottomTab.Equipment => Constants.EquipMenuUnlockID,
        BottomTab.Skill => Constants.SkillMenuUnlockID,
        BottomTab.Rune => Constants.RuneMenuUnlockID,
        BottomTab.Summon => Constants.GachaMenuUnlockID,
        _ => Constants.ShopMenuUnlockID,
    };

    private static void IntroduceDoubleSpeed()
    {
        if (Tutorial.CheckTutorial(TutorialType.X2) || User.X2RemainTime > 0)
        {
            Tutorial.CheckAndStartTutorial(TutorialType.X2, null);
            return;
        }

        Tutorial.IsTutorial = true;
        Announce("tuto.x2", () => Tutorial.CheckAndStartTutorial(TutorialType.X2, Tutorial.StartX2Tutorial));
    }

    /// <summary>Sets the locks by the main quest alone. What is open from the start needs no introduction.</summary>
    private void LockInit()
    {
        foreach (var tab in Enum.GetValues<BottomTab>()) Tab(tab).IsLocked = !IsUnlocked(UnlockID(tab));

        SkipPast(Constants.StatMenuUnlockID, TutorialType.Status);
        SkipPast(Constants.SkillMenuUnlockID, TutorialType.Skill);
        SkipPast(Constants.RuneMenuUnlockID, TutorialType.Rune);
        SkipPast(Constants.GachaMenuUnlockID, TutorialType.Gacha);
        foreach (var lesson in StatLessons) SkipPast(Constants.StatMenuUnlockID + lesson.QuestsLater, lesson.Type);

        static void SkipPast(int unlockID, TutorialType type)
        {
            if (IsUnlocked(unlockID)) User.UserInfo.TutorialDict[type] = true;
        }
    }

    /// <summary>Keeps a tab locked until its tutorial is done, and tells whether that is to begin now.</summary>
    private bool IsDue(BottomTab tab, TutorialType type)
    {
        Tab(tab).IsLocked = !Tutorial.CheckTutorial(type);
        return Tab(tab).IsLocked && IsUnlocked(UnlockID(tab));
    }

    private void Introduce(BottomTab tab, string notice, TutorialType type, Action firstStep)
    {
        if (!IsDue(tab, type)) return;

        Tutorial.IsTutorial = true;
        AnnounceTab(tab, notice, type, firstStep);
    }

    private void AnnounceTab(BottomTab tab, string notice, TutorialType type, Action firstStep) => Announce(notice, () =>
    {
        // What is summoned has to be worn, so those two tabs open together.
        if (tab == BottomTab.Summon) Tab(BottomTab.Equipment).Unlock(SetRedDot);
        Tab(tab).Unlock(() =>
        {
            SetRedDot();
            Tutorial.CheckAndStartTutorial(type, firstStep);
        });
    });

    private void StartStatLessons()
    {
        foreach (var (type, questsLater, needsX2, row) in StatLessons)
        {
            if (!IsUnlocked(Constants.StatMenuUnlockID + questsLater) || Tutorial.CheckTutorial(type)) continue;
            if (needsX2 && !Tutorial.CheckTutorial(TutorialType.X2)) continue;

            Tutorial.CheckAndStartTutorial(type, QuestCount < Quest?.amount ? () => PointAtStat(row) : null);
        }
    }

    private void PointAtStat(int row)
    {
        Tutorial.StatusItem = StatList.UpgradeButton(row);
        if (CurrentTab == BottomTab.Stat) Tutorial.StartStatusPanelTutorial();
        else Tutorial.StartStatusButtonTutorial();
    }

    /// <summary>Moves the running tutorial past a tap on a tab, and gives what is to follow once the panel is up.</summary>
    private Action AdvanceTutorial(BottomTab tab)
    {
        if (tab == BottomTab.Rune)
        {
            NIMBAnalytics.ProgressEvent("tutorial_rune");
            Tutorial.ClickAndEnd();
            World.Settings.SetInt(UIRunePanel.FirstFingerSetting, 1);
            return RunePanel.RuneScrollViewController.SetFinger;
        }

        Tutorial.ButtonClick();
        var goal = (MissionClearType?)Quest?.type;
        if (tab == BottomTab.Stat && goal is MissionClearType.ATKUp or MissionClearType.HPUp)
        {
            Tutorial.StatusItem = StatList.UpgradeButton(goal == MissionClearType.ATKUp ? AttackRow : HealthRow);
        }

        return tab switch
        {
            BottomTab.Stat => Tutorial.StartStatusPanelTutorial,
            BottomTab.Skill => Tutorial.StartSkillEquipTutorial,
            BottomTab.Summon => Tutorial.StartGacha33Tutorial,
            _ when Tutorial.CurrentType == TutorialType.Costume && EquipmentPanel.ActivateTabType != EquipmentType.Costume
                => Tutorial.StartCostumeTabTutorial,
            _ => Tutorial.StartBestEquipTutorial,
        };
    }
}
