/*
 * Builds the offer popup's tree once, in the constructor, and keeps only the parts that change:
 * the reward's icon and amount, the description, the price and the countdown. OpenPopup fills
 * these for each offer, and OnStep goes on feeding the countdown while the offer lasts. The light,
 * the gems and the sparkles are decoration and need no field.
 */
namespace Lumenfall.UI.Shop;

public sealed partial class UILimitProductPopup
{
    private readonly Image rewardIcon;
    private readonly Label rewardAmount, descText, priceText;
    private readonly Countdown timeLeft;

    public UILimitProductPopup()
    {
        Build(Kit.Popup("shop.offer", Close,
            Kit.Text(out descText, Theme.Paragraph).MinSize(0, 76),
            Kit.Group("Showcase",
                    Kit.Group("Light", Kit.Rays(640, Theme.Accent.WithAlpha(0.5f))).Cover(6).Clipped(),
                    Kit.Icon("gems_6", 270).Pin(Anchor.Center, 0, 34).Animated(UIClips.Bob),
                    Sparkle(-190, 90, 56), Sparkle(180, 10, 44), Sparkle(-160, -50, 36),
                    Kit.Icon("offer", 104).Pin(Anchor.TopRight, -66, -66).Pivot(Anchor.Center).Animated(UIClips.Pulse),
                    Kit.Amount(out rewardIcon, out rewardAmount, Theme.Banner.Sized(52)).Size(460, 80).Pin(Anchor.Bottom, 0, 14))
                .Skin(Skins.Tile(Theme.Special)).Height(400),
            Kit.Row(
                    Kit.Icon("hourglass", 44),
                    Kit.Label("ui.limit.remaining", Theme.Body.In(Theme.DimText)),
                    Kit.Text(out var time, Theme.Title.In(Theme.Bad).Left()).Named("Time").Width(116))
                .Height(52),
            Kit.Button("Purchase", ButtonStyle.Accent, OnClickPurchase, Kit.Text(out priceText, Theme.Title)).Size(340, 96))
            .FrameWidth(Theme.DialogWidth + 30));
        // Comes after Build, since the label that it writes to exists only once Kit.Text has
        // handed it out.
        timeLeft = new Countdown(time, Countdown.Minutes);
    }

    /// <summary>
    /// x and y are offsets from the showcase's centre, which scatters the three sparkles around the
    /// gems at (0, 34).
    /// </summary>
    private static Node Sparkle(float x, float y, float size) =>
        Kit.Icon("sparkle", size).Pin(Anchor.Center, x, y).Animated(UIClips.Blink);
}
