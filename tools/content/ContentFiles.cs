namespace Lumenfall.Tools.Content;

/// <summary>Everything that belongs in content/LogicData, built from the sources in this folder.</summary>
public static class ContentFiles
{
    /// <summary>The design tables and the text tables by name, without the ".xml".</summary>
    public static Dictionary<string, Row> Build(string textFolder)
    {
        var tables = new Dictionary<string, Row>
        {
            ["Scene"] = SceneTable.Build(),
            ["GameConstants"] = ConstantsTable.Build(),
            ["StageStatusData"] = BattleTables.Stages(),
            ["DungeonStatusData"] = BattleTables.Dungeons(),
            ["InfiniteStage"] = BattleTables.Floors(),
            ["AIOpponentData"] = OpponentTable.Build(),
            ["LevelData"] = GrowthTables.Levels(),
            ["StatusData"] = GrowthTables.Stats(),
            ["RuneData"] = GrowthTables.Runes(),
            ["BuffLevelData"] = GrowthTables.Buffs(),
            ["EquipmentData"] = EquipmentTable.Build(),
            ["SkillData"] = SkillTable.Build(),
            ["SummonLevelData"] = SummonTables.Levels(),
            ["SummonReward"] = SummonTables.Rewards(),
            ["RandomTable"] = SummonTables.Chances(),
            ["MainQuest"] = QuestTable.Build(),
            ["MissionData"] = MissionTable.Build(),
            ["ShopData"] = ShopTable.Build(),
            ["PassData"] = PassTable.Build(),
            ["AttendanceData"] = CalendarTables.Attendance(),
            ["SpecialEventData"] = CalendarTables.EventGoals(),
            ["SpecialEventGroupData"] = CalendarTables.Events(),
        };
        foreach (var (name, table) in TextSources.Read(textFolder)) tables.Add(name, table);
        return tables;
    }

    /// <summary>The files of <paramref name="folder"/> that are missing or out of date, each with its right text.</summary>
    public static List<(string Path, string Text)> Stale(Dictionary<string, Row> tables, string folder) =>
    [
        .. tables
            .Select(table => (Path: Path.Combine(folder, table.Key + ".xml"), Text: PListWriter.Write(table.Value)))
            .Where(file => !File.Exists(file.Path) || File.ReadAllText(file.Path) != file.Text),
    ];
}
