using Lumenfall.Store;

namespace Lumenfall.Headless.Chaos;

// The same account buying on a second device while the first keeps a sale to send again.
internal sealed partial class StoreCrossings
{
    /// <summary>How long a player taps through the message that the account went elsewhere before restarting the game.</summary>
    private const double RelogPatienceSeconds = 30;

    /// <summary>When the other device took the session, until this one has logged in again.</summary>
    private DateTimeOffset? otherLogin;

    /// <summary>
    /// Logs the player's account in elsewhere and buys the same product there, paid and validated, as a second phone would.
    /// Its login ends this device's session, so the game learns of the other purchase at its next login.
    /// </summary>
    private void BuyOnAnotherDevice(int iapDataId)
    {
        rig.World.MakeCurrent();
        if (GameRig.Tables.ShopDataStorage.GetIAPData(iapDataId) is not { } row
            || rig.User.UserProperty is not { userID: { Length: > 0 } id, userPW: { Length: > 0 } password }) return;

        var other = new DirectClient(rig.Server.Handle);
        try
        {
            other.Login(id, password);
            var payload = other.Send<IAPReadyResult>(new IAPReadyRequest { IapID = iapDataId, PlatformType = IAPPlatformType.kGooglePlay })
                .DeveloperPayload ?? "";
            var receipt = new StandInReceipt(Guid.NewGuid().ToString(), row.google, payload).ToText();
            var answer = other.Post(new IAPValidationRequest
            {
                IapID = iapDataId,
                DeveloperPayload = payload,
                Receipt = receipt,
                PlatformType = IAPPlatformType.kGooglePlay,
            });
            trial.Count("store_sales_on_another_device");
            otherLogin ??= rig.Clock.GetUtcNow();
            Note($"the same account buys {iapDataId} on another device: {answer.ErrorType}");
        }
        catch (InvalidOperationException refused)
        {
            // The product may have reached its limit there; what a second phone cannot buy changes nothing here.
            Note($"another device could not buy {iapDataId}: {refused.Message}");
        }
    }

    /// <summary>
    /// Follows this device to its next login after the other device took the session: what it showed in between came from an
    /// account that was played elsewhere, and only a login brings it level.
    /// </summary>
    private void LogInAgainAfterTheOtherDevice()
    {
        if (otherLogin is not { } since) return;

        otherLogin = null;
        bool HasLoggedIn() => rig.Link.Posts.Exists(post =>
            post is { Type: MessageType.kUserLoginRequest, Code: RequestErrorType.kNoError } && post.Time > since);
        for (var waited = 0.0; waited < RelogPatienceSeconds && !HasLoggedIn(); waited += 0.5)
        {
            if (rig.World.HasQuit) break;
            if (Host.CanTap("UIMessagePopup/OK")) Host.Tap("UIMessagePopup/OK");
            else if (Host.CanTap(LoginSceneMaster.StartButtonName)) Host.Tap(LoginSceneMaster.StartButtonName);
            Host.RunFor(0.5);
        }

        if (!HasLoggedIn())
        {
            Relaunch();
            if (Host.TryRunUntil(() => rig.IsIn(SceneType.kLogin) && Host.CanTap(LoginSceneMaster.StartButtonName), 20))
                Host.Tap(LoginSceneMaster.StartButtonName);
        }

        Host.TryRunUntil(() => rig.IsIn(SceneType.kGame) && HasLoggedIn(), 30);
    }
}
