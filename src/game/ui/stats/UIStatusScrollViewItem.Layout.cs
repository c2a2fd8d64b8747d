/*
 * Builds one stat row and connects its button to the purchase code. The button has no click
 * handler of its own: press calls OnClickUpgrade for taps, hold steps and releases, and
 * ReportLevels when the finger is dragged away. The labels and nodes kept here are filled and
 * switched by SetText, which shows the upgrade button below the top level and the max tag at it.
 */
namespace Lumenfall.UI.Stats;

public sealed partial class UIStatusScrollViewItem
{
    /// <summary>
    /// Names the clip both where it is built and where Flash plays it, so the two must keep sharing
    /// this constant.
    /// </summary>
    private const string FlashState = "UpgradeSlot_Effect";

    /// <summary>Puts the padlock where the button would be.</summary>
    private const float LockInset = 488;

    /// <summary>
    /// Static, so the rows share one set of clips while each has its own effect to play them on.
    /// </summary>
    private static readonly AnimationSet FlashClips = new(FlashState, UpgradeFlash.Success(FlashState));
    private static readonly Vector2 OverIcon = new(0.075f, 0.5f);

    private readonly Image icon;
    private readonly Label nameText, levelText, valueText, nextValueText, costText, lockText;
    private readonly Node upgradeButton, maxButton, nextValue, lockOverlay, finger;
    /// <summary>
    /// Outlives a single tap: OnClickUpgrade reads eventOn from it to tell a hold from a release,
    /// and stops it when no further level can be bought.
    /// </summary>
    private readonly ButtonPress press = new();
    private readonly UpgradeFlash effect = new(FlashClips, OverIcon);

    /// <summary>
    /// Done and DraggedAway must both be set. Levels bought during a hold are reported only when it
    /// ends, and dragging away is one of the ways it can end.
    /// </summary>
    public UIStatusScrollViewItem(StatType stat)
    {
        (targetStatType, press.Done, press.DraggedAway) = (stat, OnClickUpgrade, ReportLevels);
        Build(Kit.Card(
            Kit.Group("Tile", Kit.Icon(out icon, 60)).Skin(Skins.Flat(Theme.Outline)).Size(78),
            Kit.Column(
                Kit.Row(
                    Kit.Text(out nameText, Theme.Body.Sized(27).Left()).FillWidth(),
                    Kit.Text(out levelText, Theme.Body.Sized(23).Right())).Height(38),
                Kit.Row(
                    Kit.Text(out valueText, Theme.Body.Sized(23).In(Theme.DimText)),
                    Kit.Row(
                        Kit.Icon("arrow_right", 20).Tinted(Theme.Good),
                        Kit.Text(out nextValueText, Theme.Body.Sized(23).In(Theme.Good))).Gap(8).Out(out nextValue))
                    .Gap(8).Aligned(Align.Start).Height(34)).Gap(2).FillWidth(),
            Kit.Button("UpgradeButton", ButtonStyle.Confirm, null, Kit.Amount("RewardIcons/101", out costText, Theme.Heading))
                .Size(204, 78).With(press).Out(out upgradeButton),
            Kit.Tag(Kit.Label("ui.maxlevel", Theme.Heading.In(Theme.Accent)), Theme.Outline)
                .Named("MaxButton").Size(204, 70).Out(out maxButton).Hidden(),
            effect.Node,
            Kit.Finger(out finger).Pin(Anchor.Right, -6, -8).Scaled(0.8f),
            Kit.Lock(out lockOverlay, Kit.Text(out lockText, Theme.Small.In(Theme.Accent)).Size(204, 28))
                .Padding((LockInset, 2, 14, 6)))
            .Padding((14, 10, 14, 14)).Height(106));
    }
}
