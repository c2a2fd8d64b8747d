namespace RZCore.Logic;

/// <summary>The progress of several missions, as one record.</summary>
public sealed class MissionInfoList
{
    public List<MissionInfo> missionInfoList { get; } = [];
}
