/*
 * Describes one tier of a pass: the gauge value to reach and its free, advert and premium items.
 * PassDataStorage sorts tiers by passID and repeat, and takes the shop row and gauge type of the
 * whole pass from its first tier.
 */
namespace RZCore.Logic;

/// <summary>One tier of one reward pass.</summary>
public sealed class PassData(int id, PList row)
{
    public int ID { get; } = id;
    /// <summary>
    /// Shared by the tiers of one pass, whereas ID belongs to a single row.
    /// </summary>
    public int passID { get; } = row.Int("passID");

    /// <summary>The shop row that opens the premium rewards.</summary>
    public int iapID { get; } = row.Int("iapID");

    /// <summary>
    /// The cast does not check the number: one without a named member is kept, with no exception.
    /// </summary>
    public PassGuageType passGaugeType { get; } = (PassGuageType)row.Int("passGaugeType");

    /// <summary>The gauge value at which the tier opens.</summary>
    public int passGaugeTier { get; } = row.Int("passGaugeTier");

    /// <summary>
    /// Zero places the tier on the ladder; another value makes it the pass's repeating tier.
    /// </summary>
    public int repeat { get; } = row.Int("repeat");
    public int freeItemType { get; } = row.Int("freeItemType");
    public int freeItemID { get; } = row.Int("freeItemID");
    public int freeItemCount { get; } = row.Int("freeItemCount");
    public int adItemType { get; } = row.Int("adItemType");
    public int adItemID { get; } = row.Int("adItemID");
    public int adItemCount { get; } = row.Int("adItemCount");
    public int premiumItemType01 { get; } = row.Int("premiumItemType01");
    public int premiumItemID01 { get; } = row.Int("premiumItemID01");
    public int premiumItemCount01 { get; } = row.Int("premiumItemCount01");
    public int premiumItemType02 { get; } = row.Int("premiumItemType02");
    public int premiumItemID02 { get; } = row.Int("premiumItemID02");
    public int premiumItemCount02 { get; } = row.Int("premiumItemCount02");
}
