namespace Lumenfall.Battle;

// Hit points, and the handlers through which clip events strike, heal, buff and summon.
public abstract partial class CharacterFSM
{
    /// <summary>The additional state of a hit that pushes its victim back.</summary>
    public const string KnockbackHit = "Knockback";

    /// <summary>What an area hit reaches beyond its range and the attacker's body.</summary>
    private const float AreaMargin = 1;

    /// <summary>How far ahead an effect shows that was meant for a target which is gone.</summary>
    private const float BlindCastDistance = 2;

    private Vector3 lastTargetPosition;

    /// <summary>The resource path of what a ranged normal attack shoots.</summary>
    public string? NormalProjectile { get; set; }

    public ChannelingObject? ChannelingObject { get; set; }

    public Image? HPGauge { get; private set; }

    /// <summary>Away from the attacker, as long as the knockback is strong.</summary>
    public Vector3 KnockbackDir { get; private set; }

    public double HP
    {
        get => characterData?.hp ?? 0;
        set
        {
            characterData?.hp = value;
            UpdateHPGauge();
        }
    }

    public double MaxHP => characterData?.MaxHp ?? 0;

    public void SetHPMPToMax() => HP = MaxHP;

    public void Heal(double value) => characterData?.Heal(value);

    public void UpdateHPGauge() => HPGauge?.FillAmount = (float)(HP / MaxHP);

    /// <summary>Hits another fighter, if both are still in the battle.</summary>
    public void Strike(CharacterFSM victim, double weight, string additionalState = "", int power = 0)
    {
        if (characterData is null || victim.characterData is null) return;

        characterData.Attack(victim.characterData, weight);
        ApplyAdditionalState(victim, additionalState, power);
    }

    /// <summary>A hit on one target always has a weight of 1, whatever the clip gives.</summary>
    public void OnNormalAttack(float weight = 1, string additionalState = "", int power = 0)
    {
        if (Battle.isGameWaiting() || targetCharacter is null) return;

        PlayHeroSound(SoundType.normal_attack);
        Strike(targetCharacter, 1, additionalState, power);
    }

    public void OnNormalAreaAttack(float weight, string additionalState, int power)
    {
        PlayHeroSound(SoundType.normal_attack);
        foreach (var victim in FindHostile(Reach(Node.Position, AtkRange)))
        {
            if (victim != this) Strike(victim, weight, additionalState, power);
        }
    }

    public void OnProjectileAttack(float weight, string additionalState, int power)
    {
        if (targetCharacter is null || NormalProjectile is null) return;

        var start = characterModel?.GetProjectileLauncher() ?? Node.Position;
        var direction = Utility.CalculateLookRotationWithXZ(start, targetCharacter.Node.Position);
        CharacterInstanceManager.Instance.GetProjectileInstance(BattlePaths.Require(NormalProjectile))
            .InitializeProjectile(this, start, direction, weight, sequence: 0);
    }

    /// <summary>Clips may carry this event, but no skill shoots: summons are launched by <see cref="OnSummon"/>.</summary>
    public void OnProjectileSkillAttack(float weight, string additionalState, int power)
    {
    }

    public void OnSkillAttack(float weight, string additionalState, int power)
    {
        if (Battle.isGameWaiting() || targetCharacter is null || currentSkill is null) return;

        Strike(targetCharacter, WeightOf(currentSkill, weight), additionalState, power);
    }

    public void OnSkillAreaAttack(float weight, string additionalState, int power)
    {
        if (Battle.isGameWaiting() || currentSkill is not { } skill) return;

        if (skill.isTargetAOE && targetCharacter is not null) lastTargetPosition = targetCharacter.Node.Position;
        foreach (var victim in FindHostile(Reach(skill.isTargetAOE ? lastTargetPosition : Node.Position, skill.SkillRadius)))
        {
            if (victim != this || !skill.isIgnoreCaster) Strike(victim, WeightOf(skill, weight), additionalState, power);
        }
    }

    public void OnSkillFullHeal()
    {
        if (!Battle.isGameWaiting()) Heal(MaxHP - HP);
    }

    public void OnSkillEffect(EffectType effect) => EffectManager.Instance.ShowEffect(effect, Node)?.Rotation = Node.Rotation;

    public void OnSkillEffectToTarget(EffectType effect)
    {
        if (targetCharacter is not null) lastTargetPosition = targetCharacter.Node.Position;
        EffectManager.Instance.ShowEffect(
            effect, targetCharacter is null ? Node.Position + Node.Forward * BlindCastDistance : lastTargetPosition);
    }

    public void OnBuffActivate() => (currentSkill as BuffSkill)?.AddBuff();

    public void OnSummon() => (currentSkill as SummonSkill)?.SummonCharacter();

    public void OnChannelingStart() => ChannelingObject?.ActivateChanneling(targetCharacter);

    public void ApplyAdditionalState(CharacterFSM target, string stringParameter, int intParameter)
    {
        if (stringParameter == KnockbackHit) target.ApplyKnockback(this, intParameter);
    }

    public void ApplyKnockback(CharacterFSM attacker, float knockbackPower) =>
        Throw(attacker.Node, knockbackPower, CharacterStateType.Knockback);

    public void ApplyFlyKnockback(Node attacker, float knockbackPower) =>
        Throw(attacker, knockbackPower, CharacterStateType.FlyKnockback);

    /// <summary>Plays a sound that only the hero and an arena opponent make.</summary>
    internal void PlayHeroSound(SoundType sound)
    {
        if (this is HeroFSM) SoundManager.Registered?.PlayFX(sound);
    }

    private static double WeightOf(Skill skill, double weight) =>
        skill.logicData.Value1 > 0 ? weight * skill.logicData.Value1 : weight;

    private Volume Reach(Vector3 center, float range) => Volume.Sphere(center, range + characterRadius + AreaMargin);

    private void Throw(Node attacker, float power, CharacterStateType state)
    {
        if (currentState?.CanInterrupt() != true) return;

        KnockbackDir = (Node.Position - attacker.Position).Normalized() * power;
        SwitchToState(state);
    }
}
