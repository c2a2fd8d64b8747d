/*
 * Builds the page of one summon from its SummonKind. The constructor makes the whole tree in a
 * single expression, whose out arguments and Keep calls fill the readonly fields on the way.
 * Prices, counts, ticket pictures and the badge get no values here; Refresh writes them through
 * those fields. The buttons are bound to the page's OnClick methods, which pass the work on to
 * parentPanel or to a popup.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Summon;

public sealed partial class UIGachaDetailPanel
{
    private readonly SummonLevelBar levelBar;
    /// <summary>
    /// The names with 33 belong to the large pack, which is labelled ui.summon.x35 and priced with
    /// multi: true.
    /// </summary>
    private readonly Label advertCountText, gacha10CostText, gacha33CostText, ticketText;
    private readonly Image ticketIcon, ticket10Icon, ticket35Icon;
    private readonly ButtonLook advertLook;
    private readonly Node redDot, ticket10Button, ticket35Button;

    public UIGachaDetailPanel(UIGachaPanel parentPanel, SummonKind kind)
    {
        (this.parentPanel, GachaTargetType) = (parentPanel, kind.Type);
        // Runes get a line of hint text where the other summons have their level bar.
        var hasLevels = kind.Type != EquipmentType.Rune;
        // The bar is made for runes too, though it is not put into their tree, so that Refresh can
        // call levelBar.Show without asking which summon this is.
        levelBar = new SummonLevelBar();
        Build(Kit.Column(
            Kit.Row(
                Altar(kind).Width(216).FillHeight(),
                Kit.Column(
                    Kit.Label(kind.TitleKey, Theme.Title.Sized(33).Left()).Height(46),
                    hasLevels ? levelBar.Node : Kit.Label("ui.summon.rune.hint", Theme.Small.Left().Wrapped()).Height(64),
                    Kit.Row(
                        SmallButton("ProbButton", "info", "ui.summon.odds", OnClickGachaProbButton).Width(132),
                        SmallButton("RewardButton", "gift", "ui.reward", OnClickGachaSummonLevelRewardButton)
                            .FillWidth().With(Kit.Badge(out redDot))).Gap(6),
                    Kit.Row(
                        Kit.Amount(out ticketIcon, out ticketText, Theme.Body.Left()).Named("Tickets"),
                        Kit.Spacer(),
                        TicketButton("Ticket10Button", multi: false, out ticket10Icon).Out(out ticket10Button),
                        TicketButton("Ticket35Button", multi: true, out ticket35Icon).Out(out ticket35Button)).Gap(12).Height(56))
                    .Gap(11).FillWidth())
                .Skin(Skins.Card(Color.Lerp(kind.Color, Theme.Panel, 0.68f), kind.Color)).Gap(4).Padding((8, 8, 18, 12)).Fill(),
            Kit.Row(
                Pack(Kit.PriceButton("ADButton", "ui.button.free",
                    Kit.Amount("advert", out advertCountText), ButtonStyle.Secondary, OnClickADGacha))
                    .Keep(out advertLook),
                Pack(Kit.PriceButton("10Button", "ui.summon.x10",
                    Kit.Amount("RewardIcons/102", out gacha10CostText), ButtonStyle.Confirm, OnClickGacha10)),
                Pack(Kit.PriceButton("33Button", "ui.summon.x35",
                    Kit.Amount("RewardIcons/102", out gacha33CostText), ButtonStyle.Accent, OnClickGacha33)))
                .Gap(6)).Gap(8));
        // The type in the name tells the pages apart: the rune page becomes SummonRunePanel.
        Node.Named($"Summon{kind.Type}Panel");
    }

    /// <summary>
    /// No field refers to anything in here. The kind gives the picture and the colours once and the
    /// clips run by themselves, so Refresh has nothing to update.
    /// </summary>
    private static Node Altar(SummonKind kind) => Kit.Group("Altar",
        Kit.Rays(250, kind.Color.Lighter(0.6f)),
        Kit.Icon("sigil", 214).Tinted(kind.Color.Lighter(0.55f)).Animated(UIClips.SlowSpin),
        Kit.Icon(kind.Chest, 150).Animated(UIClips.Bob),
        Kit.Icon("sparkle", 40).Offset(-70, 76).Animated(UIClips.Blink),
        Kit.Icon("sparkle", 28).Offset(78, -62).Animated(UIClips.Pulse));

    /// <summary>
    /// Clears the button's own width before it is told to fill, so that the three packs share the
    /// row.
    /// </summary>
    private static Node Pack(Node button) => button.Width(null).FillWidth();

    private static Node SmallButton(string name, string icon, string key, Action onClick) =>
        Kit.Tappable(name, onClick, Kit.Row(Kit.Icon(icon, 34), Kit.Label(key, Theme.Small)).OnCard()
            .Gap(4).Padding((8, 2, 10, 6))).Height(56);

    /// <summary>
    /// The label takes its number from PackSize(multi), as the mission count in
    /// UIGachaPanel.OnClickTicketSummon does, so the two agree. The flag is also captured for the
    /// click.
    /// </summary>
    private Node TicketButton(string name, bool multi, out Image icon) =>
        Kit.Button(name, ButtonStyle.Special, () => OnClickGachaTicket(multi),
                Kit.Text(Invariant($"x{SummonRules.PackSize(multi)}")))
            .Size(92, 58).With(Kit.Icon(out icon, 42).Pin(Anchor.TopLeft, -14, 10));
}
