/*
 * Answers what a summon costs and whether its rewards can be claimed. It holds no state and reads
 * the user and the tables on each call, so an answer is only as current as the moment it was
 * asked.
 */
namespace Lumenfall.UI.Summon;

/// <summary>The packs of a summon, and what the player can afford or claim.</summary>
public static class SummonRules
{
    public const int SmallPack = 10;
    public const int LargePack = 35;

    private static UserManager User => UserManager.Instance;

    private static LogicDataManager Tables => LogicDataManager.Instance;

    public static int PackSize(bool multi) => multi ? LargePack : SmallPack;

    /// <summary>
    /// The price of the 35 pack comes from Gacha33Cost; the number in that name is not the pack
    /// size.
    /// </summary>
    public static int GemPrice(bool multi) => multi ? Tables.Constants.Gacha33Cost : Tables.Constants.Gacha10Cost;

    /// <summary>
    /// Needs one ticket for each item: 34 tickets cover the pack of 10 but not that of 35.
    /// </summary>
    public static bool HasTickets(EquipmentType type, bool multi) => User.GetGachaTicket(type) >= PackSize(multi);

    public static bool HasLargeTicketPack(EquipmentType type) => HasTickets(type, multi: true);

    public static bool HasUnclaimedReward(EquipmentType type) =>
        Tables.SummonRewardDataStorage.GetTypeList(type).Exists(reward => CanClaim(type, reward));

    /// <summary>
    /// Reaching the level is enough: at level 5 the reward of level 5 can be claimed until it is
    /// marked as received.
    /// </summary>
    public static bool CanClaim(EquipmentType type, SummonRewardData reward) =>
        reward.rewardlevel <= User.GetSummonLevel(type) && !User.GetReceiveSummonReward(type, reward.rewardlevel);

    /// <summary>The face of an advert button: blue while there are views left.</summary>
    public static Sprite AdvertButtonSkin(EquipmentType type) => SpriteManager.Instance.GetButtonBG(
        User.GetADViewCount(type) > 0 ? SpriteManager.ButtonIndex.Blue : SpriteManager.ButtonIndex.Gray);
}
