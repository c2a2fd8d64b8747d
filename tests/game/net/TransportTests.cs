/*
 * Checks the queue that carries requests to the server: order, numbering, time-outs, unreadable
 * replies and the re-login after a session expires. A test scripts the fate of coming posts with
 * Link.Next or Link.Script, sends requests, and lets frames run. It then compares Heard, where the
 * callbacks leave their notes, with Link.Posts, the record of what went out. The constructor
 * enters play first, so a session exists before any request, and moving Rig.Clock forward is what
 * makes it expire.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using RZProtocol;
using static RZProtocol.MessageType;
using static RZProtocol.RequestErrorType;

namespace Lumenfall.Game.Tests;

public sealed class TransportTests : NetTest
{
    /// <summary>
    /// Long enough for the server to answer the next post with an expired session.
    /// </summary>
    private static readonly TimeSpan PastSessionLifetime = TimeSpan.FromHours(13);

    public TransportTests() => Play();

    [Fact]
    public void PostsLeaveOneAtATimeInOrderAndAreNumbered()
    {
        // Only the first post is delayed, so the second request is made while the first is still
        // under way.
        Link.Next(Fate.Delayed(1));
        Requests.SendRankingListRequest(_ => Heard.Add("ranking"));
        Requests.SendPostRequest(_ => Heard.Add("mail"));

        // Other tests' garbage can start a collection at any moment, and the reply on its way must outlive that.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The reply is due after one second. At 0.9 the mail request must still be held back and
        // the loading sign still up.
        Rig.Host.RunFor(0.9);
        AssertPosted(kRankingListRequest);
        Assert.True(UI.IsLoading);

        Rig.Settle();
        Assert.Equal(["ranking", "mail"], Heard);
        Assert.Equal([1, 2], Link.Posts.Select(post => post.Session?.RequestNum));
        Assert.False(UI.IsLoading);
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("not base64")]
    [InlineData("cut short")]
    [InlineData("bad payload")]
    [InlineData("no payload")]
    public void AReplyThatCannotBeReadIsAFailedPostAndTheNextGoesOut(string trouble)
    {
        // The cases fail at different depths: no reply, text that does not decode, a packet cut
        // after 40 characters, a result that does not parse, and a success without the result this
        // caller reads.
        Link.Next(trouble switch
        {
            "unreachable" => Fate.Unreachable,
            "not base64" => Fate.Answered("<html>Bad gateway</html>"),
            "cut short" => Fate.Garbled(reply => reply[..40]),
            "bad payload" => Fate.Answered(kNoError, [0xFF, 0xFF]),
            _ => Fate.Answered(kNoError),
        });
        var blocker = new object();
        UI.OnLoadingActive(true, blocker);
        // The failure callback notes IsLoading as it runs, so "blocker False" proves the loading
        // sign was released before the caller was told, not after.
        NetworkManager.Instance.RequestMessage<RankingListResult>(
            new RankingListReqeust { RankingType = RankingType.Chapter, Count = 9 },
            _ => Heard.Add("success"), code => Heard.Add($"{code}, blocker {UI.IsLoading}"), blocker: blocker);
        Requests.SendPostRequest(_ => Heard.Add("next"));
        Rig.Settle();

        Assert.Equal(["kNetworkError, blocker False", "next"], Heard);
        Assert.Null(OpenMessage);
    }

    [Fact]
    public void AResultThatNobodyReadsMayBeMissing()
    {
        // The same reply fails a ranking request, but here the callback takes no result, so a bare
        // success is enough.
        Link.Next(Fate.Answered(kNoError));
        Requests.SendChapterProgress(clear: true, Note("success"), Note("failure"));
        Rig.Settle();
        Assert.Equal(["success"], Heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void APostTimesOutAfterTenRealSecondsAtAnySpeed(float speed)
    {
        // If the limit ran on game time, 9.9 real seconds at speed 1.5 would be 14.85 and the
        // failure would already have been heard.
        Rig.World.Time.Scale = speed;
        Link.Next(Fate.Dropped);
        Requests.SendChapterProgress(clear: false, onFail: Note("failure"));
        Rig.Host.RunFor(9.9);
        Assert.Empty(Heard);

        Rig.Host.RunFor(0.2);
        Assert.Equal(["failure"], Heard);
        // A time-out must free the queue as well as call the failure callback, or later requests
        // would wait for ever.
        Assert.False(Requests.WaitPacket || UI.IsLoading);
    }

    [Fact]
    public void RequestsThatMeetAnExpiredSessionShareOneReloginAndEachRunOnceInOrder()
    {
        var gemsBefore = User.Cash;
        var track = Assert.IsType<ADRewardInfo>(User.UserInfo.ADRewardInfo);
        Rig.Clock.Advance(PastSessionLifetime);
        // Only the re-login is slowed, by a second; null leaves other posts to their usual fate.
        Link.Script = post => post.Type == kUserReloginRequest ? Fate.Delayed(1) : null;

        Requests.SendADRewardRequest(track, _ => Heard.Add("gems"), Note("failure"));
        Requests.SendCouponUseRequest("WELCOME", Note("coupon"));
        Rig.Host.RunFor(0.5);
        // After half a second the re-login is still under way. This request has to wait for it, so
        // it is posted once, while the two before it are posted twice.
        Requests.SendPostRequest(mail => Heard.Add($"{mail.Count} mail"), Note("failure"));
        Rig.Settle();

        Assert.Equal(["gems", "coupon", "1 mail"], Heard);
        AssertPosted(
            kADRewardRequest, kCouponUseRequest, kUserReloginRequest, kADRewardRequest, kCouponUseRequest, kPostDataRequest);
        // The new session counts from 1 again, so the resent posts take new numbers instead of
        // keeping their old ones.
        Assert.Equal([1, 2, 3], Link.Posts[^3..].Select(post => post.Session?.RequestNum));
        // Read from the server's account: the advert reward was posted twice but must be granted
        // once.
        Assert.Equal(gemsBefore + track.ADRewardAmount, Rig.Server.ReadAccount(Rig.Uid)?.Items[ItemType.Cash]);
    }

    [Theory]
    [InlineData("relogin unreachable")]
    [InlineData("relogin expired")]
    [InlineData("resend refused")]
    public void ALostSessionLeadsToTheLoginSceneOnceAndTheNextLoginStartsClean(string trouble)
    {
        var sceneChanges = 0;
        OrskSceneManager.Instance.OnSceneLoaded += _ => sceneChanges++;
        Rig.Clock.Advance(PastSessionLifetime);
        // The first two posts reach the server and come back as expired. The trouble therefore
        // strikes the third, which is the re-login, or in the last case the first resend after it.
        Link.Next(Fate.Delivered, Fate.Delivered);
        Link.Next(trouble switch
        {
            "relogin unreachable" => [Fate.Unreachable],
            "relogin expired" => [Fate.Answered(kSessionExpired)],
            _ => [Fate.Delivered, Fate.Answered(kUserGoldNotEnough)],
        });
        Requests.SendChapterProgress(clear: false, Note("success"), Note("failure"));
        Requests.SendRankingListRequest(_ => Heard.Add("success"), Note("failure"));
        // Still in the queue when the session is lost. Like the two already posted, it must be
        // dropped without any callback.
        Requests.SendStatLevelUp(StatType.kATK, _ => Heard.Add("held"));
        AwaitScene(SceneType.kLogin);
        // A request made in the login scene must neither go out nor start a second re-login or
        // scene change; it leaves the queue waiting.
        Requests.SendPostRequest();
        Rig.Host.RunFor(3);

        Assert.Equal(1, sceneChanges);
        Assert.Single(Link.Posts, post => post.Type == kUserReloginRequest);
        Assert.True(Requests.WaitPacket);

        // Left over on purpose, to show that the next login resets the battle state together with
        // the queue.
        Battle.MonsterKillCount = 5;
        Play();
        Assert.Equal((false, 0), (Requests.WaitPacket, Battle.MonsterKillCount));
        Assert.Empty(Heard);

        // A second expiry must be recovered from as usual, which shows that the lost session left
        // no re-login state behind.
        Rig.Clock.Advance(PastSessionLifetime);
        Await<RankingListResult>(done => Requests.SendRankingListRequest(done));
    }

    [Fact]
    public void AResendThatCannotBePostedFailsItsCaller()
    {
        Rig.Clock.Advance(PastSessionLifetime);
        // Third in line is the resend, after the expired post and the re-login. Being unreachable,
        // it fails its own caller and the game stays in its scene, whereas a resend refused by the
        // server leads to the login.
        Link.Next(Fate.Delivered, Fate.Delivered, Fate.Unreachable);
        Requests.SendRankingListRequest(onFail: Note("failure"));
        Rig.Settle();
        Assert.Equal(["failure"], Heard);
        Assert.Equal(SceneType.kGame, OrskSceneManager.Instance.CurrentScene);
    }

    [Fact]
    public void TheLastRequestSentAgainIsTheLastOneBuiltBeforeARelogin()
    {
        Await<RankingListResult>(done => Requests.SendRankingListRequest(done));
        // The re-login is posted later than the ranking request but must not take its place as the
        // last request.
        NetworkManager.Instance.SendReloginRequestMessage(Note("relogin"));
        Rig.Settle();

        NetworkManager.Instance.ResendLastRequest(
            reply => Heard.Add($"{reply.ErrorType}, {reply.ResultMessage?.MessageType}"), Heard.Add, NetworkManager.TimeOut);
        Rig.Settle();

        Assert.Equal(["relogin", $"{kNoError}, {kRankingListResult}"], Heard);
        AssertPosted(kRankingListRequest, kUserReloginRequest, kRankingListRequest);
        Assert.Equal(1, Link.Posts[^1].Session?.RequestNum);
    }

    [Fact]
    public void NothingIsPostedWhileTheBattleIsInError()
    {
        Battle.CurrentGameState = GameState.Error;
        Requests.SendRankingListRequest(_ => Heard.Add("success"), Note("failure"));
        // Longer than the ten-second limit, so the request does not even end as a time-out.
        Rig.Host.RunFor(11);
        Assert.Empty(Link.Posts);
        Assert.Empty(Heard);
    }

    [Fact]
    public void TheServerRefusesTheDevelopersTestSetting()
    {
        var bench = new NetworkTestBench { Gold = 1000, Cash = 1000 };
        // The lambda runs when the reply is made, by which time the last post is the bench's own.
        // Its packet is encoded again and given to the server, so the refusal is the server's real
        // answer.
        Link.Next(new Fate(_ => Rig.Server.Handle(Encoded(Link.Posts[^1].Packet))));
        bench.OnClickTestSetting();
        Rig.Settle();
        Assert.Contains($"The test setting failed: {kRequestProcessorNotExists}", Rig.Log);
        AssertNoDrift();

        static string Encoded(RequestPacket packet) =>
            RZProtocol.Utility.HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode());
    }
}
