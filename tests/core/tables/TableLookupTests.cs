/*
 * Writes a few rows per table, builds the storage over them and checks what its lookups return.
 * The rows are chosen around the edges: absent columns, repeated keys, ties and values outside the
 * table. WriteRows keys rows from 1, so an expected id is the position of the row in the call.
 * Each test gets its own folder, deleted on disposal.
 */
namespace Lumenfall.Core.Tests;

public sealed class TableLookupTests : IDisposable
{
    private readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AmbientColorNeedsExactlyThreeChannels()
    {
        var stages = new StageStatusDataStorage(folder.WriteRows(
            "StageStatusData", new { ambientColor = new[] { 255, 128, 0 } }, new { ambientColor = new[] { 1, 2 } }), true);

        // Channels run from 0 to 255 and are divided by 255, and alpha is 1. The second row has
        // only two channels and falls back to the default colour as a whole, while a stage without
        // a row gives null.
        Assert.Equal(new(1, 128 / 255f, 0, 1), stages.GetStageStatusData(1)?.ambientColor);
        Assert.Equal(StageStatusData.DefaultAmbientColor, stages.GetStageStatusData(2)?.ambientColor);
        Assert.Null(stages.GetStageStatusData(3));
    }

    /// <summary>
    /// Difficulties 1 to 3 have monsters of strength 10, 20 and 30. At 20 and 20 the hero ties with
    /// the second and loses to the third, so 2 is recommended. With 5 and 30 the one weak stat
    /// already loses to the first, and the answer stays at 1 instead of dropping to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(20, 20, 2)]
    [InlineData(5, 30, 1)]
    public void RecommendsTheDifficultyBelowTheFirstThatOutmatchesTheHero(double hp, double attack, int expected)
    {
        static object Row(int n) => new { difficult = n, normal_monster_atk = 10 * n, normal_monster_hp = 10 * n };
        var dungeons = new DungeonStatusDataStorage(folder.WriteRows("DungeonStatusData", Row(1), Row(2), Row(3)), true);

        Assert.Equal(expected, dungeons.GetRecommandLevel(DungeonType.Gold, hp, attack));
        // The rows name no dungeon type and count as gold, so the rune dungeon has none.
        Assert.Null(dungeons.GetDungeonData(DungeonType.Rune, 1));
    }

    [Fact]
    public void LevelsFollowFileOrderAndAlwaysHaveThreeRewardSlots()
    {
        // The keys are not read as levels: "9" becomes level 1 and "first?" level 2. The amount is
        // larger than an int can hold.
        var levels = new LevelDataStorage(folder.Write(
            "LevelData", ("9", new { reward2type = 101, reward2id = 102, reward2amount = 5e12 }), ("first?", new { })), true);

        // Only the second slot is given, yet the others are present with amount 0, so callers can
        // index all three.
        Assert.Equal([0, 5e12, 0], levels.GetLevelData(1)?.Rewards.Select(reward => reward.Amount));
        Assert.Equal((false, true), (levels.IsMaxLevel(1), levels.IsMaxLevel(2)));
        // Levels count from 1, so 0 and 3 lie just outside the two rows.
        Assert.All([0, 3], level => Assert.Null(levels.GetLevelData(level)));
    }

    [Fact]
    public void StatsGrowByTheirFactors()
    {
        var stats = new StatusDataStorage(folder.WriteRows("StatusData", new
        {
            stattype = 101,
            statvalue = 10,
            statvalueincrease = 1.1,
            upgradecost = 100,
            upgradecostincrease = 1.5,
            maxlevel = 3,
        }), true);

        // Level 1 has the base value, so level 3 applies the factor twice: 10 * 1.1 * 1.1 = 12.1.
        // The cost grows the same way, 100 * 1.5 * 1.5 = 225.
        Assert.Equal(12.1, stats.GetStatusBaseValue(StatType.kATK, 3), 9);
        Assert.Equal(225, stats.GetStatusUpgradeCost(StatType.kATK, 3));
        Assert.True(stats.IsMaxUpgradeLevel(StatType.kATK, 3));
        // A stat without a row is worth 0 and does not count as maxed, however high the level.
        Assert.Equal((0, false), (stats.GetStatusBaseValue(StatType.kHP, 3), stats.IsMaxUpgradeLevel(StatType.kHP, 99)));
    }

    [Fact]
    public void FirstOfTwoOpponentsWithOneIdWins()
    {
        // Both keys parse to 7. This table keeps the first row, where the equipment table refuses
        // the second.
        var table = new AIOpponentDataStorage(
            folder.Write("AIOpponentData", ("7", new { Name = "Ash" }), ("07", new { Name = "Elm" })), true);

        Assert.Equal("Ash", Assert.Single(table.AIOpponentDataDict).Value.Name);
    }

    [Fact]
    public void SkillsAndRunesAreGroupedByIndex()
    {
        var skills = new SkillDataStorage(folder.WriteRows("SkillData",
            new { Index = 9, SkillLevel = 2 },
            new { Index = 4, SkillLevel = 1, UnlockCostume = 30002 },
            new { Index = 9, SkillLevel = 3 }), true);
        var runes = new RuneDataStorage(folder.WriteRows("RuneData",
            new { Index = 100, RuneLevel = 1, CalculateType1 = 200 }, new { Index = 100, RuneLevel = 2 }), true);

        // Groups stand in the order in which their index first appears, even when their rows are
        // not adjacent.
        Assert.Equal([9, 4], skills.SkillDataDict.Keys);
        // Zero picks the first row of the group, whose own level is 2.
        Assert.Equal(2, skills.GetSkillData(9, 0)?.SkillLevel);
        Assert.Equal([false, true], skills.SkillDataDict[9].Select(skills.IsMaxLevel));
        Assert.Equal(4, skills.GetCostumeSkillData(30002)?.Index);
        Assert.Equal(StatCalculateType.PercentageAdd, runes.GetRuneData(100, 0)?.StatCalculateType1);
        // Only the exact last level counts as the maximum, so 3 does not. An index without runes
        // counts as maxed.
        Assert.Equal((true, false, true), (runes.IsMaxLevel(100, 2), runes.IsMaxLevel(100, 3), runes.IsMaxLevel(200, 1)));
    }

    [Fact]
    public void GroupBonusesAreKeptApartFromOrdinaryMissions()
    {
        string[] numbers = ["premission", "cleartype", "clearamount", "rewardtype", "rewardid", "rewardamount"];
        // Fills all remaining columns with neutral values, so that rows differ only in type and
        // group.
        string[] texts = ["icon", "title", "desc", "achievementGoogle", "achievementApple"];
        (string, object)[] Mission(int type, int group) =>
        [
            ("missiontype", type), ("group", group),
            .. numbers.Select(key => (key, (object)1)), .. texts.Select(key => (key, (object)"")),
        ];
        var missions = new MissionDataStorage(
            folder.WriteRows("MissionData", Mission(1, -1), Mission(2, 1), Mission(1, 1)), true);

        // Group -1 marks the bonus for a whole type. Row 1 is therefore left out of the ordinary
        // daily missions and returned as their reward, while GetDailyMissionData gives both.
        Assert.Equal([3], missions.GetMissionDataByType(MissionType.Daily).Select(row => row.id));
        Assert.Equal([1], missions.GetMissionDataReward(MissionType.Daily).Select(row => row.id));
        Assert.Equal([1, 3], missions.GetDailyMissionData().Select(row => row.id));
    }

    [Fact]
    public void RepeatingTierIsNoPartOfTheLadder()
    {
        var passes = new PassDataStorage(folder.WriteRows("PassData",
            new { passID = 1, iapID = 5 }, new { passID = 1, repeat = 1 }, new { passID = 1, iapID = 6 },
            new { passID = 2, repeat = 1 }), true);

        // Row 2 repeats, so the ladder of pass 1 is rows 1 and 3. The group takes its iapID from
        // the first of them.
        Assert.Equal([1, 3], passes.GetPassDataList(1)?.Select(tier => tier.ID));
        Assert.Equal((2, 5), (passes.RepeatPassDict[1].ID, passes.PassGroupDataDict[1].iapID));
        // Pass 2 has only a repeating tier, so it has no ladder at all.
        Assert.Null(passes.GetPassDataList(2));
    }

    [Fact]
    public void ShopDropsEmptySlotsAndReadsDatesTheSameInAnyRegion()
    {
        using var culture = new ForeignCulture();
        var shop = new IAPDataStorage(folder.WriteRows("ShopData",
            new { buy_type = 5, google = "gems", reward1type = 101, reward2amount = 5, reward4type = 101, reward4amount = 9 },
            new { buy_type = 8, google = "gift", endTime = "05/01/2030 09:00" }), true);

        // Slot 1 lacks an amount and slot 2 a type, so both are dropped; only slot 4 is complete.
        Assert.Equal(9, Assert.Single(shop.IAPDataDict[1].RewardList).Amount);
        // Absent dates leave the offer open on both sides.
        Assert.Equal((DateTime.MinValue, DateTime.MaxValue), (shop.IAPDataDict[1].start_time, shop.IAPDataDict[1].end_time));
        // The month comes first in the file, so this is 1 May. Read by the thread's region it
        // would be 5 January.
        Assert.Equal((new DateTime(2030, 5, 1, 9, 0, 0), 2), (shop.FindPromotionData("gift", out var id)?.end_time, id));
        // The product exists, but its buy_type is not a promotion.
        Assert.Null(shop.FindPromotionData("gems", out _));
        // A type without products still has an empty list, so indexing it does not throw.
        Assert.Empty(shop.DataList[IAPBuyType.kDaily]);
    }

    [Fact]
    public void CalendarDaysCountFromOne()
    {
        var calendar = new AttendanceDataStorage(folder.WriteRows("AttendanceData", new
        {
            Type_Array = new[] { 101, 201 },
            ID_Array = new[] { 102, 10001, 7 },
            Amount_Array = new object[] { 1500, 1.0 },
            StartTime = "0",
            EndTime = "2099-01-01 09:00:00",
        }), true).AttendanceDataDict[1];

        var days = calendar.PackageIndexDict;
        // The third ID has no matching type or amount and adds no day.
        Assert.Equal((2, 1500, 10001), (calendar.MaxDay, days[1].Amount, days[2].TypeID));
        // A time of "0" means no limit.
        Assert.Equal(DateTime.MinValue, calendar.StartTime);
        Assert.Equal((9, DateTimeKind.Utc), (calendar.EndTime.Hour, calendar.EndTime.Kind));
    }

    [Fact]
    public void EventRunsFromItsStartUntilJustBeforeItsEnd()
    {
        folder.WriteRows("SpecialEventData", new { group = 2, rewardamount3 = 4 });
        var periods = folder.WriteRows("SpecialEventGroupData",
            new { StartTime = "2030-01-02", EndTime = "2030-01-03" }, new { StartTime = "2030-01-02", EndTime = "2030-01-04" });
        var events = new SpecialEventStorage(periods, true);

        // Both periods cover 2 January, and the first in the file wins. It ends as 3 January
        // begins, which leaves that day to the second, and on 4 January that one is over too.
        Assert.Equal([null, 1, 2, null], Enumerable.Range(1, 4).Select(day => events.GetAbleGroupData(new(2030, 1, day))?.id));
        // The column rewardamount3 lands at index 2.
        Assert.Equal(4, events.GetEventData(2, 1)?.Rewards[2].Amount);
        Assert.Empty(events.GetGroupList(1));
    }

    [Fact]
    public void SkillSlotsOpenWithLevel()
    {
        var constants = new GameConstantsDataStorage(folder.Write("GameConstants",
            [("ChangeNicknamePrice", 1), .. Enumerable.Range(1, 6).Select(n => ($"SkillSlot{n}Level", (object)(n * 10)))]), true);

        // Slot n opens at level 10 * n, so 39 gives 3 slots and 40 gives 4. Level 1 is below even
        // the first threshold but still has one slot.
        Assert.Equal([1, 2, 3, 4, 5, 6], new[] { 1, 20, 39, 40, 59, 60 }.Select(constants.GetAvailableSkillSlotCount));
        // A dungeon type without an unlock level gets one that no player reaches.
        Assert.Equal(int.MaxValue, constants.GetDungeonUnlockID((DungeonType)4));
    }

    [Fact]
    public void SceneKeepsItsScreensAndStepsInFileOrder()
    {
        var scene = new SceneDataStorage(folder.Write("Scene", ("3", new
        {
            sceneName = "Game",
            uiList = new (string, object)[] { ("301", "Popups/Message"), ("1", "Canvas/Top") },
            initializeMethods = new object[] { "Start", 5 },
        }))).SceneDataDict[SceneType.kGame];

        // The keys are UIType numbers, and 301 stays ahead of 1 because the file order is kept.
        Assert.Equal([new(UIType.kMessagePopup, "Popups/Message"), new(UIType.kTop, "Canvas/Top")], scene.uiList);
        // A number among the steps is read as text.
        Assert.Equal(["Start", "5"], scene.initializeMethods);
    }
}
