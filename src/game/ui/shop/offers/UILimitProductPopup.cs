namespace Lumenfall.UI.Shop;

/// <summary>Sells one limited offer until its time runs out.</summary>
public sealed partial class UILimitProductPopup : UIPopup
{
    /// <summary>None from the moment that the popup starts to close, so that it closes only once.</summary>
    private LimitedIAPInfo? info;

    public override UIType GetUIType() => UIType.kLimitProductPopup;

    public void OpenPopup(LimitedIAPInfo? offer)
    {
        if (offer is null) return;

        info = offer;
        var reward = LogicDataManager.Instance.ShopDataStorage.GetIAPData(offer.IapID)?.RewardList.FirstOrDefault();
        rewardIcon.Picture = reward?.Icon;
        rewardAmount.Text = reward?.PlainAmount ?? "";
        descText.Text = Texts.Format("ui.limit.desc", offer.AppearParam);
        priceText.Text = IAPManager.Instance.GetIAPPriceString(offer.IapID);
        timeLeft.Show(offer.ExpireTime);
        UIManager.Instance.OpenPopup(this, isBlurOn: false, useTouchback: true);
    }

    public void OnClickPurchase()
    {
        if (info is null) return;

        Purchases.Buy(info.IapID, () =>
        {
            Purchases.AnnounceDelivery();
            Withdraw();
        });
    }

    protected override void CloseAction() => info = null;

    protected override void OnStep()
    {
        if (info is null) return;

        timeLeft.Show(info.ExpireTime);
        if (info.ExpireTime < TimeUtility.UtcNow) Withdraw();
    }

    private void Withdraw()
    {
        Screens.Top?.SetLimit();

        // An offer can run out, and close this popup, while the store's sheet is still up.
        if (info is not null) Close();
    }
}
