/*
 * Checks in what order requests reach the server and what they carry, chiefly around the chapter
 * progress report. Kills booked on the client are reported before a stat upgrade or dungeon start,
 * which wait for that report, while a ranking request does not wait. The tests set up a scene,
 * make requests, let them settle or quit, and compare the posts in Link or the state left behind.
 */
using Lumenfall.Core;
using Lumenfall.Headless;
using RZProtocol;
using static RZProtocol.MessageType;

namespace Lumenfall.Game.Tests;

public sealed class RequestOrderTests : NetTest
{
    [Fact]
    public void HeldOperationsFollowTheReportOneByOneAndReadTheLatestState()
    {
        Play(account => account.Items[ItemType.Gold] = 1e6);
        Kill(1);
        User.UserInfo.StatLevel[StatType.kATK] = 2;
        Requests.SendStatLevelUp(StatType.kATK);
        Requests.SendInfiniteDungeonStartRequest(ad: false, id: 0);
        Requests.SendRankingListRequest();
        // Changed while the upgrade is still held: its post carries 3, so the level is read at
        // sending, not at the call.
        User.UserInfo.StatLevel[StatType.kATK] = 3;
        Rig.Settle();

        AssertPosted(kChapterProgressRequest, kRankingListRequest, kStatLevelUpRequest, kInfiniteDungeonStartRequest);
        Assert.Equal(3, Link.Posts[2].Message<StatLevelUpRequest>().Info?.Level);
        Assert.Empty(Link.Refused);
    }

    [Fact]
    public void NewKillsSendAHeldOperationToTheBackAndAFailedReportStillReleasesIt()
    {
        Play();
        Link.Next(Fate.Unreachable);
        Kill(1);
        Requests.SendStatLevelUp(StatType.kATK);
        Requests.SendInfiniteDungeonStartRequest(ad: false, id: 0);
        // Booked after the first report was made. The upgrade falls behind the dungeon start, and
        // a second report goes ahead of both with these 2 kills, not 3.
        Kill(2);
        Rig.Settle();

        AssertPosted(kChapterProgressRequest, kChapterProgressRequest, kInfiniteDungeonStartRequest, kStatLevelUpRequest);
        Assert.Equal(2, Link.Posts[1].Message<ChapterProgressRequest>().MonsterCount);
    }

    [Fact]
    public void AQuietReportLeavesTheBlockerAsItIs()
    {
        Play();
        Requests.SendChapterProgress(clear: false, indicator: false);
        Assert.False(UI.IsLoading);

        // The test raises the blocker itself, so the end of the report must not take it down.
        UI.OnLoadingActive(true);
        Rig.Settle();
        Assert.True(UI.IsLoading);
    }

    [Fact]
    public void ARedeemedCouponIsToldBeforeTheBlockerGoesOff()
    {
        Play();
        Requests.SendCouponUseRequest("WELCOME", () => Heard.Add($"redeemed, blocker {UI.IsLoading}"));
        Rig.Settle();
        Assert.Equal(["redeemed, blocker True"], Heard);
        Assert.False(UI.IsLoading);
    }

    [Fact]
    public void QuittingDeliversTheLastReportFromBehindOtherRequestsAndAnExpiredSession()
    {
        Play();
        Kill(2);
        var gold = User.Gold;
        // Lets the session run out, so the report sent on quitting has to get through in spite of
        // that and of the ranking request.
        Rig.Clock.Advance(TimeSpan.FromHours(13));
        Requests.SendRankingListRequest();
        Rig.Restart();

        Rig.LogIn();
        Assert.Equal(gold, User.Gold);
    }

    [Fact]
    public void QuittingOutsideTheGameSendsNothingAndASilentServerDoesNotHoldItUp()
    {
        Enter(SceneType.kLogin);
        Rig.Restart();
        Assert.Empty(Link.Posts);

        Play();
        // No reply will come, yet the restart must return, with the report posted once.
        Link.Next(Fate.Dropped);
        Rig.Restart();
        AssertPosted(kChapterProgressRequest);
    }

    [Theory]
    [InlineData(false, SceneType.kLogin, 0)]
    [InlineData(true, SceneType.kLogin, 1)]
    [InlineData(true, SceneType.kGame, 1)]
    public void TheQuitConfirmationSendsOneReportFromAnySceneOnceThereIsAPlayer(bool loggedIn, SceneType scene, int reports)
    {
        if (loggedIn) Rig.LogIn();
        Enter(scene);
        Link.Posts.Clear();

        UI.Quit();
        AssertPosted([.. Enumerable.Repeat(kChapterProgressRequest, reports)]);
        Assert.True(Rig.World.HasQuit);
    }

    [Fact]
    public void BuffsRunDownInRealTimeOnlyInTheGameAndTheGoldBuffReportsItsEndOnce()
    {
        Play();
        User.UserInfo.BuffInfos =
            [new() { Type = BuffType.kSpeedX2, BuffTime = 3 }, new() { Type = BuffType.kGold, BuffTime = 2 }];
        User.BuffTime(1);
        // Speed has 3 - 1 = 2 left and gold 2 - 1 = 1.
        Assert.Equal((1.5f, 2, 1), (Rig.World.Time.Scale, User.X2RemainTime, User.GetBuffTime(BuffType.kGold)));

        Enter(SceneType.kLogin);
        // Had this counted, the gold buff would have ended and a report would have been posted.
        User.BuffTime(100);
        Assert.Empty(Link.Posts);

        Enter(SceneType.kGame);
        User.BuffTime(100);
        // Both buffs have already run out, so a second report from here would break Assert.Single.
        User.BuffTime(100);
        Assert.Equal((1, 0), (Rig.World.Time.Scale, User.X2RemainTime));
        Assert.True(Assert.Single(Link.Posts).Message<ChapterProgressRequest>().GoldBuff);
    }

    [Fact]
    public void TheMailListLeavesOutWhatCannotBeReceivedAndIsNeverAbsent()
    {
        Play();
        Assert.Empty(Await<List<PostInfo>>(done => Requests.SendPostRequest(done)));

        var now = Rig.Clock.GetUtcNow().UtcDateTime;
        // The first two mails each fail one condition alone: one is received but far from expiry,
        // the other expires at this very moment.
        Rig.Server.EditAccount(Rig.Uid, account => account.Mail.AddRange(
            new PostInfo { UID = "received", IsReceived = true, ExpiredTime = DateTime.MaxValue },
            new PostInfo { UID = "expired", ExpiredTime = now },
            new PostInfo { UID = "waiting", ExpiredTime = now.AddDays(1) }));
        Assert.Equal("waiting", Assert.Single(Await<List<PostInfo>>(done => Requests.SendPostRequest(done))).UID);
    }
}
