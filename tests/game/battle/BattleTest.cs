/*
 * Extends GameTest with short ways to start a fight, place monsters, teach skills and enter
 * dungeons. The rig starts the battle, and the helpers then work on its hero and map, so Spawn and
 * Learn need a started fight. The helpers that send a request settle the rig before they change
 * the map, and they fail at once if the change is turned down.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>A battle on the shipped content against the real server, without screens.</summary>
public abstract class BattleTest(RigOptions? options = null) : GameTest(options)
{
    protected const int DungeonLevel = 2;

    /// <summary>A failure after which the session goes on.</summary>
    protected static Fate Refusal { get; } = Fate.Answered(RequestErrorType.kShopNotExists);

    protected PlayerFSM Hero => Rig.Hero;

    protected GameState State => Battle.CurrentGameState;

    protected static void Boost(CharacterFSM fighter, StatType stat, double factor = 1e6)
    {
        // A fighter without data gets no modifier. The refill has to follow it, so that HP starts
        // at the raised maximum.
        fighter.characterData?.AddModifier(stat, factor, StatCalculateType.PercentageMul, fighter);
        fighter.SetHPMPToMax();
    }

    /// <summary>Starts a battle whose hero wins every fight.</summary>
    protected void FightAsChampion(Action<Account>? account = null)
    {
        Rig.Fight(account);
        Boost(Hero, StatType.kATK, 1e200);
        // At this size an ordinary blow is lost in the rounding of a double, so the hero's HP does
        // not even move.
        Boost(Hero, StatType.kHP, 1e200);
    }

    /// <summary>Starts a battle in which nobody falls, with one monster before the hero and no others.</summary>
    protected MonsterFSM Spar(string monster = "Mushroom", float distance = 3, Action<Account>? account = null)
    {
        Rig.Fight(account);
        // Without equipped skills the hero is left with plain attacks.
        Array.Clear(Hero.EquippedSkill);
        Boost(Hero, StatType.kHP);
        var partner = Spawn(monster, distance);
        Hero.targetCharacter = partner;
        Hero.SwitchToState(CharacterStateType.Chase);
        return partner;
    }

    protected MonsterFSM Spawn(string monster, float distance)
    {
        var template = Rig.World.Resources.Require<Template>(BattlePaths.Monster(monster));
        // Ahead means towards waypoint 1 of the map, whichever way the hero faces.
        var ahead = (Battle.CurrentMap!.GetCurrentWaypoint(1) - Hero.Node.Position).Normalized();
        var spawned = Battle.SpawnMonsterAt(template, Hero.Node.Position + ahead * distance)!;
        Boost(spawned, StatType.kHP);
        return spawned;
    }

    protected Skill Learn(SkillType type) =>
        Battle.HeroData.AddSkill(GameRig.Tables.SkillDataStorage.GetSkillData((int)type, 1))!;

    /// <summary>
    /// The three are awaited together, as the mode alone does not tell that the hero is up and
    /// fighting there.
    /// </summary>
    protected void RunUntilPlaying(GameMode mode) => Host.RunUntil(() =>
        Battle.CurrentGameMode == mode && State == GameState.Play && Hero.isRunning);

    protected void RunUntilClear() => Host.RunUntil(() => State == GameState.Clear, withinSeconds: 300);

    protected void EnterDungeon(DungeonType type)
    {
        Rig.Requests.SendMaterialDungeonRequest(User.FindDungeon(type)!, ad: false);
        // The answer to the request has to be in before the battle moves to the dungeon.
        Rig.Settle();
        (Battle.CurrentDungeonType, Battle.CurrentDungeonID) = (type, DungeonLevel);
        Assert.True(Battle.ChangeMap(GameMode.Dungeon));
    }

    protected void EnterTower()
    {
        Rig.Requests.SendInfiniteDungeonStartRequest(ad: false, User.UserInfo.InfiniteDungeonInfo!.LastClearedStage);
        Rig.Settle();
        Assert.True(Battle.ChangeMap(GameMode.Infinite));
    }
}
