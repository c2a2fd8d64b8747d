namespace Lumenfall.Core;

/// <summary>Small routines that the game's features share.</summary>
public static partial class CommonLogic
{
    // Chances are given in per cent and rolled in thousandths of one.
    private const int RollsPerPercent = 1000;
    private const int Rolls = 100 * RollsPerPercent;
    private const string InstanceIdPrefix = "instanceid_";

    private static readonly Color[] GradeColors =
        [Color.White, new(0, 1, 0), new(0.2f, 0.4f, 1), new(0.5f, 0, 0.5f), new(1, 1, 0), new(1, 0.4f, 0), new(1, 0, 0)];

    public static Wait WaitTwoSeconds => Wait.Seconds(2);

    public static Wait WaitOneSecond => Wait.Seconds(1);

    public static Wait WaitHalfSecond => Wait.Seconds(0.5f);

    public static Wait WaitFifthOfSecond => Wait.Seconds(0.2f);

    private static Random Random => World.Current.Random;

    public static int GetRandomTargetIndex(IReadOnlyList<int> weights) => RandomUtility.PickIndex(weights);

    /// <summary>True with a chance of <paramref name="value"/> per cent.</summary>
    public static bool CheckChance(int value) => Random.Next(Rolls) < value * RollsPerPercent;

    /// <summary>True with a chance of <paramref name="value"/> per cent.</summary>
    public static bool CheckChance(float value) => Random.Next(Rolls) < value * RollsPerPercent;

    /// <summary>Both ends are included.</summary>
    public static int GetRandomValue(int min, int max) => Random.Range(min, max + 1);

    /// <summary>Both ends are included.</summary>
    public static float GetRandomValue(float min, float max) => Random.Range(min, max);

    /// <summary>A value rounded to <paramref name="point"/> decimals.</summary>
    public static float GetRandomValue(float min, float max, int point)
    {
        var scale = MathF.Pow(10, point);
        return MathF.Round(scale * GetRandomValue(min, max)) / scale;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>The device's wall clock.</summary>
    public static DateTime GetCurrentTime() => World.Current.Clock.GetLocalNow().DateTime;

    /// <summary>The last reset at or before a time, on whichever clock that time was read from.</summary>
    public static DateTime GetLastResetTime(DateTime time, int resetHour) =>
        new DateTime(time.Year, time.Month, time.Day, resetHour, 0, 0).AddDays(time.Hour < resetHour ? -1 : 0);

    /// <summary>The first reset strictly after a time.</summary>
    public static DateTime GetNextResetTime(DateTime time, int resetHour) => GetLastResetTime(time, resetHour).AddDays(1);

    public static int ParseVersion(string versionString) => RZCore.Version.ParseVersion(versionString);

    public static void ApplicationQuit() => World.Current.Quit();

    /// <summary>The next number of a named counter that runs 1, 2, 3 across restarts.</summary>
    public static int GetInstanceId(string type)
    {
        var settings = World.Current.Settings;
        var id = settings.GetInt(InstanceIdPrefix + type, fallback: 1);
        settings.SetInt(InstanceIdPrefix + type, id + 1);
        return id;
    }

    /// <summary>The colour of grade 1 to 7; white for any other.</summary>
    public static Color GetGradeColor(int grade) =>
        grade >= 1 && grade <= GradeColors.Length ? GradeColors[grade - 1] : Color.White;
}
