/*
 * Writes a full set of small tables into a scratch folder and then starts a headless host on it,
 * with a fake clock and an in-memory device. Tests may rewrite tables through Folder and load
 * again. Disposing ends the host before its content is deleted.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Core.Tests;

/// <summary>A headless world over empty tables, a daily reset at 09:00 and a handful of English and Korean texts.</summary>
public sealed class SmallGame : IDisposable
{
    /// <summary>
    /// An absent file makes a load fail, whereas one with an empty dict gives a table without rows.
    /// </summary>
    private static readonly string[] EmptyTables =
    [
        "StageStatusData", "SkillData", "EquipmentData", "LevelData", "StatusData", "RuneData", "SummonLevelData",
        "RandomTable", "SummonReward", "MissionData", "MainQuest", "DungeonStatusData", "BuffLevelData", "AIOpponentData",
        "ShopData", "PassData", "AttendanceData", "SpecialEventData", "SpecialEventGroupData", "Scene",
        "InfiniteStage", "StringBag_tc", "StringBag_pt",
    ];

    public SmallGame(string deviceLanguage = "en-GB")
    {
        foreach (var table in EmptyTables) Folder.Write(table);
        // GameConstants cannot be left empty, because its load fails without ChangeNicknamePrice.
        Folder.Write("GameConstants", ("DailyRefreshTime", 9), ("ChangeNicknamePrice", 100));
        // The empty Korean text has an English counterpart, and "blank" is empty in English too,
        // so tests can tell the two cases apart.
        Folder.Write("StringBag_kr", ("hello", "안녕"), ("untranslated", ""));
        Folder.Write(
            "StringBag_en",
            ("hello", "Hello"), ("untranslated", "English"), ("blank", ""), ("marked", @"#lcocc0000#rcoRed#cc\n#lpb#rp"),
            ("ui.stat.finalhp", "Final HP"), ("ui_messege_remaintime_date", "{0}d"), ("ui_messege_remaintime_hour", "{0}h"),
            ("ui_messege_remaintime_min", "{0}m"), ("ui_messege_remaintime_sec", "{0}s"),
            ("ui_messege_remaintime_hour_under", "or less"));

        var services = new HostServices
        {
            Clock = new FakeTimeProvider(HeadlessHost.DefaultStart),
            Device = new MemoryDevice { Language = deviceLanguage },
        };
        // The host comes last, when the tables it is pointed at are already on disk.
        Host = new HeadlessHost(services.Provide(new ContentLocation(Folder.ContentDirectory)));
    }

    public TableFolder Folder { get; } = new();

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
    }
}
