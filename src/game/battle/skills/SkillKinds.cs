/*
 * Gives four kinds of skill what the base class lacks: a state of their own for the leap and the
 * spin, and work to do for buffs and summons. CreateSkill builds them, and GetStateType tells
 * which state plays the skill. AddBuff and SummonCharacter do nothing while the caster has no
 * machine.
 */
namespace Lumenfall.Battle;

/// <summary>A leap over the skill's whole range that strikes where it lands.</summary>
public sealed class LeapAttackSkill(CharacterData ownerCharacter, SkillData skillData) : Skill(ownerCharacter, skillData)
{
    /// <summary>
    /// The base would return skillRange, which CreateSkill sets to 5 as the length of the leap, so
    /// the radius needs its own value.
    /// </summary>
    public override float SkillRadius => 2;

    public override CharacterStateType GetStateType() => CharacterStateType.LeapAttackSkill;
}

/// <summary>A spin that carries the caster forward.</summary>
public sealed class WhirlwindSkill(CharacterData ownerCharacter, SkillData skillData) : Skill(ownerCharacter, skillData)
{
    public override CharacterStateType GetStateType() => CharacterStateType.WhirlWindSkill;
}

/// <summary>Puts a buff on the caster.</summary>
public sealed class BuffSkill(CharacterData ownerCharacter, SkillData skillData) : Skill(ownerCharacter, skillData)
{
    public void AddBuff()
    {
        if (owner is not { } caster) return;

        Buff? buff = Type switch
        {
            SkillType.MagicShield => new MagicShieldBuff(caster, logicData),
            SkillType.Heal => new HealBuff(caster, logicData),
            SkillType.Berserk => new BerserkBuff(caster, logicData),
            SkillType.Concentration => new ConcentrateBuff(caster, logicData),
            SkillType.Bless => new BlessBuff(caster, logicData),
            SkillType.Eternity => new EternityBuff(caster, logicData),
            _ => null,
        };
        if (buff is not null) characterData.AddBuff(buff);
    }
}

/// <summary>Calls beasts or minions into a fight.</summary>
public sealed class SummonSkill(CharacterData ownerCharacter, SkillData skillData) : Skill(ownerCharacter, skillData)
{
    private const float MinionDistance = 2.5f;
    private const float MinionSpreadDegrees = 45;

    /// <summary>
    /// CreateSkill does not make a summon a targeting skill, so the base checks only the cooldown;
    /// this asks for a target too, at whatever distance.
    /// </summary>
    public override SkillUseStateType CanUseSkill() =>
        owner?.targetCharacter is null ? SkillUseStateType.Cant : base.CanUseSkill();

    public void SummonCharacter()
    {
        if (owner is not { } caster) return;

        // Halves round to the even number, so 2.5 calls two.
        for (var sequence = 0; sequence < MathF.Round(logicData.Value1); sequence++)
        {
            // Sequence 0, 1 and 2 turn the forward vector by -45, 0 and 45 degrees; the negative
            // distance then puts minions behind the caster, while other summons appear on its
            // spot.
            var fan = Vector3.Transform(caster.Node.Forward, Rotations.Euler(0, MinionSpreadDegrees * (sequence - 1), 0));
            var offset = Type == SkillType.SummonMinion ? -MinionDistance * fan : Vector3.Zero;
            GameManager.Instance.SummonFollower(logicData, caster.Node.Position + offset, caster, sequence);
        }
    }
}
