/*
 * Delivers the account's state in a single message after login, so a client can fill its local
 * model without asking for each part. It holds identity and session data, then inventory,
 * progress, timers, counters and event lists. Field numbers run from 1 to 62 in declaration order,
 * and related data is not always adjacent: Level is 18 while EXP is 48, and characters are 14
 * while equipment is 49. Later messages report changes to parts of this state.
 */
namespace RZProtocol;

/// <summary>The new session and everything that the account holds.</summary>
[TypeKey(213)]
public sealed class UserLoginResultMessage : ProtoExtention<UserLoginResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserLoginResult;

    [Field(1)] public string? UID { get; set; }
    [Field(2)] public PlatformType Platform { get; set; }
    /// <summary>
    /// Issued with the login, and nullable like the other strings, so confirm it is present before
    /// relying on the session.
    /// </summary>
    [Field(3)] public string? SessionKey { get; set; }
    [Field(4)] public List<IAPCountInfo>? IAPCountInfo { get; set; }
    /// <summary>
    /// DateTime cannot be null here, so an unset time reads as DateTime.MinValue. The same holds
    /// for the other four DateTime properties in this class.
    /// </summary>
    [Field(5)] public DateTime JoinDate { get; set; }
    /// <summary>
    /// Gives a reference for the other times in this message, so that elapsed time need not depend
    /// on the device clock.
    /// </summary>
    [Field(6)] public DateTime ServerTime { get; set; }
    [Field(7)] public string? Nickname { get; set; }
    [Field(8)] public string? ProfileImage { get; set; }
    /// <summary>
    /// The spelling is part of the property's name; code that refers to it must use it as it
    /// stands.
    /// </summary>
    [Field(9)] public int NicknameChnageCount { get; set; }
    [Field(10)] public bool ProfilePrivate { get; set; }
    [Field(11)] public string? CSID { get; set; }
    [Field(12)] public DateTime ProfileChangeAvailableTime { get; set; }
    /// <summary>
    /// The lists are null on a new instance, not empty, so test each one before looping over it.
    /// </summary>
    [Field(13)] public List<ItemInfo>? ItemInfos { get; set; }
    [Field(14)] public List<GameCharacterInfo>? CharacterInfos { get; set; }
    [Field(15)] public List<OptionInfo>? OptionInfos { get; set; }
    [Field(16)] public List<DeckInfo>? DeckList { get; set; }
    [Field(17)] public int LastClearedStage { get; set; }
    [Field(18)] public int Level { get; set; }
    [Field(19)] public PlayLogInfo? LastPlayLog { get; set; }
    /// <summary>
    /// Tracked apart from the random claim time below, so the two kinds of reward can be claimed at
    /// different moments.
    /// </summary>
    [Field(20)] public DateTime LastAutoBattleRewardClaimTime { get; set; }
    [Field(21)] public DateTime LastAutoBattleRewardRandomClaimTime { get; set; }
    [Field(22)] public CountInfo? AutoBattleQuickCountInfo { get; set; }
    [Field(23)] public List<int>? ReceivedMileageReward { get; set; }
    [Field(24)] public int CharacterInven { get; set; }
    [Field(25)] public List<TrainingSlotInfo>? TrainingSlotList { get; set; }
    [Field(26)] public List<FacilityInfo>? FacilityList { get; set; }
    [Field(27)] public BountyInfo? BountyInfo { get; set; }
    [Field(28)] public EncyclopediaInfo? EncyclopediaInfo { get; set; }
    [Field(29)] public InfiniteDungeonInfo? InfiniteDungeonInfo { get; set; }
    [Field(30)] public List<SubCampaignChapterInfo>? SubCampaignChapterInfoList { get; set; }
    [Field(31)] public List<MissionGroupInfo>? MissionGroupInfoList { get; set; }
    [Field(32)] public LifeSendInfo? LifeSendInfo { get; set; }
    [Field(33)] public CountInfo? LifeReceiveCountInfo { get; set; }
    [Field(34)] public CountInfo? FriendRequestCountInfo { get; set; }
    [Field(35)] public List<RankingFirstAchieveInfo>? RankingFirstAchieveRewardRecevedList { get; set; }
    [Field(36)] public List<AttendanceInfo>? AttendanceList { get; set; }
    [Field(37)] public List<PassInfo>? PassList { get; set; }
    /// <summary>
    /// Slots and their occupants. The shared level is not in here but in ResonatingLevelInfo, field
    /// 47.
    /// </summary>
    [Field(38)] public List<SyncCenterSlotInfo>? LevelSyncList { get; set; }
    [Field(39)] public int SyncCenterCardUnlcokCount { get; set; }
    [Field(40)] public int SyncCenterCashUnlockCount { get; set; }
    [Field(41)] public List<LimitedIAPInfo>? LimitedIAPList { get; set; }
    [Field(42)] public List<EventInfo>? EventList { get; set; }
    [Field(43)] public List<InstanceDungeonInfo>? InstanceDungeonList { get; set; }
    [Field(44)] public List<CharacterShopMileageInfo>? CharacterShopMileageList { get; set; }
    [Field(45)] public VeldenServerType Server { get; set; }
    /// <summary>
    /// Accompanies the Server enum and does not replace it; PlatformLoadAccountResultMessage
    /// carries a ServerIndex too.
    /// </summary>
    [Field(46)] public int ServerIndex { get; set; }
    [Field(47)] public SyncCenterResonatingLevelInfo? ResonatingLevelInfo { get; set; }
    [Field(48)] public double EXP { get; set; }
    [Field(49)] public List<EquipmentInfo>? EquipmentInfos { get; set; }
    [Field(50)] public List<SkillInfo>? SkillInfos { get; set; }
    [Field(51)] public List<RuneInfo>? RuneInfos { get; set; }
    [Field(52)] public List<StatInfo>? StatInfos { get; set; }
    [Field(53)] public List<SummonInfo>? SummonInfos { get; set; }
    [Field(54)] public List<MaterialDungeonInfo>? MaterialDungeonInfos { get; set; }
    [Field(55)] public List<BuffInfo>? BuffInfos { get; set; }
    /// <summary>
    /// Held outside MissionGroupInfoList, which matches the main quest having its own reward
    /// messages.
    /// </summary>
    [Field(56)] public MissionInfo? MainQuest { get; set; }
    [Field(57)] public List<TutorialInfo>? TutorialList { get; set; }
    [Field(58)] public ADRewardInfo? ADRewardInfo { get; set; }

    /// <summary>Gold waiting to be claimed.</summary>
    [Field(59)] public double IdleReward { get; set; }

    [Field(60)] public List<PostInfo>? PostList { get; set; }
    /// <summary>
    /// Same type as ADRewardInfo in field 58 but a separate record, so updating one must not
    /// overwrite the other.
    /// </summary>
    [Field(61)] public ADRewardInfo? GoldADRewardInfo { get; set; }
    [Field(62)] public List<SpecialEventGroupInfo>? SpecialGroupInfos { get; set; }
}
