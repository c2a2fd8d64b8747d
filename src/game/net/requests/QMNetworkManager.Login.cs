namespace Lumenfall.Net;

public sealed partial class QMNetworkManager
{
    private const int DeviceIdCharactersInAccountId = 5;

    /// <summary>Logs in, or makes an account on a device that has none.</summary>
    /// <param name="loginSuccess">
    /// Gets true after a login, and false after a join, which <see cref="InitLogin"/> must follow.
    /// </param>
    /// <param name="loginFailed">
    /// Runs after a failure whose popup offers no retry, so that the caller can offer its buttons again. A retry runs alone:
    /// a second start beside it would make a second account.
    /// </param>
    public void initNetwork(Action<bool> loginSuccess, Action? loginFailed = null)
    {
        if (User.IsRecoverID() || !string.IsNullOrEmpty(User.UserProperty.userID))
        {
            InitLogin(loginSuccess, serverIndex: 0, loginFailed);
            return;
        }

        var id = Guid.NewGuid() + string.Concat(World.Host.Device.Id.Take(DeviceIdCharactersInAccountId));
        var password = Guid.NewGuid().ToString();
        JoinQM(id, password,
            () =>
            {
                User.SaveUserInfo(id, password);
                loginSuccess(false);
            },
            (requestName, codeName) => OfferRetry(requestName, codeName, () => initNetwork(loginSuccess, loginFailed)));
    }

    /// <summary>Logs in with the pending recovery pair, or else with the device's account.</summary>
    public void InitLogin(Action<bool> loginSuccess, int serverIndex, Action? loginFailed = null)
    {
        var isRecovery = User.IsRecoverID();
        var (id, password) = isRecovery ? (User.RecoverID, User.RecoverPW) : (User.UserProperty.userID, User.UserProperty.userPW);
        LoginQM(id ?? "", password ?? "", serverIndex,
            () =>
            {
                (IsLoggedIn, User.HasAskedForDeletion) = (true, false);
                if (isRecovery) User.OverwriteIDandPW();
                loginSuccess(true);
            },
            code =>
            {
                if (code == RequestErrorType.kUserNotExists && !isRecovery && User.HasAskedForDeletion) FinishDeletion();

                // Cleared, a retry on a device with no account would log in with an empty pair and be told the account is gone.
                var retriesRecovery = isRecovery && !HasOwnPopup(code) && string.IsNullOrEmpty(User.UserProperty.userID);
                if (!retriesRecovery) User.DeleteRecoverIDandPW();

                // A deletion whose reply was lost would otherwise lock the device out for good.
                if (!isRecovery && code is RequestErrorType.kUserNotExists or RequestErrorType.kUserDeleted)
                    User.SetAccountAside();

                // A popup of its own may close on a mail to support, which would leave the title without a way on.
                if (HasOwnPopup(code)) loginFailed?.Invoke();
                else OfferRetry(
                    nameof(MessageType.kUserLoginRequest), code.ToString(), () => InitLogin(loginSuccess, 0, loginFailed));
            });
    }

    /// <param name="joinFail">Gets the names of the request and of its result code.</param>
    public void JoinQM(string id, string pw, Action joinSuccess, Action<string, string> joinFail)
    {
        var request = new UserJoinRequestMessage
        {
            Id = id,
            Password = pw,
            Platform = ApplicationMain.Platform,
            DeviceID = World.Host.Device.Id,
            Region = ApplicationMain.CountryCode,
            Version = ApplicationMain.ClientVersion,
            TrackingLink = ApplicationMain.Referrer,
        };
        // A join's failure is answered with a retry of the whole entry, and a join has no session to end.
        Transport.RequestMessage<UserJoinResultMessage>(
            request, _ => joinSuccess(), code => joinFail(request.MessageType.ToString(), code.ToString()), bringsRetry: true);
    }

    public void LoginQM(string id, string pw, int serverIndex, Action loginSuccess, Action<RequestErrorType>? loginFail = null)
    {
        var request = new UserLoginRequestMessage
        {
            ID = id,
            Password = pw,
            Platform = ApplicationMain.Platform,
            DeviceID = World.Host.Device.Id,
            Region = ApplicationMain.CountryCode,
            PlatformInfo = new PlatformInfo { PlatformType = PlatformType.kGuest },
            Version = ApplicationMain.ClientVersion,
            ServerIndex = serverIndex,
        };
        Transport.RequestMessage<UserLoginResultMessage>(request, Enter, loginFail);

        void Enter(UserLoginResultMessage result)
        {
            Transport.SetSessionData(new AuthenticationSessionInfo { UID = result.UID, SessionKey = result.SessionKey });
            ForgetLastSession();
            SetUserInfo(result);
            User.UserProperty.LastSessionKey = result.SessionKey;
            loginSuccess();
        }
    }

    /// <summary>Replaces the player's state and missions with those of a login result.</summary>
    public void SetUserInfo(UserLoginResultMessage loginResult)
    {
        User.SetPlayer(loginResult.ToUserInfo());
        User.SaveUserUID(loginResult.UID ?? "");
        User.AwaitDailyReset();

        var missions = MissionManager.Create();
        missions.MissionGroupList = loginResult.MissionGroupInfoList ?? [];
        // The manager outlives a login, whose quest may be past the one it last read, as after a claim whose reply was lost.
        missions.ReadMainQuest();
        missions.CheckMainQuest();
        missions.SetAchieveList();
    }

    /// <summary>
    /// Drops the missions and what was held back for an account that is gone. The transport keeps its session and queue
    /// until a new login replaces the one and carries the other out.
    /// </summary>
    public void LogOut()
    {
        IsLoggedIn = false;
        ForgetLastSession();
        MissionManager.InstanceOrNull?.MissionGroupList = [];
    }

    private static void OfferRetry(string requestName, string codeName, Action retry) =>
        UIManager.InstanceOrNull?.OpenErrorMessage(requestName, codeName, "", retry);

    /// <summary>Without this the device would try the deleted account for ever, and could never make a new one.</summary>
    private void FinishDeletion()
    {
        LogOut();
        User.ResetUserData();
        Texts.Table.ChangeLanguage(Texts.Table.CurrentLanguage);
    }

    /// <summary>Drops what a session that ended mid-request has left behind.</summary>
    private void ForgetLastSession()
    {
        WaitPacket = false;
        holdAction.Clear();
        unansweredReports.Clear();
        ResetCounters();
    }
}
