using static System.FormattableString;

namespace Lumenfall.UI.Shop;

/// <summary>One package of the shop: free, for an advert, or for money.</summary>
public sealed partial class UIShopPackageCell : View
{
    // The taking shows no blocker and can wait behind another's reply, where a second tap would be refused by the count.
    private readonly PendingAction taking = new();

    private IAPData? data;
    private IAPCountInfo? currentInfo;

    /// <summary>A package that the server sent no record for is not on sale.</summary>
    private bool CanPurchase => data?.buy_type == IAPBuyType.kCurrency || currentInfo?.Count < currentInfo?.MaxCount;

    /// <summary>The share of its native size at which a kind of reward fits a slot.</summary>
    public static float GetRewardIconAdjustScale(RewardType rewardType) => rewardType switch
    {
        RewardType.Equipment => 0.3f,
        RewardType.NoAds => 1,
        _ => 0.6f,
    };

    public void SetPackage(IAPData row)
    {
        (data, currentInfo) = (row, Purchases.Find(row.ID));
        Node.Named(Invariant($"Package_{row.ID}"));
        packagePurchaseLimitText.Text = row.buy_type == IAPBuyType.kCurrency || currentInfo is null
            ? ""
            : Invariant($"{Math.Max(0, currentInfo.MaxCount - currentInfo.Count)}/{currentInfo.MaxCount}");
        imageLine.SetActive(packagePurchaseLimitText.Text is not "");

        foreach (var (index, slot) in slots.Index()) slot.Show(row.RewardList.ElementAtOrDefault(index), CanPurchase);
        secondItemLineObject.SetActive(row.RewardList.Count > SlotsPerLine);

        var price = (ShopPriceType)row.price_type;
        buttons.Show(price, CanPurchase, hasBadge: CanPurchase && price == ShopPriceType.Free);
        Dress(row, CanPurchase);
        UpdateText(Texts.Table.CurrentLanguage);
    }

    public void UpdateText(SupportLanguage language)
    {
        if (data is null) return;

        titleText.Text = Texts.Get(data.title);
        if (!CanPurchase) buttons.Caption = Texts.Get("ui.shop.buycomplete");
        else if ((ShopPriceType)data.price_type != ShopPriceType.IAP) buttons.Caption = Texts.Get("ui.button.free");
        else buttons.Caption = IAPManager.Instance.GetIAPPriceString(data.ID);
    }

    /// <summary>Counts one purchase. The store's road does so by itself.</summary>
    public void UpdateShopPackageInfo()
    {
        if (data is not null) Purchases.Count(data.ID);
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
        if (CanPurchase && taking.TryBegin()) Take(ad: false);
    }

    public void OnClickAD()
    {
        if (CanPurchase && taking.TryBegin()) Adverts.Watch("shoppackage", () => Take(ad: true), taking.End);
    }

    protected override void OnEnable() => StringBagStorage.LanguageChanged += UpdateText;

    protected override void OnDisable() => StringBagStorage.LanguageChanged -= UpdateText;

    private void Take(bool ad)
    {
        if (data is not { } row || currentInfo is null)
        {
            taking.End();
            return;
        }

        QMNetworkManager.Instance.SendIAPCountRequest(currentInfo, ad, taking.Ending<RewardResultInfo>(bundle =>
        {
            UserManager.Instance.AddReward(bundle, effect: true);
            UpdateShopPackageInfo();
            SetPackage(row);
            burst.Play(Theme.Accent);
            Screens.Bottom?.SetRedDot();
        }), taking.End);
    }
}
