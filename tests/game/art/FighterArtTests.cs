/*
 * Checks the reach, attacks and animations of fighters by letting a battle run and watching hit
 * points, states and animator clips. Most tests start a rig on the mid-game account and use Spawn
 * or Duel to put a monster straight ahead of the hero along Z; the last one builds a model alone
 * in a bare host.
 */
using Lumenfall.Art;
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;

namespace Lumenfall.Game.Tests;

/// <summary>The shipped fighters at work in the real battle.</summary>
public sealed class FighterArtTests
{
    /// <summary>
    /// Large enough to outlast a test, yet small enough for a double to show the loss of a single
    /// point, which the wait for HP &lt; Plenty relies on.
    /// </summary>
    private const double Plenty = 1e12;

    private static GameManager Battle => GameManager.Instance;

    [Fact]
    public void EveryMonsterAndBossLandsItsAttackFromItsFullReach()
    {
        using var rig = new GameRig().Play(SampleAccounts.MidGame);
        var paths = rig.World.Resources.Paths.Where(path => path.StartsWith(BattlePaths.Monster(""))).ToList();
        Battle.Hero.isRunning = false;
        // The hero stays put, so the monster has to come into range from 7.5 away by itself.
        Battle.Hero.SetNavMeshActive(false);

        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            Battle.RemoveAllCharacter(excludeFollower: false);
            Battle.Hero.HP = Plenty;
            var monster = Spawn(path, distance: 7.5f);

            rig.Host.RunUntil(() => Battle.Hero.HP < Plenty, withinSeconds: 6);
            // A monster with a channelling object does its harm outside the Attack state; one
            // without must be in Attack at the moment of the blow.
            Assert.Equal(monster.ChannelingObject is null, monster.CurrentStateType == CharacterStateType.Attack);
        });
    }

    [Theory]
    [InlineData("Wisp")]
    [InlineData("BossWatcher")]
    public void ABeamStopsOnceTheHeroHasClosedIn(string name)
    {
        using var rig = new GameRig().Play(SampleAccounts.MidGame);
        var monster = Duel(name, distance: 6);

        // Four seconds let the hero walk up from 6 away, after which the monster must have changed
        // from its beam to a plain attack.
        rig.Host.RunFor(4);

        Assert.Equal(CharacterStateType.Attack, Battle.Hero.CurrentStateType);
        Assert.Equal(CharacterStateType.Attack, monster.CurrentStateType);
    }

    [Fact]
    public void ARunOfAttacksGoesThroughThreeSwingsAndRoundAgain()
    {
        using var rig = new GameRig().Play(SampleAccounts.MidGame);
        var dummy = Duel("Slime", distance: 1.5f);
        var swings = new List<string?>();

        while (swings.Count < 5)
        {
            var before = dummy.HP;
            rig.Host.RunUntil(() => dummy.HP < before);
            // Read as soon as HP falls, the state names the swing that landed. Attack1 opens the
            // run, then Combo1, Combo2 and Combo take turns.
            swings.Add(Battle.Hero.animator!.State);
        }

        Assert.Equal(["Attack1", "Combo1", "Combo2", "Combo", "Combo1"], swings);
    }

    [Fact]
    public void AMonsterThatDiedComesBackWholeWhenItIsShownAgain()
    {
        using var host = new HeadlessHost();
        ArtResources.Register(host.World.Resources);
        var model = host.World.Resources.Require<Template>(BattlePaths.Monster("Goblin")).Build().GetInChildren<Animator>()!;
        var (body, shadow) = (model.Node.Find("Body")!, model.Node.Find("Shadow")!);
        var (skin, shadowSize) = (body.GetInChildren<MeshRenderer>()!, shadow.LocalScale);
        model.Node.SetParent(null);

        model.Play("Dead");
        host.RunFor(1.9);
        model.Restart("Damaged");
        host.World.PrepareDraw();
        // Makes sure that the body is flattened by the death and still flashing from the hit, so
        // that hiding and showing has both to undo.
        Assert.True(body.LocalScale.Y < 0.01f && skin.Flash > 0.5f);

        model.Node.SetActive(false);
        model.Node.SetActive(true);
        host.World.PrepareDraw();
        Assert.Equal((Vector3.One, shadowSize, 0), (body.LocalScale, shadow.LocalScale, skin.Flash));
    }

    /// <summary>Leaves the hero, without skills, alone with one monster; neither can fall.</summary>
    private static MonsterFSM Duel(string name, float distance)
    {
        Battle.RemoveAllCharacter(excludeFollower: false);
        Battle.Hero.SetAutoSkill(false);
        Battle.Hero.IsInvincible = true;
        var monster = Spawn(BattlePaths.Monster(name), distance);
        monster.HP = Plenty;
        return monster;
    }

    private static MonsterFSM Spawn(string path, float distance)
    {
        var place = Battle.Hero.Node.Position + Vector3.UnitZ * distance;
        return Battle.SpawnMonsterAt(World.Current.Resources.Require<Template>(path), place, isBoss: path.Contains("Boss"))!;
    }
}
