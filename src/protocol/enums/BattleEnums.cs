namespace RZProtocol;

/// <summary>A material dungeon, named for what it yields.</summary>
public enum DungeonType
{
    Gold = 0,
    Equip = 1,
    Skill = 2,
    Rune = 3,
}

/// <summary>The game mode that a play log was recorded in.</summary>
public enum PlayType
{
    Chapter = 1,
    Bounty = 2,
    InfiniteDungeon = 3,
    SubCampaignChapter = 4,
    InstanceDungeon = 5,
    Arena = 6,
}

/// <summary>A leaderboard.</summary>
public enum RankingType
{
    None = 0,
    Chapter = 10,
    Infinite = 20,
}

/// <summary>How an arena opponent was chosen.</summary>
public enum ArenaStartType
{
    kInvalid = 0,
    kMatching = 1,
    kRevenge = 2,
}

/// <summary>How an arena entry is paid for.</summary>
public enum ArenaPriceType
{
    kInvalid = 0,
    KFree = 1,
    kTicket = 2,
}

/// <summary>The kind of a deck. It has no members, so only the left-out zero can travel.</summary>
public enum DeckType
{
}

/// <summary>Whom an instance-dungeon item is applied to.</summary>
public enum InstanceItemApplyType
{
    kAllLive = 100,
    kAllDie = 200,
    kTargetRandom = 300,
}

/// <summary>Which characters an instance-dungeon item can affect.</summary>
public enum InstanceItemTargetType
{
    kAllLive = 100,
    kAllDie = 200,
    kVelden = 301,
    kBrask = 302,
    kMorrin = 303,
    kOutlaw = 304,
    kAttacker = 311,
    kDefender = 312,
    kSupporter = 313,
    kController = 314,
    kHealer = 315,
    kHit = 321,
    kCut = 322,
    kFront = 331,
    kRear = 332,
}
