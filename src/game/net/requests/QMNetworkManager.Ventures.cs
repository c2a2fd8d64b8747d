/*
 * Builds the requests for these activities and passes them to Send, which raises the loading
 * blocker, posts, runs the matching optional callback and lowers the blocker. Starting the
 * infinite dungeon is the one operation here that takes a longer path. It goes through AfterReport
 * and sets WaitPacket, so operations that arrive through AfterReport before its reply are held in
 * their turn.
 */
namespace Lumenfall.Net;

// Summons, dungeons, the tower and the rankings.
public sealed partial class QMNetworkManager
{
    /// <summary>
    /// The number of entries the infinite ranking asks for; the chapter ranking uses StageLeaders.
    /// </summary>
    private const int TowerLeaders = 3;
    private const int StageLeaders = 100;

    public void SendGachaRequest(
        EquipmentType type, bool multi, bool ad, Action<GachaResult>? onSuccess = null, Action? onFail = null) =>
        Send(new GachaRequest { Type = SummonTypeOf(type), Multi = multi, AD = ad }, onSuccess, onFail);

    public void SendGachaTicketRequest(
        EquipmentType type, bool multi, Action<GachaTicketResult>? onSuccess = null, Action? onFail = null) =>
        Send(new GachaTicketRequest { Type = SummonTypeOf(type), Multi = multi }, onSuccess, onFail);

    public void SendSummonLevelReward(
        SummonInfo info, int level, Action<SummonLevelRewardResult>? onSuccess = null, Action? onFail = null) =>
        Send(new SummonLevelRewardRequest { SummonInfo = info, Level = level }, onSuccess, onFail);

    public void SendMaterialDungeonRequest(
        MaterialDungeonInfo info, bool ad, Action<MaterialDungeonResult>? onSuccess = null, Action? onFail = null) =>
        Send(new MaterialDungeonRequest { Info = info, AD = ad }, onSuccess, onFail);

    public void SendMaterialDungeonFinishRequest(
        MaterialDungeonInfo info, bool ad, int level,
        Action<MaterialDungeonFinishResult>? onSuccess = null, Action? onFail = null) =>
        Send(new MaterialDungeonFinishRequest { Info = info, AD = ad, Level = level }, onSuccess, onFail);

    /// <summary>Also counts the mission.</summary>
    public void SendInfiniteDungeonStartRequest(
        bool ad, int id, Action<InfiniteDungeonStartResult>? onSuccess = null, Action? onFail = null)
    {
        // Unreported kills are sent first. If WaitPacket is then set, this start sits in
        // holdAction until OnStep finds it cleared.
        AfterReport(() => Send<InfiniteDungeonStartResult>(
            new InfiniteDungeonStartReqeust { AD = ad, InfiniteDungeonID = id }, Done, onFail, Manner.SetsWaitPacket));

        void Done(InfiniteDungeonStartResult result)
        {
            onSuccess?.Invoke(result);
            // Counted only after a successful reply and after the caller's callback, so an
            // exception thrown there skips the count.
            CountMission(MissionClearType.InfiniteTry);
        }
    }

    public void SendInfiniteDungeonFinishRequest(
        bool clear, Action<InfiniteDungeonFinishResult>? onSuccess = null, Action? onFail = null) =>
        Send(new InfiniteDungeonFinishRequest { Clear = clear }, onSuccess, onFail);

    public void SendInfiniteDungeonUserListRequest(Action<RankingListResult>? onSuccess = null, Action? onFail = null) =>
        Send(new RankingListReqeust { RankingType = RankingType.Infinite, Count = TowerLeaders }, onSuccess, onFail);

    public void SendRankingListRequest(Action<RankingListResult>? onSuccess = null, Action? onFail = null) =>
        Send(new RankingListReqeust { RankingType = RankingType.Chapter, Count = StageLeaders }, onSuccess, onFail);

    /// <summary>
    /// Anything but a weapon or a shield is sent as a rune summon, so a new equipment type needs
    /// its own arm to be summoned as something else.
    /// </summary>
    private static SummonType SummonTypeOf(EquipmentType type) => type switch
    {
        EquipmentType.Weapon => SummonType.kWeapon,
        EquipmentType.Shield => SummonType.kShield,
        _ => SummonType.kRune,
    };
}
