namespace RZProtocol;

/// <summary>Tickets and progress in the infinite dungeon.</summary>
[TypeKey(259)]
public sealed class InfiniteDungeonInfo
{
    [Field(1)] public DateTime LastCheckTime { get; set; }
    [Field(2)] public int Ticket { get; set; }
    [Field(3)] public int LastClearedStage { get; set; }
    [Field(4)] public int ADTicket { get; set; }
}

/// <summary>Tickets and progress in one material dungeon.</summary>
[TypeKey(268)]
public sealed class MaterialDungeonInfo
{
    [Field(1)] public int LastClearLevel { get; set; }
    [Field(2)] public int Ticket { get; set; }
    [Field(3)] public DateTime DayLastCheck { get; set; }
    [Field(4)] public int ADTicket { get; set; }
    [Field(5)] public DungeonType Type { get; set; }
}

/// <summary>Tickets and progress in the bounties.</summary>
[TypeKey(232)]
public sealed class BountyInfo
{
    [Field(1)] public DateTime LastCheckTime { get; set; }
    [Field(2)] public int Ticket { get; set; }
    [Field(3)] public List<BountyClearInfo>? ClearInfoList { get; set; }
    [Field(4)] public int TicketBuyCount { get; set; }
}

/// <summary>How far one bounty is cleared.</summary>
[TypeKey(233)]
public sealed class BountyClearInfo
{
    [Field(1)] public int BountyID { get; set; }
    [Field(2)] public int LastClearedStageIndex { get; set; }
}
