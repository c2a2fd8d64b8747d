namespace Lumenfall.Player;

/// <summary>The account as the server last reported it, patched by every result since. Each login replaces it whole.</summary>
public sealed class UserInfo
{
    public int Level { get; set; }
    public double Exp { get; set; }
    public string NickName { get; set; } = "";
    public string ProfileImage { get; set; } = "";
    public bool ProfilePrivate { get; set; }
    public int LastClearStage { get; set; }

    // The arena is played on the client alone, so these start at 0 with every login.
    public int ArenaDungeonTicket { get; set; }
    public int ArenaDungeonADTicket { get; set; }
    public int ArenaScore { get; set; }

    public long LastUpdateTime { get; set; }
    public List<OptionInfo> OptionInfos { get; set; } = [];
    public List<ItemInfo> Items { get; set; } = [];
    public List<IAPCountInfo> IAPCountInfoList { get; set; } = [];
    public List<EquipmentInfo> EquipmentInfos { get; set; } = [];
    public List<SkillInfo> SkillInfos { get; set; } = [];
    public List<RuneInfo> RuneInfos { get; set; } = [];
    public Dictionary<StatType, int> StatLevel { get; set; } = [];
    public List<SummonInfo> SummonInfos { get; set; } = [];
    public List<MaterialDungeonInfo> MaterialDungeonInfos { get; set; } = [];
    public List<BuffInfo> BuffInfos { get; set; } = [];
    public InfiniteDungeonInfo? InfiniteDungeonInfo { get; set; }
    public MissionInfo? MainQuest { get; set; }
    public Dictionary<TutorialType, bool> TutorialDict { get; set; } = [];
    public List<PostInfo> PostInfos { get; set; } = [];
    public ADRewardInfo? ADRewardInfo { get; set; }

    /// <summary>Gold earned while away and not yet collected.</summary>
    public double IdleReward { get; set; }

    public List<PassInfo> PassList { get; set; } = [];
    public List<LimitedIAPInfo> LimitedIAPInfo { get; set; } = [];
    public List<AttendanceInfo> AttendanceInfos { get; set; } = [];
    public ADRewardInfo? GoldADRewardInfo { get; set; }
    public List<SpecialEventGroupInfo> SpecialGroupInfos { get; set; } = [];

    /// <summary>The server gives the next double speed without an advert: its lesson has started, and no login since.</summary>
    public bool IsSpeedBuffFree { get; set; }
}
