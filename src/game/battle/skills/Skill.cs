namespace Lumenfall.Battle;

/// <summary>
/// One ability of a fighter: its design row, its motion, its reach and its cooldown. The motion's events do its work.
/// </summary>
public class Skill(CharacterData ownerCharacter, SkillData skillData)
{
    /// <summary>The reach beyond both fighters' radii.</summary>
    public float skillRange { get; private set; } = 1;

    public string skillMotion { get; init; } = "";

    /// <summary>The skill's state ends with its motion.</summary>
    public bool isMotionSyncSkill { get; init; } = true;

    /// <summary>An area hit is centred on the target, not on the caster.</summary>
    public bool isTargetAOE { get; private init; }

    public bool isIgnoreCaster { get; private init; } = true;

    /// <summary>The skill needs a living target within its reach.</summary>
    public bool isTargetingSkill { get; private set; }

    /// <summary>Seconds of cooldown left.</summary>
    public float remainTime { get; set; }

    /// <summary>The quick slot, from 1; 0 for none.</summary>
    public int equipIndex { get; set; }

    public CharacterData characterData => ownerCharacter;

    public SkillData logicData { get; private set; } = skillData;

    public SkillType Type => (SkillType)logicData.Index;

    public CharacterFSM? owner => characterData.fsm;

    public int skillLevel => logicData.SkillLevel;

    public float cooltime => logicData.CoolTime;

    public virtual float SkillRadius => skillRange;

    /// <summary>The skill of a row; none for an index that the game does not know.</summary>
    public static Skill? CreateSkill(CharacterData requester, SkillData skillData)
    {
        return (SkillType)skillData.Index switch
        {
            SkillType.Strike => Attack("ShieldBash", 1),
            SkillType.LeapAttack => Aimed(new LeapAttackSkill(requester, skillData) { skillMotion = "Air attack" }, 5),
            SkillType.Shout => Attack("Shout", 3),
            SkillType.MultiStrike => Attack("SwordCombo", 1),
            SkillType.WhirlWind => Aimed(new WhirlwindSkill(requester, skillData) { skillMotion = "Whirlwind" }, 1.5f),
            SkillType.MagicShield or SkillType.Heal or SkillType.Concentration or SkillType.Bless => Buff("CastShort"),
            SkillType.Berserk => Buff("BerserkBuff"),
            SkillType.SummonRaptor or SkillType.SummonTrex or SkillType.SummonBrachio or SkillType.SummonMinion =>
                Summon("Summon"),
            SkillType.SummonPteranodon or SkillType.SummonMammoth => Summon("SummonLong"),
            SkillType.Tornado => Attack("Tornado", 3),
            SkillType.FireExplosion => Attack("FireExplosion", 3),
            SkillType.IceStorm => Attack("IceStorm", 5),
            SkillType.GravityStorm => Attack("GravityStorm", 5),
            SkillType.LightJudgement => Attack("LightJudgement", 5),
            SkillType.ShadowStrike => Attack("ShadowStrike", 1.5f, onTarget: true),
            SkillType.Disintegrate => Attack("Disintegrate", 1.5f, onTarget: true),
            SkillType.FullHeal => new Skill(requester, skillData) { skillMotion = "FullHeal", isIgnoreCaster = false },
            SkillType.ForceBurst => Attack("ForceBurst", 1, onTarget: true),
            SkillType.FlashBlade => Attack("FlashBlade", 6),
            SkillType.Eternity => Buff("Eternity"),
            SkillType.DragonBreath => Attack("DragonBreath", 3),
            _ => null,
        };

        Skill Attack(string motion, float range, bool onTarget = false) =>
            Aimed(new(requester, skillData) { skillMotion = motion, isTargetAOE = onTarget }, range);

        static Skill Aimed(Skill skill, float range)
        {
            (skill.isTargetingSkill, skill.skillRange) = (true, range);
            return skill;
        }

        Skill Buff(string motion) => new BuffSkill(requester, skillData) { skillMotion = motion };

        Skill Summon(string motion) => new SummonSkill(requester, skillData) { skillMotion = motion };
    }

    public virtual SkillUseStateType CanUseSkill()
    {
        if (IsCooldown()) return SkillUseStateType.Cant;
        if (!isTargetingSkill) return SkillUseStateType.CanUse;
        if (owner?.GapToTarget is not { } gap) return SkillUseStateType.Cant;

        return skillRange >= gap ? SkillUseStateType.CanUse : SkillUseStateType.OutRange;
    }

    public virtual CharacterStateType GetStateType() => CharacterStateType.NormalSkill;

    public void SetCooldown()
    {
        var accountReduction = owner?.team == TeamType.TeamPlayer ? AccountBuffs.CooldownReduction : 0;
        remainTime = (float)(1 - characterData.SkillCooltimeRdc - accountReduction) * cooltime;
    }

    public bool IsCooldown() => remainTime > 0;

    public void UpdateCooldown(float seconds)
    {
        if (IsCooldown()) remainTime -= seconds;
    }

    /// <summary>Moves to the row of a level; false if the skill has no such level.</summary>
    public bool UpdateSkillLevel(int level) =>
        LogicDataManager.Instance.SkillDataStorage.GetSkillData(logicData.Index, level) is { } row && UpdateSkillLevel(row);

    public bool UpdateSkillLevel(SkillData newLogicData)
    {
        logicData = newLogicData;
        return true;
    }
}
