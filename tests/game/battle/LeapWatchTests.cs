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

    /// <summary>
    /// The leaping strike is taken out of its slot as it begins, so the hero drops the skill, and flies on to the strike's end;
    /// the hero is then put a share of the strike's reach from where it flew, or left where the strike took it.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1.3f, true)]
    public void AStrikeTakenOutOfItsSlotMidFlightIsJudgedByTheReachItSetOutWith(float shareOfReach, bool isReported)
    {
        var index = GameRig.Tables.SkillDataStorage.GetSkillData((int)SkillType.LeapAttack, 1)!.Index;
        Spar(distance: 4, account: account => account.Skills.Add(new SkillInfo { DataID = index, Level = 1, EquipIndex = 1 }));
        var strike = Battle.HeroData.FindSkill(index) ?? Learn(SkillType.LeapAttack);
        (Hero.EquippedSkill[0], var reach) = (strike, strike.skillRange);
        Hero.SetAutoSkill(false);
        // Toward the edge of the walkable ground, as in the sweep: the strike's end lies beyond it, and its warp lands the
        // hero on the nearest ground, further from where it flew than the strike's last tenth.
        var (ground, from) = (Rig.World.Shared<Navigation>(), Hero.Node.Position);
        var edge = Enumerable.Range(0, 32).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 32), 0, MathF.Sin(i * MathF.Tau / 32)))
            .Select(way => (way, landing: Vector3.Distance(from + way * reach * 0.9f, ground.Sample(from + way * reach) ?? from)))
            .Where(way => way.landing < reach / 2).MaxBy(way => way.landing);
        Hero.Face(from + edge.way);
        Hero.PickSkill(0);
        Host.RunUntil(() => Hero.CurrentStateType == CharacterStateType.LeapAttackSkill);

        bool? taken = null;
        Battle.TryEquipSkill(strike.logicData.Index, done => taken = done);
        var (steps, at, longest) = (new List<string>(), Hero.Node.Position, 0f);
        while (Hero.CurrentStateType == CharacterStateType.LeapAttackSkill && steps.Count < 120)
        {
            if (taken is true && shareOfReach > 0)
            {
                Hero.SwitchToState(CharacterStateType.Chase);
                Hero.Node.Position = at + Hero.Node.Forward.Flat().Normalized() * reach * shareOfReach;
            }

            Host.Step();
            var step = Vector3.Distance(at.Flat(), Hero.Node.Position.Flat());
            longest = MathF.Max(longest, step);
            steps.Add(FormattableString.Invariant($"{step:0.00} {Hero.CurrentStateType} {Hero.currentSkill is null}"));
            at = Hero.Node.Position;
        }

        // The hero, frame by frame: the step's length, the state after it and whether the skill was dropped.
        Assert.True(taken, string.Join(" | ", steps));
        Assert.Null(Hero.EquippedSkill[0]);
        Assert.True(longest > reach / 10, string.Join(" | ", steps));
        Assert.True(isReported == trial.Problems.Exists(problem => problem.StartsWith("PlayerFSM moved", StringComparison.Ordinal)
            && problem.Contains("from LeapAttackSkill to Chase", StringComparison.Ordinal)),
            string.Join(" | ", steps) + " / " + string.Join(" / ", trial.Problems));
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
