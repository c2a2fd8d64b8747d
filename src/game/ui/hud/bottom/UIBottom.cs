namespace Lumenfall.UI.Hud;

/// <summary>The bottom menu: six tabs, the sheet that their panels rise on, and the small buttons beside the quest.</summary>
public sealed partial class UIBottom : HudElement
{
    /// <summary>Where the camera holds the hero, from the top of the screen, with the sheet up and with it down.</summary>
    public const float OpenFraming = 0.4f, ClosedFraming = 0.5f;

    private static readonly string[] TitleKeys =
        ["ui.panel.stat", "ui.equip", "ui.panel.skill", "ui.rune", "ui.panel.gacha"];

    private bool isClosed = true;

    /// <summary>The tab that is on, if any.</summary>
    public BottomTab? CurrentTab => group.Index >= 0 ? (BottomTab)group.Index : null;

    private static MainCameraController? CameraController => World.Current.Scenes.Find<MainCameraController>();

    private bool IsSliding => panelAnimator is { State: UIClips.PanelOpen or UIClips.PanelClose, NormalizedTime: < 1 };

    public override UIType GetUIType() => UIType.kBottom;

    public override bool OnBackPressed()
    {
        if (EquipmentPanel.Node.IsActiveSelf && EquipmentPanel.CloseDetail()) return true;
        if (CurrentTab is null) return false;

        if (CurrentTab == BottomTab.Skill && SkillPanel.SkillConfirmPanel.Node.IsActiveSelf) SkillPanel.SkillConfirmPanel.Close();
        else group.SwitchAllOff();
        return true;
    }

    public void OpenTab(BottomTab tab) => Tab(tab).Toggle.IsOn = true;

    public void OnClickToggle() => tabBarAnimator.SetTrigger(NudgeTrigger);

    /// <summary>Closes the open panel, unless it is still on its way.</summary>
    public void OnClickCloseBottomUI()
    {
        if (!IsSliding) group.SwitchAllOff();
    }

    /// <summary>Runs an action once the closing sheet is down, or at once if it is not moving.</summary>
    public void AfterClosing(Action action)
    {
        if (isClosed && IsSliding) PanelEvents.OnClose += action;
        else action();
    }

    public void OnValueChange(bool isOn)
    {
        // A switch between tabs reports twice, and the tab that went off has nothing to add.
        if (!isOn && CurrentTab is not null) return;
        if (RefusedOutsideStages()) group.Current?.SetSilently(false);

        switch (CurrentTab)
        {
            case null when UIShop.Node.IsActiveSelf && isClosed:
                UIShop.Close();
                break;
            case null:
                if (!isClosed) CameraController?.SetCameraOffsetYTo(ClosedFraming);
                SlideDown();
                break;
            case BottomTab.Shop:
                UIShop.Open();
                SetPanel();
                SlideDown();
                break;
            case { } tab:
                if (UIShop.Node.IsActiveSelf) UIShop.Close();
                ShowPanel(tab);
                break;
        }
    }

    /// <summary>Shows the panel of the tab that is on, and hides the others.</summary>
    public void SetPanel()
    {
        View[] panels = [StatList, EquipmentPanel, SkillPanel, RunePanel, UIGachaPanel];
        foreach (var (index, panel) in panels.Index()) panel.Node.SetActive(index == group.Index);
        if (CurrentTab != BottomTab.Rune) RunePanel.RuneScrollViewController.SetFinger();
        CheckFinger();
    }

    public void RefreshStatText()
    {
        StatList.RefreshStatText();
        CheckFinger();
    }

    protected override void OnStart()
    {
        LockInit();
        SetRedDot();
        SetIdleReward();
        SetGoldADReward(false);
        SetQuitButton();
        CheckFinger();
    }

    protected override void OnLanguageChanged(SupportLanguage language) => UpdatePanelName();

    protected override void OnStep()
    {
        if (slideGuard.IsActiveSelf && !IsSliding) Guard(false);
    }

    private TabButton Tab(BottomTab tab) => tabs[(int)tab];

    /// <summary>
    /// Moves the sheet, which takes no taps on its way: a button pressed there slides from under the finger before it is let go,
    /// and the tap would do nothing.
    /// </summary>
    private void Slide(string clip)
    {
        panelAnimator.Play(clip);
        Guard(true);
    }

    /// <summary>Covers the sheet, and lets taps pass by what rides on its edge, which moves as fast and is not on it.</summary>
    private void Guard(bool isSliding)
    {
        slideGuard.SetActive(isSliding);
        foreach (var rider in (Node?[])[sideButtons, Screens.QuickSlot?.Node, Screens.MainQuest?.Node])
        {
            rider?.Widget.IgnoresPointer = isSliding;
        }
    }

    private void UpdatePanelName()
    {
        if (CurrentTab is { } tab and not BottomTab.Shop) panelName.Text = Texts.Get(TitleKeys[(int)tab]);
    }

    private void SlideDown()
    {
        if (isClosed) return;

        isClosed = true;
        PanelEvents.OnClose = SetPanel;
        Slide(UIClips.PanelClose);
    }

    private void ShowPanel(BottomTab tab)
    {
        if (isClosed)
        {
            isClosed = false;
            CameraController?.SetCameraOffsetYTo(OpenFraming);
            Slide(UIClips.PanelOpen);
        }

        UpdatePanelName();
        var whenOpen = TutorialManager.IsRunning ? AdvanceTutorial(tab) : CheckFinger;
        SetPanel();
        switch (tab)
        {
            case BottomTab.Stat: StatList.Refresh(); break;
            case BottomTab.Equipment: EquipmentPanel.Open(); break;
            case BottomTab.Skill: SkillPanel.Open(Game.HeroData); break;
            case BottomTab.Rune: RunePanel.Open(); break;
            case BottomTab.Summon: UIGachaPanel.Open(); break;
        }

        // A sheet that is already up raises no event, and a tutorial waiting for one would hold the battle for good.
        if (IsSliding) PanelEvents.OnEnd = whenOpen;
        else whenOpen();
    }
}
