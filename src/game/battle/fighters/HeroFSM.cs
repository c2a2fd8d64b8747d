namespace Lumenfall.Battle;

/// <summary>
/// What the player's hero and an arena opponent share: a costume, quick slots, recovery and the walk along the route.
/// </summary>
public abstract class HeroFSM : CharacterFSM
{
    private const float RecoveryInterval = 1;

    private float recoverTime = RecoveryInterval;

    /// <summary>The waypoint that the fighter has reached or is heading for.</summary>
    public int currentWaypointIndex { get; set; }

    public Map? currentMap => Battle.CurrentMap;

    public override void Initialize(CharacterData baseData, int modelNum)
    {
        InitializeModel(modelNum);
        base.Initialize(baseData, modelNum);
        currentWaypointIndex = currentMap?.GetIndex() ?? 0;
        var slots = Enumerable.Range(1, CountSlots(baseData));
        EquippedSkill = [.. slots.Select(slot => baseData.Skills.Find(skill => skill.equipIndex == slot))];
    }

    /// <summary>Readies the fighter for a new fight. Unlike a pooled one it keeps its record.</summary>
    public override void Reset()
    {
        currentWaypointIndex = currentMap?.GetIndex() ?? 0;
        ForgetFight();
        characterData?.Reset();
        SetHPMPToMax();
        SwitchToState(CharacterStateType.Idle);
        Land();
    }

    public override CharacterStateType ThinkNextState()
    {
        AdvanceWaypoint();
        return Battle.CurrentGameState == GameState.Clear ? CharacterStateType.Idle : CharacterStateType.Move;
    }

    public override float GetIdleTime() => 0;

    public override void SetReturnPosition() =>
        moveTargetPosition = currentMap?.GetCurrentWaypoint(currentWaypointIndex) ?? Node.Position;

    /// <summary>Heads for the next waypoint, where the map then spawns whatever is due.</summary>
    public void AdvanceWaypoint()
    {
        if (currentMap is not { } map) return;

        currentWaypointIndex = map.FindNextWaypoint(currentWaypointIndex, out var next);
        moveTargetPosition = next;
    }

    public void PlayVictory() => Halt(FighterMotion.Victory);

    /// <summary>Stops the fighter where it stands, in a motion, until it is set running again.</summary>
    public void Halt(string motion = FighterMotion.Idle)
    {
        isRunning = false;
        SetNavMeshActive(false);

        // Stopped in a leap or a flying knockback, the pose would otherwise hang in the air until the next fight starts.
        Land();
        animator?.SetFloat(FighterMotion.ModelHeight, 0);
        animator?.Play(motion);
    }

    protected abstract int CountSlots(CharacterData record);

    protected override IEnumerable<CharacterState> CreateStates() =>
        [.. base.CreateStates(), new LeapAttackState(this), new WhirlWindState(this)];

    protected override void FollowModelHeight()
    {
        if (!IsOnOffMesh) SetModelHeight(animator?.GetFloat(FighterMotion.ModelHeight) ?? 0);
    }

    protected override void Regenerate(CharacterData record)
    {
        if (record.HPRecovery <= 0 || (recoverTime -= DeltaTime) > 0) return;

        recoverTime = RecoveryInterval;
        Heal(record.HPRecovery);
    }
}

/// <summary>The other player of an arena bout.</summary>
public sealed class OtherPlayerFSM : HeroFSM
{
    protected override int CountSlots(CharacterData record) => record.Skills.Count;
}
