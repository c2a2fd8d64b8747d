namespace Lumenfall.Battle;

/// <summary>The skills, by their index in the skill table.</summary>
public enum SkillType
{
    Strike = 100,
    LeapAttack = 200,
    Shout = 300,
    MultiStrike = 400,
    WhirlWind = 500,
    MagicShield = 600,
    Heal = 700,
    Berserk = 800,
    Concentration = 900,
    Bless = 1000,
    SummonRaptor = 2000,
    SummonPteranodon = 2100,
    SummonTrex = 2200,
    SummonMammoth = 2300,
    SummonBrachio = 2400,
    SummonMinion = 2500,
    Tornado = 3000,
    FireExplosion = 3100,
    IceStorm = 3200,
    GravityStorm = 3300,
    LightJudgement = 3400,
    ShadowStrike = 3500,
    Disintegrate = 3600,
    FullHeal = 3700,
    ForceBurst = 3800,
    FlashBlade = 3900,
    Eternity = 4000,
    DragonBreath = 4100,
}

/// <summary>Whether a skill can be used at this moment.</summary>
public enum SkillUseStateType
{
    Cant,
    OutRange,
    CanUse,
}
