/*
 * Holds one event period with its reward and texts; SpecialEventStorage compares its two times
 * with the clock to find the running event.
 */
namespace RZCore.Logic;

/// <summary>One period during which a special event runs.</summary>
public sealed class SpecialEventGroupData(int id, PList row)
{
    public int id { get; } = id;
    public int rewardtype { get; } = row.Int("rewardtype");
    public int rewardid { get; } = row.Int("rewardid");
    public int rewardamount { get; } = row.Int("rewardamount");
    public DateTime StartTime { get; } = row.Date("StartTime");
    /// <summary>
    /// Exclusive: at this exact moment the period is already over.
    /// </summary>
    public DateTime EndTime { get; } = row.Date("EndTime");
    public string desc { get; } = row.Text("desc");
    public string background { get; } = row.Text("background");
}
