namespace Lumenfall.UI.Shop;

/// <summary>How a card arranges its picture and its rewards.</summary>
public enum CardShape
{
    /// <summary>Side by side.</summary>
    Wide,

    /// <summary>The picture above the rewards.</summary>
    Tall,

    /// <summary>A large picture above a plain amount.</summary>
    Single,
}

public sealed partial class UIShopPackageCell
{
    private const int SlotsPerLine = 2;

    private static readonly Dictionary<string, string> Pictures = new()
    {
        ["shop.noads"] = "RewardIcons/1001",
        ["shop.starter"] = "package_2",
        ["shop.smith"] = "anvil",
        ["shop.dragon"] = "package_3",
        ["shop.daily.advert"] = "package_1",
        ["shop.daily.paid"] = "chest_blue",
        ["shop.weekly.free"] = "chest_gold",
        ["shop.weekly.advert"] = "book",
        ["shop.weekly.paid"] = "chest_epic",
        ["shop.gems.1"] = "gems_1",
        ["shop.gems.2"] = "gems_2",
        ["shop.gems.3"] = "gems_3",
        ["shop.gems.4"] = "gems_4",
        ["shop.gems.5"] = "gems_5",
        ["shop.gems.6"] = "gems_6",
    };

    private readonly Color color;
    private readonly ShopRewardSlot[] slots;
    private readonly Image picture, glow, adIcon;
    private readonly Label titleText, packagePurchaseLimitText, getButtonText, adButtonText, purchaseButtonText;
    private readonly Node titleBand, secondItemLineObject, imageLine, redDot;
    private readonly Button getButton, adButton, purchaseButton;
    private readonly Burst burst = new(300);

    public UIShopPackageCell(CardShape shape, Color color)
    {
        this.color = color;
        var hasTiles = shape != CardShape.Single;
        slots = [.. Enumerable.Range(0, 2 * SlotsPerLine).Select(_ => new ShopRewardSlot(color, hasTiles))];
        var showcase = Kit.Group("Showcase",
            Kit.Icon(out glow, 0, "glow").Cover(-14),
            Kit.Icon(out picture, 0).Cover(4)).Fill();
        var rewards = Kit.Column(Line(slots[..SlotsPerLine]), Line(slots[SlotsPerLine..]).Out(out secondItemLineObject)).Gap(4);

        Build(Kit.Column(
            Kit.Row(Kit.Text(out titleText, Theme.Body)).Padding((8, 0)).Height(46).Out(out titleBand),
            (shape == CardShape.Wide ? Kit.Row(showcase, rewards) : Kit.Column(showcase, rewards)).Gap(4).FillHeight(),
            Kit.Row(
                    Kit.Row(Kit.Text(out packagePurchaseLimitText, Theme.Small)).Named("Limit").Size(54, 40).Out(out imageLine),
                    Action("Get", ButtonStyle.Confirm, OnClickGet, null, out getButtonText).Keep(out getButton),
                    Action("AD", ButtonStyle.Secondary, OnClickAD, Kit.Icon(out adIcon, 36, "advert"), out adButtonText)
                        .Keep(out adButton),
                    Action("Purchase", ButtonStyle.Accent, OnClickIAP, null, out purchaseButtonText).Keep(out purchaseButton),
                    Kit.Badge(out redDot))
                .Gap(6).Height(70),
            burst.Node).Gap(6).Padding((13, 13, 13, 17)));
    }

    private static Node Line(ShopRewardSlot[] line) => Kit.Row([.. line.Select(slot => slot.Node)]).Gap(4);

    private static Node Action(string name, ButtonStyle style, Action onClick, Node? icon, out Label text) =>
        Kit.Button(name, style, onClick, icon, Kit.Text(out text, Theme.Heading.Sized(27))).Width(null).Height(70).FillWidth();

    private void Dress(IAPData row, bool isOnSale)
    {
        var tone = isOnSale ? color : Theme.Disabled;
        Node.Skin(Skins.Card(Color.Lerp(Theme.Panel, tone, isOnSale ? 0.22f : 0.1f), tone));
        titleBand.Skin(Skins.Flat(tone.Darker(0.25f), 12));
        imageLine.Skin(Skins.Box(Theme.Outline, tone.Darker(0.25f), 14));
        glow.Tint = tone.Lighter(0.3f).WithAlpha(isOnSale ? 0.8f : 0);
        picture.Picture = Kit.Sprite(Pictures.GetValueOrDefault(row.title, "gift"));
        picture.IsGrey = !isOnSale;
        adIcon.Node.SetActive(isOnSale);
        getButton.Interactable = adButton.Interactable = purchaseButton.Interactable = isOnSale;
        getButtonText.Color = adButtonText.Color = purchaseButtonText.Color = isOnSale ? Theme.Text : Theme.DimText;
    }
}
