/*
 * Lays out the pass popup: the tabs, a card with the gauge and the purchase button, and the list
 * of tiers under its two track headings. The constructor keeps the parts that Refresh fills later.
 * A tab reports a zero-based index, which becomes a one-based pass ID on its way to ChangeTab.
 * Each row gets Refresh as its claim callback, so a claim redraws the whole ladder.
 */
namespace Lumenfall.UI.Shop;

public sealed partial class UIPassPopup
{
    private readonly ToggleGroup tabs;
    /// <summary>
    /// In tab order, so entry 0 belongs to pass 1. The entries are null until the end of the
    /// constructor.
    /// </summary>
    private readonly Node[] tabRedDots = new Node[PassRules.PassCount];
    private readonly Image gaugeIcon;
    private readonly Label gaugeCaption, tierText, purchaseText;
    private readonly Button purchaseButton;
    private readonly Cells<UIPassPopupItem> rows;

    public UIPassPopup()
    {
        Build(Kit.Popup("ui.hud.pass", Close,
            Kit.Tabs(out tabs, index => ChangeTab(index + 1),
                "ui.shop.pass.1", "ui.shop.pass.2", "ui.shop.pass.3", "ui.shop.pass.4"),
            Kit.Row(
                    Kit.Icon(out gaugeIcon, 84),
                    Kit.Column(
                        Kit.Text(out gaugeCaption, Theme.Small.Left()).Height(30),
                        Kit.Text(out tierText, Theme.Banner.Sized(48).Left().In(Theme.Accent)).Named("Tier").Height(60))
                        .Gap(0).FillWidth(),
                    Kit.Button("Purchase", ButtonStyle.Special, OnClickPurchase,
                            Kit.Icon("pass", 64),
                            Kit.Column(
                                Kit.Label("ui.pass.premium", Theme.Small).Height(26),
                                Kit.Text(out purchaseText, Theme.Heading)).Gap(0))
                        .Size(260, 96).Keep(out purchaseButton))
                .OnCard(Theme.Card, Theme.Accent).Padding((18, 12, 16, 16)).Height(132),
            Kit.Column(
                Kit.Row(
                    Track("gift", "ui.button.free", Theme.Secondary).Width(UIPassPopupItem.FreeWidth),
                    Kit.Spacer(),
                    Track("crown", "ui.pass.premium", Theme.Special).Width(UIPassPopupItem.PremiumWidth))
                    .Padding((12, 0)).Height(48),
                Kit.List(out rows, () => new UIPassPopupItem(Refresh), Kit.Column().Gap(UIPassPopupItem.Spacing))
                    .Height(720)).Gap(6)));
        // Each badge goes straight into its array slot, so the tab captions above must match
        // PassCount: a fifth tab would index past the end, and a missing one would leave a null
        // for CheckRedDot.
        foreach (var (index, tab) in tabs.Toggles.Index()) tab.Node.With(Kit.Badge(out tabRedDots[index]));
    }

    /// <summary>
    /// The caller sets the width from the row's own column widths, which keeps a heading above its
    /// rewards.
    /// </summary>
    private static Node Track(string sprite, string key, Color color) =>
        Kit.Row(Kit.Icon(sprite, 36), Kit.Label(key)).Gap(6).Padding((10, 0)).Skin(Skins.Box(color.Darker(0.15f), Theme.Outline));
}
