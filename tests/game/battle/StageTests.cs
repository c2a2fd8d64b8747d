/*
 * Follows stages from the fight through boss, clear, defeat and restart, including refused
 * reports, long absences and new logins. The tests move the battle by setting the hero's hit
 * points, scripting the server link or minimising the host, then run until the expected state
 * appears. The account's last cleared stage, read through Stage, tells whether progress was kept.
 * Two tests stand apart: one replays whole games by seed, the other spawns a group on a trimmed
 * spawn point.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class StageTests : BattleTest
{
    /// <summary>The first stage on each landscape.</summary>
    public static TheoryData<int> Landscapes => [.. GameRig.Tables.StageStatusDataStorage.StageStatusDataDict.Values
        .DistinctBy(row => row.stage_prefab).Select(row => row.id)];

    private int Stage => User.UserInfo.LastClearStage;

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void EveryLandscapeIsFoughtToItsClearAndLeadsToTheNextStage(int stage)
    {
        // The number of level rows serves as the highest level, so the hero is strong enough on
        // late landscapes too.
        FightAsChampion(account => (account.Stage, account.Level) = (stage, GameRig.Tables.LevelDataStorage.LevelDataList.Count));
        RunUntilClear();
        RunUntilPlaying(GameMode.Normal);

        Assert.Equal(stage + 1, Battle.CurrentMap?.LogicData?.id);
        AssertServerAgrees();
    }

    [Theory]
    [MemberData(nameof(Landscapes))]
    public void TheHeroGetsRoundTheWholeRouteOfEveryLandscape(int stage)
    {
        FightAsChampion(account => account.Stage = stage);
        // A copy, because waypoints are struck off it as the hero passes within four units.
        var unvisited = Battle.CurrentMap!.WaypointList.ToList();
        Host.RunUntil(() =>
        {
            // Zeroed on each check so that kills do not add up and the hero keeps walking the
            // route.
            Battle.NormalMonsterKillCount = 0;
            unvisited.RemoveAll(waypoint => Vector3.Distance(waypoint.Position, Hero.Node.Position) < 4);
            return unvisited.Count == 0;
        }, withinSeconds: 400);
    }

    [Fact]
    public void ADefeatRestartsTheStageAndItsBossThenWaitsToBeCalled()
    {
        FightAsChampion();
        Host.RunUntil(() => State == GameState.Boss, withinSeconds: 120);
        Hero.HP = 0;
        Host.RunUntil(() => State == GameState.Dead);
        Assert.True(Battle.PlayerTombstoneObject?.Node.IsActive);
        // A fallen hero cannot change mode; the restart of the stage has to come first.
        Assert.False(Battle.ChangeMap(GameMode.Infinite));

        RunUntilPlaying(GameMode.Normal);
        Assert.Equal((0, 1, Hero.MaxHP), (Stage, Battle.DeadCount, Hero.HP));
        Assert.Equal(Battle.CurrentMap!.GetPoint().Z, Hero.Node.Position.Z, 0.5);
        Assert.False(Battle.PlayerTombstoneObject?.Node.IsActive);

        Host.RunUntil(Battle.CanReserveBoss, withinSeconds: 120);
        // The boss came by itself before the defeat. Now it could be called, yet five more seconds
        // must leave the state at Play until ReserveBoss is used.
        Host.RunFor(5);
        Assert.Equal(GameState.Play, State);
        Assert.True(Battle.ReserveBoss());
        RunUntilClear();
    }

    [Fact]
    public void AFallNearTheStartFramesTheRestartedHeroAtOnce()
    {
        FightAsChampion();
        Host.RunFor(0.7);
        // Makes sure that the hero has left the start but is still near it, so the restart moves
        // it only a short way. The camera must then be on it as soon as play resumes, to within
        // half a unit.
        Assert.InRange(Vector3.Distance(Battle.CurrentMap!.GetPoint(), Hero.Node.Position), 2, 10);
        Hero.HP = 0;
        Host.RunUntil(() => State == GameState.Dead);
        RunUntilPlaying(GameMode.Normal);

        var camera = Battle.MainCam!;
        Assert.True(Vector3.Distance(Hero.Node.Position + camera.Framing.Offset, camera.Focus!.Value) < 0.5f);
    }

    [Fact]
    public void AFailedClearReportReplaysTheStage()
    {
        FightAsChampion();
        // The same message type also reports progress that is not a clear, so IsClear is checked
        // and only the clear is refused.
        Rig.Link.Script = post =>
            post.Type == MessageType.kChapterProgressRequest && post.Message<ChapterProgressRequest>().IsClear
                ? Refusal
                : null;
        RunUntilClear();
        RunUntilPlaying(GameMode.Normal);

        Assert.Equal(0, Stage);
    }

    [Fact]
    public void TheLastStageIsPlayedAgain()
    {
        var last = GameRig.Tables.StageStatusDataStorage.StageStatusDataDict.Count - 1;
        FightAsChampion(account => account.Stage = last);
        RunUntilClear();
        RunUntilPlaying(GameMode.Normal);

        Assert.Equal(last, Stage);
    }

    /// <summary>
    /// The limit is 300 seconds of real absence. Setting the device clock does not count: 60 s with
    /// the clock put 4 minutes ahead looks like 300 but plays on, and 300 s with it put back looks
    /// like 60 but still stops.
    /// </summary>
    [Theory]
    [InlineData(299, 0, GameState.Play)]
    [InlineData(300, 0, GameState.Error)]
    [InlineData(60, 4, GameState.Play)]
    [InlineData(300, -4, GameState.Error)]
    public void ALongAbsenceStopsTheBattleAndNoPendingReturnRestartsIt(int seconds, int clockSetByMinutes, GameState expected)
    {
        Rig.Fight();
        Hero.HP = 0;
        Host.RunUntil(() => State == GameState.Dead);
        Host.MinimiseFor(TimeSpan.FromSeconds(seconds), () => Rig.DeviceClock.SetBy(TimeSpan.FromMinutes(clockSetByMinutes)));
        // Long enough for the return that the hero's death had started to show itself if it were
        // still pending.
        Host.RunFor(4);

        Assert.Equal(expected, State);
        Assert.False(Battle.moveToNormalSceneReserved);
    }

    [Fact]
    public void ALongAbsenceOnTheTitleAlsoLeadsThroughANewLoginIntoAWorkingBattle()
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        Rig.WaitForTitle();
        Host.MinimiseFor(TimeSpan.FromMinutes(5));
        Host.RunFor(1);
        Assert.Contains(Texts.Get("error_message_useralreadyrelogin"), Host.TextsOf(nameof(UIMessagePopup)));

        Rig.TapWhenReady("UIMessagePopup/OK");
        Rig.TapToStart();
        Rig.ClosePopups();
        RunUntilPlaying(GameMode.Normal);
        // Exactly one hero shows that the battle from before the new login left none behind.
        Assert.Single(Rig.World.Scenes.FindAll<PlayerFSM>());
    }

    [Fact]
    public void AfterANewLoginAFallenHeroStillLeavesItsTombstone()
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        Rig.TapToStart();
        Rig.ClosePopups();
        Hero.HP = 0;
        Host.RunUntil(() => State == GameState.Dead);

        Assert.True(Rig.World.Scenes.Find<PlayerTombstone>()?.Node.IsActive);
    }

    [Fact]
    public void AModeChangeUnderWayWhenTheLoginIsLostLoadsNothingAndRestartsNoFight()
    {
        FightAsChampion();
        EnterDungeon(DungeonType.Gold);
        // The absence begins before the dungeon has loaded, so the map must still be the normal
        // one afterwards.
        Host.MinimiseFor(TimeSpan.FromMinutes(5));
        Host.RunFor(2);

        Assert.Equal((GameState.Error, GameMode.Normal, false), (State, Battle.CurrentMap?.MapGameMode, Hero.isRunning));
    }

    [Fact]
    public void OneSeedGivesOneResult()
    {
        // Each call builds and disposes its own rig, so nothing carries over. The different result
        // for seed 8 shows that the compared text does react to the seed.
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static string Play(int seed)
        {
            using var rig = new GameRig(new RigOptions { Seed = seed }).Fight(SampleAccounts.MidGame);
            rig.Host.RunFor(90);
            return $"{rig.User.Gold} {rig.User.Exp} {rig.Hero.HP} {rig.Hero.Node.Position} {rig.Link.Posts.Count}";
        }
    }

    [Fact]
    public void AGroupLargerThanItsSpawnPointStandsWhereTheHeroCanReachIt()
    {
        Rig.Fight();
        var map = Assert.IsType<Map>(Battle.CurrentMap);
        // Keeps only the first mark, so the group outnumbers its places. ToList is needed because
        // Destroy changes the children being walked through.
        foreach (var mark in map.SpawnPointList[0].Children.Skip(1).ToList()) mark.Destroy();
        var earlier = Rig.World.Scenes.FindAll<MonsterFSM>();

        map.SpawnNormalMonsters(0);

        var places = Rig.World.Scenes.FindAll<MonsterFSM>().Except(earlier).Select(monster => monster.Node.Position).ToList();
        Assert.Equal(map.LogicData?.spawn_per_waypoint, places.Count);
        Assert.True(places.Distinct().Count() > 1);
        Assert.All(places, place => Assert.True(Rig.World.Shared<Navigation>().HasPath(Hero.Node.Position, place)));
    }
}
