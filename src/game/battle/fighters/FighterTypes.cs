namespace Lumenfall.Battle;

/// <summary>Whose side a fighter is on. An individual is hostile to everyone, other individuals included.</summary>
public enum TeamType
{
    Individual,
    TeamPlayer,
    TeamMonster,
    Team1,
    Team2,
    Team3,
    Team4,
}

/// <summary>What a fighter is doing. As a state's answer, <see cref="None"/> means "stay".</summary>
public enum CharacterStateType
{
    None,
    Idle,
    Move,
    Jump,
    Chase,
    Attack,
    Dead,
    LeapAttackSkill,
    Knockback,
    NormalSkill,
    WhirlWindSkill,
    FlyKnockback,
    Channeling,
}

/// <summary>Whether a normal attack reaches the target; <see cref="None"/> without a living one.</summary>
public enum RangeStateType
{
    None,
    InRange,
    OutRange,
}

/// <summary>The states and parameters that a fighter's animator offers.</summary>
public static class FighterMotion
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack1";
    public const string Dead = "Dead";
    public const string Knockback = "Knockback";
    public const string FlyKnockback = "FlyKnockback";
    public const string Channeling = "Channeling";
    public const string Victory = "Victory";
    public const string Damaged = "Damaged";
    public const string NextSwingTrigger = "Attack";
    public const string JumpFlag = "Jump";
    public const string IdleVariation = "IdleMotion";
    public const string ModelHeight = "ModelYPos";
}
