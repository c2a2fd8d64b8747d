/*
 * Translates between stats and mission goals in both directions by searching one shared table of
 * pairs.
 */
namespace RZCore.Logic;

/// <summary>Pairs the seven stats that gold raises with the mission goals that count their levels.</summary>
public static class StatGoals
{
    /// <summary>
    /// A stat or goal must not appear twice, because the searches stop at the first match.
    /// </summary>
    private static readonly (StatType Stat, MissionClearType Goal)[] Pairs =
    [
        (StatType.kATK, MissionClearType.ATKUp),
        (StatType.kHP, MissionClearType.HPUp),
        (StatType.kHPRecovery, MissionClearType.HPRecoveryUp),
        (StatType.kCriPer, MissionClearType.CriPerUp),
        (StatType.kCriDMG, MissionClearType.CriDmgUp),
        (StatType.kSuperCriPer, MissionClearType.SuperCriPerUp),
        (StatType.kSuperCriDMG, MissionClearType.SuperCriDmgUp),
    ];

    public static IEnumerable<StatType> Stats => Pairs.Select(pair => pair.Stat);

    /// <summary>
    /// Searches for the index because a missing pair then shows as -1 and becomes null; searching
    /// for the pair itself would yield a default tuple that looks like a real one.
    /// </summary>
    public static MissionClearType? GoalOf(StatType stat) =>
        Array.FindIndex(Pairs, pair => pair.Stat == stat) is >= 0 and var index ? Pairs[index].Goal : null;

    public static StatType? StatOf(MissionClearType goal) =>
        Array.FindIndex(Pairs, pair => pair.Goal == goal) is >= 0 and var index ? Pairs[index].Stat : null;
}
