/*
 * Breaks one table at a time and checks that loading it throws an error a designer can act on.
 * Each case writes its file inside the callback given to AssertFails, which passes in the table's
 * name, runs the load and looks for both the file and the cause in the message.
 */
namespace Lumenfall.Core.Tests;

public sealed class LoadFailureTests : IDisposable
{
    private readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void MissingOrMalformedFileIsNamed()
    {
        // The folder holds no tables yet, and the error names the first one the load misses.
        AssertFails("StageStatusData", "Could not find", _ => DesignTables.Load(folder.ContentDirectory));

        File.WriteAllText(folder.Path + "SkillData.xml", "<plist><dict>");
        AssertFails("SkillData", "Unexpected end", _ => new SkillDataStorage(folder.Path, true));

        // This storage reads two files. Only the events are written, so the failure must name the
        // groups.
        AssertFails("SpecialEventGroupData", "Could not find", _ =>
            new SpecialEventStorage(folder.Write("SpecialEventData"), true));
    }

    [Fact]
    public void BadKeysAreNamed()
    {
        AssertFails("RuneData", "\"x1\"", file => new RuneDataStorage(folder.Write(file, ("x1", new { })), true));
        // Both keys parse to 7, and the message quotes the second as it was written.
        AssertFails("EquipmentData", "row 07", file =>
            new EquipmentDataStorage(folder.Write(file, ("7", new { }), ("07", new { })), true));
        // Type 101 is kATK, and a stat may have only one row.
        AssertFails("StatusData", "kATK", file =>
            new StatusDataStorage(folder.WriteRows(file, new { stattype = 101 }, new { stattype = 101 }), true));
        // Neither row gives a passID, so both are repeating tiers of the same pass and the second
        // is refused.
        AssertFails("PassData", "row 2", file =>
            new PassDataStorage(folder.WriteRows(file, new { repeat = 1 }, new { repeat = 1 }), true));
    }

    [Fact]
    public void BadColumnsAreNamed()
    {
        AssertFails("GameConstants", "ChangeNicknamePrice", file => new GameConstantsDataStorage(folder.Write(file), true));
        AssertFails("MainQuest", "row 1: \"desc\"", file =>
            new MainQuestDataStorage(folder.WriteRows(file, new { desc = 1 }), true));
        AssertFails("ShopData", "buy_type", file => new IAPDataStorage(folder.WriteRows(file, new { title = "free" }), true));
        // A channel given as the fraction 0.5 is refused; channels are whole numbers.
        AssertFails("InfiniteStage", "ambientColor", file =>
            new InfiniteStageDataStorage(folder.WriteRows(file, new { ambientColor = new[] { 0.5, 1, 1 } }), true));
        AssertFails("RandomTable", "prob", file =>
            new RandomTableDataStorage(
                folder.Write(file, ("1", new[] { new { rewardtype = 1, rewardid = 1, amount = 1 } })), true));
        // Two bonus types and IDs need two amounts, but there is only one.
        AssertFails("AttendanceData", "BonusAmount", file => new AttendanceDataStorage(folder.WriteRows(
            file, new { BonusType = new[] { 101, 201 }, BonusID = new[] { 1, 2 }, BonusAmount = new[] { 5 } }), true));
        // A quoted number does not pass for an amount, even if it would parse.
        var textAmount = new
        {
            StartTime = "0",
            EndTime = "0",
            Type_Array = new[] { 101 },
            ID_Array = new[] { 1 },
            Amount_Array = new[] { "5" },
        };
        AssertFails("AttendanceData", "\"Amount_Array\" holds a string", file =>
            new AttendanceDataStorage(folder.WriteRows(file, textAmount), true));
    }

    /// <summary>
    /// Both the writing and the loading happen inside the callback, so an exception of another type
    /// from either one fails the test.
    /// </summary>
    private static void AssertFails(string file, string cause, Func<string, object> load)
    {
        var message = Assert.Throws<DesignDataException>(() => load(file)).Message;
        Assert.Contains(file + ".xml", message);
        Assert.Contains(cause, message);
    }
}
