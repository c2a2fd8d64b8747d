/*
 * Maps a message type to the code that decodes its payload, runs the game rule and packs the
 * result. On builds each entry from a typed handler, and Find looks one up for
 * GameServer.Dispatch. Play then calls the route inside a transaction, after Authenticate and
 * before Save, so a handler only has to change the player it is given, or throw a Refusal to have
 * its changes dropped. Joining, login, relogin and deletion have no entry, because Dispatch
 * handles them before it looks here.
 */
using System.Collections.Frozen;

namespace Lumenfall.Server;

/// <summary>Decodes one kind of request, applies it to the player and encodes the result.</summary>
internal delegate MessagePacket Route(Player player, byte[]? payload);

/// <summary>The requests that a signed-in player may make. Any other is refused.</summary>
internal static class Routes
{
    /// <summary>
    /// Built once, when the class is first used, and only read afterwards, so threads can share it
    /// without a lock. The keys come from the request classes themselves. If two of them reported
    /// the same MessageType, nothing would fail: the later entry would silently replace the earlier
    /// one.
    /// </summary>
    private static readonly FrozenDictionary<MessageType, Route> ByType = new[]
    {
        On<UserSetProfileRequestMessage, UserSetProfileResultMessage>(Profiles.Rename),
        On<TutorialStartRequest, TutorialStartResult>(Profiles.StartTutorial),
        On<UserIdleRewardRequest, UserIdleRewardResult>(IdleGold.Claim),
        On<ChapterProgressRequest, ChapterProgressResult>(Stages.Report),
        On<StatLevelUpRequest, StatLevelUpResult>(Growth.RaiseStat),
        On<SkillStrengthenRequest, SkillStrengthenResult>(Growth.StrengthenSkill),
        On<SkillEquipRequest, SkillEquipResult>(Growth.ToggleSkill),
        On<RuneStrengthenRequest, RuneStrengthenResult>(Growth.StrengthenRune),
        On<EquipmentEquipReqeust, EquipmentEquipResult>(Armoury.Wear),
        On<EquipmentStrengthenReqeust, EquipmentStrengthenResult>(Armoury.Strengthen),
        On<EquipmentMergeRequest, EquipmentMergeResult>(Armoury.Merge),
        On<EquipmentMergeAllRequest, EquipmentMergeAllResult>(Armoury.MergeAll),
        On<GachaRequest, GachaResult>(Summons.DrawForGemsOrAdvert),
        On<GachaTicketRequest, GachaTicketResult>(Summons.DrawForTickets),
        On<SummonLevelRewardRequest, SummonLevelRewardResult>(Summons.ClaimLevelReward),
        On<MaterialDungeonRequest, MaterialDungeonResult>(Dungeons.Start),
        On<MaterialDungeonFinishRequest, MaterialDungeonFinishResult>(Dungeons.Finish),
        On<InfiniteDungeonStartReqeust, InfiniteDungeonStartResult>(Tower.Start),
        On<InfiniteDungeonFinishRequest, InfiniteDungeonFinishResult>(Tower.Finish),
        On<RankingListReqeust, RankingListResult>(Rankings.List),
        On<MissionRewardRequest, MissionRewardResult>(Missions.Claim),
        On<MainMissionRewardRequest, MainMissionRewardResult>(Missions.ClaimMainQuest),
        On<AttendanceRewardRequest, AttendanceRewardResult>(Ladders.ClaimAttendance),
        On<PassRewardRequest, PassRewardResult>(Ladders.ClaimPassTier),
        On<SpecialEventRewardRequest, SpecialEventRewardResult>(Ladders.ClaimEventGoal),
        On<BuffRequest, BuffResult>(Adverts.StartBuff),
        On<ADRewardRequest, ADRewardResult>(Adverts.ClaimGems),
        On<GoldADRewardRequest, GoldADRewardResult>(Adverts.ClaimGold),
        On<IAPReadyRequest, IAPReadyResult>(Shop.PrepareOrder),
        On<IAPValidationRequest, IAPValidationResult>(Shop.RedeemReceipt),
        On<IAPCountInfoUpdateRequest, IAPCountInfoUpdateResult>(Shop.TakePackage),
        On<CouponUseRequest, CouponUseResult>(Coupons.Use),
        On<PostDataRequestMessage, PostDataResultMessage>(Mailbox.List),
        On<PostReceiveRequestMessage, PostReceiveResultMessage>(Mailbox.Receive),
        On<PostRemoveRequestMessage, PostRemoveResultMessage>(Mailbox.Remove),
    }.ToFrozenDictionary();

    /// <summary>
    /// Gives null for a type without a route, which Dispatch turns into kRequestProcessorNotExists
    /// before any session is checked.
    /// </summary>
    public static Route? Find(MessageType type) => ByType.GetValueOrDefault(type);

    /// <summary>
    /// The request made here is thrown away; it exists only to ask for its MessageType, which must
    /// therefore not depend on its contents. The inner lambda runs once per request. Payload.Read
    /// treats a null payload as an empty one and refuses bytes it cannot decode, so the handler is
    /// not called for those.
    /// </summary>
    private static KeyValuePair<MessageType, Route> On<TRequest, TResult>(Func<Player, TRequest, TResult> handler)
        where TRequest : class, IMessage, new()
        where TResult : IMessage, IEncodable =>
        new(new TRequest().MessageType,
            (player, payload) => MessagePacket.PackMessage(handler(player, Payload.Read<TRequest>(payload))));
}
