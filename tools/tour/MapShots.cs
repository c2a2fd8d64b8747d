/*
 * Shoots fights on a choice of stages, in each dungeon type, in the infinite mode and in the
 * arena. Play gives each map a new rig with a mid-game account, so no fight inherits another's
 * state. Visit changes the mode and waits for the fight to begin, and ShootFight waits until the
 * hero is close to a target.
 */
using Lumenfall.Battle;
using Lumenfall.Headless;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>Each map in the middle of a fight.</summary>
internal sealed class MapShots : IShotList
{
    private static GameManager Battle => GameManager.Instance;

    public void Take(Tour tour)
    {
        var stages = GameRig.Tables.StageStatusDataStorage.StageStatusDataDict.Values;
        // Picks stages 13, 18, 23, 28, 33 and 38.
        foreach (var stage in stages.Where(row => row.id is >= 10 and < 40 && row.id % 5 == 3))
        {
            var rig = Play(tour, stage.id);
            ShootFight(tour, rig, stage.stage_prefab);
            // The ordinary fight goes on until the boss arrives, for which it has up to 120
            // seconds.
            rig.Host.RunUntil(() => Battle.CurrentMap?.BossFsm is not null, withinSeconds: 120);
            Toughen(Battle.CurrentMap?.BossFsm);
            ShootFight(tour, rig, $"{stage.stage_prefab}-boss");
        }

        foreach (var type in Enum.GetValues<DungeonType>())
        {
            var rig = Play(tour, stage: 42);
            (Battle.CurrentDungeonType, Battle.CurrentDungeonID) = (type, 1);
            Visit(tour, rig, GameMode.Dungeon);
        }

        Visit(tour, Play(tour, stage: 42), GameMode.Infinite);

        var arena = Play(tour, stage: 42);
        // Chosen before the map changes, so that the arena has its opponent when it is set up.
        Battle.PickedArenaOpponentInformation = SampleRivals.Opponents()[^1];
        Visit(tour, arena, GameMode.Arena, name: "Arena");
    }

    private static GameRig Play(Tour tour, int stage)
    {
        var rig = tour.NewRig().Play(account =>
        {
            SampleAccounts.MidGame(account);
            account.Stage = stage;
        });
        rig.ClosePopups();
        return rig;
    }

    private static void Visit(Tour tour, GameRig rig, GameMode mode, string? name = null)
    {
        Battle.ChangeMap(mode);
        // Lets the change get under way first, as the map being left may itself still count as in
        // play.
        rig.Host.RunFor(1.6);

        // An arena bout begins after its countdown.
        rig.Host.RunUntil(() => Battle.CurrentGameState is GameState.Play or GameState.Boss);
        ShootFight(tour, rig, name ?? Battle.CurrentMap?.Node.Name ?? "none");
    }

    /// <summary>The sample hero fells a boss within a few blows, which would leave only its victory to be seen.</summary>
    private static void Toughen(MonsterFSM? boss)
    {
        // The health is refilled after the modifier, so that it reaches the raised maximum.
        // Without a boss nothing happens.
        boss?.characterData?.AddModifier(StatType.kHP, 1000, StatCalculateType.PercentageMul, typeof(MapShots));
        boss?.SetHPMPToMax();
    }

    private static void ShootFight(Tour tour, GameRig rig, string name)
    {
        // With no player character the comparison with null is false, so the wait simply goes on.
        rig.Host.RunUntil(() => Battle.PlayerCharacter?.GapToTarget < 1.5f);
        rig.Host.RunFor(0.6);
        tour.Shoot(name);
    }
}
