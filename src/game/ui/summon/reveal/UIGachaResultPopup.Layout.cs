/*
 * Builds the popup's node tree once, in the constructor, and keeps the nodes that
 * CreateGachaResult refills for each summon. The button block starts hidden: an empty draw shows
 * it at once, any other when the grid calls OnSettled.
 */
namespace Lumenfall.UI.Summon;

public sealed partial class UIGachaResultPopup
{
    private readonly SummonShowcase showcase = new();
    private readonly RevealGrid grid;
    /// <summary>
    /// The 33 here and the 35 of button35 mean the same pack, the one summoned with multi set to
    /// true.
    /// </summary>
    private readonly Image gacha10Currency, gacha33Currency;
    private readonly Label titleText, gacha10CostText, gacha33CostText, gemCountText;
    private readonly Node buttons, button10, button35, okButton;
    /// <summary>
    /// Arranges only the three buttons, not the gem balance above them.
    /// </summary>
    private readonly StackLayout buttonLayout;

    /// <summary>
    /// The out arguments assign readonly fields, so this wiring cannot move into an ordinary
    /// method.
    /// </summary>
    public UIGachaResultPopup() => Build(Kit.Overlay(
        Kit.Group("Sky").Skin(Kit.Sprite("summon_sky")).Cover().Blocking(),
        showcase.Node.Pin(Anchor.Top, 0, -100),
        Kit.Ribbon(Kit.Text(out titleText, Theme.Title)).Pin(Anchor.Top, 0, -26),
        new RevealGrid(showcase).Out(out grid).Node.Pin(Anchor.Bottom, 0, 178),
        Kit.Column(
            Kit.Balance("RewardIcons/102", out gemCountText),
            Kit.Row(
                Kit.PriceButton("Again10", "ui.summon.x10",
                    Kit.Amount(out gacha10Currency, out gacha10CostText), ButtonStyle.Secondary, OnClick10Bt)
                    .Width(220).Out(out button10),
                Kit.PriceButton("Again35", "ui.summon.x35",
                    Kit.Amount(out gacha33Currency, out gacha33CostText), ButtonStyle.Accent, OnClick33Bt)
                    .Width(220).Out(out button35),
                Kit.Button("OK", "ui.button.okay", ButtonStyle.Confirm, OnCloseGachaResultPanel).Size(220, 92)
                    .Out(out okButton)).Keep(out buttonLayout))
            .Named("Buttons").Gap(8).Pin(Anchor.Bottom, 0, 28).Animated(UIClips.FadeIn).Hidden().Out(out buttons),
        showcase.ScreenFlash));
}
