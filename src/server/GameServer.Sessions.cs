/*
 * Opens, renews, checks and ends player sessions. Join creates an account without a session, while
 * Login and Relogin share SignIn and differ only in the callback that sets the session. Play and
 * Delete call Authenticate inside their own transaction. It changes the loaded account but does
 * not save it; that is left to the caller.
 */
namespace Lumenfall.Server;

public sealed partial class GameServer
{
    private const int MaxCredentialLength = 128;

    private MessagePacket Join(UserJoinRequestMessage request)
    {
        Require(request.Id is { Length: > 0 and <= MaxCredentialLength }, Malformed);
        Require(request.Password is { Length: > 0 and <= MaxCredentialLength }, Malformed);
        // Hashed before the transaction so that the store is not held meanwhile. The duplicate
        // check belongs inside, together with Create.
        var passwordHash = passwords.Hash(request.Password);

        return store.Transact(() =>
        {
            Require(store.FindCredentials(request.Id) is null, kUserDuplicateID);
            var player = Open(new Account { Uid = Guid.NewGuid().ToString("N") });
            Profiles.Start(player);
            store.Create(player.Account.Uid, request.Id, passwordHash);
            Save(player);
            return MessagePacket.PackMessage(new UserJoinResultMessage());
        });
    }

    private MessagePacket Login(UserLoginRequestMessage request) => SignIn(request.ID, request.Password, player =>
    {
        player.Account.Session = Session.Start(out var key);
        return MessagePacket.PackMessage(Logins.Enter(player, key));
    });

    private MessagePacket Relogin(UserReloginRequestMessage request) => SignIn(request.ID, request.Password, player =>
    {
        // After a login elsewhere this client holds a stale account; only a full login can bring it level.
        var last = player.Account.Session;
        Require(last is not null && last.HasKey(request.LastSessionKey), kUserAlreadyRelogin);
        player.Account.Session = last.Renew(out var key);
        return MessagePacket.PackMessage(new UserReloginResultMessage { SessionKey = key });
    });

    private MessagePacket Delete(AuthenticationInfo? authentication)
    {
        // The account is going, so what Authenticate changed on it needs no saving. A refusal
        // leaves here before the log is erased.
        store.Transact(() => store.Delete(Authenticate(authentication).Account.Uid));
        store.EraseLog();
        return MessagePacket.PackMessage(new UserDeleteResultMessage());
    }

    private MessagePacket SignIn(string? loginId, string? password, Func<Player, MessagePacket> startSession)
    {
        // Hashing is slow by design, so it runs between two transactions and holds up no other player.
        var credentials = Found(store.Transact(() => store.FindCredentials(loginId ?? "")), kUserNotExists);
        Require(passwords.Matches(credentials.PasswordHash, password ?? ""), kUserInvalidPassword);

        return store.Transact(() =>
        {
            // The account may have been deleted while the password was being checked, so it is
            // loaded afresh and may be missing.
            var player = Open(Found(store.Load(credentials.Uid), kUserNotExists));
            player.TurnCalendar();
            var result = startSession(player);
            // Set after startSession, so that the callback can still read when the player was last
            // here.
            player.Account.LastSeen = player.Now;
            Save(player);
            return result;
        });
    }

    private Player Authenticate(AuthenticationInfo? authentication)
    {
        Require(authentication?.AuthType == AuthenticaionType.kSession, kSessionNotExists);
        var claim = Payload.Read<AuthenticationSessionInfo>(authentication.Payload);
        var player = Open(Found(store.Load(claim.UID ?? ""), kSessionNotExists));
        var session = Found(player.Account.Session, kSessionNotExists);

        // Must precede HasKey, or a replaced key would be reported as invalid instead of expired.
        Require(!session.HadKey(claim.SessionKey), kSessionExpired);
        Require(session.HasKey(claim.SessionKey), kSessionKeyInvalid);
        Require(player.Now - player.Account.LastSeen < options.SessionLifetime, kSessionExpired);
        // Numbers must rise but may skip: after 7, another 7 is refused while 8 or 12 passes. Play
        // saves only once the route succeeds, so a refused request does not use up its number.
        Require(claim.RequestNum > session.LastRequestNumber, Unavailable);

        session.LastRequestNumber = claim.RequestNum;
        // Each saved request restarts the idle period, so this must follow the lifetime check
        // above.
        player.Account.LastSeen = player.Now;
        player.TurnCalendar();
        return player;
    }
}
