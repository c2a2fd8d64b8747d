namespace RZProtocol;

/// <summary>A shop's current stock.</summary>
[TypeKey(309)]
public sealed class ShopInfo
{
    [Field(1)] public int ShopID { get; set; }
    [Field(2)] public List<ShopSlotInfo>? SlotList { get; set; }
    [Field(3)] public DateTime ExpireTime { get; set; }
    [Field(4)] public int RefreshCount { get; set; }
}

/// <summary>One offer in a shop.</summary>
[TypeKey(310)]
public sealed class ShopSlotInfo
{
    [Field(1)] public int Slot { get; set; }
    [Field(2)] public RewardInfo? Reward { get; set; }
    [Field(3)] public float SaleRate { get; set; }
    [Field(4)] public int PriceType { get; set; }
    [Field(5)] public int Price { get; set; }
    [Field(6)] public int BuyCount { get; set; }
}

/// <summary>How often an offer was bought.</summary>
[TypeKey(271)]
public sealed class ShopBuyInfo
{
    [Field(1)] public DateTime LastPurchasedDate { get; set; }
    [Field(2)] public int PurchaseCount { get; set; }
}

/// <summary>An open character shop.</summary>
[TypeKey(236)]
public sealed class CharacterShopInfo
{
    [Field(1)] public int CharacterShopID { get; set; }
    [Field(2)] public CharacterShopBonusInfo? BonusInfo { get; set; }
    [Field(3)] public DateTime ExpireTime { get; set; }
    [Field(4)] public int BuyTenCount { get; set; }
}

/// <summary>The characters that a shop features.</summary>
[TypeKey(237)]
public sealed class CharacterShopBonusInfo
{
    [Field(1)] public List<int>? BonusCharacterList { get; set; }
}

/// <summary>The mileage saved up in a character shop.</summary>
[TypeKey(238)]
public sealed class CharacterShopMileageInfo
{
    [Field(1)] public int CharacterShopID { get; set; }
    [Field(2)] public int Count { get; set; }
}
