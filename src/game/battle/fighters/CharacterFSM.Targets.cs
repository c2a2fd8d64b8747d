namespace Lumenfall.Battle;

// Who is attacked, and with which skill.
public abstract partial class CharacterFSM
{
    /// <summary>The reach of a normal attack beyond both fighters' radii.</summary>
    public float AtkRange { get; set; } = 1;

    public CharacterFSM? targetCharacter { get; set; }

    public bool autoSkill { get; set; }

    /// <summary>The skill that is running, or chosen to be used next.</summary>
    public Skill? currentSkill { get; set; }

    /// <summary>The quick slots.</summary>
    public Skill?[] EquippedSkill { get; protected set; } = [];

    /// <summary>The room between this fighter's body and its target's; none without a living target.</summary>
    public float? GapToTarget => targetCharacter is { IsDead: false } target
        ? Vector3.Distance(Node.Position, target.Node.Position) - target.characterRadius - characterRadius
        : null;

    private bool IsUsingSkill => currentState?.IsSkillState() ?? false;

    /// <summary>The nearest living enemy in sight.</summary>
    public CharacterFSM? FindTarget()
    {
        SortMonsters();
        return NearbyMonsters is [var nearest, ..] ? nearest : null;
    }

    public bool IsTargetDead() => targetCharacter is not { IsDead: false };

    public RangeStateType IsTargetInRange() =>
        GapToTarget is not { } gap ? RangeStateType.None : AtkRange >= gap ? RangeStateType.InRange : RangeStateType.OutRange;

    /// <summary>Chooses the skill of a quick slot, if it is ready.</summary>
    public void PickSkill(int i)
    {
        if (!IsUsingSkill && (uint)i < EquippedSkill.Length && EquippedSkill[i] is { remainTime: <= 0 } skill)
            currentSkill = skill;
    }

    /// <summary>Chooses the first skill of the quick slots that is ready.</summary>
    public void PickNewSkill()
    {
        for (var i = EquippedSkill.Length - 1; i >= 0; i--) PickSkill(i);
    }

    public void SetAutoSkill(bool isActive)
    {
        if (!IsUsingSkill) currentSkill = null;
        autoSkill = isActive;
    }

    public void ResetCooldown() => characterData?.Skills.ForEach(static skill => skill.remainTime = 0);

    protected virtual void OnSkillStarted()
    {
    }

    private void Retarget()
    {
        if (IsTargetDead()) targetCharacter = null;
        if (NearbyMonsters.Count == 0 || currentState?.IsInterruptibleSkill() == true) return;

        targetCharacter = FindTarget();
        if (targetCharacter is not null) SwitchToState(CharacterStateType.Chase);
    }

    private void UseCurrentSkill()
    {
        // A skill whose cooldown the reductions wipe out would otherwise count as used again at every step of its motion.
        if (currentSkill is not { } skill || IsUsingSkill) return;

        switch (skill.CanUseSkill())
        {
            case SkillUseStateType.CanUse:
                SwitchToState(skill.GetStateType());
                OnSkillStarted();
                break;

            // Mid-jump, a chase would end the leap at once and drop the fighter on the far side in a single frame.
            case SkillUseStateType.OutRange when !IsOnOffMesh:
                SwitchToState(CharacterStateType.Chase);
                break;
        }
    }
}
