/*
 * Draws a reward in one of two forms, chosen for good in the constructor, and Show redraws it for
 * each new reward or sale state. Both forms share the icon and amount fields, while only the tiled
 * one has a frame to scale and a background to colour.
 */
namespace Lumenfall.UI.Shop;

/// <summary>One reward on a package's card: on a tile, or as a plain icon and amount.</summary>
internal sealed class ShopRewardSlot : View
{
    private readonly Color color;
    private readonly Image icon;
    private readonly Label amount;
    private readonly ItemFrame? tile;

    public ShopRewardSlot(Color color, bool hasTile)
    {
        this.color = color;
        if (hasTile)
        {
            tile = new ItemFrame(88);
            (icon, amount) = (tile.Icon, tile.Amount);
            Build(Kit.Group("", tile.Node));
        }
        else
        {
            Build(Kit.Amount(out icon, out amount, Theme.Heading));
        }
    }

    /// <summary>Without a reward the slot is hidden.</summary>
    public void Show(RewardInfo? reward, bool isOnSale)
    {
        Node.SetActive(reward is not null);
        if (reward is null) return;

        (icon.Picture, icon.IsGrey) = (reward.Icon, !isOnSale);
        amount.Text = reward.RewardType == RewardType.NoAds ? "" : reward.PlainAmount;
        tile?.ScaleIcon(UIShopPackageCell.GetRewardIconAdjustScale(reward.RewardType));
        // Only equipment that is on sale gets its grade's background; the rest get a plain tile,
        // in the disabled colour once off sale. In the plain form tile is null and this is skipped
        // whole.
        tile?.Background.Picture = isOnSale && reward.Equipment is { } equipment
            ? SpriteManager.Instance.GetShopEquipmentGradeBGSprite(equipment.grade)
            : Skins.Tile((isOnSale ? color : Theme.Disabled).Darker(0.3f));
    }
}
