/*
 * Works out what a player may claim from three sources: the pass record, the tier table and the
 * purchase records. CanClaim joins the gauge, the received lists and IsBought, and HasReward runs
 * it over a pass's tiers for the red dots. Nothing is cached, so an answer holds only until the
 * next claim, purchase or expiry.
 */
namespace Lumenfall.UI.Shop;

/// <summary>Where the player stands on the passes. A missing record counts as no progress and no purchase.</summary>
internal static class PassRules
{
    public const int PassCount = 4;

    public static PassInfo? Find(int passID) => UserManager.Instance.UserInfo.PassList.Find(pass => pass.PassID == passID);

    public static IReadOnlyList<PassData> TiersOf(int passID) =>
        LogicDataManager.Instance.PassDataStorage.GetPassDataList(passID) ?? [];

    /// <summary>
    /// The record must also lie before its expiry, so a pass that has run out counts as not bought.
    /// </summary>
    public static bool IsBought(PassData tier) =>
        Purchases.Find(tier.iapID) is { Count: > 0 } record && record.ExpireDate > TimeUtility.UtcNow;

    public static bool IsReached(this PassInfo pass, PassData tier) => pass.Guage >= tier.passGaugeTier;

    /// <summary>
    /// The first premium list answers for both premium rewards, because a claim enters the tier in
    /// both lists at once.
    /// </summary>
    public static bool CanClaim(this PassInfo pass, PassData tier, PassRewardType kind) => pass.IsReached(tier) && kind switch
    {
        PassRewardType.kFree => !Holds(pass.ReceiveFree, tier),
        PassRewardType.kPremium => !Holds(pass.ReceivePremium1, tier) && IsBought(tier),
        _ => false,
    };

    public static bool HasReward(int passID) => Find(passID) is { } pass
        && TiersOf(passID).Any(tier => pass.CanClaim(tier, PassRewardType.kFree) || pass.CanClaim(tier, PassRewardType.kPremium));

    public static bool Holds(List<int>? received, PassData tier) => received?.Contains(tier.ID) ?? false;
}
