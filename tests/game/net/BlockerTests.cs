/*
 * Overlaps two requests against the test server and reads the loading flag while one of them is
 * still open. The constructor logs in and enters the game; each row then fixes how the first
 * request ends, sends it ahead of a delayed advert request, and samples the flag twice. The order
 * of sending matters, because a queued fate goes to the next post.
 */
using Lumenfall.Headless;
using Lumenfall.Server;
using RZProtocol;
using static RZProtocol.MessageType;
using static RZProtocol.RequestErrorType;

namespace Lumenfall.Game.Tests;

public sealed class BlockerTests : NetTest
{
    public BlockerTests() => Play();

    /// <summary>
    /// One request ends in one way while the advert reward behind it, which raised the blocker, still waits for its reply:
    /// the controls stay covered until that reply, and are free after it.
    /// </summary>
    [Theory]
    [InlineData("quiet report", "answered")]
    [InlineData("quiet report", "unreachable")]
    [InlineData("quiet report", "sent again")]
    [InlineData("mail", "answered")]
    [InlineData("mail", "refused")]
    [InlineData("mail", "unreachable")]
    [InlineData("mail", "sent again")]
    [InlineData("ranking", "answered")]
    [InlineData("ranking", "refused")]
    [InlineData("ranking", "unreachable")]
    [InlineData("ranking", "sent again")]
    [InlineData("coupon", "answered")]
    [InlineData("coupon", "refused")]
    [InlineData("coupon", "unreachable")]
    [InlineData("coupon", "sent again")]
    public void AnEndedRequestLeavesUpTheBlockerOfOneThatStillWaits(string request, string ending)
    {
        var track = Assert.IsType<ADRewardInfo>(User.UserInfo.ADRewardInfo);
        // Null sets no fate here, so the script holds back the advert alone and the other request
        // can end first.
        Link.Script = post => post.Type == kADRewardRequest ? Fate.Delayed(1) : null;
        switch (ending)
        {
            case "refused":
                Link.Next(Fate.Answered(kUserGoldNotEnough));
                break;
            case "unreachable":
                Link.Next(Fate.Unreachable);
                break;
            case "sent again":
                // Ages the session by its whole lifetime on the server, so that requests made with
                // it have to be posted a second time.
                Rig.Server.EditAccount(Rig.Uid, account => account.LastSeen -= ServerOptions.Fast.SessionLifetime);
                break;
        }

        Send(request);
        Requests.SendADRewardRequest(track, _ => Heard.Add("advert"));
        // After an expired session the advert too is posted twice; waiting for just one post would
        // start the half second below too early.
        var advertPosts = ending == "sent again" ? 2 : 1;
        Rig.Host.RunUntil(() => Link.Posts.Count(post => post.Type == kADRewardRequest) == advertPosts);
        Rig.Host.RunFor(0.5);
        Assert.Equal((true, 0), (UI.IsLoading, Heard.Count(heard => heard == "advert")));

        Rig.Settle();
        Assert.Equal((false, 1), (UI.IsLoading, Heard.Count(heard => heard == "advert")));
    }

    private void Send(string request)
    {
        switch (request)
        {
            case "quiet report":
                Requests.SendChapterProgress(clear: false, indicator: false);
                break;
            case "mail":
                Requests.SendPostRequest();
                break;
            case "ranking":
                Requests.SendRankingListRequest();
                break;
            default:
                Requests.SendCouponUseRequest("WELCOME");
                break;
        }
    }
}
