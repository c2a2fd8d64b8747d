/*
 * Ties a helper to another fighter: Initialize takes over the leader's team and listens to its
 * state changes, and Reset stops listening. The leader's move passes on its destination, its death
 * removes the helper, and OnPostUpdate counts down the lifetime. A second Initialize without a
 * Reset between would add the listener twice.
 */
namespace Lumenfall.Battle;

/// <summary>A summoned helper, which lasts until its time is up or its leader falls.</summary>
public class FollowerFSM : CharacterFSM
{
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
        // The base reset leaves the leader in place, so it can still be unsubscribed from; on a
        // repeated reset it is null and nothing happens.
        LeaderFSM?.OnChangeState -= LeaderCharacterFSM_OnChangeState;
        LeaderFSM = null;
    }

    public override float GetIdleTime() => World.Random.Range(0.5f, 1f);

    public override void SetPosition(Vector3 newPosition)
    {
        base.SetPosition(newPosition);
        moveTargetPosition = newPosition;
    }

    protected override void OnPostUpdate()
    {
        base.OnPostUpdate();
        // Checked after the base call, which may have stopped the fighter. A frozen battle costs
        // no lifetime, since OnStep returns before this.
        if (isRunning && (RemainLifeTime -= DeltaTime) <= 0) Battle.Dismiss(this);
    }

    private void LeaderCharacterFSM_OnChangeState(CharacterStateType newState)
    {
        if (LeaderFSM is null) return;

        if (newState == CharacterStateType.Move) moveTargetPosition = LeaderFSM.moveTargetPosition;
        else if (newState == CharacterStateType.Dead) Vanish();
    }

    private void Vanish()
    {
        EffectManager.Instance.ShowEffect(EffectType.DisappearEffect, Node);
        CharacterInstanceManager.Instance.ReturnCharacterInstance(this);
    }
}
