using Microsoft.Data.Sqlite;
using RZProtocol.Utility;

namespace Lumenfall.Server;

/// <summary>The game server without a transport: request text in, reply text out. Safe to call from any thread.</summary>
public sealed partial class GameServer : IDisposable
{
    /// <summary>The longest request text that is read; real ones are a few hundred characters.</summary>
    public const int MaxRequestLength = 64 * 1024;

    private readonly DesignTables tables;
    private readonly TimeProvider clock;
    private readonly Random random;
    private readonly ServerOptions options;
    private readonly AccountStore store;
    private readonly Passwords passwords;

    /// <exception cref="ServerStartException">The database cannot be opened; it is left as it was.</exception>
    public GameServer(DesignTables tables, string databasePath, TimeProvider clock, Random random, ServerOptions? options = null)
    {
        this.tables = tables;
        this.clock = clock;
        this.random = random;
        this.options = options ?? new ServerOptions();
        passwords = new Passwords(this.options.PasswordIterations);
        store = new AccountStore(databasePath);
    }

    /// <summary>Answers one request. What it changed is on disk before this returns.</summary>
    public string Handle(string? requestText)
    {
        var reply = new ResultPacket();
        try
        {
            reply.ResultMessage = Dispatch(Decode(requestText));
            reply.ErrorType = kNoError;
            reply.IsSuccess = true;
        }
        catch (Refusal refusal)
        {
            reply.ErrorType = refusal.Code;
        }
        catch (Exception error)
        {
            // One damaged account or a full disk must not take the server down with it.
            options.Log($"The game server failed to answer a request: {error}");
            reply.ErrorType = error is SqliteException ? kUserDBError : kUnknownLogicError;
        }

        return HttpBinaryEncodingUtility.ToBase64UrlString(reply.Encode());
    }

    /// <summary>A copy of an account as stored, or null. For the hosting process only: no request reaches it.</summary>
    public Account? ReadAccount(string uid) => store.Transact(() => store.Load(uid));

    /// <summary>Changes a stored account. For the hosting process only: no request reaches it.</summary>
    public void EditAccount(string uid, Action<Account> edit) => store.Transact(() =>
    {
        var player = Open(store.Load(uid) ?? throw new ArgumentException($"There is no account {uid}.", nameof(uid)));
        edit(player.Account);
        Save(player);
        return player;
    });

    public void Dispose() => store.Dispose();

    private static RequestPacket Decode(string? text)
    {
        Require(text is { Length: <= MaxRequestLength }, kInvalidRequsetPacket);
        try
        {
            return Found(ProtobufUtility.Deserialize<RequestPacket>(HttpBinaryEncodingUtility.FromBase64UrlString(text)));
        }
        catch (FormatException)
        {
            throw new Refusal(kInvalidRequsetPacket);
        }
    }

    private MessagePacket Dispatch(RequestPacket packet)
    {
        var message = Found(packet.RequestMessage, kInvalidRequsetPacket);
        return message.MessageType switch
        {
            MessageType.kUserJoinRequest => Join(Payload.Read<UserJoinRequestMessage>(message.Payload)),
            MessageType.kUserLoginRequest => Login(Payload.Read<UserLoginRequestMessage>(message.Payload)),
            MessageType.kUserReloginRequest => Relogin(Payload.Read<UserReloginRequestMessage>(message.Payload)),
            MessageType.kUserDeleteRequest => Delete(packet.AuthInfo),
            var type => Play(Found(Routes.Find(type), kRequestProcessorNotExists), message.Payload, packet.AuthInfo),
        };
    }

    private MessagePacket Play(Route route, byte[]? payload, AuthenticationInfo? authentication) => store.Transact(() =>
    {
        var player = Authenticate(authentication);
        var result = route(player, payload);
        Save(player);
        return result;
    });

    private Player Open(Account account)
    {
        var player = new Player(account, tables, store, clock.GetUtcNow().UtcDateTime, random);
        player.AddMissingRecords();
        return player;
    }

    private void Save(Player player) => store.Save(player.Account, Rankings.StandingOf(player));
}
