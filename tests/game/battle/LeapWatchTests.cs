using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The fault modes' watch on fighters' steps, at the frame rate that the fault modes play at.</summary>
public sealed class LeapWatchTests : BattleTest
{
    /// <summary>The shortest step over the stream that a leap cut short took when its end flew the fighter to the far bank.</summary>
    private const float ShortestTeleport = 4.2f;

    private readonly Trial trial;

    public LeapWatchTests()
        : this(new Trial())
    {
    }

    private LeapWatchTests(Trial trial)
        : base(new() { FramesPerSecond = Playthrough.DefaultFrameRate, Prepare = world => LeapWatch.Join(world, trial) }) =>
        this.trial = trial;

    [Fact]
    public void AWhirlwindThatRanOutWhileTheBattleWaitedEndsUnreported()
    {
        // Under the double-speed buff a frame's spin is longer than a frame's walk can make up for.
        var monster = Spar(distance: 4);
        Rig.World.Time.Scale = 1.5f;
        Hero.SetAutoSkill(false);
        Hero.EquippedSkill[0] = Learn(SkillType.WhirlWind);
        Hero.PickSkill(0);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.WhirlWindSkill);
        Host.RunFor(0.4);

        // The battle waits, as it does behind a store sheet, while the whirlwind's motion plays out and its target walks away.
        Battle.CurrentGameState = GameState.Error;
        Battle.RemoveCharacter(monster);
        Hero.targetCharacter = Spawn("Mushroom", distance: 8);
        Host.RunFor(1.5);
        Battle.CurrentGameState = GameState.Play;
        Host.Step();

        Assert.Equal(CharacterStateType.Chase, Hero.CurrentStateType);
        Host.RunFor(1);
        Assert.Empty(trial.Problems);
    }

    /// <summary>A leaping strike ends, and the hero is put a share of the strike's reach away from where it flew in that frame.</summary>
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.3f, true)]
    public void AMoveOutOfALeapingStrikeIsReportedOnlyBeyondTheStrikesReach(float shareOfReach, bool isReported)
    {
        Spar(distance: 4);
        Hero.SetAutoSkill(false);
        Hero.EquippedSkill[0] = Learn(SkillType.LeapAttack);
        Hero.PickSkill(0);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.LeapAttackSkill);
        Host.Step();

        var (from, reach) = (Hero.Node.Position, Hero.currentSkill!.skillRange);
        Hero.SwitchToState(CharacterStateType.Chase);
        Hero.Node.Position = from + Hero.Node.Forward.Flat().Normalized() * reach * shareOfReach;
        Host.Step();

        Assert.Equal(isReported, trial.Problems.Exists(problem => problem.StartsWith("PlayerFSM moved", StringComparison.Ordinal)
            && problem.Contains("from LeapAttackSkill to Chase", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALeapCutShortToTheFarBankIsReportedAtTheFastestPace()
    {
        FightAsChampion(account => account.Stage = 30);
        // The double-speed buff, the wind rune and Berserk at their most.
        Rig.World.Time.Scale = 1.5f;
        Hero.characterData!.AddModifier(StatType.kMovSpd, 1.2 + 0.97, StatCalculateType.Add, this);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.Jump, withinSeconds: 120);
        Host.Step();

        // What the leap's end once did when a blow cut it short: the fighter stood on the far bank at once.
        var (across, attacker) = (Hero.Node.Forward, Spawn("Slime", distance: 2));
        Hero.ApplyFlyKnockback(attacker.Node, 10);
        Battle.RemoveCharacter(attacker);
        Hero.Node.Position += across * ShortestTeleport;
        Host.Step();

        Assert.Contains(trial.Problems, problem => problem.StartsWith("PlayerFSM moved 4.", StringComparison.Ordinal)
            && problem.Contains("from Jump to FlyKnockback", StringComparison.Ordinal));
    }
}
