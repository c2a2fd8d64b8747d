/*
 * Covers two separate shop systems in request and result pairs: ordinary shops with numbered
 * slots, keyed 192 to 195, and character shops that are drawn from, keyed 44 to 49. In both, a
 * client fetches the shops first and then buys by ID. The purchase and mileage answers share the
 * RewardResultInfo type, so one routine can apply what was gained.
 */
namespace RZProtocol;

/// <summary>Asks for a shop's stock, optionally a fresh one.</summary>
[TypeKey(192)]
public sealed class ShopInfoRequest : ProtoExtention<ShopInfoRequest>, IMessage
{
    public MessageType MessageType => MessageType.kShopInfoRequest;

    [Field(1)] public int ShopID { get; set; }
    /// <summary>
    /// False on a new instance, so a plain query leaves this unset and a fresh stock must be asked
    /// for.
    /// </summary>
    [Field(2)] public bool IsRefresh { get; set; }
}

/// <summary>The shops and their stock.</summary>
[TypeKey(193)]
public sealed class ShopInfoResult : ProtoExtention<ShopInfoResult>, IMessage
{
    public MessageType MessageType => MessageType.kShopInfoResult;

    /// <summary>
    /// A list even though the request names a single ShopID, so match entries by shop and do not
    /// assume one element.
    /// </summary>
    [Field(1)] public List<ShopInfo>? ShopList { get; set; }
}

/// <summary>Buys one shop slot.</summary>
[TypeKey(194)]
public sealed class ShopBuyRequest : ProtoExtention<ShopBuyRequest>, IMessage
{
    public MessageType MessageType => MessageType.kShopBuyRequest;

    [Field(1)] public int ShopID { get; set; }
    /// <summary>
    /// Shop and slot are all that a purchase states. With no price or expected item in the message,
    /// the sender cannot express which offer it saw.
    /// </summary>
    [Field(2)] public int Slot { get; set; }
}

/// <summary>The goods bought.</summary>
[TypeKey(195)]
public sealed class ShopBuyResult : ProtoExtention<ShopBuyResult>, IMessage
{
    public MessageType MessageType => MessageType.kShopBuyResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Asks for the character shops.</summary>
[TypeKey(44)]
public sealed class CharacterShopInfoRequest : ProtoExtention<CharacterShopInfoRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterShopInfoRequest;
}

/// <summary>The open character shops.</summary>
[TypeKey(45)]
public sealed class CharacterShopInfoResult : ProtoExtention<CharacterShopInfoResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterShopInfoResult;

    /// <summary>
    /// Shares its property name with ShopInfoResult, but the elements are CharacterShopInfo, so the
    /// two lists are not interchangeable.
    /// </summary>
    [Field(1)] public List<CharacterShopInfo>? ShopList { get; set; }
}

/// <summary>Draws from a character shop.</summary>
[TypeKey(46)]
public sealed class CharacterShopBuyRequest : ProtoExtention<CharacterShopBuyRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterShopBuyRequest;

    [Field(1)] public int CharacterShopID { get; set; }
    [Field(2)] public CharacterShopBuyType BuyType { get; set; }
    /// <summary>
    /// Chooses the draw size and is independent of BuyType, so each way of paying can be combined
    /// with either size.
    /// </summary>
    [Field(3)] public bool IsTen { get; set; }
}

/// <summary>What was drawn.</summary>
[TypeKey(47)]
public sealed class CharacterShopBuyResult : ProtoExtention<CharacterShopBuyResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterShopBuyResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}

/// <summary>Claims a character shop's mileage reward.</summary>
[TypeKey(48)]
public sealed class CharacterShopMileageRewardRequest : ProtoExtention<CharacterShopMileageRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterShopMileageRewardRequest;

    /// <summary>
    /// Names the shop and no mileage amount or tier, so the receiver has to work out what is due.
    /// </summary>
    [Field(1)] public int CharacterShopID { get; set; }
}

/// <summary>The shop's mileage reward.</summary>
[TypeKey(49)]
public sealed class CharacterShopMileageRewardResult : ProtoExtention<CharacterShopMileageRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterShopMileageRewardResult;

    [Field(1)] public RewardResultInfo? RewardResult { get; set; }
}
