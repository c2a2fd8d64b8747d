namespace RZProtocol;

/// <summary>One of a fighter's stats.</summary>
public enum StatType
{
    kInvalid = 0,
    kATK = 101,
    kHP = 201,
    kHPRecovery = 301,
    kCriDMG = 401,
    kCriPer = 402,
    kSuperCriDMG = 501,
    kSuperCriPer = 502,
    kAtkSpd = 601,
    kMovSpd = 602,
    kEvdPer = 701,
    kDmgRdc = 801,
    kSkillCooltimeRdc = 802,
    kSkillMPRdc = 803,
    kExpBonus = 901,
    kGoldBonus = 902,
}

/// <summary>How a modifier combines with a stat; lower values apply first.</summary>
public enum StatCalculateType
{
    Add = 100,
    PercentageAdd = 200,
    PercentageMul = 300,
}

/// <summary>A timed bonus.</summary>
public enum BuffType
{
    INVALID = 0,
    kGold = 101,
    kAttack = 102,
    kCoolTime = 103,
    kSpeedX2 = 201,
}
