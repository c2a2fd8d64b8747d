using Lumenfall.UI.Rewards;

namespace Lumenfall.UI.Shop;

/// <summary>How the things on sale and on the ladders are pictured.</summary>
internal static class Goods
{
    public static Sprite? IconOf(RewardInfo reward) => reward.RewardType == RewardType.NoAds
        ? SpriteManager.Instance.GetRewardIconSprite((int)RewardType.NoAds)
        : RewardCell.IconOf(reward);

    /// <summary>The row of a reward that is a weapon, a shield or a costume.</summary>
    public static EquipmentData? EquipmentOf(RewardInfo reward) => reward.RewardType == RewardType.Equipment
        ? LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(reward.TypeID)
        : null;

    public static bool IsGems(RewardInfo reward) => reward is { RewardType: RewardType.Item, TypeID: (int)ItemType.Cash };

    /// <summary>The sunken tile behind a reward that has no grade.</summary>
    public static Sprite Tile(Color color) => Skins.Box(color.Darker(0.55f), color, 18, 4);

    /// <summary>A blinking rim around its parent, for a reward that waits to be claimed.</summary>
    public static Node ClaimGlow(out Node glow) => glow =
        Kit.Group("Act").Skin(Skins.Flat(Theme.Accent.Lighter(0.55f), 23)).Cover(-5).Animated(UIClips.Blink).Hidden();
}
