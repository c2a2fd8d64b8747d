using Lumenfall.UI.Hud;

namespace Lumenfall.UI.Rewards;

/// <summary>Pays a lump of gold for an advert. The lump follows the stage, which can change behind the popup.</summary>
public sealed class UIGoldADRewardPopup : UIPopup
{
    private readonly Label rewardAmount;

    private int last;

    public UIGoldADRewardPopup() => Build(Kit.Popup("ui.goldad.title", Close,
        OfferKit.Showcase("gold_2", Theme.Accent),
        OfferKit.Note("ui.goldad.hint"),
        OfferKit.Prize(ItemType.Gold, out rewardAmount, Theme.Accent),
        OfferKit.AdvertButton(OnClickGetButton, "ui.button.get")).FrameWidth(Theme.DialogWidth));

    private static UserManager User => UserManager.Instance;

    public override UIType GetUIType() => UIType.kGoldADRewardPopup;

    public void OnClickGetButton() => Adverts.Watch("goldad", () => QMNetworkManager.Instance.SendGoldADRewardRequest(OnPaid));

    protected override void OpenInit() => WriteOffer();

    // The server pays for the stage that it knows at the claim, so a stage cleared behind the popup raises the offer.
    protected override void OnStep()
    {
        if (last != User.UserInfo.LastClearStage) WriteOffer();
    }

    private void WriteOffer()
    {
        last = User.UserInfo.LastClearStage;
        rewardAmount.Text = UIBottom.GoldADOffer.ToCurrencyString();
    }

    private void OnPaid(GoldADRewardResult result)
    {
        User.AddCurrency(ItemType.Gold, UIBottom.GoldADOffer, effect: false);
        User.UserInfo.GoldADRewardInfo = result.Info;
        User.GoldADWaitTime = 0;
        Screens.Bottom?.SetGoldADReward(false);
        Close();
        UIManager.Instance.UpdateTopCanvas();
    }
}
