/*
 * Carries a fighter through the skill in fsm.currentSkill, which must be set before entry.
 * SkillState starts the cooldown and the motion, picks the next state when the motion finishes and
 * clears the skill on exit. The leap and the spin add movement: both run the base OnEnter first,
 * then fix their course from Heading, so a target that moves later is not followed.
 */
namespace Lumenfall.Battle;

/// <summary>Plays the chosen skill's motion to its end.</summary>
public class SkillState(CharacterFSM machine, CharacterStateType type = CharacterStateType.NormalSkill)
    : CharacterState(machine, type)
{
    /// <summary>These skills share their motions, so their clips cannot carry the sound.</summary>
    private static readonly Dictionary<SkillType, SoundType> CastSounds = new()
    {
        [SkillType.MagicShield] = SoundType.skill_magicshield,
        [SkillType.Heal] = SoundType.skill_heal,
        [SkillType.Berserk] = SoundType.skill_berserk,
        [SkillType.Concentration] = SoundType.skill_concentration,
        [SkillType.Bless] = SoundType.skill_bless,
    };

    /// <summary>
    /// Copied from the skill on entry; when false, a finished motion does not end the state.
    /// </summary>
    private bool isMotionWaitSkill;

    public override bool IsSkillState() => true;

    public override bool CanInterrupt() => false;

    public override bool IsInterruptibleSkill() => isMotionWaitSkill;

    public override void OnEnter()
    {
        fsm.SetNavMeshActive(false);
        if (fsm.currentSkill is not { } skill) return;

        // Charged on entry, so a cast that ends early has still spent its cooldown.
        skill.SetCooldown();
        fsm.animator?.Restart(skill.skillMotion);
        isMotionWaitSkill = skill.isMotionSyncSkill;
        if (CastSounds.TryGetValue(skill.Type, out var sound)) fsm.PlayHeroSound(sound);
    }

    /// <summary>
    /// Withdraw drops a dead target; otherwise Chase sorts out whether to run, attack or walk back.
    /// </summary>
    public override CharacterStateType OnMotionFinishAction() =>
        !isMotionWaitSkill ? Stay : fsm.IsTargetDead() ? Withdraw() : CharacterStateType.Chase;

    public override void OnExit() => fsm.currentSkill = null;

    /// <summary>
    /// The way that a travelling skill takes: at the target when skills are automatic, otherwise straight ahead.
    /// </summary>
    protected Vector3 Heading() => fsm.autoSkill && fsm.targetCharacter is { } target
        ? (target.Node.Position - fsm.Node.Position).Normalized()
        : fsm.Node.Forward;
}

/// <summary>Flies most of the skill's range, and covers the rest as the motion ends.</summary>
public sealed class LeapAttackState(CharacterFSM machine) : SkillState(machine, CharacterStateType.LeapAttackSkill)
{
    private const float FlightTime = 0.6f;
    /// <summary>
    /// With time capped at 0.6 seconds, the flight covers 1.5 x 0.6 = 0.9 of the way: 4.5 of a
    /// range of 5, leaving the last 0.5 to the Warp in OnExit.
    /// </summary>
    private const float SharePerSecond = 1.5f;

    private Vector3 startPosition;
    private Vector3 targetPosition;
    private float elapsedTime;

    public override void OnEnter()
    {
        base.OnEnter();
        (startPosition, elapsedTime) = (fsm.Node.Position, 0);
        // The leap spans the full range even when the target stands nearer; with no skill it goes
        // nowhere.
        targetPosition = startPosition + Heading() * (fsm.currentSkill?.skillRange ?? 0);
        fsm.Face(targetPosition);
    }

    public override CharacterStateType OnUpdate()
    {
        elapsedTime = MathF.Min(elapsedTime + DeltaTime, FlightTime);
        fsm.Node.Position = Vector3.Lerp(startPosition, targetPosition, SharePerSecond * elapsedTime);
        return Stay;
    }

    public override void OnExit()
    {
        base.OnExit();
        fsm.navAgent.Warp(targetPosition);
    }
}

/// <summary>Spins forward through the middle of its first second.</summary>
public sealed class WhirlWindState(CharacterFSM machine) : SkillState(machine, CharacterStateType.WhirlWindSkill)
{
    private const float TravelStart = 0.25f;
    private const float TravelEnd = 0.75f;
    private const float SpeedFactor = 2;

    private Vector3 directionVector;
    private float elapsedTime;

    public override void OnEnter()
    {
        base.OnEnter();
        // Must follow the base OnEnter, which has just switched the nav mesh off; OnUpdate moves
        // the fighter through its agent.
        fsm.SetNavMeshActive(true);
        fsm.StopNavAgent(true);
        (directionVector, elapsedTime) = (Heading().Flat().Normalized(), 0);
        fsm.Face(fsm.Node.Position + directionVector);
    }

    public override CharacterStateType OnUpdate()
    {
        elapsedTime += DeltaTime;
        // Half a second at twice the agent's speed makes about one second's worth of travel: 3
        // units at a speed of 3.
        if (elapsedTime is > TravelStart and < TravelEnd)
            fsm.navAgent.Move(directionVector * DeltaTime * fsm.navAgent.Speed * SpeedFactor);
        return Stay;
    }
}
