/*
 * Gives each reply a number that says whether the request worked and, if not, what stopped it.
 * ResultPacket carries it as ErrorType, and the client decides by that field rather than by
 * IsSuccess. Zero is kInvalid and success is 1000001, so a reply whose ErrorType was never set
 * does not pass for a success. Codes are grouped by subject, and client and server must agree on
 * the values. Where two names share a number they are one constant: a switch cannot hold a case
 * for both, and which name ToString prints is not guaranteed.
 */
namespace RZProtocol;

/// <summary>The result code of a reply. Only <see cref="kNoError"/> means success; a few numbers have two names.</summary>
public enum RequestErrorType
{
    // General
    kInvalid = 0,
    kInvalidRequsetPacket = 1,
    /// <summary>
    /// The first four codes cross two distinctions: 1 and 2 concern the request, 3 and 4 the
    /// result, and in each pair the packet, which is the envelope, comes before the message inside
    /// it.
    /// </summary>
    kInvalidRequestMessage = 2,
    kInvalidResultPacket = 3,
    kInvalidResultMessage = 4,
    kUnknownLogicError = 11,
    kNetworkError = 12,
    kClientVersionNotAllow = 21,

    // Request handling
    kRequestProcessorNotExists = 101,
    kAuthenticaionProcessorsNotExists = 102,
    kInvalidAuthData = 103,

    // Storage and session
    kUserDBError = 201,
    kUserDBUpdateFailed = 202,
    kPostDBError = 251,
    kScoreDBError = 301,
    kScoreDBGetWorldRangkingError = 302,
    kScoreDBGetUserRangkingError = 303,
    kSessionDBError = 401,
    kSessionNotExists = 402,
    kSessionExpired = 403,
    /// <summary>
    /// These are the game's own codes, not HTTP statuses: 404 here means a bad session key and 403
    /// an expired session.
    /// </summary>
    kSessionKeyInvalid = 404,
    kSessionRequestDuplicate = 405,
    kSessionRequestMissing = 406,
    kSessionRequestOverflow = 407,

    // Storage
    kRecommendedDBError = 501,
    /// <summary>
    /// Storage failures are split by store, so a test for kUserDBError, 201, does not catch this
    /// one or those after it.
    /// </summary>
    kGlobalDBError = 601,
    kLogDBError = 701,
    kEndContetsDBError = 801,
    kRankingDBError = 851,
    kFriendsDBError = 901,
    kPlayLogDBError = 951,

    // User
    kUserDuplicateID = 1001,
    kUserNotExists = 1002,
    kUserUpdateFailed = 1003,
    kUserGoldNotEnough = 1004,
    /// <summary>
    /// Gold and cash have shortage codes of their own, although ItemType lists both as items. Code
    /// that reacts to any shortage has to look at 1004 and 1005 as well as kItemNotEnough, 1601.
    /// </summary>
    kUserCashNotEnough = 1005,
    kUserAlreadyRelogin = 1006,
    kUserRemoved = 1007,
    kUserNicknameChangeNotAllow = 1008,
    kUserInvalidPassword = 1009,
    kUserBanned = 1010,
    /// <summary>
    /// Not another name for kUserRemoved, which is 1007; code that treats both alike has to test
    /// both.
    /// </summary>
    kUserDeleted = 1011,
    kUserNotSameServer = 1012,

    // Character
    kCharacterStrengthenInvalid = 1101,
    kCharacterMaterialCountInvalid = 1102,
    kCharacterMaterialRealmInvalid = 1103,
    kCharacterMaterialGradeInvalid = 1104,
    kCharacterMaterialCharacterInvalid = 1105,
    kCharacterLevelInvalid = 1106,
    kCharacterLevelSynced = 1107,

    // Deck
    kDeckInvalid = 1201,

    // Chapter
    kChapterStageInvalid = 1301,
    kChapterStageNotOpened = 1302,
    kChapterStageInvalidPartyCount = 1303,

    // Play log
    kPlayLogNotExists = 1401,
    kPlayLogNotMatched = 1402,
    /// <summary>
    /// Starts with a capital K, as do KPassRewardAlreadyReceived and KSyncCenterLevelLimitOverflow.
    /// C# names are case-sensitive, so a search for the usual lower-case prefix can miss them.
    /// </summary>
    KPlayLogInvalid = 1403,

    // Character
    kCharacterNotExists = 1501,

    // Item and equipment
    kItemNotEnough = 1601,
    kItemInvalidID = 1602,
    kItemInvalidUseType = 1603,
    kItemInvalidUseCount = 1604,
    /// <summary>
    /// The general ticket shortage. Bounty, 2205, the infinite dungeon, 2304, and the arena, 3004
    /// and 3010, report theirs under other numbers, so testing for 1605 alone does not cover them.
    /// </summary>
    kTicketNotEnough = 1605,
    kEquipmentNotEnough = 1610,
    kEquipmentNextInvalid = 1611,

    // Character shop
    kCharacterShopNotExists = 1701,
    kCharacterShopExpired = 1702,
    kCharacterShopNotTime = 1703,
    kCharacterShopMileageNotExists = 1704,
    kCharacterShopMileageNotEnough = 1705,

    // Mileage
    kMileageRewardAlreadyReceived = 1801,
    kMileageRewardNotExists = 1802,
    kMileageNotEnough = 1803,

    // Shop
    kShopNotExists = 1901,
    kShopSlotNotExists = 1902,
    /// <summary>
    /// The character shop reports its own expiry as kCharacterShopExpired, 1702.
    /// </summary>
    kShopExpired = 1903,
    kShopBuyCountNotAvailable = 1904,

    // Training
    kTrainingTrainerSlotInvalid = 2001,
    kTrainingTraineeSlotInvalid = 2002,
    kTrainingTrainerInvalidCharacter = 2003,
    kTrainingTraineeInvalidCharacter = 2004,
    kTrainingTraineeSlotCountInvalid = 2005,
    kTrainingChracterDuplicated = 2006,

    // Facility
    kFacilityInvalidLevel = 2101,
    kFacilityLevelMax = 2102,
    kFacilityLevelNotEnough = 2103,
    kFacilityInvalidPerkLevel = 2104,
    /// <summary>
    /// Equal to kFacilityInvalidPerkLevel: comparing a reply of 2104 with either name gives true,
    /// so the number alone does not tell a bad type from a bad perk level.
    /// </summary>
    kFacilityInvalidType = 2104,
    kFacilityLimited = 2105,

    // Bounty
    kBountyStageInvalid = 2201,
    kBountyStageNotOpened = 2202,
    kBountyInvalid = 2203,
    kBountyNotEntryDay = 2204,
    kBountyTicketNotEnough = 2205,

    // Infinite dungeon
    kInfiniteDungeonStageInvalid = 2301,
    kInfiniteDungeonStageNotOpened = 2302,
    kInfiniteDungeonInvalid = 2303,
    kInfiniteDungeonTicketNotEnough = 2304,

    // Sub-campaign
    kSubCampaignChapterStageInvalid = 2301,
    kSubCampaignChapterStageNotOpened = 2302,
    kSubCampaignChapterInvalid = 2303,
    /// <summary>
    /// Shares 2304 with kInfiniteDungeonTicketNotEnough, as 2301 to 2303 are shared too. The
    /// receiver can tell them apart only by the request it sent: after a sub-campaign message, 2304
    /// means already cleared. 2305 and 2306 have one name each.
    /// </summary>
    kSubCampaignChapterAlreadyCleared = 2304,
    kSubCampaignChapterNotEnoughStar = 2305,
    kSubCampaignChapterRewardAlreadyReceived = 2306,

    // Mission
    kMissionExpired = 2401,
    kMissionNotCompleted = 2402,
    kMissionNotExists = 2403,
    kMissionInvalidID = 2404,
    kMissionAlreadyCleared = 2405,
    kMissionInvalidType = 2406,
    /// <summary>
    /// Repeated claims have a code per feature rather than a common one: 2407 here, 1801 for
    /// mileage and 2507 for attendance, for example. A new feature's claim is not covered by
    /// handling these.
    /// </summary>
    kMissionAlreadyReceivedProgressReward = 2407,
    kMissionNotEnoughPoint = 2408,

    // Attendance
    kAttendanceInvalidID = 2501,
    kAttendanceNotTime = 2502,
    kAttendanceRewardNotTime = 2503,
    kAttendanceInvalidDay = 2504,
    kAttendanceJoinNotTime = 2505,
    kAttendancePreAttendanceNotFinish = 2506,
    kAttendanceRewardAlreadyReceived = 2507,
    kAttendanceNoBonus = 2508,

    // Pass
    kPassInvalidID = 2601,
    KPassRewardAlreadyReceived = 2602,
    kPassGuageNotEnough = 2603,
    kPassPremiumNotPurchase = 2604,
    kPassInvalidRepeat = 2605,
    kPassNoReward = 2606,

    // Sync center
    kSyncCenterInvalidID = 2701,
    kSyncCenterInfoNotExist = 2702,
    kSyncCenterInvalidCharacter = 2703,
    kSyncCenterIsLeader = 2704,
    kSyncCenterAlreadySynced = 2705,
    kSyncCenterSlotUnlockInvalidSlot = 2706,
    /// <summary>
    /// The opposite of the next code: 2707 says that the slot is not delayed, 2708 that it is.
    /// Swapping the two turns the message to the player around.
    /// </summary>
    kSyncCenterSlotNotDelayed = 2707,
    kSyncCenterSlotDelayed = 2708,
    kSyncCenterLevelLimitAlreadyUnlocked = 2709,
    kSyncCenterLevelLimitNotReached = 2710,
    KSyncCenterLevelLimitOverflow = 2711,

    // Event
    kEventInvalidID = 2801,
    kEventNotTime = 2802,
    kEventRewardAlreadyReceived = 2803,
    kEventNotFinish = 2804,
    kEventInvalidType = 2805,
    /// <summary>
    /// Special events sit in the event group, as their messages, 2903 and 2904, sit in the event
    /// group of MessageType.
    /// </summary>
    kSpecialEventNotTime = 2806,
    kSpecialEventInvalidID = 2807,
    kSpecialEventPointNotEnough = 2808,

    // Instance dungeon
    kInstanceDungeonStageInvalid = 2901,
    kInstanceDungeonStageNotOpened = 2902,
    kInstanceDungeonInvalid = 2903,
    kInstanceDungeonAlreadyCleared = 2904,
    /// <summary>
    /// 2901 to 2906 repeat the sub-campaign codes 2301 to 2306 in the same order, 600 higher: not
    /// enough stars is 2305 there and 2905 here.
    /// </summary>
    kInstanceDungeonNotEnoughStar = 2905,
    kInstanceDungeonRewardAlreadyReceived = 2906,
    kInstanceDungeonItemSelectListEmpty = 2907,
    kInstanceDungeonCharacterSelectListEmpty = 2908,
    kInstanceDungeonReviveCountInvalid = 2909,

    // Arena
    kArenaInvalidID = 3001,
    kArenaUpdateFailed = 3002,
    kArenaMatchingNotExists = 3003,
    /// <summary>
    /// Free entries and tickets, KFree and kTicket in ArenaPriceType, run out under different
    /// codes: 3004 here and 3010 for tickets.
    /// </summary>
    kArenaFreeTicketNotEnough = 3004,
    kArenaMatchingFailed = 3005,
    kArenaPlayLogNotFind = 3006,
    kArenaLogNotFind = 3007,
    /// <summary>
    /// This code and the next concern revenge fights; 3003 and 3005 concern matching, the other way
    /// to start in ArenaStartType.
    /// </summary>
    kArenaAlreadyRevenged = 3008,
    kArenaRevengeNotAllow = 3009,
    kArenaTicketNotEnough = 3010,
    kArenaExpired = 3011,

    // Mail
    kPostReceiveInvalidData = 5001,
    kPostReceiveNotExists = 5002,
    kPostReceiveExpired = 5003,
    kPostNotOwner = 5004,
    kPostRemoveInvalidData = 5005,
    kPostAlreadyReceived = 5506,

    // Reward
    kRewardInvalidType = 6001,
    kRewardInvalidID = 6002,
    kRewardInvalidAmount = 6003,
    kRewardResultGenreateFailed = 6004,
    kRewardGiveFailed = 6201,

    // Encyclopedia
    kEncyclopediaRewardInvalid = 7001,

    // Ranking
    kRankingFirstAchieveRewardAlreadyReceived = 8001,
    kRankingFirstAchieveRewardNotCleared = 8002,

    // Store stock
    kStoreStockInvalidId = 9001,
    kStoreStockBuyNotAllow = 9002,
    kStoreStockNotOpen = 9003,

    // Friends
    kFriendsAlreadyAddRequest = 17001,
    kFriendsAlreadyRelationship = 17002,
    kFriendsAddRequestExpired = 17003,
    kFriendsNotRelationship = 17004,
    kFriendsRequestReceiveMax = 17005,
    /// <summary>
    /// Sending life through a platform account has limits of its own, 100051 and 100052.
    /// </summary>
    kFriendsLifeSendDailyMax = 17006,
    kFriendsLifeReceiveDailyMax = 17007,
    kFriendsRequestDailyMax = 17008,
    kFriendsMax = 17009,
    kFriendsTargetMax = 17010,
    kFriendsLifeSendAlready = 17011,

    // Play-log check
    kPlayLogPlayerCharacterNotMatch = 18001,
    kPlayLogEnemyCharacterNotMatch = 8001,
    kPlayLogCombatPowerInvalid = 18003,
    /// <summary>
    /// Play-log errors lie in two groups, this one and the one at 1401, so a handler for rejected
    /// logs has to cover both.
    /// </summary>
    kPlayLogCharacterInvalidLevel = 18004,
    kPlayLogCharacterInvalidGrade = 18005,
    kPlayLogCharacterInvalidDataId = 18006,
    kPlayLogCharacterInvalidLevelCount = 18007,
    kPlayLogCharacterNotAllowLevel = 18008,
    kPlayLogZeroDealt = 18009,

    // Validation
    kValidationContiousInvalidOverflow = 19001,

    // Platform account
    kPlatformAlreadyJoined = 100001,
    kPlatformInvalidData = 100002,
    kPlatformInvalidType = 100003,
    kPlatformNotSupported = 100004,
    kPlatformFriendInfoRequestCountInvalid = 100005,
    kPlatformInvalidAuth = 100006,
    kPlatformBaseUserNotFind = 100007,
    kPlatformBaseUserInvalidPlatform = 100008,
    kPlatformAlreadyChanged = 100009,
    kPlatformRewardUpdateFailed = 100010,
    kPlatformChangeNotAllowJoinDate = 1000011,
    kPlatformLifeSendDailyCountLimit = 100051,
    kPlatformLifeSendDailyCountPerFriendLimit = 100052,

    // Facebook account
    kFacebookDuplicated = 101001,
    kFacebookConnectFailed = 101002,
    kFacebookInvalidFBID = 101003,

    // Google account
    kGoogleConnectFailed = 101501,
    kGoogleAuthFailed = 101502,
    kGoogleInvalidID = 101503,

    // Apple account
    kAppleDuplicated = 102001,
    kAppleConnectFailed = 102002,
    kAppleInvalidPlayerID = 102003,
    kAppleAuthFailed = 102004,
    kAppleTokenExpired = 102005,
    kAppleInvalidSignature = 102006,
    /// <summary>
    /// An invalid, an expired, 102005, and a null token, 102008, are three separate codes.
    /// </summary>
    kAppleInvalidToken = 102007,
    kAppleTokenNull = 102008,

    // Purchase
    kIAPInvalidDeveloperPayload = 200001,
    kIAPInvalidID = 200002,
    kIAPDeveloperPayloadNotMatch = 200003,
    kIAPIDNotMatch = 200004,
    kIAPInvalidReceipt = 200005,
    kIAPInvalidBundleID = 200006,
    kIAPNotCompleted = 200007,
    kIAPTransactionInsertFailed = 200008,
    /// <summary>
    /// Kept apart from kIAPTransactionInvalidState, 200011, so a purchase that was already
    /// completed can be told from one in a wrong state.
    /// </summary>
    kIAPTransactionAlreadyFinished = 200009,
    kIAPTransactionNotExists = 200010,
    kIAPTransactionInvalidState = 200011,
    kIAPPlatformNotMatch = 200012,
    kIAPInvalidPlatform = 200013,
    kIAPPiggyBankNotFull = 200014,
    kIAPLimitedIapNotGenerated = 200015,
    kIAPCountLimit = 200016,

    // Coupon
    kCouponInvalidKey = 300001,
    kCouponAlreadyUsedKey = 300002,
    kCouponExpired = 300003,
    kCouponUpdateFailed = 300004,
    kCouponGroupUsedInsertFailed = 300005,
    /// <summary>
    /// Use is tracked by key and by group: a coupon can be refused with this code even when its key
    /// would not give kCouponAlreadyUsedKey, 300002.
    /// </summary>
    kCouponAlreadyUsedGroup = 300006,
    kCouponInvalidCSID = 3000007,

    // Advert
    kADRequestOverflow = 500001,
    kADRequestInvalidType = 500002,
    kADDelayTime = 500003,
    kADViewInvalidCount = 500004,

    // Outcome
    kNoError = 1000001,
    /// <summary>
    /// A failure, although it lies just above kNoError. Success has to be tested as equality with
    /// 1000001, never as a range.
    /// </summary>
    kNotSupported = 1000002,
}
