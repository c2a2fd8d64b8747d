/*
 * Checks the shop's products and the passes sold through it. Check first counts rows per section
 * and the products that must be unique, then judges each product by how it is paid for and what
 * kind it is. CheckPass then takes each pass number in turn, compares its tiers with the content
 * that fills their gauges, and follows them back to a product of the pass kind.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Every product can be shown and bought, and every pass has its product and a sound ladder.</summary>
internal sealed class ShopRule : IContentRule
{
    /// <summary>
    /// Pass numbers run from 1 to this, and each must have tiers, so a new pass goes unchecked
    /// until this is raised.
    /// </summary>
    private const int Passes = 4;

    /// <summary>The cards of each section of the shop panel; rows beyond them are never shown.</summary>
    private static readonly (IAPBuyType Kind, int Cards)[] Sections =
        [(IAPBuyType.kLimited, 4), (IAPBuyType.kDaily, 3), (IAPBuyType.kWeekly, 3), (IAPBuyType.kCurrency, 6)];

    public void Check(GameContent content, Findings findings)
    {
        var shop = content.Tables.ShopDataStorage;
        var products = shop.IAPDataDict.Values;
        var file = findings.In(IAPDataStorage.FileName);
        foreach (var (kind, cards) in Sections) file.Require(shop.DataList[kind].Count <= cards, $"only {cards} {kind} rows fit");
        file.Require(shop.DataList[IAPBuyType.kGPP].Count == 1, "needs exactly one promotion");
        file.Require(products.Count(product => product.RewardList.Any(reward => reward.RewardType == RewardType.NoAds)) == 1,
            "needs exactly one no-ads product");

        foreach (var product in products)
        {
            var row = findings.In(IAPDataStorage.FileName, product.ID);
            // Free and ad products are limited by the enum's order: kinds up to kMonthly may use
            // these prices, later ones may not.
            if ((ShopPriceType)product.price_type is ShopPriceType.Free or ShopPriceType.Ad)
                row.Require(product.buy_type <= IAPBuyType.kMonthly, "this kind must be paid through the store");
            else
                row.Require(product is { price_type: (int)ShopPriceType.IAP, google: not "", price_en: not "" }
                    && products.Count(other => other.google == product.google) == 1,
                    "a store product needs a price and its own id");

            // Currency packs are exempt, so a buy_count of 0 is accepted for them.
            row.Require(product.buy_count > 0 || product.buy_type == IAPBuyType.kCurrency, "is sold out from the start");
            // A pass may have no rewards of its own, since its tiers hold them; special events are
            // exempt too.
            row.Require(product.RewardList.Count > 0 || product.buy_type is IAPBuyType.kPass or IAPBuyType.kSpecialEvent,
                "is empty");
            // Empty dates are expected to load as the two extremes of DateTime, so any real date
            // fails.
            row.Require(product.start_time == DateTime.MinValue && product.end_time == DateTime.MaxValue, "dates must be empty");
            if (product.buy_type == IAPBuyType.kStageLimit)
                row.Require(product is { appearParam: > 0, appearTime: > 0 }, "an offer needs a stage and a duration");
        }

        for (int pass = 1; pass <= Passes; pass++) CheckPass(content.Tables, pass, findings);
    }

    private static void CheckPass(DesignTables tables, int pass, Findings findings)
    {
        // A pass without a list becomes an empty one, which the next check reports, and the loop
        // below then does nothing.
        var tiers = tables.PassDataStorage.GetPassDataList(pass) ?? [];
        findings.In(PassDataStorage.FileName)
            .Require(tiers.Count > 0 && tiers.Select(tier => tier.passGaugeTier).Ascend(), $"pass {pass} needs ascending tiers");
        foreach (var tier in tiers)
        {
            // The highest value that a gauge can reach. The last stage's clear is never reported,
            // so 100 stages give 99, while 100 tower floors give 100. An unknown gauge gives -1,
            // so a tier of 0 or more fails.
            int top = tier.passGaugeType switch
            {
                PassGuageType.kChapter => tables.StageStatusDataStorage.StageStatusDataDict.Count - 1,
                PassGuageType.kInfintieDungeon => tables.InfiniteStageDataStorage.InfiniteStageDataDict.Count,
                _ => -1,
            };
            var row = findings.In(PassDataStorage.FileName, tier.ID);
            row.Require(tier.passGaugeTier <= top, "its gauge never gets this far");
            row.Require(tier is { freeItemType: not 0, premiumItemType01: not 0 }, "needs a free and a first premium reward");
            row.Require(tables.ShopDataStorage.GetIAPData(tier.iapID)?.buy_type == IAPBuyType.kPass, "iapID is no pass product");
        }
    }
}
