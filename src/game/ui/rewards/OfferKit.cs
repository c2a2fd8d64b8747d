using static System.FormattableString;

namespace Lumenfall.UI.Rewards;

/// <summary>The pieces of the small popups that offer one thing for an advert.</summary>
internal static class OfferKit
{
    /// <summary>The thing on offer, floating before turning rays.</summary>
    public static Node Showcase(string sprite, Color glow) => Showcase(out _, out _, sprite, glow);

    public static Node Showcase(out Image picture, out Image rays, string? sprite = null, Color glow = default) =>
        Kit.Group("Showcase",
            Kit.Rays(400, glow).Keep(out rays),
            Kit.Icon(out picture, 210, sprite).Animated(UIClips.Bob)).Height(250);

    /// <summary>A large amount of a currency, in a well.</summary>
    public static Node Prize(ItemType currency, out Label amount, Color color) =>
        Kit.Well(Kit.Amount(Invariant($"RewardIcons/{(int)currency}"), out amount, Theme.Banner.Sized(52).In(color)))
            .Named("Prize");

    public static Node Note(string key) => Kit.Label(key, Theme.Paragraph.Sized(24));

    public static Node AdvertButton(Action onClick, string key, Node? suffix = null) =>
        Kit.Button("ADButton", ButtonStyle.Secondary, onClick, Kit.Icon("advert", 52), Kit.Label(key, Theme.Heading), suffix)
            .Size(400, 92);
}
