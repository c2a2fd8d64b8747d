/*
 * Checks how waypoint areas, portals and spawn groups act on the hero and the monsters of the
 * current map. Two tests set the state to None and place the hero by hand, so that one step of the
 * host shows the effect.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;

namespace Lumenfall.Game.Tests;

public sealed class RouteTests : BattleTest
{
    private Map Map => Battle.CurrentMap!;

    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(1, true, 2)]
    [InlineData(4, false, 4)]
    public void AnAreaSendsOnOnlyAHeroThatIsHeadingForIt(int headingFor, bool halted, int expected)
    {
        Rig.Fight();
        Battle.CurrentGameState = GameState.None;
        Battle.RemoveAllCharacter(excludeFollower: false);
        if (halted) Hero.Halt();
        // The hero is put on waypoint 1 in each case. Heading for 1, it is sent on to 2 and a
        // group spawns; heading for 4, it keeps its target and nothing spawns.
        Hero.currentWaypointIndex = headingFor;
        Hero.SetReturnPosition();
        Hero.SetPosition(Map.GetCurrentWaypoint(1));
        Host.Step();

        Assert.Equal((expected, Map.GetCurrentWaypoint(expected)), (Hero.currentWaypointIndex, Hero.moveTargetPosition));
        Assert.Equal(expected == headingFor ? 0 : Map.LogicData!.spawn_per_waypoint, Battle.ActiveCharacters.Count);
    }

    [Fact]
    public void APortalCarriesTheHeroAndNoMonster()
    {
        var monster = Spar();
        Battle.CurrentGameState = GameState.None;
        var (entry, exit) = (monster.Node.Position, Map.WaypointList[2]);
        var portal = Node.Spawn("Portal", new SphereTrigger(0.5f)).At(entry).Add(new Portal(exit));
        // The monster spends this step on the portal alone, before the hero joins it.
        Host.Step();
        Hero.SetPosition(entry);
        Host.Step();

        Assert.Equal((entry, portal.Destination.Position), (monster.Node.Position, Hero.Node.Position));
    }

    [Fact]
    public void AStageSpawnsGroupsAtRandomButNoDungeonGroup()
    {
        Rig.Fight(SampleAccounts.MidGame);
        Battle.RemoveAllCharacter(excludeFollower: false);
        Map.SpawnDungeonMonster(1);
        Map.SpawnNormalMonsters();

        Assert.Equal(Map.LogicData!.spawn_per_waypoint, Battle.ActiveCharacters.Count);
    }
}
