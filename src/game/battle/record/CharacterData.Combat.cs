namespace Lumenfall.Battle;

/// <summary>How hard a hit landed.</summary>
public enum DamageType
{
    Normal,
    Critical,
    SuperCritical,
}

// The arithmetic of hits and healing.
public sealed partial class CharacterData
{
    private const int RollRange = 10000;

    /// <summary>The outcome of a roll from 0 to 9999. A chance of 0 never succeeds.</summary>
    public DamageType DamageTypeOf(int roll)
    {
        return Succeeds(SuperCriPer) ? DamageType.SuperCritical : Succeeds(CriPer) ? DamageType.Critical : DamageType.Normal;

        // Without the test for 0, a roll of 0 makes a hit super-critical, worth nothing at all below the level gate.
        bool Succeeds(double chance) => chance > 0 && chance * RollRange >= roll;
    }

    public DamageType CheckCritical() => DamageTypeOf(Roll());

    public bool CheckEvade() => EvdPer * RollRange > Roll();

    public void Attack(CharacterData targetCharacter, double weight)
    {
        var type = CheckCritical();
        var factor = type switch { DamageType.SuperCritical => SuperCriDmg, DamageType.Critical => CriDmg, _ => 1 };
        var buff = fsm?.team == TeamType.TeamPlayer ? AccountBuffs.AttackFactor : 1;
        targetCharacter.Damage(Atk * weight * factor * buff, type);

        // The victim turns on its attacker, unless that is only a summoned helper.
        if (fsm is not FollowerFSM) targetCharacter.fsm?.targetCharacter ??= fsm;
    }

    public void Damage(double dmg, DamageType damageType)
    {
        if (IsInvincible || fsm is not { } body) return;

        var position = body.Node.Position;
        if (CheckEvade())
        {
            EffectManager.Instance.ShowEffect(EffectType.DamageEffect, position)?.Get<NumberEffect>()?.SetMissText();
            return;
        }

        var damage = (1 - DmgRdc) * dmg;
        hp -= damage;
        body.animator?.Restart(FighterMotion.Damaged);
        GameManager.Instance.ShowDamageText(damage, damageType, position);
        EffectManager.Instance.ShowEffect(EffectType.HitEffect, position);
        body.UpdateHPGauge();
    }

    public void Heal(double heal)
    {
        hp = Math.Min(hp + heal, MaxHp);
        if (fsm is null) return;

        GameManager.Instance.ShowHealText(heal, fsm.Node.Position);
        fsm.UpdateHPGauge();
    }

    private static int Roll() => World.Current.Random.Range(0, RollRange);
}
