using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The skills, each with its levels in file order.</summary>
public sealed class SkillDataStorage : LogicDataStorageBase
{
    public const string FileName = "SkillData";

    public SkillDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, IReadOnlyList<SkillData>> SkillDataDict { get; private set; } =
        ReadOnlyDictionary<int, IReadOnlyList<SkillData>>.Empty;

    public override void Load(PList root) =>
        SkillDataDict = Group(NumberedRows(root, (_, row) => new SkillData(row)), skill => skill.Index);

    /// <summary>The first row of every skill, which holds its unlock conditions.</summary>
    public IEnumerable<SkillData> FirstLevels => SkillDataDict.Values.Select(levels => levels[0]);

    /// <summary>Level 0 gives the skill's first row.</summary>
    public SkillData? GetSkillData(int index, int level) =>
        SkillDataDict.GetValueOrDefault(index)?.FirstOrDefault(row => level == 0 || row.SkillLevel == level);

    public bool IsMaxLevel(SkillData logicData) => GetSkillData(logicData.Index, logicData.SkillLevel + 1) is null;

    public SkillData? GetCostumeSkillData(int id) => FirstLevels.FirstOrDefault(skill => skill.UnlockCostume == id);
}
