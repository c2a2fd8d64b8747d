using System.Text.Json;
using RZProtocol.Utility;
using static RZProtocol.MessageType;

namespace Lumenfall.Headless.Chaos;

/// <summary>Watches the server's books: nothing may be paid twice, and nothing that was confirmed may be lost.</summary>
internal sealed class Audit(GameRig rig, Trial trial)
{
    /// <summary>The requests that a player makes again when their reply is lost, and that must not pay again.</summary>
    private static readonly MessageType[] Claims =
    [
        kMainMissionRewardRequest, kMissionRewardRequest, kAttendanceRewardRequest, kPassRewardRequest,
        kSpecialEventRewardRequest, kSummonLevelRewardRequest, kPostReceiveRequest, kUserIdleRewardRequest,
        kMaterialDungeonFinishRequest, kInfiniteDungeonFinishRequest, kIAPValidationRequest, kCouponUseRequest,
    ];

    private readonly Dictionary<string, Attainments> confirmed = [];

    /// <summary>Lets the server answer a post, and looks at what that did to the account.</summary>
    public string Witness(Post post, Func<string> askServer)
    {
        var reply = askServer();
        if (post.Code != RequestErrorType.kNoError || AccountOf(post) is not { } account) return reply;

        var attained = new Attainments(account);
        foreach (var loss in attained.LostSince(confirmed.GetValueOrDefault(account.Uid, attained)))
            trial.Report($"Lost: {loss}.");
        confirmed[account.Uid] = attained;
        if (Claims.Contains(post.Type)) ClaimAgainOnCopy(post, account);
        return reply;
    }

    /// <summary>Hands the server the very same post a second time, as a proxy may, and gives the first reply.</summary>
    public string DeliverTwice(Post post, Func<string> askServer)
    {
        var reply = askServer();
        if (post.Type is kUserJoinRequest or kUserLoginRequest or kUserReloginRequest) return reply;

        KeepingAccount(post, $"A second copy of {post.Type}", () => rig.Server.Handle(TextOf(post.Packet)));
        return reply;
    }

    public void RestartServer(Post next) => KeepingAccount(next, "A restart of the server", rig.Backend.Restart);

    private static string TextOf(RequestPacket packet) => HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode());

    private static string Wealth(Account? account) =>
        JsonSerializer.Serialize(new object?[] { account?.Items, account?.Equipment, account?.Runes, account?.Mail.Count });

    private Account? AccountOf(Post post) => rig.Server.ReadAccount(post.Session?.UID ?? "");

    private void KeepingAccount(Post post, string what, Action action)
    {
        var before = JsonSerializer.Serialize(AccountOf(post));
        action();
        if (JsonSerializer.Serialize(AccountOf(post)) != before) trial.Report($"{what} changed the account.");
    }

    private void ClaimAgainOnCopy(Post post, Account paid)
    {
        if (post.Session is not { } session) return;

        session.RequestNum++;
        var authentication = new AuthenticationInfo { AuthType = AuthenticaionType.kSession, Payload = session.Encode() };
        var afterRetry = rig.Backend.OnCopy(copy =>
        {
            copy.Handle(TextOf(new RequestPacket { RequestMessage = post.Packet.RequestMessage, AuthInfo = authentication }));
            return copy.ReadAccount(paid.Uid);
        });
        trial.Count("claims_repeated");
        if (Wealth(afterRetry) != Wealth(paid)) trial.Report($"{post.Type} pays twice.");
    }
}
