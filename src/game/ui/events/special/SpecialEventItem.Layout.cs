/*
 * Lays out the row of one event goal: target count and progress, then the rewards, then the claim
 * buttons. The constructor keeps the nodes that SetItem fills later, and the button handlers lead
 * to the claim, which calls onClaimed once a reward has come back.
 */
namespace Lumenfall.UI.Events;

public sealed partial class SpecialEventItem
{
    /// <summary>
    /// ScrollToNextGoal multiplies this by the row's index, so the card must really be this high.
    /// </summary>
    public const float RowHeight = 122;

    private readonly Action onClaimed;
    private readonly Label amountText;
    private readonly Gauge progress;
    private readonly Cells<SpecialEventItemRewardCell> rewardList = new(() => new SpecialEventItemRewardCell());
    private readonly PayButtons buttons;
    /// <summary>
    /// SetItem shows at most one: the lock while the count is short, premission once it is reached
    /// but the prerequisite is unclaimed. Both block taps on the buttons beneath.
    /// </summary>
    private readonly Node lockOverlay, premission;

    public SpecialEventItem(Action onClaimed)
    {
        this.onClaimed = onClaimed;
        buttons = new PayButtons(Theme.Body,
            (ButtonStyle.Secondary, OnClickFreeBt),
            (ButtonStyle.Secondary, OnClickADBt),
            (ButtonStyle.Special, OnClickPurchaseBt));
        Build(Kit.Card(
            Kit.Column(
                    Kit.Amount("skull", out amountText, Theme.Body.Sized(23)),
                    Kit.Gauge(out progress, Theme.Accent).Height(22))
                .Gap(6).Width(114),
            Kit.Row(rewardList).Gap(12).Aligned(Align.Start).FillWidth(),
            Kit.Group("Claim",
                    buttons.Node.Cover(),
                    Kit.Group("Lock", Kit.Icon("lock", 40).Pin(Anchor.TopRight, 8, 12))
                        .Skin(Skins.Flat(Theme.Shade.WithAlpha(0.6f), 20)).Cover().Blocking().Out(out lockOverlay),
                    Kit.Row(
                            Kit.Icon("arrow_up", 24),
                            Kit.Label("ui.specialevent.premission", Theme.Small.Sized(18).Wrapped()).FillWidth())
                        .Named("Premission").Gap(2).Padding((8, 4)).Skin(Skins.Box(Theme.Outline, Theme.Selected, 20))
                        .Cover().Blocking().Out(out premission))
                .Size(164, 76)).Gap(10).Height(RowHeight));
    }
}
