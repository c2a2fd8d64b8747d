namespace Lumenfall.Battle;

// Where the fighter stands, how fast it moves and what it looks like.
public abstract partial class CharacterFSM
{
    private const float GroundSearchDistance = 5;

    private float defaultAgentMovSpd;
    private float liftHeight;
    private Descent fall;

    public NavAgent navAgent { get => field ?? throw NotBuilt(); private set; }

    /// <summary>Holds the model, and lifts it off the ground in a jump.</summary>
    public Node modelParent { get => field ?? throw NotBuilt(); private set; }

    public CharacterModel? characterModel { get; private set; }

    public Animator? animator { get; private set; }

    /// <summary>Where the fighter walks when there is nothing to fight.</summary>
    public Vector3 moveTargetPosition { get; set; }

    public float JumpAcceleration { get; set; } = 2;

    /// <summary>The height of a jump, as a share of its length.</summary>
    public float JumpHeightMultiply { get; set; } = 25;

    /// <summary>True while the fighter crosses a jump link.</summary>
    public bool IsOnOffMesh => CurrentStateType == CharacterStateType.Jump;

    public float characterRadius => navAgent.Radius * Node.LocalScale.X;

    /// <summary>Decides where to go now that the target is lost.</summary>
    public virtual void SetReturnPosition()
    {
    }

    public virtual void SetPosition(Vector3 newPosition)
    {
        navAgent.Enabled = true;
        navAgent.Warp(newPosition);
    }

    /// <summary>Hands the fighter's movement to its agent, or takes it back.</summary>
    public void SetNavMeshActive(bool active)
    {
        if (!IsActiveAndEnabled) return;

        if (!active)
        {
            navAgent.Enabled = false;
        }
        else if (World.Shared<Navigation>() is var ground && ground.Sample(Node.Position, GroundSearchDistance) is not null)
        {
            // Where it stands, not at the nearest walkable point: one that came down over a gap walks out of it on its next steps.
            Node.Position = ground.Grid?.OnGround(Node.Position) ?? Node.Position;
            navAgent.Enabled = true;
            navAgent.IsStopped = false;
        }
    }

    public void StopNavAgent(bool isStop)
    {
        if (navAgent.Enabled) navAgent.IsStopped = isStop;
    }

    /// <summary>Turns towards a point, staying upright.</summary>
    public void Face(Vector3 point)
    {
        var direction = Utility.CalculateLookRotationWithXZ(Node.Position, point);
        if (direction != Vector3.Zero) Node.Forward = direction;
    }

    /// <summary>Lifts the model by what its state or motion gives; a fall under way keeps it higher until it is down.</summary>
    public void SetModelHeight(float height)
    {
        liftHeight = height;
        modelParent.LocalPosition = Vector3.UnitY * MathF.Max(liftHeight, fall.Height);
    }

    /// <summary>Lets the model come down from the height it is at, pulled by a gravity, from a speed downward.</summary>
    public void Fall(float gravity, float speed) => fall = new(modelParent.LocalPosition.Y, speed, gravity);

    /// <summary>Puts the model on the ground at once, ending any fall.</summary>
    public void Land()
    {
        fall = default;
        SetModelHeight(0);
    }

    /// <summary>Gives the current state its pace: only walking and normal attacks gain from the speed bonuses.</summary>
    public void UpdateAnimatorSpeed()
    {
        UnsetMoveSpeed();
        if (currentState?.IsMoveState() == true) SetMoveSpeed();
        else if (currentState?.IsAttackState() == true) SetAttackSpeed();
    }

    public void SetAttackSpeed() => animator?.Speed = 1 + (float)(characterData?.BonusAtkSpd ?? 0);

    public void UnsetAttackSpeed() => animator?.Speed = 1;

    public void SetMoveSpeed() => SetPace(1 + (float)(characterData?.BonusMovSpd ?? 0));

    public void UnsetMoveSpeed() => SetPace(1);

    public void InitializeModel(int modelNum) => ChangeModel(CharacterInstanceManager.CreateCharacterModel(modelNum));

    public void InitializeModel(string modelName) => ChangeModel(CharacterInstanceManager.CreateCharacterModel(modelName));

    /// <summary>Shows the worn item of a kind on the model.</summary>
    public void ApplyEquipItemModel(EquipmentType itemType)
    {
        if (characterData?.Equipments.GetValueOrDefault(itemType) is not { } item
            || LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(item.DataID) is not { } row) return;

        if (itemType == EquipmentType.Weapon) characterModel?.Hold(ModelSlotType.RWeapon, row.prefab);
        else if (itemType == EquipmentType.Shield) characterModel?.Hold(ModelSlotType.LShield, row.prefab);
        else if (itemType == EquipmentType.Costume && characterModel?.Node.Name != row.prefab) InitializeModel(row.prefab);
    }

    private void StepFall(float delta)
    {
        if (fall.Height <= 0) return;

        var speed = fall.Speed + fall.Gravity * delta;
        fall = fall with { Height = MathF.Max(0, fall.Height - speed * delta), Speed = speed };
        SetModelHeight(liftHeight);
    }

    private InvalidOperationException NotBuilt() => new($"This {GetType().Name} is not on a fighter's node yet.");

    private void SetPace(float pace)
    {
        animator?.Speed = pace;
        navAgent.Speed = defaultAgentMovSpd * pace;
    }

    /// <summary>Puts a model in place of the present one, which hands over its weapon and shield.</summary>
    private void ChangeModel(CharacterModel? model)
    {
        if (model is null) return;

        var previous = characterModel;
        model.Node.SetParent(modelParent);
        UseModel(model);
        foreach (var hand in CharacterModel.Hands)
        {
            if (model.ItemSlotParents.GetValueOrDefault(hand) is { } slot) previous?.HeldIn(hand)?.SetParent(slot.Node);
        }

        previous?.Node.Destroy();
    }

    private void UseModel(CharacterModel model)
    {
        model.Initialize();
        characterModel = model;
        animator = model.Node.GetInChildren<Animator>();
        animator?.Node.GetOrAdd<CharacterAnimationEventReceiver>();
    }
}

/// <summary>A model on its way down: its height above the fighter's feet, its speed downward and the pull on it.</summary>
internal readonly record struct Descent(float Height, float Speed, float Gravity);
