using Lumenfall.UI.Hud;

namespace Lumenfall.Headless;

/// <summary>Spends the gold: on the stat that the quest asks for, or else on whichever is cheapest for its worth.</summary>
internal sealed class BuyStats(GameRig rig, Hands hands) : Habit(rig, hands)
{
    /// <summary>What a level of each stat is worth to the player, in the order of the list.</summary>
    private static readonly (StatType Stat, double Worth)[] Rows =
    [
        (StatType.kATK, 1), (StatType.kHP, 0.7), (StatType.kHPRecovery, 0.25), (StatType.kCriPer, 0.15), (StatType.kCriDMG, 0.15),
        (StatType.kSuperCriPer, 0.15), (StatType.kSuperCriDMG, 0.15),
    ];

    /// <summary>The blows of a boss that the player wants to be able to take.</summary>
    private const double BlowsToOutlast = 18;

    public override TimeSpan Rest => TimeSpan.FromSeconds(20);

    public override bool IsDue => HasClaimed(Tables.Constants.StatMenuUnlockID) && Plan().Any(row => row.Value > Level(row.Key));

    public override bool Do()
    {
        if (!Hands.Open(BottomTab.Stat)) return false;

        var plan = Plan();
        foreach (var (row, (stat, _)) in Rows.Index())
        {
            var missing = plan[stat] - Level(stat);
            var button = Bottom.StatList.UpgradeButton(row);
            if (missing == 1 && !Hands.Tap(button)) return false;

            // Letting go buys one more.
            if (missing > 1 && !Hands.Hold(button, until: () => Level(stat) >= plan[stat] - 1)) return false;
        }

        return true;
    }

    /// <summary>How much more than usual a stat matters: health does to a hero who has little of it for this stage.</summary>
    private double Need(StatType stat) => stat is StatType.kHP or StatType.kHPRecovery && Stage is { } stage
        ? Math.Clamp(Math.Pow(BlowsToOutlast * stage.boss_monster_atk / Battle.HeroData.MaxHp, 2), 0.3, 4)
        : 1;

    private int Level(StatType stat) => User.GetUpgradeLevel(stat);

    /// <summary>The level to which the gold in hand takes each stat.</summary>
    private Dictionary<StatType, int> Plan()
    {
        var levels = Rows.ToDictionary(row => row.Stat, row => Level(row.Stat));
        for (var gold = User.Gold; Next() is { } stat && Price(stat) <= gold; levels[stat]++) gold -= Price(stat);
        return levels;

        double Price(StatType stat) => Tables.StatusDataStorage.GetStatusUpgradeCost(stat, levels[stat]);

        StatType? Next() => Rows
            .Where(row => User.GetStatUnLock(row.Stat) && !Tables.StatusDataStorage.IsMaxUpgradeLevel(row.Stat, levels[row.Stat]))
            .OrderByDescending(row => Quest is { } quest
                && quest.type == MissionManager.Instance.GetMacthingMissionType(row.Stat) && levels[row.Stat] < quest.param)
            .ThenBy(row => Price(row.Stat) / (row.Worth * Need(row.Stat)))
            .Select(row => (StatType?)row.Stat).FirstOrDefault();
    }
}
