namespace Lumenfall.Server;

/// <summary>Everything a player owns and has done. Stored as one JSON document, so renaming a member needs a migration.</summary>
public sealed class Account
{
    public required string Uid { get; init; }
    public string Nickname { get; set; } = "";
    public DateTime Joined { get; set; }
    public DateTime LastSeen { get; set; }
    public Session? Session { get; set; }

    /// <summary>The daily reset that began the last day of play.</summary>
    public DateTime Day { get; set; }

    public int Level { get; set; } = 1;
    public double Exp { get; set; }

    /// <summary>How many stages are cleared, which is also the id of the stage being played.</summary>
    public int Stage { get; set; }

    public Dictionary<ItemType, double> Items { get; init; } = [];
    public Dictionary<StatType, int> Stats { get; init; } = [];
    public List<EquipmentInfo> Equipment { get; init; } = [];
    public List<SkillInfo> Skills { get; init; } = [];
    public List<RuneInfo> Runes { get; init; } = [];
    public List<SummonInfo> Summons { get; init; } = [];

    public List<MaterialDungeonInfo> Dungeons { get; init; } = [];
    public DungeonRun? DungeonRun { get; set; }
    public InfiniteDungeonInfo Tower { get; init; } = new();
    public bool IsInTower { get; set; }

    public MissionInfo MainQuest { get; set; } = new();
    public List<MissionInfo> Missions { get; init; } = [];

    /// <summary>Missions left unclaimed at a reset during this session, which the client's screens may still offer.</summary>
    public HashSet<int> OverdueMissions { get; init; } = [];

    public HashSet<TutorialType> Tutorials { get; init; } = [];
    public List<PassInfo> Passes { get; init; } = [];
    public List<AttendanceInfo> Attendance { get; init; } = [];
    public List<SpecialEventGroupInfo> Events { get; init; } = [];

    public List<BuffInfo> Buffs { get; init; } = [];

    /// <summary>The client times the gold buff, which prices kills until a report flags its end or its time is up.</summary>
    public bool HasGoldBuff { get; set; }

    /// <summary>The double-speed tutorial gives its buff without an advert.</summary>
    public bool IsSpeedBuffFree { get; set; }

    public ADRewardInfo GemAdverts { get; init; } = new();
    public ADRewardInfo GoldAdverts { get; init; } = new();

    /// <summary>The idle gold that the last login announced, and the minutes away that earned it.</summary>
    public double IdleGold { get; set; }
    public int IdleMinutes { get; set; }

    public List<IAPCountInfo> Purchases { get; init; } = [];
    public List<LimitedIAPInfo> Offers { get; init; } = [];

    /// <summary>By developer payload, the shop row of each order that a ready request opened and no receipt has redeemed.</summary>
    public Dictionary<string, int> Orders { get; init; } = [];

    /// <summary>By developer payload, when each of those orders was opened, on the server's clock.</summary>
    public Dictionary<string, DateTime> OrderTimes { get; init; } = [];

    /// <summary>Earlier versions kept one order for each shop row, by row; a receipt for one of them is still honoured.</summary>
    public Dictionary<int, string> OpenOrders { get; init; } = [];

    public HashSet<string> UsedCoupons { get; init; } = [];
    public List<PostInfo> Mail { get; init; } = [];
}

/// <summary>A dungeon that was entered and is not finished yet.</summary>
public sealed record DungeonRun(DungeonType Type, bool ByAdvert);
