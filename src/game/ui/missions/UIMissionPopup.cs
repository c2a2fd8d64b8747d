/*
 * Switches between the mission tabs and keeps the open one current. Opening and choosing a tab
 * both lead to SetPanel, which shows one panel, fills it and scrolls it to the top. Red dots are
 * worked out for all tabs together, and the panels ask for that again after a claim.
 */
namespace Lumenfall.UI.Missions;

/// <summary>The daily and weekly missions and the achievements. It reopens on the tab that it was left on.</summary>
public sealed partial class UIMissionPopup : UIPopup
{
    private int panelIndex;

    private MissionType OpenType => Tabs[panelIndex].Type;

    public override UIType GetUIType() => UIType.kMissionPopup;

    public void OnClickClose() => Close();

    /// <summary>
    /// Refills the open tab without asking it to scroll to the top, which SetPanel does separately.
    /// </summary>
    public void RefreshUI()
    {
        panels[panelIndex].SetPanel(OpenType);
        CheckRedDot();
    }

    public void CheckRedDot()
    {
        for (var i = 0; i < Tabs.Length; i++) redDots[i].SetActive(MissionProgress.AnyClaimable(Tabs[i].Type));
    }

    public void OnValueChange(bool isOn)
    {
        // Only the toggle that turns on may switch the panel.
        if (!isOn) return;

        panelIndex = group.Index;
        SetPanel();
    }

    public void SetPanel()
    {
        for (var i = 0; i < panels.Length; i++) panels[i].Node.SetActive(i == panelIndex);
        timeBox.SetActive(OpenType != MissionType.Achievement);
        WriteCountdown();
        RefreshUI();
        panels[panelIndex].ScrollToTop();
    }

    protected override void OpenInit() => SetPanel();

    protected override void OnStep() => WriteCountdown();

    /// <summary>
    /// Achievements also get the daily time here, but SetPanel hides the box for them.
    /// </summary>
    private void WriteCountdown() => remainTime.Show(OpenType == MissionType.Weekly ? ResetTimes.NextWeek : ResetTimes.NextDay);
}
