namespace Lumenfall.UI.Runes;

public sealed partial class UIRuneScrollViewItem
{
    private const string SuccessState = "RuneUpgrade_Success";
    private const string FailureState = "RuneUpgrade_ Fail";

    private static readonly AnimationSet FlashClips =
        new(SuccessState, UpgradeFlash.Success(SuccessState), UpgradeFlash.Failure(FailureState));

    private readonly Image icon, costIcon;
    private readonly Label nameText, levelText, descriptionText, costText, outcomeText;
    private readonly Node upgradeButton, cantUpgradeButton, redDot, finger;
    private readonly ButtonLook upgradeLook;
    private readonly UpgradeFlash effect;

    public UIRuneScrollViewItem() => Build(Kit.Card(
        Kit.Group("Tile", Kit.Icon(out icon, 84)).Skin(Skins.Flat(Theme.Outline)).Size(98),
        Kit.Column(
            Kit.Row(
                Kit.Text(out nameText, Theme.Body.Sized(26).Left()).FillWidth(),
                Kit.Text(out levelText, Theme.Body.Sized(23).In(Theme.Accent).Markup().Right())).Height(36),
            Kit.Text(out descriptionText, Theme.Hint.Markup().Left()).Height(56)).Gap(2).FillWidth(),
        Kit.PriceButton("UpgradeButton", "ui.upgrade", Kit.Amount(out costIcon, out costText, Theme.Body.Markup()),
                ButtonStyle.Confirm, OnClickUpgrade)
            .Width(184).Keep(out upgradeLook).Out(out upgradeButton).With(Kit.Badge(out redDot)),
        Kit.Tag(Kit.Label("ui.maxlevel", Theme.Heading.In(Theme.Accent)), Theme.Outline)
            .Named("CantUpgradeButton").Size(184, 70).Out(out cantUpgradeButton),
        new UpgradeFlash(FlashClips, Anchor.Center,
            Kit.Tag(Kit.Text(out outcomeText, Theme.Title), Theme.Outline).Padding((28, 2)).Height(62)).Out(out effect).Node,
        Kit.Finger(out finger).Pin(Anchor.Right, -6, -14).Scaled(0.8f)).Height(128));
}
