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

    /// <summary>
    /// Frames from an answer to the post of a request that waited behind it: one to take the answer, one to act on it and
    /// one to post the next, with one to spare. A longer pause means that nothing was waiting.
    /// </summary>
    private const int FramesToTheNextPost = 4;

    /// <summary>Frames from an answer's arrival to the start of the frame on which the game posts what waited behind it.</summary>
    private const int FramesToAct = 2;

    /// <summary>Wraps the link's script, so that every post's fate is seen as it ends.</summary>
    public static void Watch(GameRig rig, Trial trial)
    {
        var script = rig.Link.Script;
        var isAdrift = false;
        var granted = new Dictionary<string, (DateTimeOffset Answered, bool WasAnythingWaiting)>();

        // When the game last had nothing waiting, and when the last post's answer came or was given up.
        var (busySince, lastAnswer) = (DateTimeOffset.MinValue, DateTimeOffset.MinValue);
        rig.Link.Script = post =>
        {
            var fate = script?.Invoke(post) ?? Fate.Delivered;
            var isOffered = IsOffered(post);
            if (post.Time - lastAnswer > TimeSpan.FromSeconds((double)FramesToTheNextPost / rig.Host.FramesPerSecond))
                busySince = post.Time;
            var waitedSince = busySince;
            lastAnswer = post.Time + TimeSpan.FromSeconds(Math.Min(fate.Delay, NetworkManager.TimeOut));
            return fate with { Answer = ask => Judge(post, isOffered, fate, ask, waitedSince) };
        };

        string? Judge(Post post, bool isOffered, Fate fate, Func<string> ask, DateTimeOffset waitedSince)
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
            else if (post.Code == RequestErrorType.kNoError && isOffered)
            {
                var (claim, answered) = (ClaimOf(post), post.Time + TimeSpan.FromSeconds(fate.Delay));
                granted.Remove(claim);
                AtAnswer(fate, () => granted[claim] = (answered, IsAnythingWaiting(rig)));
            }
            else if (IsSecondTap(post, granted, waitedSince)) trial.Count("second_claims_refused");
            else if (!isAdrift && isOffered && post.Code is { } code
                && code != RequestErrorType.kNoError && (int)code >= FirstRefusalOfAFeature)
            {
                trial.Report($"The server refused a claim that the game offered: {post}.");
            }

            return body;
        }

        // The game takes an answer on the frame after it comes and acts on it on the next, and posts what waited behind it on
        // the one after: what the player tapped up to then waits at that frame's start.
        void AtAnswer(Fate fate, Action look)
        {
            var due = fate.Delay + (double)FramesToAct / rig.Host.FramesPerSecond;

            // A manual clock drops a timer that has been collected, so the timer's own callback holds on to it.
            ITimer? timer = null;
            timer = rig.Clock.CreateTimer(_ =>
            {
                timer?.Dispose();
                look();
            }, null, TimeSpan.FromSeconds(due), Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Whether the game holds a request that it will post once the one under way is answered.</summary>
    private static bool IsAnythingWaiting(GameRig rig)
    {
        rig.World.MakeCurrent();
        return NetworkManager.InstanceOrNull is { IsWaitSend: true } || QMNetworkManager.InstanceOrNull is { WaitPacket: true };
    }

    private static string ClaimOf(Post post) =>
        $"{post.Type} {Convert.ToBase64String(post.Packet.RequestMessage?.Payload ?? [])}";

    /// <summary>
    /// A second tap on a claim whose first is still on its way sends it again, and the server quietly refuses the copy as it
    /// refuses any repeated claim: the player is paid once and told nothing. Only a copy that the game held since before the
    /// first's answer came is one; a claim offered again after it is the game's fault.
    /// </summary>
    private static bool IsSecondTap(
        Post post, Dictionary<string, (DateTimeOffset Answered, bool WasAnythingWaiting)> granted, DateTimeOffset waitedSince) =>
        post.Code == RequestErrorType.kShopBuyCountNotAvailable
        && granted.TryGetValue(ClaimOf(post), out var first) && first.WasAnythingWaiting && waitedSince <= first.Answered;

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
