namespace Lumenfall.UI.Rewards;

/// <summary>Shows what was just won. It grants nothing: that is up to whoever opens it.</summary>
public sealed partial class UIRewardPopup : UIPopup
{
    /// <summary>Set before opening.</summary>
    public List<RewardInfo> RewardList { get; set; } = [];

    /// <summary>Opens the popup on a bundle, if the scene has it.</summary>
    public static void Show(RewardResultInfo? bundle)
    {
        Screens.Find<UIRewardPopup>()?.RewardList = UserManager.Instance.SetListReward(bundle);
        UIManager.Instance.Open(UIType.kRewardPopup);
    }

    public override UIType GetUIType() => UIType.kRewardPopup;

    public void OnClickConfirmButton() => Close();

    protected override void OpenInit()
    {
        cells.Fill(RewardList, (cell, reward) => cell.SetCell(reward));
        FitWellTo(RewardList.Count);
        cells.View.ScrollTo(0);
    }
}
