using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The special events: their goals from one file and their periods from another.</summary>
public sealed class SpecialEventStorage : LogicDataStorageBase
{
    public const string EventDataFileName = "SpecialEventData";
    public const string GroupDataFileName = "SpecialEventGroupData";

    public SpecialEventStorage(string path, bool useLocalData)
    {
        LoadTable(path, useLocalData, EventDataFileName);
        ReadFile(FileIn(path, GroupDataFileName), root =>
            GroupDataList = NumberedRows(root, (id, row) => new SpecialEventGroupData(id, row)));
    }

    /// <summary>The goals of each period, by the period's id.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<SpecialEventData>> SkillDataDict { get; private set; } =
        ReadOnlyDictionary<int, IReadOnlyList<SpecialEventData>>.Empty;

    public IReadOnlyList<SpecialEventGroupData> GroupDataList { get; private set; } = [];

    public override void Load(PList root) =>
        SkillDataDict = Group(NumberedRows(root, (id, row) => new SpecialEventData(id, row)), goal => goal.group);

    /// <summary>The first period that is running by the world's clock.</summary>
    public SpecialEventGroupData? GetAbleGroupData() => GetAbleGroupData(TimeUtility.UtcNow);

    /// <summary>The first period that is running at <paramref name="now"/>.</summary>
    public SpecialEventGroupData? GetAbleGroupData(DateTime now) =>
        GroupDataList.FirstOrDefault(period => period.StartTime <= now && now < period.EndTime);

    public SpecialEventGroupData? GetGroupData(int id) => GroupDataList.FirstOrDefault(period => period.id == id);

    public IReadOnlyList<SpecialEventData> GetGroupList(int group) => SkillDataDict.GetValueOrDefault(group, []);

    public SpecialEventData? GetEventData(int group, int id) => GetGroupList(group).FirstOrDefault(goal => goal.id == id);
}
