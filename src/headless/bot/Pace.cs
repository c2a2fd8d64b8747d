/*
 * Gathers times and counts from a run and judges them against target ranges. The Note methods
 * store what they are told, with times as spans on the run's clock, and Report turns the stored
 * values into lines of text. Once NoteClear sets the milestone, the longest wait, the longest boss
 * and the count of bosses stop changing, while NoteClaim goes on recording.
 */
using Lumenfall.UI.Hud;
using static System.FormattableString;

namespace Lumenfall.Headless;

/// <summary>The figures by which the balance is judged, each with the range that it is meant to lie in.</summary>
public sealed class Pace
{
    private const int MilestoneStage = 50;

    /// <summary>
    /// Must stay above Features: static fields are initialised in the order they are written, and
    /// Features reads this one.
    /// </summary>
    private static readonly GameConstantsData Constants = GameRig.Tables.Constants;

    private static readonly (string Name, int Quest)[] Features =
    [
        ("stats", Constants.StatMenuUnlockID), ("double speed", Constants.x2UnlockID), ("skills", Constants.SkillMenuUnlockID),
        ("summons", Constants.GachaMenuUnlockID), ("equipment", Constants.EquipMenuUnlockID),
        ("shop", Constants.ShopMenuUnlockID), ("runes", Constants.RuneMenuUnlockID), ("side menus", UITop.SideMenuUnlockID),
        ("gold dungeon", Constants.GoldDungeonUnlockID), ("equipment dungeon", Constants.EquipDungeonUnlockID),
        ("skill dungeon", Constants.SkillDungeonUnlockID), ("rune dungeon", Constants.RuneDungeonUnlockID),
        ("tower", Constants.InfiniteUnlockID),
    ];

    private TimeSpan? summons, sideMenus, everyFeature, milestone;
    private TimeSpan lastGain, longestWait;
    private (TimeSpan Time, int Stage) longestHoldOut;
    private int bossesThatWon;

    public TimeSpan? FirstBoss { get; set; }

    /// <summary>
    /// Hours come from the total, so they run on past a day: 25 h 3 min 4 s gives 25:03:04.
    /// </summary>
    public static string Format(TimeSpan time) => Invariant($"{(int)time.TotalHours}:{time:mm\\:ss}");

    /// <summary>Gives the features that the claim of a quest opens.</summary>
    public IEnumerable<string> NoteClaim(int quest, TimeSpan now)
    {
        if (quest == Constants.GachaMenuUnlockID) summons = now;
        if (quest == UITop.SideMenuUnlockID) sideMenus = now;
        // The highest quest number stands for having every feature, which relies on quests being
        // claimed in ascending order.
        if (quest == Features.Max(feature => feature.Quest)) everyFeature = now;
        return Features.Where(feature => feature.Quest == quest).Select(feature => feature.Name);
    }

    public void NoteClear(int stage, TimeSpan now, int defeats)
    {
        if (milestone is not null) return;
        if (defeats > 0) bossesThatWon++;
        if (stage == MilestoneStage) milestone = now;
    }

    /// <summary>A boss has stood for this long since the hero first met it.</summary>
    public void NoteHoldOut(int stage, TimeSpan time)
    {
        if (milestone is null && time > longestHoldOut.Time) longestHoldOut = (time, stage);
    }

    /// <summary>Something was bought or claimed.</summary>
    public void NoteGain(TimeSpan now)
    {
        // A wait is measured only when a gain ends it, the first one from time zero. Gains at 1:00
        // and 4:30 make a wait of 3:30.
        if (milestone is null && now - lastGain > longestWait) longestWait = now - lastGain;
        lastGain = now;
    }

    /// <summary>One line a figure. The last three cover the way to the milestone stage.</summary>
    public IEnumerable<string> Report() =>
    [
        Line("first boss", FirstBoss, 0, 2),
        Line("summons", summons, 0, 10),
        Line("side menus", sideMenus, 0, 30),
        Line("every feature", everyFeature, 0, 90),
        Line($"stage {MilestoneStage} cleared", milestone, 120, 240),
        Line("longest wait for a gain", longestWait, 0, 3),
        Line($"longest boss (stage {longestHoldOut.Stage})", longestHoldOut.Time, 0, 15),
        $"pace: {"bosses that won at first",-26}{bossesThatWon,11}  {(bossesThatWon > 0 ? "met" : "not met")} (some)",
    ];

    private static string Line(string name, TimeSpan? time, int leastMinutes, int mostMinutes)
    {
        // A time not reached is null, which makes the comparisons false and gives "not met". Both
        // ends are inclusive and fractions count: 2 min 0.5 s against 0 to 2 is "not met", though
        // it prints as 0:02:00.
        var verdict = time?.TotalMinutes >= leastMinutes && time?.TotalMinutes <= mostMinutes ? "met" : "not met";
        var figure = time is { } known ? Format(known) : "not reached";
        return $"pace: {name,-26}{figure,11}  {verdict} ({leastMinutes} to {mostMinutes} min)";
    }
}
