namespace RZCore.Logic;

/// <summary>One daily, weekly or achievement mission.</summary>
public sealed class MissionData(int id, PList row)
{
    public int id { get; } = id;

    /// <summary>A <see cref="MissionType"/>.</summary>
    public int mtype { get; } = row.Required<int>("missiontype");

    public int group { get; } = row.Required<int>("group");
    public int premission { get; } = row.Required<int>("premission");
    public string icon { get; } = row.Required<string>("icon");
    public string title { get; } = row.Required<string>("title");
    public string desc { get; } = row.Required<string>("desc");

    /// <summary>A <see cref="MissionClearType"/>.</summary>
    public int cleartype { get; } = row.Required<int>("cleartype");

    public int clearamount { get; } = row.Required<int>("clearamount");
    public int rewardtype { get; } = row.Required<int>("rewardtype");
    public int rewardid { get; } = row.Required<int>("rewardid");
    public int rewardamount { get; } = row.Required<int>("rewardamount");
    public string google { get; } = row.Required<string>("achievementGoogle");
    public string apple { get; } = row.Required<string>("achievementApple");

    /// <summary>Whether this is the reward for completing the other missions of its type.</summary>
    public bool IsGroupBonus => group == -1;
}
