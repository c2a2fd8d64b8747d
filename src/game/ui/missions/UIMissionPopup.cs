using static System.FormattableString;

namespace Lumenfall.UI.Missions;

/// <summary>The daily and weekly missions and the achievements. It reopens on the tab that it was left on.</summary>
public sealed partial class UIMissionPopup : UIPopup
{
    private int panelIndex;
    private DateTime shownReset;
    private int shownSeconds = -1;

    private MissionType OpenType => Tabs[panelIndex].Type;

    public static string FormatCountdown(TimeSpan left) =>
        left.Days > 0 ? Invariant($@"{left.Days}D {left:hh\:mm\:ss}") : Invariant($@"{left:hh\:mm\:ss}");

    public override UIType GetUIType() => UIType.kMissionPopup;

    public void OnClickClose() => Close();

    public void RefreshUI()
    {
        panels[panelIndex].SetPanel(OpenType);
        CheckRedDot();
    }

    public void CheckRedDot()
    {
        for (var i = 0; i < Tabs.Length; i++) redDots[i].SetActive(MissionProgress.AnyClaimable(Tabs[i].Type));
    }

    protected override void OpenInit() => SetPanel();

    protected override void OnStep()
    {
        var (now, hour) = (TimeUtility.UtcNow, LogicDataManager.Instance.Constants.DailyRefreshTime);
        var lastReset = TimeUtility.CalculateLastHourResetTime(now, hour);
        if (shownReset != lastReset)
        {
            shownReset = lastReset;
            RefreshUI();
            Screens.Top?.SetMissionRedDot();
        }

        WriteCountdown();
    }

    private void OnValueChange(bool isOn)
    {
        if (!isOn) return;

        panelIndex = group.Index;
        SetPanel();
    }

    private void SetPanel()
    {
        for (var i = 0; i < panels.Length; i++) panels[i].Node.SetActive(i == panelIndex);
        timeBox.SetActive(OpenType != MissionType.Achievement);
        WriteCountdown();
        RefreshUI();
        panels[panelIndex].ScrollToTop();
    }

    private void WriteCountdown()
    {
        if (!timeBox.IsActiveSelf) return;

        var (now, hour) = (TimeUtility.UtcNow, LogicDataManager.Instance.Constants.DailyRefreshTime);
        var reset = OpenType == MissionType.Weekly
            ? TimeUtility.CalculateNextWeeklyResetTime(now, DayOfWeek.Monday, hour)
            : TimeUtility.CalculateNextHourResetTime(now, hour);
        var seconds = (int)(reset - now).TotalSeconds;
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        remainTimeText.Text = FormatCountdown(reset - now);
    }
}
