namespace Lumenfall.Headless.Chaos;

// Each kind of crossing comes in turn until the run has reached it once, so a short run reaches them all; then chance picks.
internal sealed partial class StoreCrossings
{
    /// <summary>What a visit may do before it opens the shop, by the count that shows it reached.</summary>
    private static readonly string[] BeforeVisits =
        ["promotions", "store_packs_across_daily_resets", "store_packs_across_weekly_resets"];

    /// <summary>What a purchase may meet, by the count that shows it reached.</summary>
    private static readonly string[] InPurchases =
        ["store_taps_after_unheard_sales", "store_sales_on_another_device", "store_kills_after_confirm"];

    /// <summary>This run's order of the kinds, drawn once.</summary>
    private string[]? order;

    /// <summary>The first kind of <paramref name="kinds"/>, in this run's order, that the run has not reached yet.</summary>
    private string? Owed(string[] kinds)
    {
        if (order is null)
        {
            order = [.. BeforeVisits, .. InPurchases];
            random.Shuffle(order);
        }

        return Array.Find(order, kind => kinds.Contains(kind) && !trial.Counts.ContainsKey(kind));
    }
}
