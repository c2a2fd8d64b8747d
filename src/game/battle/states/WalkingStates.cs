namespace Lumenfall.Battle;

/// <summary>Stands for a while, turned to an ally if there is one.</summary>
public sealed class IdleState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Idle)
{
    private const int SociableMotions = 3;

    private float remainingWait;

    public override void OnEnter()
    {
        var ally = fsm.NearbyAlly.FirstOrDefault();
        if (ally is not null) fsm.Face(ally.Node.Position);
        fsm.animator?.SetFloat(FighterMotion.IdleVariation, ally is null ? 0 : fsm.World.Random.Range(1, SociableMotions + 1));
        if (fsm.IsActiveAndEnabled) fsm.animator?.CrossFade(FighterMotion.Idle, QuickFade);
        remainingWait = fsm.GetIdleTime();
    }

    public override CharacterStateType OnUpdate()
    {
        remainingWait -= DeltaTime;
        if (remainingWait > 0 || GameManager.Instance.CurrentGameState == GameState.ArenaReady) return Stay;
        if (fsm.ThinkNextState() == CharacterStateType.Move) return CharacterStateType.Move;

        remainingWait = fsm.GetIdleTime();
        return Stay;
    }
}

/// <summary>Walks to the machine's move target.</summary>
public sealed class MoveState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Move)
{
    public override bool IsMoveState() => true;

    public override void OnEnter()
    {
        fsm.animator?.CrossFade(FighterMotion.Walk, QuickFade);
        fsm.SetNavMeshActive(true);
        fsm.navAgent.SetDestination(fsm.moveTargetPosition);
    }

    public override CharacterStateType OnUpdate() =>
        fsm.navAgent.RemainingDistance <= fsm.navAgent.StoppingDistance ? CharacterStateType.Idle : Stay;
}

/// <summary>Runs at the target until it is within reach.</summary>
public sealed class ChaseState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Chase)
{
    public override bool IsMoveState() => true;

    public override void OnEnter()
    {
        fsm.animator?.Play(FighterMotion.Run);
        fsm.SetNavMeshActive(true);
        if (fsm.targetCharacter is { } target) fsm.navAgent.SetDestination(target.Node.Position);
    }

    public override CharacterStateType OnUpdate()
    {
        if (fsm.targetCharacter is { } target) fsm.navAgent.SetDestination(target.Node.Position);

        switch (fsm.IsTargetInRange())
        {
            case RangeStateType.None:
                fsm.SetReturnPosition();
                return CharacterStateType.Move;
            case RangeStateType.OutRange:
                return Stay;
        }

        fsm.SetNavMeshActive(false);
        return fsm.ChannelingObject?.CanChanneling(fsm, fsm.targetCharacter!) == true
            ? CharacterStateType.Channeling
            : CharacterStateType.Attack;
    }
}

/// <summary>Crosses a jump link in an arc. Cut short, the fighter comes down where it is and walks on from there.</summary>
public sealed class JumpState(CharacterFSM machine) : CharacterState(machine, CharacterStateType.Jump)
{
    private const float ShortestFlight = 1;
    private const float LandingTime = 0.5f;

    private Vector3 startPos;
    private Vector3 endPos;
    private float totalFlyTime;
    private float peak;
    private float elapsedTime;

    public override bool IsInterruptibleSkill() => true;

    public override bool IsMoveState() => true;

    public override void OnEnter()
    {
        fsm.animator?.SetBool(FighterMotion.JumpFlag, true);
        startPos = fsm.Node.Position;
        endPos = fsm.navAgent.Link?.End ?? startPos;
        fsm.SetNavMeshActive(false);
        var distance = Vector3.Distance(startPos, endPos);
        totalFlyTime = MathF.Max(ShortestFlight, distance / (fsm.navAgent.Speed * fsm.JumpAcceleration));
        (peak, elapsedTime) = (distance * fsm.JumpHeightMultiply, 0);
        fsm.Face(endPos);
    }

    public override CharacterStateType OnUpdate()
    {
        elapsedTime += DeltaTime;
        FlyTo(MathF.Min(1, elapsedTime / totalFlyTime));
        return elapsedTime >= totalFlyTime + LandingTime ? CharacterStateType.Move : Stay;
    }

    public override void OnExit()
    {
        // Down where it is: carried to the far end it would leap the rest in one frame, and left aloft a monster floats for good.
        // The model comes down as the arc would, from its height and its speed downward: dropped, it fell 1.35 units in a frame.
        var (progress, flight) = (MathF.Min(1, elapsedTime / totalFlyTime), totalFlyTime);
        fsm.Fall(8 * peak / (flight * flight), MathF.Max(0, 4 * peak / flight * (2 * progress - 1)));
        fsm.SetModelHeight(0);
        fsm.animator?.SetBool(FighterMotion.JumpFlag, false);
        fsm.SetNavMeshActive(true);
    }

    private void FlyTo(float progress)
    {
        fsm.Node.Position = Vector3.Lerp(startPos, endPos, progress);
        fsm.SetModelHeight(4 * peak * progress * (1 - progress));
        if (progress >= 1) fsm.animator?.SetBool(FighterMotion.JumpFlag, false);
    }
}
