namespace Lumenfall.UI;

/// <summary>The three ways to get something, of which one is shown: for free, for an advert, or for money.</summary>
public sealed class PayButtons : View
{
    private readonly List<(ShopPriceType Price, Button Button, Label Caption)> ways = [];
    private readonly TextStyle captionStyle;
    private readonly Node advertIcon = Kit.Icon("advert", 36);
    private readonly Node badge;

    public PayButtons(
        TextStyle captionStyle,
        (ButtonStyle Style, Action OnClick) free,
        (ButtonStyle Style, Action OnClick) advert,
        (ButtonStyle Style, Action OnClick) store)
    {
        this.captionStyle = captionStyle;
        Build(Kit.Group("",
            Way("Get", ShopPriceType.Free, free),
            Way("AD", ShopPriceType.Ad, advert, advertIcon),
            Way("Purchase", ShopPriceType.IAP, store),
            Kit.Badge(out badge)));
    }

    public string Caption
    {
        set => ways.ForEach(way => way.Caption.Text = value);
    }

    /// <summary>Shows the button for a kind of price, grey and inert unless the thing is still to be had.</summary>
    public void Show(ShopPriceType shown, bool isAvailable, bool hasBadge)
    {
        foreach (var (price, button, caption) in ways)
        {
            button.Node.SetActive(price == shown);
            button.Interactable = isAvailable;
            caption.Color = isAvailable ? Theme.Text : Theme.DimText;
        }

        advertIcon.SetActive(isAvailable);
        badge.SetActive(hasBadge);
    }

    private Node Way(string name, ShopPriceType price, (ButtonStyle Style, Action OnClick) way, Node? icon = null)
    {
        var node = Kit.Button(name, way.Style, way.OnClick, icon, Kit.Text(out var caption, captionStyle));
        ways.Add((price, node.Require<Button>(), caption));
        return node.Width(null).Height(null).Cover();
    }
}
