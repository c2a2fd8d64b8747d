namespace RZClient.Logic;

public sealed partial class StringBagStorage
{
    private const string DaysKey = "ui_messege_remaintime_date";
    private const string HoursKey = "ui_messege_remaintime_hour";
    private const string MinutesKey = "ui_messege_remaintime_min";
    private const string SecondsKey = "ui_messege_remaintime_sec";
    private const string UnderKey = "ui_messege_remaintime_hour_under";

    /// <summary>The time until, or else since, an instant in its largest whole unit; empty below one second.</summary>
    public string GetRemainTimeString(DateTime time, bool isRemain)
    {
        var ahead = time - TimeUtility.ServerBaseUtcNow;
        return (isRemain ? ahead : -ahead) switch
        {
            { Days: >= 1 and var days } => GetString(DaysKey, days),
            { Hours: >= 1 and var hours } => GetString(HoursKey, hours),
            { Minutes: >= 1 and var minutes } => GetString(MinutesKey, minutes),
            { Seconds: >= 1 and var seconds } => GetString(SecondsKey, seconds),
            _ => "",
        };
    }

    /// <summary>The time until an instant in days or hours, or "under an hour".</summary>
    public string GetRemainTimeString(DateTime time) => (time - TimeUtility.ServerBaseUtcNow) switch
    {
        { Days: >= 1 and var days } => GetString(DaysKey, days),
        { Hours: >= 1 and var hours } => GetString(HoursKey, hours),
        _ => $"{GetString(HoursKey, 1)} {GetString(UnderKey)}",
    };

    /// <summary>A stat's label, or its member name if it has none.</summary>
    /// <param name="statType">The stat.</param>
    /// <param name="calType">True for the wording of a bonus to final attack or HP.</param>
    public string GetStatText(StatType statType, bool calType = false)
    {
        var key = statType switch
        {
            StatType.kATK => calType ? "ui.stat.finalatk" : "ui.stat.atk",
            StatType.kHP => calType ? "ui.stat.finalhp" : "ui.stat.hp",
            StatType.kHPRecovery => "ui.stat.hprecovery",
            StatType.kCriDMG => "ui.stat.cridmg",
            StatType.kCriPer => "ui.stat.criper",
            StatType.kSuperCriDMG => "ui.stat.supercridmg",
            StatType.kSuperCriPer => "ui.stat.supercriper",
            _ => null,
        };
        return key is null ? statType.ToString() : GetString(key) ?? "";
    }
}
