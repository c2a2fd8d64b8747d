/*
 * Builds daily missions, weekly missions and achievements into one table, each kind in its own id
 * range. Recurring turns the two chore lists into independent missions, while achievements become
 * chains in which each step requires the one before. Both go through Mission, which derives the
 * group and the text keys from the goal. Rewards of chores are listed by hand; those of
 * achievements grow with the step.
 */
using RZProtocol;
using static Lumenfall.Tools.Content.Reward;
using static RZProtocol.MissionClearType;
using Chore = (RZProtocol.MissionClearType Goal, int Amount, Lumenfall.Tools.Content.Reward Reward);

namespace Lumenfall.Tools.Content;

/// <summary>Daily and weekly missions with their all-clear bonuses, and the achievement chains.</summary>
internal static class MissionTable
{
    /// <summary>
    /// Shared by the daily and weekly bonuses, keeping them apart from the other missions, which
    /// are grouped by the number of their goal.
    /// </summary>
    private const int AllClearGroup = -1;
    private const int AchievementGems = 100;

    // Dungeon quests read their progress from the first unclaimed step of a chain, so one step must always remain.
    private const int OutOfReach = 1_000_000;

    /// <summary>
    /// Position sets the id, counted from 1001, so an entry inserted in the middle renumbers those
    /// after it. Weekly works alike from 2001.
    /// </summary>
    private static readonly Chore[] Daily =
    [
        (LogIn, 1, Gems(200)), (EnemyKill, 500, Gems(200)), (SkillUse, 100, SkillStones(50)), (EquipGacha, 30, Gems(200)),
        (EquipUpgrade, 5, GearStones(50)), (GoldDungeonClear, 2, Gems(200)), (InfiniteTry, 1, Gems(200)), (ViewAD, 2, Gems(300)),
        (DailyClear, 3, WeaponTickets(10)), (DailyClear, 5, ShieldTickets(10)), (DailyClear, 7, Gems(1000)),
    ];

    private static readonly Chore[] Weekly =
    [
        (EnemyKill, 8000, Gems(1000)), (EquipGacha, 500, Gems(1000)), (SkillUpgrade, 15, SkillStones(400)),
        (EquipDungeonClear, 10, GearStones(400)), (SkillDungeonClear, 10, SkillStones(400)),
        (RuneDungeonClear, 10, RuneTickets(20)),
        (InfiniteTry, 10, Gems(1000)), (ViewAD, 15, Gems(1500)),
        (WeeklyClear, 3, WeaponTickets(35)), (WeeklyClear, 5, ShieldTickets(35)), (WeeklyClear, 7, Gems(5000)),
    ];

    /// <summary>
    /// Must stay above Achievements: static fields are initialised in textual order, and the chains
    /// would otherwise receive null.
    /// </summary>
    private static readonly int[] DungeonSteps = [1, 3, 10, 25, 50, 100, 250, OutOfReach];

    private static readonly (MissionClearType Goal, int[] Steps)[] Achievements =
    [
        (EnemyKill, [100, 500, 1500, 3000, 6000, 12_000, 30_000, 100_000, 300_000, 1_000_000]),
        (StageNClear, [5, 10, 20, 30, 40, 50, 75, 100, 150, 200, 250]),
        (EquipGacha, [50, 150, 400, 1000, 2500, 6000, 15_000]),
        (EquipUpgrade, [10, 30, 75, 150, 400, 1000]),
        (SkillUse, [50, 300, 1000, 3000, 10_000, 50_000]),
        (SkillUpgrade, [5, 15, 40, 100, 200, 350]),
        (InfiniteTry, [3, 10, 25, 50, 100]),
        (ViewAD, [3, 10, 30, 100, 300]),
        (GoldDungeonTotalClear, DungeonSteps), (EquipDungeonTotalClear, DungeonSteps),
        (SkillDungeonTotalClear, DungeonSteps), (RuneDungeonTotalClear, DungeonSteps),
    ];

    public static Row Build() => Row.Keyed(
    [
        .. Recurring(MissionType.Daily, 1001, Daily),
        .. Recurring(MissionType.Weekly, 2001, Weekly),
        .. Achievements.SelectMany(chain => chain.Steps.Select((amount, step) =>
        {
            // A goal numbered 5 has its third step (step 2) at 30001 + 500 + 2 = 30503, requiring
            // 30502. Each goal has room for 100 steps before its ids reach the next goal's.
            int id = 30_001 + 100 * (int)chain.Goal + step;
            // The first step pays 100 gems, the tenth 1000.
            var reward = Gems(AchievementGems * (step + 1));
            return (id, Mission(MissionType.Achievement, chain.Goal, amount, reward, premission: step == 0 ? 0 : id - 1));
        })),
    ]);

    /// <summary>
    /// A premission of 0 means no prerequisite, so these missions can be done in any order.
    /// </summary>
    private static IEnumerable<(int, Row)> Recurring(MissionType type, int firstId, Chore[] missions) =>
        missions.Select((mission, i) =>
            (firstId + i, Mission(type, mission.Goal, mission.Amount, mission.Reward, premission: 0)));

    /// <summary>
    /// Daily, weekly and achievement missions with the same goal get the same group and text keys,
    /// apart from dungeon totals, which borrow only the keys of the daily count.
    /// </summary>
    private static Row Mission(MissionType missiontype, MissionClearType goal, int clearamount, Reward reward, int premission)
    {
        // A dungeon's running total reads the same as its daily count.
        bool isTotal = goal is >= GoldDungeonTotalClear and <= RuneDungeonTotalClear;
        // The offset within the totals is applied to the daily counts, so both runs of enum
        // members must list the dungeons in the same order without gaps. GoldDungeonTotalClear has
        // offset 0 and becomes golddungeonclear.
        string name = QuestTable.Name(isTotal ? GoldDungeonClear + (goal - GoldDungeonTotalClear) : goal);
        return Row.Of(new
        {
            missiontype,
            group = goal is DailyClear or WeeklyClear ? AllClearGroup : (int)goal,
            premission,
            icon = "",
            title = $"mission.{name}.title",
            desc = $"mission.{name}.desc",
            cleartype = goal,
            clearamount,
            achievementGoogle = "",
            achievementApple = "",
        }).WithRewards("rewardtype", "rewardid", "rewardamount", reward);
    }
}
