/*
 * Lays out one tier as three columns: the free reward, the rung with its level disc and gauge, and
 * the two premium rewards. The constructor builds them once and keeps the nodes that SetItem shows
 * or hides and that Dress recolours, so a row can be filled again for another tier.
 */
namespace Lumenfall.UI.Shop;

public sealed partial class UIPassPopupItem
{
    /// <summary>
    /// Shared with the popup, whose headings use the widths and whose list uses Spacing as its gap;
    /// the gauge's length relies on that gap.
    /// </summary>
    public const float FreeWidth = 190, PremiumWidth = 300, Spacing = 6;

    private const float RowHeight = 130;

    private readonly UIPassPopupItemIcon free = new("Free"), pre1 = new("Pre1"), pre2 = new("Pre2");
    private readonly Action onClaimed;
    private readonly Node freeBG, preBG, levelBG, gaugeObject, passGauge;
    private readonly Label passLevelText;

    public UIPassPopupItem(Action onClaimed)
    {
        this.onClaimed = onClaimed;
        // The gauge is a row and a gap long, 130 + 6 = 136, and its centre is shifted by half of
        // that, 68, so it spans from this level disc to the next one.
        Build(Kit.Row(
            Kit.Row(free.Node).Padding((0, 0, 0, 4)).Width(FreeWidth).Out(out freeBG),
            Kit.Group("Rung",
                Kit.Group("Gauge", Kit.Solid(Theme.Accent).Named("Fill").Cover((4, 0)).Out(out passGauge))
                    .Skin(Skins.Flat(Theme.Card, 4)).Size(20, RowHeight + Spacing)
                    .Pin(Anchor.Center, 0, -(RowHeight + Spacing) / 2).Out(out gaugeObject),
                Kit.Group("Level", Kit.Text(out passLevelText, Theme.Heading).Size(60, 44))
                    .Size(82).Out(out levelBG)).FillWidth(),
            Kit.Row(pre1.Node, pre2.Node).Gap(22).Padding((0, 0, 0, 4)).Width(PremiumWidth).Out(out preBG))
            .Gap(0).Height(RowHeight));
    }

    /// <summary>
    /// A reached plate is the card colour moved 35% towards its track's colour; an unreached one
    /// looks the same on both tracks.
    /// </summary>
    private static Sprite Plate(Color track, bool isReached) =>
        Skins.Card(isReached ? Color.Lerp(Theme.Card, track, 0.35f) : Theme.Panel);

    private void Dress(bool isReached)
    {
        levelBG.Skin(Skins.Disc(isReached ? Theme.ColorOf(ButtonStyle.Accent) : Theme.Selected));
        freeBG.Skin(Plate(Theme.Secondary, isReached));
        preBG.Skin(Plate(Theme.Special, isReached));
    }
}
