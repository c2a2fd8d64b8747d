using static System.FormattableString;

namespace Lumenfall.UI.Rewards;

/// <summary>Pays gems for an advert, a few times a day. Each one watched makes the next pay more, up to a cap.</summary>
public sealed partial class UIADRewardPopup : UIPopup
{
    private const int GemCap = 3500, GemStep = 100;

    private static UserManager User => UserManager.Instance;

    public override UIType GetUIType() => UIType.kADRewardPopup;

    public void Refresh()
    {
        var info = User.UserInfo.ADRewardInfo ?? new();
        var isCapped = info.ADRewardAmount >= GemCap;
        rewardText.Text = currentText.Text = Invariant($"{info.ADRewardAmount}");
        nextText.Text = Invariant($"{info.ADRewardAmount + GemStep}");
        max.SetActive(isCapped);
        next.SetActive(!isCapped);
        desc.SetActive(!isCapped);
        buttonLook.SetStyle(info.ADViewCount > 0 ? ButtonStyle.Secondary : ButtonStyle.Disabled);
        adCountText.Text = Invariant($"({info.ADViewCount}/{LogicDataManager.Instance.Constants.ADSummonReset})");
    }

    public void OnClickADButton()
    {
        if (User.UserInfo.ADRewardInfo is not { ADViewCount: > 0 } info) return;

        Adverts.Watch("adreward", () =>
            QMNetworkManager.Instance.SendADRewardRequest(info, result => OnPaid(info.ADRewardAmount, result)));
    }

    protected override void OpenInit() => Refresh();

    private void OnPaid(int gems, ADRewardResult result)
    {
        User.AddCurrency(ItemType.Cash, gems, effect: true);
        User.UserInfo.ADRewardInfo = result.Info;
        Refresh();
        Screens.Top?.SetADRewardAndBuffRedDot();
        if (result.Info is not { ADViewCount: > 0 }) Close();
    }
}
