/*
 * Offers an advert to restart a buff that has run out. SetPopup stores the buff and opens the
 * popup, and OpenInit fills it from that field. A tap starts the advert through AdvertBuffs, and
 * once the buff runs the popup closes, provided it still shows the same buff.
 */
using Lumenfall.UI.Rewards;

namespace Lumenfall.UI.Buffs;

/// <summary>Offers to start a buff that has just ended again.</summary>
public sealed class UIBuffReactivePopup : UIPopup
{
    private readonly Image buffImage, rays;
    private readonly Label buffDesc, buffValue, buffTime;
    private readonly PendingAction start = new();

    private BuffType buffType;

    public UIBuffReactivePopup() => Build(Kit.Popup("ui.buff.ended", Close,
        OfferKit.Showcase(out buffImage, out rays),
        Kit.Well(
            Kit.Text(out buffDesc, Theme.Heading).Height(40),
            Kit.Text(out buffValue, Theme.Banner.In(Theme.Good)).Height(72),
            Kit.Amount("clock", out buffTime, Theme.Body.In(Theme.DimText))).Gap(0).Padding((12, 14, 12, 18)),
        OfferKit.AdvertButton(OnClickGetButton, "ui.buff.again")).FrameWidth(Theme.DialogWidth));

    public override UIType GetUIType() => UIType.kBuffReactivePopup;

    public void SetPopup(BuffType type)
    {
        // Stored before Open, because OpenInit reads it to fill the popup.
        buffType = type;
        if (UserManager.Instance.GetOption(OptionType.Vibe)) World.Host.Device.Vibrate();
        Open();
    }

    public void OnClickGetButton()
    {
        // Another buff may end, and take over the popup, while the advert runs.
        var chosen = buffType;
        AdvertBuffs.Start(chosen, "buffreact", start, _ =>
        {
            // Runs even if the popup has moved on to another buff, since the quick slot must still
            // show the double speed that was started.
            if (chosen == BuffType.kSpeedX2) Screens.QuickSlot?.SetX2Button();
            // If gold was chosen and attack ended meanwhile, buffType is now attack, and the popup
            // stays open to offer it.
            if (chosen == buffType) Close();
        });
    }

    protected override void OpenInit()
    {
        // Double speed has no level row, so null selects the fixed "x2" and the duration from the
        // constants below.
        var data = buffType == BuffType.kSpeedX2 ? null : AdvertBuffs.RowOf(buffType);
        buffDesc.Text = AdvertBuffs.NameOf(buffType);
        buffImage.Picture = SpriteManager.Instance.GetBuffIcon(buffType);
        rays.Tint = AdvertBuffs.ColorOf(buffType).Lighter(0.2f);
        buffValue.Text = data is null ? "x2" : AdvertBuffs.Percent(data);
        buffTime.Text = AdvertBuffs.Minutes(data?.time ?? LogicDataManager.Instance.Constants.X2RemainTime);
    }
}
