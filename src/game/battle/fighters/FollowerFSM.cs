namespace Lumenfall.Battle;

/// <summary>A summoned helper, which lasts until its time is up or its leader falls.</summary>
public class FollowerFSM : CharacterFSM
{
    /// <summary>The room that a beast leaves between its own body and its leader's.</summary>
    private const float Berth = 1.5f;

    private bool isSteppingAside;

    public float RemainLifeTime { get; private set; }

    public CharacterFSM? LeaderFSM { get; private set; }

    public virtual void Initialize(CharacterData baseData, float lifeTime, CharacterFSM leaderCharacterFSM)
    {
        (RemainLifeTime, LeaderFSM, team) = (lifeTime, leaderCharacterFSM, leaderCharacterFSM.team);
        Initialize(baseData, modelNum: 0);
        leaderCharacterFSM.OnChangeState += LeaderCharacterFSM_OnChangeState;
    }

    public override void Reset()
    {
        base.Reset();
        LeaderFSM?.OnChangeState -= LeaderCharacterFSM_OnChangeState;
        (LeaderFSM, isSteppingAside) = (null, false);
    }

    public override float GetIdleTime() => World.Random.Range(0.5f, 1f);

    public override void SetPosition(Vector3 newPosition)
    {
        base.SetPosition(newPosition);
        moveTargetPosition = newPosition;
    }

    /// <summary>Walks out of the leader, on whose spot a beast is summoned, before it looks for a fight.</summary>
    /// <param name="sequence">Its place in the pack, which lines up on both flanks in turn.</param>
    public void StepAside(int sequence)
    {
        if (LeaderFSM is not { } leader) return;

        // The first takes the flank away from the camera, where even a giant does not hide the leader.
        var right = leader.Node.Right;
        var farFlank = Vector3.Dot(right, Battle.MainCam?.Node.Forward ?? Vector3.UnitZ) >= 0 ? right : -right;
        var distance = leader.characterRadius + Berth + characterRadius * (1 + sequence / 2 * 2);
        moveTargetPosition = leader.Node.Position + (int.IsEvenInteger(sequence) ? farFlank : -farFlank) * distance;
        SwitchToState(CharacterStateType.Move);
        isSteppingAside = true;
    }

    protected override void OnPreUpdate()
    {
        isSteppingAside &= CurrentStateType == CharacterStateType.Move && !IsDead;
        if (!isSteppingAside) base.OnPreUpdate();
    }

    protected override void OnPostUpdate()
    {
        base.OnPostUpdate();
        if (isRunning && (RemainLifeTime -= DeltaTime) <= 0) Battle.Dismiss(this);
    }

    private void LeaderCharacterFSM_OnChangeState(CharacterStateType newState)
    {
        if (LeaderFSM is null) return;

        if (newState == CharacterStateType.Move) moveTargetPosition = LeaderFSM.moveTargetPosition;
        else if (newState == CharacterStateType.Dead) Battle.Dismiss(this);
    }
}
