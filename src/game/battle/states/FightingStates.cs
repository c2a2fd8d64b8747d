namespace Lumenfall.Battle;

/// <summary>Swings at the target again and again. The hits come from the clip's events.</summary>
public sealed class AttackState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Attack)
{
    public override bool IsInterruptibleSkill() => true;

    public override bool IsAttackState() => true;

    public override void OnEnter()
    {
        fsm.animator?.Restart(FighterMotion.Attack);
        fsm.SetNavMeshActive(false);
    }

    public override CharacterStateType OnUpdate()
    {
        if (fsm.targetCharacter is { } target) fsm.Face(target.Node.Position);
        return Stay;
    }

    public override CharacterStateType OnMotionFinishAction()
    {
        var range = fsm.IsTargetInRange();
        if (range == RangeStateType.None) return Withdraw();
        if (range == RangeStateType.OutRange) return CharacterStateType.Chase;

        fsm.animator?.SetTrigger(FighterMotion.NextSwingTrigger);
        return Stay;
    }
}

/// <summary>Holds a beam on a target that is neither too far nor too near.</summary>
public sealed class ChannelingState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Channeling)
{
    public override bool IsInterruptibleSkill() => true;

    public override void OnEnter()
    {
        fsm.animator?.Restart(FighterMotion.Channeling);
        fsm.SetNavMeshActive(false);
    }

    public override CharacterStateType OnUpdate()
    {
        if (fsm.targetCharacter is not { IsDead: false } target) return Withdraw();
        if (fsm.IsTargetInRange() == RangeStateType.OutRange) return CharacterStateType.Chase;
        if (fsm.ChannelingObject is not { } beam || !beam.CanChanneling(fsm, target)) return CharacterStateType.Attack;

        fsm.Face(target.Node.Position);
        if (!beam.Node.IsActiveSelf) return Stay;

        beam.AimAt(target);
        beam.OnUpdate(fsm);
        return Stay;
    }

    // However the beam ends, knockbacks included: otherwise it hangs in the air, aimed where the target stood.
    public override void OnExit() => fsm.ChannelingObject?.TurnOff();
}

/// <summary>Slides away from the attacker for a second, slowing to a stop.</summary>
public class KnockbackState(
    CharacterFSM machine, CharacterStateType type = CharacterStateType.Knockback, string motion = FighterMotion.Knockback)
    : CharacterState(machine, type)
{
    protected float elapsedTime { get; private set; }

    public override bool IsInterruptibleSkill() => true;

    public override void OnEnter()
    {
        elapsedTime = 0;
        fsm.SetNavMeshActive(true);
        fsm.StopNavAgent(true);
        fsm.animator?.Restart(motion);
        fsm.Face(fsm.Node.Position - fsm.KnockbackDir);
    }

    public override CharacterStateType OnUpdate()
    {
        elapsedTime += DeltaTime;
        fsm.navAgent.Move(fsm.KnockbackDir * (1 - elapsedTime) * DeltaTime);
        return elapsedTime >= 1 ? CharacterStateType.Chase : Stay;
    }
}

/// <summary>A knockback that also throws the fighter into the air.</summary>
public sealed class FlyKnockbackState(CharacterFSM machine)
    : KnockbackState(machine, CharacterStateType.FlyKnockback, FighterMotion.FlyKnockback)
{
    private const float Peak = 5;

    public override CharacterStateType OnUpdate()
    {
        var next = base.OnUpdate();
        fsm.animator?.SetFloat(FighterMotion.ModelHeight, Peak * MathF.Max(0, 1 - MathF.Abs(2 * elapsedTime - 1)));
        return next;
    }

    public override void OnExit() => fsm.animator?.SetFloat(FighterMotion.ModelHeight, 0);
}

/// <summary>Falls, lies for a moment and is then taken out of the battle.</summary>
public sealed class DeadState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Dead)
{
    private const float Fade = 0.25f;
    private const float LyingTime = 2;

    private bool removed;
    private float elapsedTime;

    public override bool CanInterrupt() => false;

    public override void OnEnter()
    {
        fsm.animator?.CrossFade(FighterMotion.Dead, Fade);
        fsm.SetNavMeshActive(false);
        (elapsedTime, removed) = (0, false);
        fsm.characterData?.RemoveAllBuffs();

        // Last, because a kill that brings the boss or clears the stage sends this very monster back to its pool.
        if (fsm is MonsterFSM monster) GameManager.Instance.MonsterDead(monster);
    }

    public override CharacterStateType OnUpdate()
    {
        if (removed || (elapsedTime += DeltaTime) < LyingTime) return Stay;

        removed = true;
        GameManager.Instance.RemoveCharacter(fsm);
        return Stay;
    }
}
