/*
 * Expands four pass definitions into one row per tier, each with one free reward and two premium
 * ones. Tiers of a pass share its shop id and differ in the gauge value that unlocks them.
 */
using RZProtocol;
using static Lumenfall.Tools.Content.Reward;

namespace Lumenfall.Tools.Content;

/// <summary>The four passes: two along the stages and two up the tower.</summary>
internal static class PassTable
{
    private const int PremiumFactor = 4;

    /// <param name="Gems">What one free reward is worth.</param>
    /// <param name="Crown">The premium prize of the last tier.</param>
    private sealed record Pass(int Id, PassGuageType Gauge, int First, int Step, int Tiers, int Gems, Reward Crown);

    /// <summary>
    /// Gauges run 3 to 75, then 79 to 299 along the stages, and 2 to 40, then 42 to 99 up the
    /// tower, so the second pass of each pair takes over where the first ends.
    /// </summary>
    private static readonly Pass[] Passes =
    [
        new(1, PassGuageType.kChapter, First: 3, Step: 3, Tiers: 25, Gems: 250, Outfit(Costume.FrostWarden)),
        new(2, PassGuageType.kChapter, First: 79, Step: 10, Tiers: 23, Gems: 1000, Weapon(25)),
        new(3, PassGuageType.kInfintieDungeon, First: 2, Step: 2, Tiers: 20, Gems: 400, Shield(19)),
        new(4, PassGuageType.kInfintieDungeon, First: 42, Step: 3, Tiers: 20, Gems: 1000, Shield(25)),
    ];

    /// <summary>
    /// Keys are 100 times the pass id plus the tier from 1, so pass 1 fills 101 to 125. Even tiers
    /// give free gems and odd ones supplies; halving the odd tier turns 1, 3, 5 into 0, 1, 2, so
    /// Supplies receives consecutive numbers. On the last tier the crown replaces the premium
    /// supplies.
    /// </summary>
    public static Row Build() => Row.Keyed(
        from pass in Passes
        from tier in Enumerable.Range(0, pass.Tiers)
        let free = tier % 2 == 0 ? Gems(pass.Gems) : Supplies(tier / 2, 2 * pass.Gems)
        let extra = tier == pass.Tiers - 1 ? pass.Crown : Supplies(tier, 2 * pass.Gems)
        select (100 * pass.Id + tier + 1, Row.Of(new
        {
            passID = pass.Id,
            iapID = ShopTable.Id(IAPBuyType.kPass, pass.Id),
            passGaugeType = pass.Gauge,
            passGaugeTier = pass.First + tier * pass.Step,
        })
        .WithRewards("freeItemType", "freeItemID", "freeItemCount", free)
        .WithRewards("premiumItemType0#", "premiumItemID0#", "premiumItemCount0#", Gems(PremiumFactor * pass.Gems), extra)));
}
