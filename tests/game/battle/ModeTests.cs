/*
 * Takes the battle through dungeons, tower, arena and stage, and checks what each mode leaves in
 * the account, on the map and in the hero. Most tests start a fight through the rig, switch mode
 * with EnterDungeon, EnterTower or ChangeMap, and then step the host until a state is reached or a
 * set time has passed. The order matters: several tests switch at a chosen moment of a stage's end
 * or fade. The others check overlapping fades, the arena's contender list, a hand-built waypoint
 * route and a table lookup.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Player;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class ModeTests : BattleTest
{
    [Theory]
    [InlineData(DungeonType.Gold)]
    [InlineData(DungeonType.Equip)]
    [InlineData(DungeonType.Skill)]
    [InlineData(DungeonType.Rune)]
    public void EveryDungeonIsFoughtToItsClearAndPaid(DungeonType type)
    {
        FightAsChampion();
        EnterDungeon(type);
        RunUntilClear();
        RunUntilPlaying(GameMode.Normal);

        Assert.Equal(DungeonLevel, User.GetLastClearDungeon(type));
        AssertServerAgrees();
    }

    [Fact]
    public void AFailedDungeonFinishGrantsNothingAndReturns()
    {
        FightAsChampion();
        EnterDungeon(DungeonType.Gold);
        // The script is set after the entry and refuses only the finish request; other posts get
        // null. The clear itself therefore still happens, and only its reward is refused.
        Rig.Link.Script = post => post.Type == MessageType.kMaterialDungeonFinishRequest ? Refusal : null;
        RunUntilClear();
        RunUntilPlaying(GameMode.Normal);

        Assert.NotEqual(DungeonLevel, User.GetLastClearDungeon(DungeonType.Gold));
        Assert.Equal(0, User.Gold);
    }

    [Fact]
    public void ADungeonEnteredJustAfterAStageClearIsNotCutShort()
    {
        FightAsChampion();
        // The flag shows that the cleared stage has a move to the normal scene pending. Entering
        // now makes the two changes compete, and the five seconds give the pending move time to
        // replace the dungeon if it were not dropped.
        Host.RunUntil(() => Battle.moveToNormalSceneReserved, withinSeconds: 200);
        EnterDungeon(DungeonType.Gold);
        Host.RunFor(5);

        Assert.Equal(GameMode.Dungeon, Battle.CurrentMap?.MapGameMode);
    }

    [Fact]
    public void ATowerEnteredAsTheNextStageFadesInCountsOnlyTheKillsOfItsOwnWaves()
    {
        FightAsChampion();
        Host.RunUntil(() => Battle.moveToNormalSceneReserved, withinSeconds: 200);
        // Here the pending move has just been carried out, so the tower is entered while the next
        // stage is starting. Kills made on the stage must not show in the count, which has to
        // equal waves times monsters per wave.
        Host.RunUntil(() => !Battle.moveToNormalSceneReserved);
        var floor = GameRig.Tables.InfiniteStageDataStorage.GetInfiniteStageData(0)!;
        EnterTower();
        RunUntilPlaying(GameMode.Infinite);
        RunUntilClear();

        Assert.Equal(floor.wave * floor.monster_count, Battle.InfiniteKillCount);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void ATowerFloorSpawnsTheSameWavesAtAnyFrameRate(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        FightAsChampion();
        EnterTower();
        var (floor, mostAlive, bossCalled) = (GameRig.Tables.InfiniteStageDataStorage.GetInfiniteStageData(0)!, 0, false);
        Host.RunUntil(() =>
        {
            // Runs on each check of the condition and keeps the peak number alive. A peak equal to
            // monster_count shows that a wave filled up completely and that no two waves
            // overlapped beyond that size. bossCalled latches, so even a brief Boss state is
            // caught.
            mostAlive = Math.Max(mostAlive, Battle.ActiveCharacters.Count(monster => !monster.IsDead));
            bossCalled |= State == GameState.Boss;
            return State == GameState.Clear;
        }, withinSeconds: 300);
        Assert.Equal((floor.monster_count, floor.wave * floor.monster_count, false),
            (mostAlive, Battle.InfiniteKillCount, bossCalled));

        RunUntilPlaying(GameMode.Normal);
        // The floor fought is row 0, yet its clear is stored as 1.
        Assert.Equal(1, User.UserInfo.InfiniteDungeonInfo?.LastClearedStage);
        AssertServerAgrees();
    }

    [Fact]
    public void TheFadeOpensOnTheHeroStandingOnTheTowerFloor()
    {
        FightAsChampion();
        Host.RunFor(2);
        EnterTower();
        Host.RunUntil(() => Battle.CurrentMap?.MapGameMode == GameMode.Infinite);
        // One step after the map has switched, the hero must already stand at the start point and
        // not be running.
        Host.Step();

        Assert.Equal(Battle.CurrentMap!.GetPoint(), Hero.Node.Position);
        Assert.False(Hero.isRunning);
    }

    [Fact]
    public void OfTwoFadesThatOverlapTheLaterHoldsTheScreenToItsEnd()
    {
        Rig.Play(SampleAccounts.MidGame);
        var (loaded, loading) = (0, Battle.FullscreenLoading!);
        Battle.StartFullScreenLoadingSequence(() => loaded++);
        Host.RunFor(0.25);
        Battle.StartFullScreenLoadingSequence(() => loaded++);
        // The second fade starts at 0.25 s, so this check falls at 1.6 s, when that fade is 1.35 s
        // old and still covers the screen. At 1.9 s it is 1.65 s old and must be gone. Both
        // callbacks have run by the first check.
        Host.RunFor(1.35);
        Assert.Equal((2, true), (loaded, loading.IsActive()));

        Host.RunFor(0.3);
        Assert.False(loading.IsActive());
    }

    [Fact]
    public void AModeWithNowhereToGoIsRefused()
    {
        // The number of floor rows, stored as the last cleared floor, leaves no next floor to
        // climb to.
        var topFloor = GameRig.Tables.InfiniteStageDataStorage.InfiniteStageDataDict.Count;
        Rig.Fight(account => account.Tower.LastClearedStage = topFloor);

        Assert.All(Enum.GetValues<GameMode>(), mode => Assert.False(Battle.ChangeMap(mode)));
        (Battle.CurrentDungeonType, Battle.CurrentDungeonID) = (DungeonType.Gold, 9999);
        Assert.False(Battle.ChangeMap(GameMode.Dungeon));
        Assert.Equal(GameMode.Normal, Battle.CurrentGameMode);
    }

    [Theory]
    [InlineData(1, GameState.Clear, 25)]
    [InlineData(900, GameState.Dead, 0)]
    public void AnArenaBoutIsScoredAndLeavesNothingBehind(int opponentLevel, GameState outcome, int score)
    {
        Rig.Fight(SampleAccounts.MidGame);
        var maxHP = Hero.MaxHP;
        User.ArenaScore = 5;
        // The opponent's upgrade level decides the bout: 1 loses to the hero and 900 beats it.
        // From a score of 5, a win over an opponent with 500 ends at 25, and a loss to one with 5
        // ends at 0.
        Battle.PickedArenaOpponentInformation = new UserCharacter
        {
            ArenaScore = outcome == GameState.Clear ? 500 : 5,
            AtkUpgradeLevel = opponentLevel,
            HPUpgradeLevel = opponentLevel,
            EquippedEquipments = [new() { DataID = 30001, Count = 1 }],
            EquippedSkills = [new() { DataID = (int)SkillType.SummonRaptor, Level = 1 }],
        };
        Assert.True(Battle.ChangeMap(GameMode.Arena));
        Host.RunUntil(() => State == GameState.ArenaReady);
        var opponent = Battle.ArenaOpponentCharacter!;
        Assert.True(Hero.MaxHP > maxHP);
        // The opponent wears only item 30001, so an attack modifier from an item numbered below
        // 30000 would have come from somebody else's equipment.
        Assert.DoesNotContain(opponent.characterData!.Status[StatType.kATK].Modifiers,
            each => each.Source is EquipmentInfo { DataID: < 30000 });

        Host.RunUntil(() => State == outcome, withinSeconds: 120);
        RunUntilPlaying(GameMode.Normal);
        // The hero's maximum was higher during the bout, so equality here shows that the arena's
        // increase has been taken off again.
        Assert.Equal((score, maxHP), (User.ArenaScore, Hero.MaxHP));
        Assert.True(opponent.IsDestroyed);
    }

    [Fact]
    public void TheContendersAreCutToThePlayersMeasure()
    {
        Rig.Fight(SampleAccounts.MidGame);
        var all = Battle.GetAllUserInformations();
        // A negative offset. With ten entries, (10 - 1) / 3 is 3, so the first contender stands
        // three levels below the player with a score of 1000 - 30 = 970, and index 3 is the one
        // whose skills are checked. The player's own entry comes last.
        var weakest = -((all.Count - 1) / 3);

        Assert.Equal((User.Level + weakest, 1000 + 10 * weakest), (all[0].accountLevel, all[0].arenaScore));
        Assert.Equal(Hero.EquippedSkill.Length, all[-weakest].SkillIDs.Distinct().Count());
        Assert.Same(Battle.GetMyInformation(), all[^1]);
    }

    [Fact]
    public void ANewBattleStartsOnTheLadderWhereverTheLastOneEnded()
    {
        Rig.Play(SampleAccounts.MidGame);
        EnterDungeon(DungeonType.Gold);
        Host.RunFor(3);
        Battle.ReturnToLogin();
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        Rig.TapToStart();
        Assert.Equal((GameMode.Normal, GameState.Play), (Battle.CurrentMap?.MapGameMode, State));

        // Falling in the second battle shows that the tombstone and the camera belong to the new
        // hero and not to the one left in the dungeon.
        Hero.HP = 0;
        Host.RunUntil(() => State == GameState.Dead);
        Assert.True(Battle.PlayerTombstoneObject?.Node.IsActive);
        Assert.Same(Hero.Node, Battle.MainCam?.Target);
    }

    [Fact]
    public void APingpongRouteTurnsAtBothEndsAndANegativeIndexIsTheStartPoint()
    {
        Rig.Fight();
        Node[] points = [.. Enumerable.Range(0, 3).Select(i => Node.Spawn("Point").At(i, 0, 0))];
        var map = new Map
        {
            WaypointList = points,
            SpawnPointList = points,
            StartPoint = Node.Spawn("Start").At(0, 0, 9),
            MapWaypointMode = Map.WaypointMode.Pingpong,
        };
        var index = Map.NoWaypoint;
        Assert.Equal(9, map.GetCurrentWaypoint(index).Z);

        // The lambda writes each result back to index, so a step starts where the previous one
        // ended. The route turns at 2 and at 0 without visiting either end twice in a row.
        int[] visited = [.. Enumerable.Range(0, 6).Select(step => index = map.FindNextWaypoint(index, out _))];
        Assert.Equal([0, 1, 2, 1, 0, 1], visited);
    }

    [Fact]
    public void TheRecommendedDungeonGrowsWithTheHero()
    {
        var dungeons = GameRig.Tables.DungeonStatusDataStorage;
        Assert.Equal(1, dungeons.GetRecommandLevel(DungeonType.Gold));

        Rig.Fight(SampleAccounts.MidGame);
        Assert.True(dungeons.GetRecommandLevel(DungeonType.Gold) > 1);
    }
}
