namespace Lumenfall.UI.Rewards;

/// <summary>Shows what was just won.</summary>
public abstract class UIRewardPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kRewardPopup;

    public List<RewardInfo> RewardList { get; set; } = [];
}
