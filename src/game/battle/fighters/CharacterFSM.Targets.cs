namespace Lumenfall.Battle;

// Who is near, who is attacked, and with which skill.
public abstract partial class CharacterFSM
{
    /// <summary>The reach of a normal attack beyond both fighters' radii.</summary>
    public float AtkRange { get; set; } = 1;

    public SphereTrigger? Detector { get; private set; }

    /// <summary>The hostile fighters inside the detection sphere, in no order: distances change at every step.</summary>
    public List<CharacterFSM> NearbyMonsters { get; } = [];

    /// <summary>The allies inside the detection sphere. They matter so seldom that they are looked up, not tracked.</summary>
    public List<CharacterFSM> NearbyAlly => Detector is { IsActiveAndEnabled: true }
        ? [.. FindFighters(Detector.Volume).Where(other => other != this && IsSameTeam(other))]
        : [];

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

    public bool IsSameTeam(CharacterFSM otherCharacter) => team != TeamType.Individual && team == otherCharacter.team;

    public void SetCollider(float rad) => Detector?.Radius = rad;

    /// <summary>The fighters of other teams that touch a volume, the fallen included.</summary>
    public IEnumerable<CharacterFSM> FindHostile(Volume volume) => FindFighters(volume).Where(other => !IsSameTeam(other));

    public void AddNearbyMonster(CharacterFSM monster)
    {
        if (!NearbyMonsters.Contains(monster)) NearbyMonsters.Add(monster);
    }

    public void RemoveNearbyMonster(CharacterFSM monster) => NearbyMonsters.Remove(monster);

    /// <summary>Forgets a fighter that left the battle, before its pool hands it out as someone else.</summary>
    public void NotifyCharacterRemoved(CharacterFSM removedCharacter)
    {
        RemoveNearbyMonster(removedCharacter);
        if (targetCharacter == removedCharacter) targetCharacter = null;
    }

    /// <summary>The nearest living enemy in sight.</summary>
    public CharacterFSM? FindTarget() => Nearest(NearbyMonsters);

    public CharacterFSM? FindNearestAlly() => Nearest(NearbyAlly);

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

    private IEnumerable<CharacterFSM> FindFighters(Volume volume) =>
        World.Shared<Overlaps>().Find(volume, Layers.Character).Select(body => body.Node.Get<CharacterFSM>())
            .OfType<CharacterFSM>();

    /// <summary>The nearest of some fighters, after striking the fallen and the departed off their list.</summary>
    private CharacterFSM? Nearest(List<CharacterFSM> fighters)
    {
        fighters.RemoveAll(static fighter => fighter.IsDead || !fighter.Node.IsActive);
        CharacterFSM? nearest = null;
        var (position, least) = (Node.Position, float.PositiveInfinity);
        foreach (var fighter in fighters)
        {
            var distance = Vector3.DistanceSquared(position, fighter.Node.Position);
            if (distance < least) (nearest, least) = (fighter, distance);
        }

        return nearest;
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
        if (currentSkill is not { } skill || IsUsingSkill) return;

        switch (skill.CanUseSkill())
        {
            case SkillUseStateType.CanUse:
                SwitchToState(skill.GetStateType());
                OnSkillStarted();
                break;

            // A fighter in mid-jump is already on its way.
            case SkillUseStateType.OutRange when !IsOnOffMesh:
                SwitchToState(CharacterStateType.Chase);
                break;
        }
    }
}
