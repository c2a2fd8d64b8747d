namespace Lumenfall.UI;

/// <summary>How a reward is pictured and how its amount is written, on whichever screen.</summary>
public static class RewardLooks
{
    extension(RewardInfo reward)
    {
        public Sprite? Icon => reward.RewardType switch
        {
            RewardType.Rune => SpriteManager.Instance.GetRuneIconSprite(reward.TypeID),
            RewardType.Equipment => SpriteManager.Instance.GetEquipmentIconSprite(reward.TypeID),
            RewardType.NoAds => SpriteManager.Instance.GetRewardIconSprite((int)RewardType.NoAds),
            _ => SpriteManager.Instance.GetRewardIconSprite(reward.TypeID),
        };

        /// <summary>The row of a reward that is a weapon, a shield or a costume.</summary>
        public EquipmentData? Equipment => reward.RewardType == RewardType.Equipment
            ? LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(reward.TypeID)
            : null;

        public bool IsGems => reward is { RewardType: RewardType.Item, TypeID: (int)ItemType.Cash };

        /// <summary>The amount in plain digits: "x1500".</summary>
        public string PlainAmount => FormattableString.Invariant($"x{reward.Amount}");

        /// <summary>The amount as the purse writes it: gems with separators, and everything else in unit letters.</summary>
        public string PurseAmount =>
            $"x{(reward.IsGems ? ((int)reward.Amount).ToCashString() : reward.Amount.ToCurrencyString())}";
    }
}
