namespace Lumenfall.Net;

// A lapsed session is renewed without the player noticing, and each request that met it is sent once more.
public sealed partial class NetworkManager
{
    private readonly List<Action> awaitingRelogin = [];
    private bool hasGivenUp;

    /// <summary>Renews the session and then goes on. Callers that arrive meanwhile share the one relogin.</summary>
    public void SendReloginRequestMessage(Action onSuccessed)
    {
        if (hasGivenUp) return;

        awaitingRelogin.Add(onSuccessed);
        if (awaitingRelogin.Count > 1) return;

        var account = UserManager.Instance.UserProperty;
        var request = new UserReloginRequestMessage
        {
            ID = account.userID,
            Password = account.userPW,
            LastSessionKey = account.LastSessionKey,
        };
        RequestMessage<UserReloginResultMessage>(request, Resume, _ => GiveUp());
    }

    private void Resume(UserReloginResultMessage result)
    {
        var account = UserManager.Instance.UserProperty;
        account.LastSessionKey = result.SessionKey;
        SetSessionData(new AuthenticationSessionInfo { UID = account.userUID, SessionKey = result.SessionKey });

        var (resends, madeMeanwhile) = (awaitingRelogin.ToArray(), requestQueue.ToArray());
        awaitingRelogin.Clear();
        requestQueue.Clear();
        foreach (var resend in resends) resend();

        // These carry the old key. They take the new one and keep their place behind the older requests.
        foreach (var (job, packet) in madeMeanwhile)
        {
            packet.AuthInfo = Authenticate(packet.RequestMessage?.MessageType ?? default);
            Send(job, packet);
        }
    }

    /// <summary>
    /// Posts the last request built, relogins aside, once more under the session held now. The relogin's own resend sends
    /// the request that met the lapsed session instead, which need not be the last one built.
    /// </summary>
    public void ResendLastRequest(Action<ResultPacket> onSuccessed, Action<string> onFailed, float timeOut)
    {
        if (IsLeavingBattle) return;

        if (lastRequestMessagePacket is { } message)
            SendPacket(NetworkConfig.RequestUrl, CreateRequest(message), onSuccessed, onFailed, timeOut);
        else onFailed("No request has been made yet.");
    }

    private void ResendLastRequest(Request request) => Post(request, TimeOut, DispatchResent);

    private void DispatchResent(Request request, ResultPacket reply)
    {
        if (reply.ErrorType != RequestErrorType.kNoError)
        {
            GiveUp();
            return;
        }

        // Only the blocker that this request raised: a request behind it that raised its own still waits for its resend.
        if (request.Blocker is not null) Screens.SetLoading(false, request.Blocker);
        request.Deliver(reply.ResultMessage?.Payload);
    }

    /// <summary>Leaves for the login scene, once. Nothing that still waits is sent or called back.</summary>
    private void GiveUp()
    {
        if (hasGivenUp) return;

        hasGivenUp = true;
        awaitingRelogin.Clear();
        requestQueue.Clear();
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
    }

    private void ForgetRelogin()
    {
        hasGivenUp = false;
        awaitingRelogin.Clear();
    }
}
