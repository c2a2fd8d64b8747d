/*
 * Draws one reward and passes a tap to the callback that it was last given. Initialize derives the
 * whole look from the reward's kind and from whether it is bought, claimed and reached. A tap is
 * passed on in every state, claimable or not, so the receiver has to decide whether a claim is
 * due. Celebrate is called separately, once a claim has gone through.
 */
namespace Lumenfall.UI.Shop;

/// <summary>One reward of a pass's tier, which is also the button that claims it.</summary>
public sealed class UIPassPopupItemIcon : View
{
    private readonly ItemFrame frame = new(102);
    private readonly Burst burst = new(220);
    private readonly Node glow, black, check, plus;
    private readonly Image plusImage;
    private PassRewardType passType;
    /// <summary>
    /// None until Initialize has run; a tap before that does nothing.
    /// </summary>
    private Action<PassRewardType>? click;

    public UIPassPopupItemIcon(string name)
    {
        Build(Kit.Tappable("", OnClickIcon, Kit.Group("Face",
            Kit.ClaimGlow(out glow),
            frame.Node,
            Kit.Group("Black").Skin(Skins.Flat(Theme.Shade.WithAlpha(0.5f), 18)).Cover().Out(out black),
            Kit.Icon("check", 60).Named("Check").Pin(Anchor.Center, 0, 6).Out(out check),
            Kit.Icon(out plusImage, 40).Named("Plus").Pin(Anchor.TopRight, 10, 6).Out(out plus),
            burst.Node)).Size(102));
        Node.Named(name);
    }

    public void Initialize(
        RewardInfo reward, PassRewardType kind, bool isPurchase, bool isClaimed, bool isReached, Action<PassRewardType> onClick)
    {
        (passType, click) = (kind, onClick);
        var isPremium = kind == PassRewardType.kPremium;
        // Only premium rewards need the purchase. Reached and unclaimed without it, a free reward
        // glows while a premium one shows its lock.
        var isClaimable = isReached && !isClaimed && (isPurchase || !isPremium);

        // The first match wins: claimed, then claimable, then the colour of the track.
        frame.Background.Picture = Skins.Tile(
            isClaimed ? Theme.Disabled : isClaimable ? Theme.Accent : isPremium ? Theme.Special : Theme.Secondary);
        frame.Icon.Picture = reward.Icon;
        frame.Amount.Text = reward.IsGems ? FormattableString.Invariant($"{reward.Amount}") : reward.Amount.ToCurrencyString();
        glow.SetActive(isClaimable);
        check.SetActive(isClaimed);
        // A reached premium reward that is not bought stays unshaded, so only the lock holds it
        // back.
        black.SetActive(isClaimed || !isReached);
        plus.SetActive(kind == PassRewardType.kAD || (isPremium && !isClaimed && !isPurchase));
        // Seen only while plus is active, which for a reward that is not premium means the advert
        // kind.
        plusImage.Picture = Kit.Sprite(isPremium ? "lock" : "advert");
    }

    public void OnClickIcon() => click?.Invoke(passType);

    public void Celebrate() => burst.Play(Theme.Accent);
}
