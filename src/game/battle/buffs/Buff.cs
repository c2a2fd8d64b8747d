namespace Lumenfall.Battle;

/// <summary>A timed effect on one fighter. At its end it takes back the modifiers and the visual effect that it added.</summary>
public abstract class Buff(CharacterFSM owner, SkillData? logicData)
{
    private (EffectType Type, Node Node)? attachedEffect;

    public float remainTime { get; protected set; } = logicData?.Value2 ?? 0;

    public float value1 { get; protected init; } = logicData?.Value1 ?? 0;

    public float value3 { get; } = logicData?.Value3 ?? 0;

    public CharacterFSM owner { get; } = owner;

    /// <summary>Invalid for a skill's buff.</summary>
    public BuffType buffType { get; protected init; }

    public virtual void OnEnter()
    {
    }

    /// <summary>One step; false ends the buff.</summary>
    public virtual bool OnUpdate() => (remainTime -= owner.World.Time.Delta) > 0;

    public virtual void OnExit()
    {
        owner.characterData?.RemoveAllModifierFrom(this);
        if (attachedEffect is var (type, node)) EffectManager.Instance.Return(type, node);
        attachedEffect = null;
    }

    protected void Modify(StatType stat, double value, StatCalculateType type = StatCalculateType.Add) =>
        owner.characterData?.AddModifier(stat, value, type, this);

    /// <param name="type">The effect.</param>
    /// <param name="isMutedWithoutSound">Whether its sound is muted unless the player has sound on.</param>
    protected void Attach(EffectType type, bool isMutedWithoutSound = false)
    {
        if (EffectManager.Instance.AttachEffect(type, owner.Node) is not { } effect) return;

        attachedEffect = (type, effect);
        if (isMutedWithoutSound)
            effect.GetInChildren<AudioSource>()?.IsMuted = !UserManager.Instance.GetOption(OptionType.Sound);
    }
}
