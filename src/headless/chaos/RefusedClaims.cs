using static RZProtocol.MessageType;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Watches the claims that the screens offer: the server must grant every one that is tapped. A post or a reply lost since
/// the last login excuses a refusal until the next one, since the game may then hold counts or claims that the server never
/// heard of, or not know of a claim that it did grant.
/// </summary>
internal static class RefusedClaims
{
    private static readonly MessageType[] Claims =
    [
        kMainMissionRewardRequest, kMissionRewardRequest, kAttendanceRewardRequest, kPassRewardRequest,
        kSpecialEventRewardRequest, kSummonLevelRewardRequest,
    ];

    /// <summary>Below this the codes speak of the session, the database or the packet, not of what was claimed.</summary>
    private const int FirstRefusalOfAFeature = 1000;

    /// <summary>How soon after a granted claim its copy from a second tap reaches the server: behind a report at most.</summary>
    private static readonly TimeSpan SecondTapWindow = TimeSpan.FromSeconds(2 * NetworkManager.TimeOut);

    /// <summary>Wraps the link's script, so that every post's fate is seen as it ends.</summary>
    public static void Watch(GameRig rig, Trial trial)
    {
        var script = rig.Link.Script;
        var isAdrift = false;
        var granted = new Dictionary<string, DateTimeOffset>();
        rig.Link.Script = post =>
        {
            var fate = script?.Invoke(post) ?? Fate.Delivered;
            var isOffered = IsOffered(post);
            return fate with { Answer = ask => Judge(post, isOffered, fate, ask) };
        };

        string? Judge(Post post, bool isOffered, Fate fate, Func<string> ask)
        {
            string? told = null;
            string? body;
            try
            {
                body = fate.Answer(() => told = ask());
            }
            catch (HttpRequestException)
            {
                isAdrift = true;
                throw;
            }

            var isLost = told is null || body != told || fate.Delay >= NetworkManager.TimeOut;
            if (isLost) isAdrift = true;
            else if (post.Type == kUserLoginRequest && post.Code == RequestErrorType.kNoError) isAdrift = false;
            else if (post.Code == RequestErrorType.kNoError && isOffered) granted[ClaimOf(post)] = post.Time;
            else if (IsSecondTap(post, granted)) trial.Count("second_claims_refused");
            else if (!isAdrift && isOffered && post.Code is { } code
                && code != RequestErrorType.kNoError && (int)code >= FirstRefusalOfAFeature)
            {
                trial.Report($"The server refused a claim that the game offered: {post}.");
            }

            return body;
        }
    }

    private static string ClaimOf(Post post) =>
        $"{post.Type} {Convert.ToBase64String(post.Packet.RequestMessage?.Payload ?? [])}";

    /// <summary>
    /// A second tap on a claim whose first is still on its way sends it again, and the server quietly refuses the copy as it
    /// refuses any repeated claim: the player is paid once and told nothing.
    /// </summary>
    private static bool IsSecondTap(Post post, Dictionary<string, DateTimeOffset> granted) =>
        post.Code == RequestErrorType.kShopBuyCountNotAvailable
        && granted.TryGetValue(ClaimOf(post), out var first) && post.Time - first < SecondTapWindow;

    /// <summary>
    /// Whether the screens offered the claim as one to be had. Every calendar day can be tapped, but only a lit one is offered;
    /// the controls of the other claims show only while there is something to claim.
    /// </summary>
    private static bool IsOffered(Post post)
    {
        if (!Claims.Contains(post.Type)) return false;
        if (post.Type != kAttendanceRewardRequest) return true;

        var claim = post.Message<AttendanceRewardRequest>();
        return UserManager.InstanceOrNull?.UserInfo.AttendanceInfos.Find(each => each.AttendanceID == claim.AttendanceID)
            is { } calendar && calendar.Day >= claim.Day && calendar.ReceivedRewardList?.Contains(claim.Day) != true;
    }
}
