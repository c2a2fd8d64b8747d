namespace Lumenfall.Server;

/// <summary>Codes that pay by mail, once an account. They are kept out of the tables, which every client can read.</summary>
internal static class Coupons
{
    private static readonly Dictionary<string, (ItemType Item, int Amount)[]> GoodsByCode = new()
    {
        ["WELCOME"] = [(ItemType.Cash, 1000)],
        ["LUMENFALL"] = [(ItemType.WeaponGachaTicket, 10), (ItemType.ShieldGachaTicket, 10), (ItemType.RuneGachaTicket, 10)],
        ["SHARPEN"] = [(ItemType.EquipmentEnhancementStone, 200), (ItemType.SkillEnhancementStone, 100)],
    };

    public static CouponUseResult Use(Player player, CouponUseRequest request)
    {
        var code = (request.CouponKey ?? "").Trim().ToUpperInvariant();
        var goods = Found(GoodsByCode.GetValueOrDefault(code), kCouponInvalidKey);
        Require(player.Account.UsedCoupons.Add(code), kCouponAlreadyUsedKey);

        Mailbox.Deliver(player, "mail.coupon.gift", goods.Select(good => Reward.Of(good.Item, good.Amount)));
        return new CouponUseResult();
    }
}
