/*
 * Numbers the messages that client and server exchange, so that an envelope can say what its
 * payload is before the payload is decoded. MessagePacket.PackMessage copies the number from the
 * message's own MessageType property and puts it beside the encoded bytes; RequestPacket and
 * ResultPacket then carry that packet. The numbers are the contract between the two ends: renaming
 * a member leaves the wire unchanged, while renumbering one breaks a peer that still uses the old
 * value. Members are grouped by feature, and a group often starts one above a round hundred, as
 * chapters do at 801.
 */
namespace RZProtocol;

/// <summary>The number that tells which message an envelope holds: odd for a request, even for a result.</summary>
public enum MessageType
{
    /// <summary>
    /// Zero is the default of an enum, so a MessagePacket made with its parameterless constructor
    /// names no real message until MessageType is set.
    /// </summary>
    kInvalid = 0,

    // User
    kUserJoinRequest = 101,
    /// <summary>
    /// Join is sent as 101 and answered as 102, one higher; login follows as 103 and 104.
    /// </summary>
    kUserJoinResult = 102,
    kUserLoginRequest = 103,
    kUserLoginResult = 104,
    kUserReloginRequest = 105,
    kUserReloginResult = 106,
    kUserSetProfileRequest = 107,
    kUserSetProfileResult = 108,
    kUserDeleteRequest = 109,
    kUserDeleteResult = 110,
    kUserIdleRewardRequest = 111,
    kUserIdleRewardResult = 112,

    // Character
    kCharacterLevelUpRequest = 301,
    /// <summary>
    /// This group opens at 301; the numbers from 201 to 299 have no member.
    /// </summary>
    kCharacterLevelUpResult = 302,
    kCharacterStrengthenRequest = 303,
    kCharacterStrengthenResult = 304,
    kCharacterDismantleRequest = 305,
    kCharacterDismantleResult = 306,
    kCharacterInvenIncreaseRequest = 307,
    kCharacterInvenIncreaseResult = 308,
    kCharacterResetRequest = 309,
    kCharacterResetResult = 310,
    kCharacterRevertRequest = 311,
    kCharacterRevertResult = 312,

    // Equipment
    kEquipmentEquipRequest = 401,
    kEquipmentEquipResult = 402,
    kEquipmentStrengthenRequest = 403,
    kEquipmentStrengthenResult = 404,
    kEquipmentDismantleRequest = 405,
    kEquipmentDismantleResult = 406,
    kEquipmentMergeRequest = 407,
    kEquipmentMergeResult = 408,
    kEquipmentMergeAllRequest = 409,
    kEquipmentMergeAllResult = 4010,

    // Platform account
    kPlatformJoinRequest = 505,
    kPlatformJoinResult = 506,
    kPlatformFriendInfoRequest = 509,
    /// <summary>
    /// Goes with 509 by number, although that name has Friend and this one Friends, so a lookup
    /// that builds one name from the other would miss it.
    /// </summary>
    kPlatformFriendsInfoResult = 510,
    /// <summary>
    /// 511 and 512 have no member, so values in this group cannot be counted off by position and
    /// are written out.
    /// </summary>
    kPlatformLoadAccountRequest = 513,
    kPlatformLoadAccountResult = 514,
    kPlatformSignOutRequest = 515,
    kPlatformSignOutResult = 516,
    /// <summary>
    /// Separate from kFriendSendLifeRequest at 1615: code that handles one number does not see the
    /// other.
    /// </summary>
    kPlatformSendLifeRequest = 517,
    kPlatformSendLifeResult = 518,
    kPlatformInviteRequest = 519,
    kPlatformInviteResult = 520,
    kPlatformChangeRequest = 521,
    kPlatformChangeResult = 522,
    kPlatformCheckRequest = 523,
    kPlatformCheckResult = 524,

    // Mail
    kPostReceiveRequest = 607,
    kPostReceiveResult = 608,
    kPostDataRequest = 609,
    kPostDataResult = 610,
    kPostRemoveRequest = 611,
    kPostRemoveResult = 612,

    // Option
    kOptionSettingRequest = 701,
    kOptionSettingResult = 702,

    // Chapter
    kChapterStartRequest = 801,
    kChapterStartResult = 802,
    kChapterProgressRequest = 803,
    /// <summary>
    /// Follows kChapterProgressRequest, 803, by number; the two names differ in Progress and
    /// Finish.
    /// </summary>
    kChapterFinishResult = 804,
    kChapterPlayStatusRequest = 805,
    kChapterPlayStatusResult = 806,
    kChapterAutoBattleRewardRequest = 807,
    kChapterAutoBattleRewardResult = 808,
    /// <summary>
    /// Play logs travel under several pairs: 809 here, 2801 and 2803 in a group of their own, and
    /// 4007 for the arena. Pick the one for the mode at hand, not the first name with PlayLog in
    /// it.
    /// </summary>
    kChapterPlayLogRequest = 809,
    kChapterPlayLogResult = 810,
    kChapterMultiPartyFinishRequest = 811,
    kChapterMultiPartyFinishResult = 812,

    // Deck
    kDeckSaveRequest = 901,
    kDeckSaveResult = 902,
    kDeckUnlockRequest = 903,
    kDeckUnlockResult = 904,

    // Character shop
    kCharacterShopInfoRequest = 1001,
    kCharacterShopInfoResult = 1002,
    kCharacterShopBuyRequest = 1003,
    kCharacterShopBuyResult = 1004,
    kCharacterShopMileageRewardRequest = 1005,
    kCharacterShopMileageRewardResult = 1006,

    // Shop
    kShopInfoRequest = 1101,
    kShopInfoResult = 1102,
    /// <summary>
    /// Exactly a hundred above kCharacterShopBuyRequest, 1003. The two shops have separate messages
    /// and are easily mixed up.
    /// </summary>
    kShopBuyRequest = 1103,
    kShopBuyResult = 1104,

    // Mileage
    kMileageRewardReqeust = 1201,
    kMileageRewardResult = 1202,

    // Training
    kTrainingSlotBuyRequest = 1301,
    kTrainingSlotBuyResult = 1302,
    kTrainingSlotUpdateRequest = 1303,
    kTrainingSlotUpdateResult = 1304,

    // Facility
    kFacilityLevelUpRequest = 1401,
    kFacilityLevelUpResult = 1402,
    /// <summary>
    /// Perks have their own pair at 1403 and 1404, apart from the building's level at 1401 and
    /// 1402.
    /// </summary>
    kFacilityPerkLevelUpRequest = 1403,
    kFacilityPerkLevelUpResult = 1404,

    // Dispatch
    kDispatchInfoRequest = 1501,
    kDispatchInfoResult = 1502,
    kDispatchStartRequest = 1503,
    kDispatchStartResult = 1504,
    kDispatchFinishRequest = 1505,
    kDispatchFinishResult = 1506,

    // Friend
    kFriendSearchReqeust = 1601,
    kFriendSearchResult = 1602,
    kFriendAddRequest = 1603,
    kFriendAddResult = 1604,
    kFriendAcceptRequest = 1605,
    kFriendAcceptResult = 1606,
    kFriendListRequest = 1607,
    kFriendListResult = 1608,
    kFriendAddRequestListRequest = 1609,
    /// <summary>
    /// A result, although its name contains Request: it returns the list of add requests. The even
    /// number, 1610, settles it where the words mislead.
    /// </summary>
    kFriendAddRequestListResult = 1610,
    kFriendRemoveRequest = 1611,
    kFriendRemoveResult = 1612,
    kFriendRecommendRequest = 1613,
    kFriendRecommendResult = 1614,
    kFriendSendLifeRequest = 1615,
    kFriendSendLifeResult = 1616,
    kFriendReceiveLifeRequest = 1617,
    kFriendReceiveLifeResult = 1618,

    // Bounty
    kBountyStartRequest = 1701,
    kBountyStartResult = 1702,
    kBountyFinishRequest = 1703,
    kBountyFinishResult = 1704,
    kBountyBuyTicketRequest = 1705,
    kBountyBuyTicketResult = 1706,

    // Encyclopedia
    kEncyclopediaRewardRequest = 1801,
    kEncyclopediaRewardResult = 1802,

    // Sub-campaign
    kSubCampaignChapterStartRequest = 1901,
    kSubCampaignChapterStartResult = 1902,
    kSubCampaignChapterFinishRequest = 1903,
    kSubCampaignChapterFinishResult = 1904,
    /// <summary>
    /// A text search for Request passes over this name; the odd number still marks it as a request.
    /// </summary>
    kSubCampaignClaimStarCollectRewardReqeust = 1905,
    kSubCampaignClaimStarCollectRewardResult = 1906,

    // Infinite dungeon
    kInfiniteDungeonStartRequest = 2001,
    kInfiniteDungeonStartResult = 2002,
    kInfiniteDungeonFinishRequest = 2003,
    kInfiniteDungeonFinishResult = 2004,

    // Mission
    kMissionRewardRequest = 2101,
    kMissionRewardResult = 2102,
    kMissionProgressRequest = 2103,
    kMissionProgressResult = 2104,
    kMissionListRequest = 2105,
    kMissionListResult = 2106,
    /// <summary>
    /// Main missions claim rewards under 2107, other than the 2101 of kMissionRewardRequest, so a
    /// change to reward claiming may concern both.
    /// </summary>
    kMainMissionRewardRequest = 2107,
    kMainMissionRewardResult = 2108,

    // Ranking
    kRankingFirstAchieveListRequest = 2201,
    kRankingFirstAchieveListResult = 2202,
    kRankingRewardRequest = 2203,
    kRankingRewardResult = 2204,
    kRankingListRequest = 2205,
    kRankingListResult = 2206,
    kRankingStageRequest = 2207,
    kRankingStageResult = 2208,

    // Attendance
    kAttendanceRewardRequest = 2301,
    kAttendanceRewardResult = 2302,

    // Pass
    kPassRewardRequest = 2401,
    kPassRewardResult = 2402,

    // Sync center
    kSyncCenterSyncRequest = 2501,
    kSyncCenterSyncResult = 2502,
    kSyncCenterSlotUnlockRequest = 2503,
    kSyncCenterSlotUnlockResult = 2504,
    kSyncCenterSlotDelayRemoveRequest = 2505,
    kSyncCenterSlotDelayRemoveResult = 2506,
    kSyncCenterLevelUpRequest = 2507,
    kSyncCenterLevelUpResult = 2508,
    kSyncCenterUnlockLevelLimitRequest = 2509,
    kSyncCenterUnlockLevelLimitResult = 2510,

    // Item use
    kItemUseRequest = 2601,
    kItemUseResult = 2602,

    // Player info
    kPlayerInfoRequest = 2701,
    kPlayerInfoResult = 2702,

    // Play log
    kPlayLogRequest = 2801,
    kPlayLogResult = 2802,
    kPlayLogValidateRequest = 2803,
    kPlayLogValidateResult = 2804,

    // Event
    kEventRewardRequest = 2901,
    kEventRewardResult = 2902,
    /// <summary>
    /// Group numbers do not line up with those of RequestErrorType: event messages start at 2901,
    /// but event errors at 2801.
    /// </summary>
    kSpecialEventRewardRequest = 2903,
    kSpecialEventRewardResult = 2904,

    // Instance dungeon
    kInstanceDungeonStartRequest = 3001,
    kInstanceDungeonStartResult = 3002,
    kInstanceDungeonFinishRequest = 3003,
    kInstanceDungeonFinishResult = 3004,
    kInstanceDungeonRewardRequest = 3005,
    kInstanceDungeonRewardResult = 3006,
    kInstanceDungeonSelectItemRequest = 3007,
    kInstanceDungeonSelectItemResult = 3008,
    kInstanceDungeonSelectCharacterRequest = 3009,
    kInstanceDungeonSelectCharacterResult = 3010,
    kInstanceDungeonReviveCharacterRequest = 3011,
    kInstanceDungeonReviveCharacterResult = 3012,

    // Arena
    kArenaInfoRequest = 4001,
    /// <summary>
    /// The arena starts at 4001, directly after the instance dungeons at 3001, so a group's range
    /// cannot be worked out from the one before it.
    /// </summary>
    kArenaInfoResult = 4002,
    kArenaMatchingRequest = 4003,
    kArenaMatchingResult = 4004,
    kArenaStartRequest = 4005,
    kArenaStartResult = 4006,
    kArenaPlayLogRequest = 4007,
    kArenaPlayLogResult = 4008,
    kArenaTicketBuyRequest = 4009,
    kArenaTicketBuyResult = 4010,
    kArenaRankingRequest = 4011,
    kArenaRankingResult = 4012,
    kArenaFinishRequest = 4013,
    kArenaFinishResult = 4014,

    // Stat
    kStatLevelUpRequest = 5001,
    kStatLevelUpResult = 5002,

    // Skill
    kSkillStrengthenRequest = 5101,
    kSkillStrengthenResult = 5102,
    kSkillEquipRequest = 5103,
    kSkillEquipResult = 5104,

    // Rune
    kRuneStrengthenRequest = 5201,
    kRuneStrengthenResult = 5202,

    // Summon
    kGachaRequest = 6001,
    kGachaResult = 6002,
    kSummonLevelRewardRequest = 6003,
    kSummonLevelRewardResult = 6004,
    /// <summary>
    /// Has a pair of its own at 6005 and 6006, so a handler for kGachaRequest, 6001, does not
    /// receive it.
    /// </summary>
    kGachaTicketRequest = 6005,
    kGachaTicketResult = 6006,

    // Material dungeon
    kMaterialDungeonRequest = 7001,
    kMaterialDungeonResult = 7002,
    kMaterialDungeonFinishRequest = 7003,
    kMaterialDungeonFinishResult = 7004,

    // Buff
    kBuffRequest = 8001,
    kBuffResult = 8002,

    // Purchase
    kIAPReadyRequest = 100001,
    /// <summary>
    /// From this group on the numbers exceed 32767 and no longer fit 16 bits. The enum also has to
    /// keep its default int base, because the generator's WireField accepts a property as an enum
    /// only when the underlying type is Int32.
    /// </summary>
    kIAPReadyResult = 100002,
    kIAPValidationRequest = 100003,
    kIAPValidationResult = 100004,
    kIAPCountUpdateRequest = 100005,
    kIAPCountUpdateResult = 100006,

    // Coupon
    kCouponUseRequest = 110001,
    kCouponUseResult = 110002,

    // Advert
    kADRequest = 120001,
    kADResult = 120002,
    kADRewardRequest = 120003,
    kADRewardResult = 120004,
    /// <summary>
    /// Distinct from kADRewardRequest, 120003; the gold advert is claimed under its own number.
    /// </summary>
    kGoldADRewardRequest = 120005,
    kGoldADRewardResult = 120006,

    // Tutorial
    kTutorialStartRequest = 130001,
    kTutorialStartResult = 130002,
    kTutorialEndRequest = 130003,
    kTutorialEndResult = 130004,

    // Test setting
    kTestSettingRequest = 200001,
    /// <summary>
    /// RequestErrorType counts separately and overlaps these values: 200002 there is kIAPInvalidID.
    /// A logged number is therefore ambiguous unless the enum is named with it.
    /// </summary>
    kTestSettingResult = 200002,
}
