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
