/*
 * Builds a package's card and paints it by whether it can be bought. The constructor makes four
 * reward slots in two lines, the picture and the pay buttons, and arranges them by CardShape.
 * SetPackage later fills the slots and calls Dress, so one card can change its package or sale
 * state without being rebuilt.
 */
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

    /// <summary>
    /// Looked up by the row's title, which is also its text key. A title without an entry gets the
    /// "gift" picture in Dress.
    /// </summary>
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
    private readonly Image picture, glow;
    private readonly Label titleText, packagePurchaseLimitText;
    private readonly Node titleBand, secondItemLineObject, imageLine;
    private readonly PayButtons buttons;
    private readonly Burst burst = new(300);

    public UIShopPackageCell(CardShape shape, Color color)
    {
        this.color = color;
        var hasTiles = shape != CardShape.Single;
        // SetPackage hands out rewards in this order: 0 and 1 go to the first line, 2 and 3 to the
        // second. A fifth reward would have no slot.
        slots = [.. Enumerable.Range(0, 2 * SlotsPerLine).Select(_ => new ShopRewardSlot(color, hasTiles))];
        var showcase = Kit.Group("Showcase",
            Kit.Icon(out glow, 0, "glow").Cover(-14),
            Kit.Icon(out picture, 0).Cover(4)).Fill();
        // The second line is kept in a field so that SetPackage can hide it when a row has two
        // rewards or fewer.
        var rewards = Kit.Column(Line(slots[..SlotsPerLine]), Line(slots[SlotsPerLine..]).Out(out secondItemLineObject)).Gap(4);
        buttons = new PayButtons(Theme.Heading.Sized(27),
            (ButtonStyle.Confirm, OnClickGet), (ButtonStyle.Secondary, OnClickAD), (ButtonStyle.Accent, OnClickIAP));

        // The title band is 46 high and the bottom row 70, so the block between them takes up the
        // difference between a 340 card and a 444 one.
        Build(Kit.Column(
            Kit.Row(Kit.Text(out titleText, Theme.Body)).Padding((8, 0)).Height(46).Out(out titleBand),
            (shape == CardShape.Wide ? Kit.Row(showcase, rewards) : Kit.Column(showcase, rewards)).Gap(4).FillHeight(),
            Kit.Row(
                    Kit.Row(Kit.Text(out packagePurchaseLimitText, Theme.Small)).Named("Limit").Size(54, 40).Out(out imageLine),
                    buttons.Node.Fill())
                .Gap(6).Height(70),
            burst.Node).Gap(6).Padding((13, 13, 13, 17)));
    }

    private static Node Line(ShopRewardSlot[] line) => Kit.Row([.. line.Select(slot => slot.Node)]).Gap(4);

    private void Dress(IAPData row, bool isOnSale)
    {
        // One tone colours the card, title band, limit box and glow, so a card that is off sale
        // turns dull as a whole.
        var tone = isOnSale ? color : Theme.Disabled;
        Node.Skin(Skins.Card(Color.Lerp(Theme.Panel, tone, isOnSale ? 0.22f : 0.1f), tone));
        titleBand.Skin(Skins.Flat(tone.Darker(0.25f), 12));
        imageLine.Skin(Skins.Box(Theme.Outline, tone.Darker(0.25f), 14));
        // Off sale the glow stays in the layout but is fully transparent.
        glow.Tint = tone.Lighter(0.3f).WithAlpha(isOnSale ? 0.8f : 0);
        picture.Picture = Kit.Sprite(Pictures.GetValueOrDefault(row.title, "gift"));
        picture.IsGrey = !isOnSale;
    }
}
