namespace RZProtocol;

/// <summary>What a reward's ID refers to.</summary>
public enum RewardType
{
    Item = 101,
    Equipment = 201,
    Rune = 301,
    Costume = 401,
    Skill = 501,
    NoAds = 1001,
}

/// <summary>A currency, material or ticket.</summary>
public enum ItemType
{
    None = 0,
    Gold = 101,
    Cash = 102,
    EquipmentEnhancementStone = 201,
    SkillEnhancementStone = 301,
    WeaponGachaTicket = 401,
    ShieldGachaTicket = 402,
    RuneGachaTicket = 403,
    InfiniteDungeonTicket = 501,
    ArenaTicket = 502,
}

/// <summary>The slot that a piece of gear is worn in.</summary>
public enum EquipmentType
{
    Weapon = 1,
    Shield = 2,
    Rune = 3,
    Costume = 4,
}

/// <summary>A summon pool.</summary>
public enum SummonType
{
    kWeapon = 101,
    kShield = 201,
    kRune = 301,
}

/// <summary>What came out of a package.</summary>
public enum PackageReceiveType
{
    Item = 0,
    Buff = 1,
    Character = 2,
    None = 9999,
}

/// <summary>Where a mail came from.</summary>
public enum PostType
{
    kInvalid = 0,
    kFriend = 1,
    kGift = 2,
}

/// <summary>How a text sent by the server is to be resolved for display.</summary>
public enum StringType
{
    kInvalid = 0,
    kText = 1,
    kStringBag = 2,
    kUserID = 3,
    kRanking = 4,
}

/// <summary>How often a login event pays out.</summary>
public enum LoginEventType
{
    kInvalid = 0,
    kOnce = 1,
    kWeekly = 2,
}
