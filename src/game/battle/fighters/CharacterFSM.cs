using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Battle;

/// <summary>
/// The state machine of one fighter, on a node made by <see cref="FighterNode"/>. Each step it picks a target and a skill, and
/// lets its current state move and animate the fighter.
/// </summary>
public abstract partial class CharacterFSM : Component
{
    private readonly Dictionary<CharacterStateType, CharacterState> StateDict = [];
    private bool motionFinishTriggered;

    public event Action<CharacterStateType>? OnChangeState;

    /// <summary>None while the fighter rests in its pool.</summary>
    public CharacterData? characterData { get; private set; }

    public CharacterState? currentState { get; private set; }

    public CharacterStateType CurrentStateType => currentState?.GetStateType() ?? CharacterStateType.None;

    public bool isInitialized { get; private set; }

    /// <summary>The machine steps only while this is set.</summary>
    public bool isRunning { get; set; }

    public TeamType team
    {
        get;
        set
        {
            field = value;
            Node.Require<Body>().Group = (int)value;
        }
    }

    [MemberNotNullWhen(false, nameof(characterData))]
    public bool IsDead => characterData is not { IsDead: false };

    public bool IsInvincible { get => characterData?.IsInvincible ?? false; set => characterData?.IsInvincible = value; }

    public double SkillCooltimeRdc => characterData?.SkillCooltimeRdc ?? 0;

    public double SkillMPRdc => characterData?.SkillMPRdc ?? 0;

    protected static GameManager Battle => GameManager.Instance;

    /// <summary>Binds a record and sets the fighter going.</summary>
    public virtual void Initialize(CharacterData baseData, int modelNum)
    {
        if (!isInitialized) SetUp();

        baseData.fsm = this;
        characterData = baseData;
        SwitchToState(CharacterStateType.Idle);
        Land();
        foreach (var type in baseData.Equipments.Keys) ApplyEquipItemModel(type);
        SetHPMPToMax();
        isRunning = true;
    }

    /// <summary>Lets go of the record. Repeatable; the state is left to the next start, which leaves it for idling.</summary>
    public virtual void Reset()
    {
        isRunning = false;
        characterData?.fsm = null;
        characterData = null;
        ForgetFight();
        navAgent.Enabled = false;
    }

    /// <summary>What to do after idling.</summary>
    public virtual CharacterStateType ThinkNextState() => CharacterStateType.Move;

    public virtual float GetIdleTime() => World.Random.Range(1f, 3f);

    /// <summary>Enters a state. The current one, and one that this kind of fighter lacks, change nothing.</summary>
    public void SwitchToState(CharacterStateType newState)
    {
        if (newState == CurrentStateType || !StateDict.TryGetValue(newState, out var next)) return;

        // The end of the old state's motion must not end the new state.
        motionFinishTriggered = false;
        currentState?.OnExit();
        currentState = next;
        next.OnEnter();
        UpdateAnimatorSpeed();
        OnChangeState?.Invoke(newState);
    }

    public void OnMotionFinished() => motionFinishTriggered = true;

    protected override void OnAttach()
    {
        navAgent = Node.Require<NavAgent>();
        modelParent = Node.Find("ModelParent") ?? Node;
        Detector = Node.GetInChildren<CharacterDetector>()?.Node.Get<SphereTrigger>();
    }

    protected override void OnStep()
    {
        if (Battle.IsFrozen) return;

        StepFall(DeltaTime);
        FollowModelHeight();
        if (!isRunning) return;

        // Any of these calls may send the fighter back to its pool, after which it has no record.
        OnPreUpdate();
        SwitchToState(currentState?.OnUpdate() ?? CharacterStateType.None);
        OnPostUpdate();
        if (isRunning && navAgent.Link is not null) SwitchToState(CharacterStateType.Jump);
    }

    protected virtual void OnPreUpdate()
    {
        if (IsDead)
        {
            SwitchToState(CharacterStateType.Dead);
            return;
        }

        var record = characterData;
        Retarget();
        foreach (var skill in record.Skills) skill.UpdateCooldown(DeltaTime);
        if (autoSkill) PickNewSkill();
        UseCurrentSkill();
        Regenerate(record);
        record.UpdateBuffs();
    }

    protected virtual void OnPostUpdate()
    {
        if (!motionFinishTriggered) return;

        motionFinishTriggered = false;
        SwitchToState(currentState?.OnMotionFinishAction() ?? CharacterStateType.None);
    }

    /// <summary>Lifts the model to the height that its motion gives, even while the machine stands still. Most have none.</summary>
    protected virtual void FollowModelHeight()
    {
    }

    /// <summary>A living fighter's recovery in one step. Most have none.</summary>
    protected virtual void Regenerate(CharacterData record)
    {
    }

    /// <summary>The states of this kind of fighter; asked once.</summary>
    protected virtual IEnumerable<CharacterState> CreateStates() =>
    [
        new IdleState(this), new MoveState(this), new JumpState(this), new DeadState(this), new ChaseState(this),
        new AttackState(this), new KnockbackState(this), new SkillState(this), new FlyKnockbackState(this),
        new ChannelingState(this),
    ];

    protected void ForgetFight()
    {
        targetCharacter = null;
        currentSkill = null;
        motionFinishTriggered = false;
        NearbyMonsters.Clear();
        NearbyAlly.Clear();
        Detector?.Rearm();
    }

    private void SetUp()
    {
        foreach (var state in CreateStates()) StateDict[state.GetStateType()] = state;
        defaultAgentMovSpd = navAgent.Speed;
        HPGauge = Node.Find(FighterNode.GaugePath)?.Get<Image>();
        if (modelParent.Children is [var model, ..])
            UseModel(model.GetInChildren<CharacterModel>() ?? model.Add<CharacterModel>());
        isInitialized = true;
    }
}
