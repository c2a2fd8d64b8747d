namespace RZCore.Logic;

/// <summary>One step of the main quest.</summary>
public sealed class MainQuestData(int id, PList row)
{
    public int id { get; } = id;
    public string desc { get; } = row.Required<string>("desc");

    /// <summary>A <see cref="MissionClearType"/>.</summary>
    public int type { get; } = row.Required<int>("type");

    /// <summary>The stat level, stage or total of clears to reach, for goals of those kinds.</summary>
    public int param { get; } = row.Required<int>("param");

    public int amount { get; } = row.Required<int>("amount");
    public int rewardtype { get; } = row.Required<int>("rewardtype");
    public int itemtype { get; } = row.Required<int>("itemtype");
    public int rewardamount { get; } = row.Required<int>("rewardamount");
}
