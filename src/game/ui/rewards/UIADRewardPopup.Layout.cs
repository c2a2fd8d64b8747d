namespace Lumenfall.UI.Rewards;

public sealed partial class UIADRewardPopup
{
    private const string GemIcon = "RewardIcons/102";

    private readonly Label rewardText, currentText, nextText, adCountText;
    private readonly Node next, max, desc;
    private readonly ButtonLook buttonLook;

    public UIADRewardPopup() => Build(Kit.Popup("ui.hud.freegems", Close,
        OfferKit.Showcase("gems_4", Theme.Secondary.Lighter(0.3f)),
        OfferKit.Prize(ItemType.Cash, out rewardText, Theme.Text),
        OfferKit.Note("ui.gem.hint").Named("Desc").Out(out desc),
        Kit.Row(
            Kit.Amount(GemIcon, out currentText, Theme.Heading),
            Kit.Icon("arrow_right", 36).Tinted(Theme.Accent),
            Kit.Amount(GemIcon, out nextText, Theme.Heading.In(Theme.Good))).Named("Next").Gap(18).Out(out next),
        Kit.Label("ui.gem.max", Theme.Paragraph.In(Theme.Good)).Named("Max").Out(out max),
        OfferKit.AdvertButton(OnClickADButton, "ui.button.get", Kit.Text(out adCountText, Theme.Heading)).Keep(out buttonLook))
        .FrameWidth(Theme.DialogWidth));
}
