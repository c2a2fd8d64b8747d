/*
 * Tests the content check by damaging content and reading what it reports. The tables are built
 * from the real sources and changed in memory; Check then writes them to a temporary folder, runs
 * the command there and returns its exit code and report. Changes must therefore be made before
 * Check is called. Effects and sounds do not come from those tables, so their rules are run
 * directly on a GameContent with broken resources.
 */
using Lumenfall.Art.Effects;
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Tools.Content;

namespace Lumenfall.Tools.Tests;

/// <summary>Breaks one cell of the real content at a time; the check must fail and say where.</summary>
public sealed class CheckContentTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumenfall-content").FullName;
    /// <summary>
    /// Built again for each test, so a broken cell cannot leak into the next case. Table name, row
    /// and column are successive keys.
    /// </summary>
    private readonly Dictionary<string, Row> tables = ContentFiles.Build(ContentFolders.Texts);

    public CheckContentTests()
    {
        // Check writes the tables here with File.WriteAllText, which creates no directories.
        Directory.CreateDirectory(Path.Combine(folder, "LogicData"));
        File.WriteAllText(Path.Combine(folder, "Version.txt"), "1.2.3");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheShippedSourcesKeepEveryRule()
    {
        // The other cases rest on this one: as the untouched content gives exit code 0, a failure
        // there comes from the change made. The report is passed as the message, so a failing run
        // shows the broken rules.
        var (exitCode, report) = Check();
        Assert.True(exitCode == 0, report);
    }

    /// <param name="cell">A table, then the keys down to the cell.</param>
    /// <param name="value">The cell's new value; null removes it.</param>
    [Theory]
    [InlineData("Scene/3/uiList/116", null, "Scene, row 3: uiList lacks kPostPopup")]
    [InlineData("GameConstants/RuneMenuUnlockID", 14, "GameConstants: two unlock notices")]
    [InlineData("GameConstants/CriDmgLevel", 99, "GameConstants: a critical damage")]
    [InlineData("GameConstants/Gacha33Cost", 99_999, "MainQuest, row 11: must pay at least 99999 Cash")]
    [InlineData("GameConstants/SkillMenuUnlockID", 10, "MainQuest, row 9: asks for SkillUse while that is locked")]
    [InlineData("GameConstants/HPRecoveryLevel", 50, "asks for kHPRecovery before level 50")]
    [InlineData("StageStatusData/17", null, "StageStatusData: ids must run from 0")]
    [InlineData("StageStatusData/299", null, "StageStatusData: needs at least 300 stages, not 299")]
    [InlineData("DungeonStatusData/2004/stage_prefab", "DungeonGold", "DungeonStatusData: each dungeon needs a map of its own")]
    [InlineData("SkillData/120", null, "SkillData, row 100: needs at least 20 levels, not 19")]
    [InlineData("StageStatusData/3/boss_monster_hp", null, "StageStatusData, row 3: needs a map")]
    [InlineData("StageStatusData/3/normal_monster_gold", 2.5, "StageStatusData, row 3: gold and experience must be whole")]
    [InlineData("DungeonStatusData/2004/boss_monster_gold", 5.0, "DungeonStatusData, row 2004: monsters must give no gold")]
    [InlineData("InfiniteStage/0/reward1id", 502, "InfiniteStage, row 0: there is no Item 502")]
    [InlineData("LevelData/2/nextLevelExp", 1e6, "LevelData, row 10: this level must fall after summons")]
    [InlineData("LevelData/10/reward3type", 0, "LevelData, row 10: the costume tutorial needs a second costume")]
    [InlineData("LevelData/25/reward3type", 0, "EquipmentData, row 30004: no reward gives this costume")]
    [InlineData("StatusData/2/upgradecost", 1000, "MainQuest, row 6: must pay at least")]
    [InlineData("StatusData/4/maxlevel", 5000, "StatusData, row kCriPer: a chance must stay")]
    [InlineData("EquipmentData/10009/value1", 0.01, "EquipmentData, row 10009: must be stronger")]
    [InlineData("EquipmentData/20002/icon", "shield_2", "row 20002: there is no sprite EquipmentIcons/shield_2")]
    [InlineData("EquipmentData/30003/prefab", "Pirate", "row 30003: there is no template Prefabs/PlayerCharacter/Pirate")]
    [InlineData("StageStatusData/3/boss_prefab", "Nobody", "row 3: there is no template Prefabs/EnemyCharacter/Nobody")]
    [InlineData("SkillData/120/CoolTime", 0.8, "SkillData, row 100: a reduced cooldown must outlast the clip")]
    [InlineData("SkillData/705/Value3", 0.0, "SkillData, row 700: the heal needs")]
    [InlineData("SkillData/201/UnlockLevel", 1, "SkillData: two skills unlock at one level")]
    [InlineData("RuneData/305/UpgradeProb", 70.0, "RuneData, row 300: every level needs")]
    [InlineData("BuffLevelData/30/value", 1.0, "BuffLevelData, row kCoolTime: a value is out of")]
    [InlineData("SummonLevelData/4/randomid", 201, "RandomTable, row 201: weights must sum to 10000")]
    [InlineData("MainQuest/3/type", 15, "MainQuest, row 3: the tutorial needs this to be HPUp")]
    [InlineData("MainQuest/200/param", 300, "MainQuest, row 200: that clear cannot be counted")]
    [InlineData("MainQuest/14/itemtype", 102, "MainQuest, row 14: must pay EquipmentEnhancementStone for the EquipUpgrade")]
    [InlineData("MainQuest/31/type", 2, "MainQuest, row 31: must be GoldDungeonTotalClear, right after it opens")]
    [InlineData("MainQuest/20/rewardtype", 301, "MainQuest, row 20: reward type 301 is not allowed")]
    [InlineData("MissionData/32308", null, "needs a GoldDungeonTotalClear achievement")]
    [InlineData("MissionData/1011/clearamount", 99, "MissionData, row 1011: asks for more missions")]
    [InlineData("MissionData/1001/icon", null, "MissionData.xml: row 1001")]
    [InlineData("ShopData/502/google", "lumenfall.product.501", "ShopData, row 502: a store product needs")]
    [InlineData("ShopData/602", null, "PassData, row 201: iapID is no pass product")]
    [InlineData("AttendanceData/11/EndTime", "0", "AttendanceData, row 11: needs days, and an end")]
    [InlineData("SpecialEventData/2/premission", 2, "SpecialEventData, row 2: premission must be an earlier goal")]
    [InlineData("StringBag_th/ui.notnow", null, "StringBag_th, row ui.notnow: the text is missing")]
    [InlineData("StringBag_es/quest.atkup", "Ataque a {1}", "StringBag_es, row quest.atkup: its placeholders differ")]
    [InlineData("StringBag_jp/ui.notnow", "{", "StringBag_jp, row ui.notnow: has a stray brace")]
    [InlineData("StringBag_en/ui.notnow", "<color=#cc0000>No", "row ui.notnow: a colour must be written with #lco")]
    [InlineData("StringBag_en/skill.100.desc", "{4}", "SkillData, row 100: \"skill.100.desc\" is given only 4 values")]
    [InlineData("StringBag_en/weapon.10005.name", null, "EquipmentData, row 10005: there is no text")]
    public void ABrokenCellIsReportedByFileAndRow(string cell, object? value, string expected)
    {
        string[] keys = cell.Split('/');
        // Walks from the table to the row that holds the cell. For "Scene/3/uiList/116" the middle
        // keys are 3 and uiList, and 116 is left as the cell. For "GameConstants/CriDmgLevel"
        // there are no middle keys, so the table itself is the row.
        var row = keys[1..^1].Aggregate(tables[keys[0]], (parent, key) => (Row)parent[key]);
        // Remove must return true, or a mistyped key would leave the content unchanged. A mistyped
        // key in the other branch adds a cell, and the case then fails for want of the expected
        // text.
        if (value is null) Assert.True(row.Remove(keys[^1]));
        else row[keys[^1]] = value;

        // The report may name another table than the one changed: raising Gacha33Cost in
        // GameConstants is reported at row 11 of MainQuest, whose reward no longer covers the
        // price.
        AssertReports(expected);
    }

    [Fact]
    public void AFirstSummonThatRarelyBeatsTheStartingWeaponIsReported()
    {
        // Nine in ten of grade 1, nearly all of the first subgrade: once in 116 times, all 35 draws are the weakest item.
        (string Table, int[] Weights)[] chances = [("101", [9000, 1000, 0, 0, 0, 0, 0]), ("201", [97, 1, 1, 1])];
        foreach (var (table, weights) in chances)
        {
            // Zip pairs weights with rows in table order and stops at the shorter list, so each
            // array should have one weight per row. The totals are 10000 for table 101 and 100 for
            // table 201.
            foreach (var (outcome, weight) in ((List<Row>)tables["RandomTable"][table]).Zip(weights)) outcome["prob"] = weight;
        }

        AssertReports("SummonLevelData, row 1: the first 35 summons too often draw nothing better");
    }

    [Fact]
    public void TwoTextKeysWithOneHashAreReported()
    {
        // The hash mixes every other character as h * 33 ^ c, so a search of short keys soon finds a pair.
        var keys = from first in Enumerable.Range('A', 58)
                   from last in Enumerable.Range('A', 58)
                   select $"{(char)first}.{(char)last}";
        // The 58 characters from A to z give 3364 keys. The first group with more than one key is
        // added whole, and First throws if the keys hold no such pair.
        foreach (string key in keys.GroupBy(key => Library.TextHash.Of(key)).First(group => group.Count() > 1))
            tables["StringBag_en"][key] = "Twin";

        AssertReports("key hash");
    }

    [Fact]
    public void AKeyThatOnlyTheCodeKnowsIsReported()
    {
        // Only the last string may be reported. The others are an existing key, a prefix completed
        // at run time and a name with an underscore instead of a dot.
        File.WriteAllText(Path.Combine(folder, "Screen.cs"),
            """Show("ui.notnow", "ui.grade." + grade, "ui_levelup", "ui.nowhere");""");

        // Running this rule alone lets the whole report be compared, including the count of broken
        // rules; a finding on one of the other strings would change it.
        Assert.Equal((1, "Screen.cs: there is no text \"ui.nowhere\"\nBroken rules: 1"), Check([new CodeKeyRule(folder)]));
    }

    [Fact]
    public void BrokenEffectsAndSoundsAreReported()
    {
        var (content, findings) = (new GameContent(ContentFolders.Content), new Findings());
        // ToDictionary makes a copy, so the shared templates stay intact for other tests. The
        // tuple assignment reads both effects before it writes either, which makes it a true swap.
        var effects = EffectTemplates.All.ToDictionary();
        (effects[EffectType.HitEffect], effects[EffectType.EternityBuff]) =
            (effects[EffectType.EternityBuff], effects[EffectType.HitEffect]);
        effects.Remove(EffectType.FullHeal);
        // Registered under the path that battle code uses for the effect box, so the rule meets
        // the broken set. The sound below is replaced by a string, which is no clip.
        content.Resources.AddTemplate(BattlePaths.EffectBox, () => new Node("Box", new EffectBox(effects)));
        content.Resources.Add("Sounds/SFX/ui_gacha", () => "not a clip");

        // Both rules add to one Findings, so the assertions below cover them together.
        new EffectRule().Check(content, findings);
        new SoundRule().Check(content, findings);

        string[] expected =
            ["HitEffect: is never taken", "EternityBuff: is attached", "FullHeal: the effect is", "ui_gacha: there"];
        // The swap accounts for two findings, the removed effect and the false clip for one each.
        // Each part must match exactly one line, and the equal count then rules out further
        // findings.
        Assert.All(expected, part => Assert.Single(findings.Lines, line => line.Contains(part)));
        Assert.Equal(expected.Length, findings.Lines.Count);
    }

    private void AssertReports(string expected)
    {
        var (exitCode, report) = Check();
        // The text is compared before the exit code because its failure message shows the report,
        // which tells more than a wrong number. Findings besides the expected one are accepted.
        Assert.Contains(expected, report);
        Assert.Equal(1, exitCode);
    }

    private (int ExitCode, string Report) Check(IEnumerable<IContentRule>? rules = null)
    {
        // The tables reach the disk only here, so a cell changed after this point would not be
        // checked.
        foreach (var (path, text) in ContentFiles.Stale(tables, Path.Combine(folder, "LogicData"))) File.WriteAllText(path, text);
        // A fixed line ending keeps the report the same on each platform; one test compares it
        // with a literal "\n".
        var log = new StringWriter { NewLine = "\n" };
        // Tuple elements are evaluated from left to right, so the command has filled the log
        // before it is read. Trim removes the final line break.
        return (CheckContentCommand.Run(folder, rules ?? CheckContentCommand.Rules, log), log.ToString().Trim());
    }
}
