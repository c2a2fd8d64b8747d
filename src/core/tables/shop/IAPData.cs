/*
 * Turns one shop row into a read-only product: its texts, store ids, prices, sale period and
 * rewards. The property initializers read the columns during construction, using ReadDate and
 * ReadRewards where a column needs more than a plain conversion. The enum casts here check
 * nothing; IAPDataStorage rejects an undefined buy_type after construction.
 */
namespace RZCore.Logic;

/// <summary>One product of the shop.</summary>
public sealed class IAPData(int id, PList row)
{
    private const int RewardSlotCount = 4;

    public int ID { get; } = id;
    public string title { get; } = row.Text("title");
    public string mail_description { get; } = row.Text("mail_description");
    public string google { get; } = row.Text("google");
    public string apple { get; } = row.Text("apple");

    /// <summary>A <see cref="ShopPriceType"/>.</summary>
    public int price_type { get; } = row.Int("price_type");

    public IAPType iapType { get; } = (IAPType)row.Int("iapType");

    /// <summary>The filled reward slots only.</summary>
    public IReadOnlyList<RewardInfo> RewardList { get; } = ReadRewards(row);

    public int appearType { get; } = row.Int("appearType");
    public int appearParam { get; } = row.Int("appearParam");
    public int appearConditionMin { get; } = row.Int("appearConditionMin");
    public int appearConditionMax { get; } = row.Int("appearConditionMax");
    public int appearTime { get; } = row.Int("appearTime");
    public IAPBuyType buy_type { get; } = (IAPBuyType)row.Int("buy_type");
    public int subParam { get; } = row.Int("subParam");
    public int buy_count { get; } = row.Int("buy_count");
    /// <summary>
    /// An empty start or end leaves that side of the period open, since the extreme dates lie
    /// before and after any real time.
    /// </summary>
    public DateTime start_time { get; } = ReadDate(row.Text("startTime"), DateTime.MinValue);
    public DateTime end_time { get; } = ReadDate(row.Text("endTime"), DateTime.MaxValue);
    public int base_price { get; } = row.Int("base_price");
    public string price_kr { get; } = row.Text("price_kr");
    public string price_en { get; } = row.Text("price_en");

    // The table has no columns for these.
    public string? mail_sender { get; init; }
    public string? mail_title { get; init; }
    public string? sub_mail_sender { get; init; }

    public override string ToString() => title;

    /// <summary>
    /// Reads the current language at each call, so the price text follows a language change.
    /// Languages other than Korean get price_en.
    /// </summary>
    public string ToPriceString() => Texts.Table.CurrentLanguage == SupportLanguage.kKorean ? price_kr : price_en;

    private static DateTime ReadDate(string text, DateTime whenEmpty) => text.Length == 0 ? whenEmpty : Columns.ParseDate(text);

    /// <summary>
    /// A slot needs both a type and a non-zero amount. With slots 1 and 3 filled the list has two
    /// entries, so a position in it is not a slot number. Columns.Reward runs before the filter,
    /// and so also receives the values of empty slots.
    /// </summary>
    private static List<RewardInfo> ReadRewards(PList row) =>
    [
        .. from slot in Enumerable.Range(1, RewardSlotCount)
           let type = row.Int($"reward{slot}type")
           let reward = Columns.Reward(type, row.Int($"reward{slot}target"), row.Int($"reward{slot}amount"))
           where type != 0 && reward.Amount != 0
           select reward,
    ];
}
