/*
 * Compares the live game with what the previous look saw, and turns each difference into a written
 * line and a figure in Pace. Look drives it all and has to be called often, because boss health,
 * deaths and won runs are sampled and not announced. The lower-case fields hold the last state
 * seen, while Quest and Stage read the present one.
 */
using Lumenfall.Battle;
using static System.FormattableString;

namespace Lumenfall.Headless;

/// <summary>Watches a game, writes a line for each quest, stage, unlock and run, and keeps the figures of its pace.</summary>
public sealed class Chronicle
{
    private readonly GameRig rig;
    private readonly Action<string> write;
    private readonly DateTimeOffset start;
    private int quest, stage, defeats, bossDefeats, floorsBefore;
    private GameMode mode;
    private TimeSpan? firstMet;
    private double bossSeconds, bossHealth, heroHealth, lastGameTime;
    private bool isBossUp, isRunWon;

    /// <summary>
    /// Starts from the present quest and stage, so progress made earlier is not reported.
    /// </summary>
    public Chronicle(GameRig rig, Action<string> write)
    {
        (this.rig, this.write, start) = (rig, write, rig.Clock.GetUtcNow());
        (quest, stage) = (Quest, Stage);
    }

    public Pace Pace { get; } = new();

    public TimeSpan Now => rig.Clock.GetUtcNow() - start;

    /// <summary>The main quest that is under way.</summary>
    public int Quest => rig.User.UserInfo.MainQuest?.MissionID ?? 0;

    /// <summary>The stage that is being fought, as the screen numbers it.</summary>
    public int Stage => rig.User.UserInfo.LastClearStage + 1;

    public void Look()
    {
        // Goes first, so that a loss found in this look counts towards the old stage before
        // NoteClear prints and resets the boss figures.
        WatchBoss();
        // Steps one at a time, so a jump from quest 5 to 7 still writes lines for 5 and 6.
        for (; quest < Quest; quest++) NoteClaim();
        for (; stage < Stage; stage++) NoteClear();
        WatchRun();
    }

    private void Note(FormattableString line) => write($"{Pace.Format(Now)}  {Invariant(line)}");

    private void NoteClaim()
    {
        var row = GameRig.Tables.MainQuestDataStorage.GetMissionData(quest);
        Note($"claimed quest {quest}: {(MissionClearType?)row?.type} {Math.Max(row?.param ?? 0, row?.amount ?? 0)}");
        foreach (var feature in Pace.NoteClaim(quest, Now)) Note($"unlocked {feature}");
    }

    private void NoteClear()
    {
        // Time since the boss of this stage was first met, or zero if no look saw it.
        var held = Now - (firstMet ?? Now);
        var walls = bossDefeats > 0 ? $" after {bossDefeats} lost in {Pace.Format(held)}" : "";
        Note($"cleared stage {stage}: boss in {bossSeconds:0} s with {heroHealth:0%} health{walls}; {Strength()}");
        Pace.NoteClear(stage, Now, bossDefeats);
        (firstMet, bossDefeats, bossSeconds) = (null, 0, 0);
    }

    private string Strength()
    {
        var (user, hero) = (rig.User, rig.Battle.HeroData);
        return Invariant($"level {user.Level}, attack {hero.Atk:0.0e0} (Lv.{user.GetUpgradeLevel(StatType.kATK)}), ")
            + Invariant($"health {hero.MaxHp:0.0e0}, weapon {user.GetCurrentEquipment(EquipmentType.Weapon)?.DataID}");
    }

    private void WatchBoss()
    {
        var battle = rig.Battle;

        // A longer gap between two looks is an advert, during which the battle waits.
        var elapsed = Math.Clamp(rig.World.Time.Now - lastGameTime, 0, 1);
        lastGameTime = rig.World.Time.Now;
        // Here isBossUp and bossHealth still hold the previous look's values, which tell whether
        // the boss was there at the death; they may be refreshed only further down.
        if (battle.DeadCount > defeats && isBossUp)
        {
            Note($"lost to the boss of stage {stage} in {bossSeconds:0} s, which kept {bossHealth:0%}");
            (bossDefeats, bossSeconds) = (bossDefeats + 1, 0);
        }
        else if (battle.DeadCount > defeats)
        {
            Note($"fell on stage {stage}");
        }

        defeats = battle.DeadCount;
        if (battle is { CurrentGameMode: GameMode.Normal, IsBetweenFights: false, CurrentMap.BossFsm.characterData: { } boss })
        {
            Pace.FirstBoss ??= Now;
            firstMet ??= Now;
            (isBossUp, bossHealth, heroHealth) = (true, boss.hp / boss.MaxHp, battle.HeroData.hp / battle.HeroData.MaxHp);
            // The fight is timed from the first damage to the boss, and not while the battle is
            // frozen; a gap of 30 s adds 1 s.
            if (bossHealth < 1 && !battle.IsFrozen) bossSeconds += elapsed;
        }
        else if (!battle.IsBetweenFights || battle.CurrentGameState == GameState.Dead)
        {
            // Between fights the flag is kept unless the hero is dead.
            isBossUp = false;
        }

        // Reported at each look, so a stage that is never cleared counts too.
        if (bossDefeats > 0) Pace.NoteHoldOut(stage, Now - (firstMet ?? Now));
    }

    private void WatchRun()
    {
        var battle = rig.Battle;
        if (battle.CurrentGameMode == mode)
        {
            // The clear state may be gone by the time the mode changes, so it is remembered as
            // soon as it is seen.
            isRunWon |= battle.CurrentGameState == GameState.Clear;
            return;
        }

        // From here mode is still the one just left, so the outcome belongs to that run.
        var outcome = isRunWon ? "won" : "lost";
        if (mode == GameMode.Dungeon) Note($"{outcome} {battle.CurrentDungeonType} dungeon {battle.CurrentDungeonID}");
        if (mode == GameMode.Infinite) Note($"{outcome} tower floor {floorsBefore + 1}");
        (mode, isRunWon) = (battle.CurrentGameMode, false);
        // Taken at the change of mode: a climb begun with 8 floors cleared is reported as floor 9,
        // even if winning has since raised the count.
        floorsBefore = rig.User.UserInfo.InfiniteDungeonInfo?.LastClearedStage ?? 0;
    }
}
