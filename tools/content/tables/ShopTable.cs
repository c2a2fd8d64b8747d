/*
 * Turns one list of products into the rows of the shop. The public Build groups the products by
 * purchase kind, numbers them within each group and hands each to the private Build, which derives
 * price type, purchase type, store ids and shown prices from the dollars and the kind. Position is
 * thus part of a product's identity: inserting or moving one within its kind changes the ids of
 * others, and their store ids too. Adding at the end of a kind leaves the rest alone.
 */
using RZProtocol;
using static Lumenfall.Tools.Content.Reward;
using static RZProtocol.IAPBuyType;

namespace Lumenfall.Tools.Content;

/// <summary>Every product. An id is 100 x its purchase kind plus its place among that kind.</summary>
internal static class ShopTable
{
    // Prices are whole dollars, shown as "$4.99"; these two stand for the products that cost no money.
    private const int Free = 0;
    /// <summary>
    /// Must stay below Free, because the row builder tests Dollars &lt;= Free to catch both sorts
    /// that cost no money.
    /// </summary>
    private const int Advert = -1;
    private const int WonPerDollar = 1400;

    private const int AppearsAtStage = 1;
    private const int OfferMinutes = 60;

    /// <summary>
    /// Must stand above Products: static fields are initialised in the order of the text, and
    /// Products reads this array while it is built.
    /// </summary>
    private static readonly (int Stage, int Dollars)[] Offers = [(15, 1), (30, 3), (50, 5), (100, 10), (150, 10), (200, 20)];

    private static readonly Product[] Products =
    [
        new(kLimited, "noads", 8, Limit: 1, NoAds, Gems(3000)),
        new(kLimited, "starter", 2, Limit: 1, Gems(3000), Weapon(11), Shield(11)),
        new(kLimited, "smith", 10, Limit: 3, WeaponTickets(175), ShieldTickets(175), GearStones(3000), SkillStones(3000)),
        new(kLimited, "dragon", 20, Limit: 1, Outfit(Costume.DragonKnight), Gems(15_000)),

        new(kDaily, "daily.free", Free, Limit: 1, Gems(200)),
        new(kDaily, "daily.advert", Advert, Limit: 3, Gems(150), GearStones(30)),
        new(kDaily, "daily.paid", 2, Limit: 2, Gems(2000), GearStones(300), SkillStones(300)),

        new(kWeekly, "weekly.free", Free, Limit: 1, Gems(500), TowerTickets(1)),
        new(kWeekly, "weekly.advert", Advert, Limit: 3, RuneTickets(10), SkillStones(100)),
        new(kWeekly, "weekly.paid", 10, Limit: 2, Gems(8000), WeaponTickets(70), ShieldTickets(70), RuneTickets(70)),

        new(kMonthly, "monthly", 20, Limit: 1, Gems(30_000), TowerTickets(10)),

        new(kCurrency, "gems.1", 1, Limit: 0, Gems(1000)),
        new(kCurrency, "gems.2", 5, Limit: 0, Gems(5500)),
        new(kCurrency, "gems.3", 10, Limit: 0, Gems(12_000)),
        new(kCurrency, "gems.4", 20, Limit: 0, Gems(25_000)),
        new(kCurrency, "gems.5", 50, Limit: 0, Gems(65_000)),
        new(kCurrency, "gems.6", 100, Limit: 0, Gems(140_000)),

        new(kPass, "pass", 5, Limit: 1), new(kPass, "pass", 15, Limit: 1),
        new(kPass, "pass", 5, Limit: 1), new(kPass, "pass", 15, Limit: 1),

        .. Offers.Select(offer => new Product(kStageLimit, "offer", offer.Dollars, Limit: 1, Gems(3000 * offer.Dollars))
        {
            Stage = offer.Stage,
        }),

        new(kGPP, "promotion", 1, Limit: 1, Gems(1500), WeaponTickets(10)),

        new(kSpecialEvent, "event", 2, Limit: 1), new(kSpecialEvent, "event", 5, Limit: 1),
    ];

    /// <summary>
    /// Contents may be empty, as it is for the passes and events.
    /// </summary>
    private sealed record Product(IAPBuyType Kind, string Name, int Dollars, int Limit, params Reward[] Contents)
    {
        /// <summary>The stage whose clear brings a limited offer.</summary>
        public int Stage { get; init; }
    }

    /// <summary>The id of the <paramref name="number"/>th product of a kind, counted from 1.</summary>
    public static int Id(IAPBuyType kind, int number) => 100 * (int)kind + number;

    /// <summary>
    /// GroupBy keeps the list's order within a kind, so the members of a kind need not stand
    /// together. Index counts from 0, hence the + 1. The 101st product of a kind would run into the
    /// ids of the kind numbered one higher.
    /// </summary>
    public static Row Build() => Row.Keyed(
        from kind in Products.GroupBy(product => product.Kind)
        from entry in kind.Index()
        let id = Id(kind.Key, entry.Index + 1)
        select (id, Build(id, entry.Item)));

    private static Row Build(int id, Product product)
    {
        // Free and advert products share kFree and differ in price_type; a paid one is kImmediate
        // unless it is a pass.
        var row = Row.Of(new
        {
            title = "shop." + product.Name,
            mail_description = "shop.delivery",
            buy_type = product.Kind,
            buy_count = product.Limit,
            price_type = product.Dollars switch
            {
                Free => ShopPriceType.Free,
                Advert => ShopPriceType.Ad,
                _ => ShopPriceType.IAP,
            },
            iapType = product.Dollars <= Free ? IAPType.kFree : product.Kind == kPass ? IAPType.kPass : IAPType.kImmediate,
        }).WithRewards("reward#type", "reward#target", "reward#amount", product.Contents);

        // The result of With is dropped, so this step relies on With changing the row itself.
        // Products other than offers leave Stage at 0 and skip it.
        if (product.Stage > 0)
            row.With(new { appearType = AppearsAtStage, appearParam = product.Stage, appearTime = OfferMinutes });
        // Only paid products get store ids and prices. For 5 dollars the texts are "$4.99" and
        // "₩7,000"; the invariant culture keeps that comma the same on every machine.
        return product.Dollars <= Free ? row : row.With(new
        {
            google = $"lumenfall.product.{id}",
            apple = $"lumenfall.product.{id}",
            price_en = $"${product.Dollars - 1}.99",
            price_kr = FormattableString.Invariant($"₩{product.Dollars * WonPerDollar:N0}"),
        });
    }
}
