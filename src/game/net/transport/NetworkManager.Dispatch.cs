using RZProtocol.Utility;

namespace Lumenfall.Net;

// What a reply's code means for the request that waits for it.
public sealed partial class NetworkManager
{
    /// <summary>Shown a refused session key, before the caller hears of it.</summary>
    public Action<RequestErrorType>? SessionKeyInvalidRecieved { get; set; }

    /// <summary>
    /// Shown every other failing code with the caller's failure callback, which the dispatch runs after it, and whether that
    /// callback brings its own retry.
    /// </summary>
    public Action<RequestErrorType, Action<RequestErrorType>?, bool>? ShowOnFailedErrorType { get; set; }

    private static bool IsInGameScene =>
        OrskSceneManager.InstanceOrNull is { CurrentScene: SceneType.kGame, IsSceneLoaded: true };

    private static bool IsLeavingBattle => OrskSceneManager.InstanceOrNull?.CurrentScene == SceneType.kGame
        && GameManager.InstanceOrNull?.CurrentGameState == GameState.Error;

    /// <summary>
    /// Sends a request. One of the callbacks runs on a later frame, unless the player is on the way back to the login scene.
    /// A post that fails, or whose reply cannot be read, gives <see cref="RequestErrorType.kNetworkError"/>.
    /// </summary>
    /// <param name="needsPayload">False if a success without a payload will do; it then arrives as an empty result.</param>
    /// <param name="blocker">
    /// The holder of the loading blocker that the caller raised for this request, which a failed post or a resend's reply
    /// lowers before the callback; none if the caller raised none.
    /// </param>
    /// <param name="bringsRetry">
    /// True if the failure callback offers a retry of its own, which is then the way on rather than the error display's.
    /// </param>
    public void RequestMessage<TResult>(
        IMessage request,
        Action<TResult>? onSuccessed,
        Action<RequestErrorType>? onFailed = null,
        float timeOut = TimeOut,
        bool needsPayload = true,
        object? blocker = null,
        bool bringsRetry = false)
        where TResult : class, new()
    {
        if (request is UserJoinRequestMessage or UserLoginRequestMessage) ForgetRelogin();

        var message = new MessagePacket(request.MessageType, ProtobufUtility.Serialize(request));
        Post(new Request(message, Deliver, onFailed, blocker, bringsRetry), timeOut, OnRequestMessageReceiveSuccessed);

        void Deliver(byte[]? payload)
        {
            if (Decode<TResult>(needsPayload ? payload : payload ?? []) is { } result) onSuccessed?.Invoke(result);
            else OnRequestMessageReceiveFailed(onFailed, blocker);
        }
    }

    private static TResult? Decode<TResult>(byte[]? payload) where TResult : class
    {
        try
        {
            return ProtobufUtility.Deserialize<TResult>(payload);
        }
        catch (ProtocolException)
        {
            return null;
        }
    }

    private static void OnRequestMessageReceiveFailed(Action<RequestErrorType>? onFailed, object? blocker)
    {
        // Only the request's own: another request that raised the blocker still waits behind it.
        if (blocker is not null) Screens.SetLoading(false, blocker);
        onFailed?.Invoke(RequestErrorType.kNetworkError);
    }

    private void Post(Request request, float timeOut, Action<Request, ResultPacket> onReply)
    {
        if (IsLeavingBattle || TimeUtility.RefreshDailyTime()) return;

        var isFromGameScene = IsInGameScene;
        SendPacket(NetworkConfig.RequestUrl, CreateRequest(request.Message),
            reply => Answer(() => onReply(request, reply)),
            _ => Answer(() => OnRequestMessageReceiveFailed(request.OnFailed, request.Blocker)), timeOut);

        // The screens and the battle that asked are gone with their scene, and the next login brings whatever the reply held.
        void Answer(Action answer)
        {
            if (!isFromGameScene || IsInGameScene) answer();
        }
    }

    private void OnRequestMessageReceiveSuccessed(Request request, ResultPacket reply)
    {
        switch (reply.ErrorType)
        {
            case RequestErrorType.kNoError:
                request.Deliver(reply.ResultMessage?.Payload);
                return;
            case RequestErrorType.kSessionNotExists or RequestErrorType.kSessionExpired:
                if (request.Message.MessageType == MessageType.kUserReloginRequest) break;
                SendReloginRequestMessage(() => ResendLastRequest(request));
                return;
            case RequestErrorType.kSessionKeyInvalid:
                SessionKeyInvalidRecieved?.Invoke(reply.ErrorType);
                break;
            default:
                ShowOnFailedErrorType?.Invoke(reply.ErrorType, request.OnFailed, request.BringsRetry);
                break;
        }

        request.OnFailed?.Invoke(reply.ErrorType);
    }

    /// <summary>A message with its callbacks and its blocker, kept until it is answered so that it can be sent again.</summary>
    private sealed record Request(
        MessagePacket Message,
        Action<byte[]?> Deliver,
        Action<RequestErrorType>? OnFailed,
        object? Blocker,
        bool BringsRetry = false);
}
