/*
 * Exercises joining, logging in and account recovery with the real client and server, starting
 * from the login scene with nobody logged in. TryToLogIn makes one attempt through initNetwork and
 * leaves its outcome in Heard as "joined", "logged in" or "failed"; Rig.LogIn is used where a test
 * just needs the player in. Rig.Restart stands between attempts when a test asks what the device
 * has kept.
 */
using System.Text;
using Lumenfall.Core;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Server;
using RZClient.Logic;
using RZProtocol;
using static RZProtocol.MessageType;

namespace Lumenfall.Game.Tests;

public sealed class LoginTests : NetTest
{
    public LoginTests() => Enter(SceneType.kLogin);

    [Fact]
    public void ANewDeviceJoinsOnceKeepsItsAccountAndWritesThePasswordToNoFile()
    {
        Rig.LogIn();
        var (uid, id, password) = (Rig.Uid, User.UserProperty.userID, User.UserProperty.userPW ?? "");
        Assert.Equal((41, 36), (id?.Length, password.Length));
        Assert.EndsWith(Rig.Device.Id[..5], id);
        Assert.All(Link.Posts, post => Assert.Null(post.Session));

        User.SetOption(OptionType.Sound, 0);
        Rig.Restart();
        Rig.LogIn();
        Assert.Equal(uid, Rig.Uid);
        // The first start joins and then logs in; the second only logs in, so the account was
        // kept.
        AssertPosted(kUserJoinRequest, kUserLoginRequest, kUserLoginRequest);
        Assert.DoesNotContain(Rig.Log, line => line.Contains(password));
        Assert.All(Directory.GetFiles(Rig.Folder), file =>
            Assert.Equal(-1, File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.UTF8.GetBytes(password))));
    }

    [Fact]
    public void AJoinOrLoginThatCannotReachTheServerOffersOnlyToTryAgain()
    {
        // The fates are used in turn: the join fails, its retry gets through, the login fails, and
        // the retry of that has no fate queued and gets through too.
        Link.Next(Fate.Unreachable, Fate.Delivered, Fate.Unreachable);
        foreach (var outcome in (string[])["joined", "logged in"])
        {
            TryToLogIn();
            Assert.Equal(Texts.Get("error.message.network1"), OpenMessage?.Message);
            OpenMessage?.OnClickOk();
            Rig.Settle();
            Assert.Equal([outcome], Heard);
        }
    }

    [Theory]
    [InlineData("other", "mistyped", "error_message_network2")]
    [InlineData("mistyped", "secret", "error_message_account")]
    public void AMistypedRecoveryPairIsDroppedAndChangesNothing(string id, string password, string text)
    {
        // Joined straight at the server, so that the first row has a right id with a wrong
        // password, and the second an unknown id.
        new DirectClient(Rig.Server.Handle).Join("other", "secret");
        Rig.LogIn();
        var uid = Rig.Uid;

        User.SaveUserRecoverInfo(id, password);
        TryToLogIn();
        Assert.Equal(["failed"], Heard);
        Assert.Equal(Texts.Get(text), OpenMessage?.Message);

        // The second attempt uses the device's own account again, which shows that the failed pair
        // was not kept.
        TryToLogIn();
        Assert.Equal(["logged in"], Heard);
        Assert.Equal(uid, Rig.Uid);
    }

    [Fact]
    public void ARecoveredAccountReplacesTheDevicesOwnWithItsMainQuest()
    {
        var other = new DirectClient(Rig.Server.Handle);
        other.Join("other", "secret");
        var uid = other.Login("other", "secret").UID ?? "";
        Rig.Server.EditAccount(uid, account => account.MainQuest = new MissionInfo { MissionID = 20 });
        Rig.LogIn();

        User.SaveUserRecoverInfo("other", "secret");
        TryToLogIn();
        Assert.Equal((20, false), (Missions.GetCurrectMainQuest()?.id, User.IsRecoverID()));

        Rig.Restart();
        Rig.LogIn();
        Assert.Equal(uid, Rig.Uid);
    }

    [Fact]
    public void ALoginResultMayLeaveListsOutAndRepeatItself()
    {
        Requests.SetUserInfo(new UserLoginResultMessage
        {
            StatInfos = [new() { Type = StatType.kHP, Level = 2 }, new() { Type = StatType.kHP, Level = 7 }],
            PassList = [new()],
        });
        // Of the two entries for one stat the later counts, giving 7, and gold without any entry
        // is 0.
        Assert.Equal((7, 0), (User.GetUpgradeLevel(StatType.kHP), User.Gold));
        Assert.Empty(Assert.IsType<List<int>>(User.UserInfo.PassList[0].ReceivePremium2));
        Assert.Null(Missions.GetCurrectMainQuest());
        // Counting a kill with no main quest must not throw.
        Missions.AddMissionCount(MissionClearType.EnemyKill, 1);
    }

    [Fact]
    public void ADeviceWhoseAccountIsGoneIsToldSoAndMayStartAgain()
    {
        Rig.LogIn();
        var uid = Rig.Uid;
        // The server deletes the account but the client never gets the answer, so the device still
        // holds a record that leads nowhere.
        Link.Next(Fate.ReplyDropped);
        NetworkManager.Instance.RequestMessage<UserDeleteResultMessage>(new UserDeleteRequestMessage(), null);
        Rig.Settle();

        // Until the player goes on, the device keeps the record: a restart asks the server again.
        TryToLogIn();
        Rig.Restart();
        Enter(SceneType.kLogin);
        TryToLogIn();
        Assert.Equal(Texts.Get("error_message_account"), OpenMessage?.Message);

        Rig.LogIn();
        Assert.NotEqual(uid, Rig.Uid);
    }

    private void TryToLogIn()
    {
        Heard.Clear();
        Requests.initNetwork(isLoggedIn => Heard.Add(isLoggedIn ? "logged in" : "joined"), Note("failed"));
        Rig.Settle();
    }
}
