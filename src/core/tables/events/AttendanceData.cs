/*
 * Turns one calendar row into its period, its bonus rewards and a map from day number to reward,
 * from which the length of the calendar follows.
 */
namespace RZCore.Logic;

/// <summary>One attendance calendar.</summary>
public sealed class AttendanceData(int id, PList row)
{
    public int ID { get; } = id;
    public int AttendanceType { get; } = row.Int("AttendanceType");
    /// <summary>
    /// Only the number 1 means repeating; another number gives false.
    /// </summary>
    public bool isRepeat { get; } = row.Int("isRepeat") == 1;

    /// <summary>Given with the last day.</summary>
    public IReadOnlyList<RewardInfo> BonusList { get; } = row.RewardArrays("BonusType", "BonusID", "BonusAmount");

    public DateTime StartTime { get; } = row.Date("StartTime");
    public DateTime EndTime { get; } = row.Date("EndTime");
    public string Background { get; } = row.Text("Background");

    /// <summary>The reward of each day, counted from 1.</summary>
    public IReadOnlyDictionary<int, RewardInfo> PackageIndexDict { get; } =
        row.RewardArrays("Type_Array", "ID_Array", "Amount_Array").Index().ToDictionary(day => day.Index + 1, day => day.Item);

    /// <summary>
    /// Keys run from 1 to this count: three rewards give days 1, 2 and 3.
    /// </summary>
    public int MaxDay => PackageIndexDict.Count;
}
