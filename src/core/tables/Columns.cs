using System.Globalization;

namespace RZCore.Logic;

/// <summary>The column forms that several tables share.</summary>
internal static class Columns
{
    private const int RewardSlotCount = 3;
    private const float ChannelMax = 255;

    public static int Int(this PList row, string key) => row.GetValue<int>(key);

    public static float Float(this PList row, string key) => row.GetValue<float>(key);

    public static double Double(this PList row, string key) => row.GetValue<double>(key);

    public static string Text(this PList row, string key) => row.GetValue<string>(key);

    public static Color AmbientColor(this PList row) => row.GetValue<List<object>>("ambientColor").Count == 3
        && row.GetList<int>("ambientColor") is [var red, var green, var blue]
            ? new(red / ChannelMax, green / ChannelMax, blue / ChannelMax, 1)
            : StageStatusData.DefaultAmbientColor;

    /// <summary>A required date; "0" stands for none and reads as the earliest instant.</summary>
    public static DateTime Date(this PList row, string key) =>
        row.Required<string>(key) is var text && text == "0" ? DateTime.MinValue : ParseDate(text);

    /// <summary>Reads a date as UTC whatever the machine's region and zone; one that carries an offset is converted.</summary>
    public static DateTime ParseDate(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    /// <summary>Always three rewards, from column names with {0} for the slot number. An empty slot has type 0.</summary>
    public static List<RewardInfo> RewardSlots(
        this PList row, string type = "reward{0}type", string id = "reward{0}id", string amount = "reward{0}amount")
    {
        return [.. Enumerable.Range(1, RewardSlotCount).Select(slot =>
            Reward(row.Int(Name(type, slot)), row.Int(Name(id, slot)), row.Double(Name(amount, slot))))];

        static string Name(string pattern, int slot) => string.Format(CultureInfo.InvariantCulture, pattern, slot);
    }

    /// <summary>Rewards written as three parallel arrays; the array of types decides how many there are.</summary>
    public static List<RewardInfo> RewardArrays(this PList row, string typesKey, string idsKey, string amountsKey)
    {
        var types = row.GetList<int>(typesKey);
        var ids = row.GetValue<List<object>>(idsKey);
        var amounts = row.GetValue<List<object>>(amountsKey);
        if (ids.Count < types.Count || amounts.Count < types.Count)
            throw new FormatException($"\"{idsKey}\" and \"{amountsKey}\" must be as long as \"{typesKey}\".");

        return [.. types.Select((type, i) =>
            Reward(type, PList.Expect<int>(ids[i], idsKey), Amount(amounts[i], amountsKey)))];
    }

    /// <summary>An amount from any number element; text or a boolean is an error.</summary>
    private static double Amount(object value, string key) => value switch
    {
        int whole => whole,
        float single => single,
        double number => number,
        _ => PList.Expect<double>(value, key),
    };

    public static RewardInfo Reward(int type, int id, double amount) =>
        new() { RewardType = (RewardType)type, TypeID = id, Amount = amount };
}
