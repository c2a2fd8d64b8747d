/*
 * Checks who may talk to the server and what it answers to requests it cannot accept. It covers
 * the records a new account starts with, login and relogin, session keys and their expiry, request
 * numbers, malformed packets and nicknames. Most tests go through Game's client, which holds the
 * live session; a second DirectClient on the same server plays another device or account. Answer
 * goes below the client and hands raw text to the server, for input that a client could not
 * produce.
 */
using RZProtocol.Utility;

namespace Lumenfall.Server.Tests;

public sealed class SessionTests : ServerTest
{
    /// <summary>
    /// Shared by several tests as a cheap request that needs a live session and leaves a visible
    /// trace of three kills.
    /// </summary>
    private static readonly ChapterProgressRequest Kills = new() { MonsterCount = 3 };

    [Fact]
    public void ANewAccountHasEveryRecordThatTheScreensRead()
    {
        var login = Game.Login();

        Assert.Equal((1, 0, 1, 0.0), (login.Level, login.LastClearedStage, login.MainQuest!.MissionID, login.IdleReward));
        Assert.InRange(login.Nickname!.Length, 2, 10);
        Assert.Equal(Enumerable.Repeat(1, 7), login.StatInfos!.Select(stat => stat.Level));
        Assert.Equal([10001, 20001, 30001], login.EquipmentInfos!.Where(item => item.IsEquipped).Select(item => item.DataID));
        Assert.Equal(3, login.SummonInfos!.Count(summon => summon is { Level: 1, ADViewCount: > 0, ADSummonCount: > 0 }));
        Assert.Equal(4, login.BuffInfos!.Count(buff => buff is { Level: 1, BuffTime: 0 }));
        Assert.Equal(4, login.MaterialDungeonInfos!.Count(card => card is { LastClearLevel: 1, Ticket: > 0, ADTicket: > 0 }));
        Assert.True(login is { InfiniteDungeonInfo.Ticket: > 0 });
        Assert.True(login is { ADRewardInfo.ADViewCount: > 0, GoldADRewardInfo.ADViewCount: > 0 });
        // Compares the sequences, so the login must list every mission of the table, in table
        // order.
        Assert.Equal(Tables.MissionDataStorage.MissionDataDick.Keys,
            login.MissionGroupInfoList!.SelectMany(group => group.MissionList!).Select(mission => mission.MissionID));
        Assert.Equal(17, login.TutorialList!.Count(tutorial => !tutorial.Clear));
        Assert.Equal([1, 2, 3, 4], login.PassList!.Select(pass => pass.PassID));
        Assert.Contains(login.AttendanceList!, calendar => calendar is { AttendanceID: 11, Day: 1 });
        Assert.NotEmpty(login.SpecialGroupInfos!.Single().EventInfoList!);
        Assert.Equal(Tables.ShopDataStorage.IAPDataDict.Keys,
            login.IAPCountInfo!.Where(record => record.ExpireDate > login.ServerTime).Select(record => record.IapID));
    }

    [Fact]
    public void BadCredentialsChangeNothing()
    {
        Game.Refuses(new UserJoinRequestMessage { Id = Id, Password = "another" }, kUserDuplicateID);
        Game.Refuses(new UserJoinRequestMessage { Id = "no-password" }, kInvalidRequestMessage);
        Game.Refuses(new UserLoginRequestMessage { ID = Id, Password = "wrong" }, kUserInvalidPassword);
        Game.Refuses(new UserLoginRequestMessage { ID = "' OR 1=1 --", Password = Password }, kUserNotExists);
        // The session key is correct, but without the password it does not renew the session.
        Game.Refuses(new UserReloginRequestMessage { ID = Id, LastSessionKey = Game.Client.Session!.SessionKey },
            kUserInvalidPassword);
        // Still answered under the original session, so none of the failed attempts above
        // disturbed it.
        Game.Do(Kills);
    }

    [Fact]
    public void OnlyTheLiveSessionOfAnAccountReachesIt()
    {
        var other = new DirectClient(Game.Server.Handle);
        Game.Refuses(Kills, kSessionNotExists, other);

        other.Join("intruder", "secret");
        other.Login("intruder", "secret");
        // The other client now names this account but still carries the key of its own session,
        // and the key has to match the account.
        other.Session!.UID = Game.Uid;
        Game.Refuses(new UserDeleteRequestMessage(), kSessionKeyInvalid, other);

        // A login elsewhere replaces the account's session: the first client's key stops working,
        // and that key can no longer be used to relogin either.
        other.Login(Id, Password);
        Game.Refuses(Kills, kSessionKeyInvalid);
        Game.Refuses(Relogin(), kUserAlreadyRelogin);
    }

    [Fact]
    public void AnExpiredSessionIsRenewedAndRequestsQueuedUnderItAreToldToResend()
    {
        Game.Clock.Advance(TimeSpan.FromDays(31));
        Game.Refuses(Kills, kSessionExpired);
        var key = Game.Send<UserReloginResultMessage>(Relogin()).SessionKey;
        // The client still sends the old key here. The answer stays kSessionExpired rather than
        // kSessionKeyInvalid, which tells a renewed session apart from one taken over by another
        // login.
        Game.Refuses(Kills, kSessionExpired);

        Game.Client.Session = new AuthenticationSessionInfo { UID = Game.Uid, SessionKey = key };
        Game.Do(Kills);
        // Only the last report was booked; the two refused ones left no kills behind.
        Assert.Equal(3, Game.CountOf(MissionClearType.EnemyKill));
    }

    [Fact]
    public void RequestNumbersMaySkipButAReplayPaysNothing()
    {
        Game.Client.Session!.RequestNum = 40;
        Game.Do(Kills);
        // Puts the number back to the one already used, so the second request is a replay and not
        // simply the next one.
        Game.Client.Session.RequestNum = 40;
        Game.Refuses(Kills);
    }

    [Fact]
    public void GarbageAndRequestsThatNoFlowSendsAreRefused()
    {
        // The outer packet can be read and only the message inside is cut short, so the error
        // blames the message. The texts below never become a packet and get the packet error.
        var cutOff = new RequestPacket { RequestMessage = new MessagePacket(MessageType.kUserLoginRequest, [0x0A, 0x7F]) };
        Assert.Equal(kInvalidRequestMessage, Answer(HttpBinaryEncodingUtility.ToBase64UrlString(cutOff.Encode())));
        Assert.All([null, "", "not base64!", "_____w", new string('A', GameServer.MaxRequestLength + 4)],
            (string? text) => Assert.Equal(kInvalidRequsetPacket, Answer(text)));

        var riches = new RewardInfo { RewardType = RewardType.Item, TypeID = (int)ItemType.Cash, Amount = 1e6 };
        Game.Refuses(new TestSettingRequest { RewardList = [riches] }, kRequestProcessorNotExists);
    }

    [Fact]
    public void NoRequestLeftEmptyMakesTheServerFail()
    {
        // Builds one empty instance of each public message class. The delete request is left out
        // because it would remove the account that the remaining requests run under.
        var requests = typeof(IMessage).Assembly.GetExportedTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMessage)))
            .Select(type => (IMessage)Activator.CreateInstance(type)!).Where(request => request is not UserDeleteRequestMessage);

        var codes = requests.Select(request => Game.Client.Post(request).ErrorType).ToList();

        Assert.DoesNotContain(kUnknownLogicError, codes);
        // The number of message types that the server handles, apart from the delete request; it
        // has to change when a handler is added or removed.
        Assert.Equal(38, codes.Count(code => code != kRequestProcessorNotExists));
    }

    [Fact]
    public void ANicknameCostsGemsOnceAndMustBeShowable()
    {
        Game.Refuses(new UserSetProfileRequestMessage { Nickname = "Rowan" }, kUserCashNotEnough);
        Game.Edit(account => account.Items[ItemType.Cash] = 3 * Tables.Constants.ChangeNicknamePrice);
        Game.Do(new UserSetProfileRequestMessage { Nickname = "Rowan" });

        // In turn: the name already held, one character, eleven characters, only spaces, and a
        // line break. The balance below shows that none of these attempts cost anything.
        Assert.All(["Rowan", "R", "ElevenUnits", "   ", "a\nb"],
            name => Game.Refuses(new UserSetProfileRequestMessage { Nickname = name }));
        Assert.Equal(("Rowan", 2.0 * Tables.Constants.ChangeNicknamePrice), (Game.Login().Nickname, Game[ItemType.Cash]));
    }

    private UserReloginRequestMessage Relogin() =>
        new() { ID = Id, Password = Password, LastSessionKey = Game.Client.Session!.SessionKey };

    private RequestErrorType Answer(string? text)
    {
        // Even input that cannot be read gets an encoded ResultPacket, so the reply is decoded the
        // same way in each case.
        var reply = HttpBinaryEncodingUtility.FromBase64UrlString(Game.Server.Handle(text));
        return ProtobufUtility.Deserialize<ResultPacket>(reply)!.ErrorType;
    }
}
