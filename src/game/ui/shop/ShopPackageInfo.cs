namespace Lumenfall.UI.Shop;

/// <summary>How often a package was bought, and when last.</summary>
public sealed class ShopPackageInfo
{
    public int PurchaseCount { get; private set; }

    public DateTime LastPurchasedDate { get; private set; }

    public void ChangeValues(int count, DateTime purchasedDate) => (PurchaseCount, LastPurchasedDate) = (count, purchasedDate);
}
