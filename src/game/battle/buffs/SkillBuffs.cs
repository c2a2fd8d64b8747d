namespace Lumenfall.Battle;

/// <summary>Takes a share off all damage.</summary>
public sealed class MagicShieldBuff(CharacterFSM owner, SkillData row) : Buff(owner, row)
{
    public override void OnEnter()
    {
        Modify(StatType.kDmgRdc, value1);
        Attach(EffectType.MagicShieldEffect, isMutedWithoutSound: true);
        EffectManager.Instance.ShowEffect(EffectType.MagicShieldGroundEffect, owner.Node);
    }
}

/// <summary>Heals a share of the maximum hit points, in even ticks.</summary>
public sealed class HealBuff(CharacterFSM owner, SkillData row) : Buff(owner, row)
{
    private const float DefaultTick = 1;

    private int ticksDone;
    private float duration;
    private double tickValue;

    private float Tick => value3 > 0 ? value3 : DefaultTick;

    public override void OnEnter()
    {
        (ticksDone, duration) = (0, remainTime);
        tickValue = owner.MaxHP * value1 / (duration / Tick);
        Attach(EffectType.HealBuffEffect);
        EffectManager.Instance.ShowEffect(EffectType.HealGroundEffect, owner.Node);
    }

    public override bool OnUpdate()
    {
        // One clock for the ticks and the end, so that rounding cannot lose the last tick.
        var goesOn = base.OnUpdate();
        for (; (ticksDone + 1) * Tick <= duration - remainTime; ticksDone++) owner.Heal(tickValue);
        return goesOn;
    }
}

/// <summary>Faster blows and feet, for more damage taken.</summary>
public sealed class BerserkBuff(CharacterFSM owner, SkillData row) : Buff(owner, row)
{
    public override void OnEnter()
    {
        Modify(StatType.kAtkSpd, value1);
        Modify(StatType.kMovSpd, value1);
        Modify(StatType.kDmgRdc, -value3);
        Attach(EffectType.BerserkBuffEffect);
    }
}

/// <summary>Raises the critical chance.</summary>
public sealed class ConcentrateBuff(CharacterFSM owner, SkillData row) : Buff(owner, row)
{
    public override void OnEnter()
    {
        Modify(StatType.kCriPer, value1);
        Attach(EffectType.ConcentrateEffect);
    }
}

/// <summary>Makes the fighter invincible.</summary>
public sealed class BlessBuff(CharacterFSM owner, SkillData row) : Buff(owner, row)
{
    public override void OnEnter()
    {
        owner.IsInvincible = true;
        Attach(EffectType.BlessBuffEffect);
    }

    public override void OnExit()
    {
        owner.IsInvincible = false;
        base.OnExit();
    }
}

/// <summary>Multiplies attack and hit points, keeping the share of the hit points that is left.</summary>
public sealed class EternityBuff(CharacterFSM owner, SkillData row) : Buff(owner, row)
{
    public override void OnEnter()
    {
        var share = owner.HP / owner.MaxHP;
        Modify(StatType.kATK, value1, StatCalculateType.PercentageMul);
        Modify(StatType.kHP, value3, StatCalculateType.PercentageMul);
        owner.HP = share * owner.MaxHP;
        Attach(EffectType.EternityBuff, isMutedWithoutSound: true);
    }

    public override void OnExit()
    {
        var share = owner.HP / owner.MaxHP;
        base.OnExit();
        owner.HP = share * owner.MaxHP;
    }
}
