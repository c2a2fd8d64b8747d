namespace Lumenfall.UI.Missions;

/// <summary>One tab of missions, under its all-clear rewards if it has any.</summary>
public sealed class UIMissionPanel : View
{
    private readonly Cells<AllClearCell> allClearCells = new(() => new AllClearCell());
    private readonly Cells<UIMissionPopupItem> cellList;
    private readonly Node allClearArea;

    /// <summary>The missions whose claim has been tapped and not yet answered.</summary>
    private readonly HashSet<int> claiming = [];

    private MissionType panelType;

    public UIMissionPanel() => Build(Kit.Column(
        Kit.Column(
            Kit.Label("ui.mission.allclear", Theme.Body.Sized(23)).Height(32),
            Kit.Row(allClearCells).Gap(8)).Gap(6).OnCard(Theme.Selected, Theme.Accent).Named("AllClear").Out(out allClearArea),
        Kit.List(out cellList, () => new UIMissionPopupItem(), Kit.Column().Gap(6), "ui.mission.empty").Fill()));

    public void SetPanel(MissionType type)
    {
        panelType = type;
        cellList.Fill(MissionProgress.Listed(type), (row, mission) => row.SetData(mission, OnClickReward));
        allClearCells.Fill(MissionProgress.AllClear(type).Index(),
            (cell, bonus) => cell.SetData(bonus.Item, () => OnClickMainReward(bonus.Index)));
        allClearArea.SetActive(allClearCells.Count > 0);
    }

    public void ScrollToTop() => cellList.View.ScrollTo(0);

    /// <summary>Claims the all-clear reward with this place.</summary>
    public void OnClickMainReward(int index) => OnClickReward(MissionProgress.AllClear(panelType).ElementAt(index).Data);

    /// <summary>Claims a mission or an all-clear reward. The request layer counts the claim.</summary>
    public void OnClickReward(MissionData mission)
    {
        // A claim held behind the battle's report shows no blocker, and a copy sent after it would be refused.
        if (!claiming.Add(mission.id)) return;

        QMNetworkManager.Instance.SendMissionRewardRequest(mission, result =>
        {
            claiming.Remove(mission.id);
            MissionManager.Instance.ReceiveMissionReward(mission, MissionPeriod.ClaimedAt(result));
            MissionManager.Instance.CheckHUDReward();
            UserManager.Instance.AddReward(result.RewardResult, effect: true);
            SetPanel(panelType);
            Screens.Top?.SetMissionRedDot();
            Screens.Find<UIMissionPopup>()?.CheckRedDot();
        }, () => claiming.Remove(mission.id));
    }
}
