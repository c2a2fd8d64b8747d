using static System.FormattableString;

namespace Lumenfall.UI.Shop;

/// <summary>One package of the shop: free, for an advert, or for money.</summary>
public sealed partial class UIShopPackageCell : View
{
    private const string SoldOutKey = "ui.shop.buycomplete";

    private IAPData? data;
    private IAPCountInfo? currentInfo;

    /// <summary>A package that the server sent no record for is not on sale.</summary>
    private bool CanPurchase => data?.buy_type == IAPBuyType.kCurrency || currentInfo?.Count < currentInfo?.MaxCount;

    public void SetPackage(IAPData row)
    {
        (data, currentInfo) = (row, Purchases.Find(row.ID));
        if (currentInfo is not null) Purchases.RestartIfLapsed(currentInfo);

        Node.Named(Invariant($"Package_{row.ID}"));
        packagePurchaseLimitText.Text = row.buy_type == IAPBuyType.kCurrency || currentInfo is null
            ? ""
            : Invariant($"{Math.Max(0, currentInfo.MaxCount - currentInfo.Count)}/{currentInfo.MaxCount}");
        imageLine.SetActive(packagePurchaseLimitText.Text is not "");

        foreach (var (index, slot) in slots.Index()) slot.Show(row.RewardList.ElementAtOrDefault(index), CanPurchase);
        secondItemLineObject.SetActive(row.RewardList.Count > SlotsPerLine);

        var price = (ShopPriceType)row.price_type;
        getButton.Node.SetActive(price == ShopPriceType.Free);
        adButton.Node.SetActive(price == ShopPriceType.Ad);
        purchaseButton.Node.SetActive(price == ShopPriceType.IAP);
        redDot.SetActive(CanPurchase && price == ShopPriceType.Free);
        Dress(row, CanPurchase);
        UpdateText(Texts.Table.CurrentLanguage);
    }

    public void UpdateText(SupportLanguage language)
    {
        if (data is null) return;

        titleText.Text = Texts.Get(data.title);
        getButtonText.Text = adButtonText.Text = Texts.Get(CanPurchase ? "ui.button.free" : SoldOutKey);
        purchaseButtonText.Text = CanPurchase ? IAPManager.Instance.GetIAPPriceString(data.ID) : Texts.Get(SoldOutKey);
    }

    public void OnClickIAP()
    {
        if (!CanPurchase || data is not { } row) return;

        Purchases.Buy(row.ID, () =>
        {
            Purchases.AnnounceDelivery();
            SetPackage(row);
            if (row.RewardList.Any(reward => reward.RewardType == RewardType.NoAds)) Screens.Top?.SetNoAds();
        });
    }

    public void OnClickGet()
    {
        if (CanPurchase) Take(ad: false);
    }

    public void OnClickAD()
    {
        if (!CanPurchase) return;

        ADManager.Instance.ShowRewardedVideo("shoppackage", watched =>
        {
            if (watched) Take(ad: true);
        });
    }

    protected override void OnEnable() => StringBagStorage.LanguageChanged += UpdateText;

    protected override void OnDisable()
    {
        StringBagStorage.LanguageChanged -= UpdateText;
        burst.Stop();
    }

    private void Take(bool ad)
    {
        if (data is not { } row || currentInfo is null) return;

        QMNetworkManager.Instance.SendIAPCountRequest(currentInfo, ad, bundle =>
        {
            UserManager.Instance.AddReward(bundle, effect: true);
            Purchases.Count(row.ID);
            SetPackage(row);
            burst.Play(Theme.Accent);
            Screens.Bottom?.SetRedDot();
        });
    }
}
