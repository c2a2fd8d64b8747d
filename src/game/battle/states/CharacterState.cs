namespace Lumenfall.Battle;

/// <summary>
/// One behaviour of a fighter. A machine keeps one of each, so a state resets its own fields when it is entered.
/// </summary>
public abstract class CharacterState(CharacterFSM machine, CharacterStateType type)
{
    protected const CharacterStateType Stay = CharacterStateType.None;

    /// <summary>Seconds over which one everyday motion melts into the next.</summary>
    protected const float QuickFade = 0.1f;

    protected CharacterFSM fsm => machine;

    protected float DeltaTime => fsm.World.Time.Delta;

    public CharacterStateType GetStateType() => type;

    public virtual void OnEnter()
    {
    }

    public virtual CharacterStateType OnUpdate() => Stay;

    public virtual void OnExit()
    {
    }

    public virtual CharacterStateType OnMotionFinishAction() => Stay;

    public virtual bool IsSkillState() => false;

    /// <summary>Whether a knockback may end the state.</summary>
    public virtual bool CanInterrupt() => true;

    /// <summary>True means busy: the fighter does not look for a target meanwhile.</summary>
    public virtual bool IsInterruptibleSkill() => false;

    public virtual bool IsMoveState() => false;

    public virtual bool IsAttackState() => false;

    /// <summary>Gives up the target and walks back.</summary>
    protected CharacterStateType Withdraw()
    {
        fsm.targetCharacter = null;
        fsm.SetReturnPosition();
        return CharacterStateType.Move;
    }
}
