using static RZProtocol.RequestErrorType;

namespace Lumenfall.Net;

// What the player sees of a refusal.
public sealed partial class QMNetworkManager
{
    private const string LoggedInElsewhere = "error_message_useralreadyrelogin";

    /// <summary>Shows what a failing code calls for. A code that is not expected ends the play session.</summary>
    /// <param name="OnFailed">The request's failure callback, which the transport runs next; it is not called here.</param>
    /// <param name="bringsRetry">Whether that callback offers a retry, which then replaces what is shown here.</param>
    public void ShowOnFailedErrorType(
        RequestErrorType errorType, Action<RequestErrorType>? OnFailed = null, bool bringsRetry = false)
    {
        if (ToastFor(errorType) is { } toast) UIManager.InstanceOrNull?.ShowToastMessage(toast, true);
        // A toast needs no way through: the refused request lowers its own blocker, and another's stays up while it waits.
        if (IsHarmless(errorType)) return;

        Screens.HideLoading();

        switch (errorType)
        {
            case kClientVersionNotAllow:
                ShowMessage(Texts.Get("error_message_update"), VisitStore, Texts.Get("error_message_update_button"));
                break;
            case kUserNotExists or kUserBanned or kUserDeleted:
                OpenNotExistUserMessage();
                break;
            case kUserAlreadyRelogin:
                ShowMessage(Texts.Get(LoggedInElsewhere), GoToLogin);
                break;
            default:
                GameManager.InstanceOrNull?.CurrentGameState = GameState.Error;

                // The session's last word must not lock out the retry that is the way on.
                if (bringsRetry) ShowMessage(Texts.Get("error_message_network2"), LeaveBattleForLogin);
                else UIManager.InstanceOrNull?.ShowFinalMessage(Texts.Get("error_message_network2"), LeaveBattleForLogin);
                break;
        }
    }

    /// <summary>Says that the account cannot be used, and offers a mail to support or the way back to the login scene.</summary>
    public void OpenNotExistUserMessage()
    {
        if (Screens.Find<UIMessagePopup>() is not { } popup) return;

        TutorialManager.InstanceOrNull?.Abort();
        popup.SetMessagePopup(UIMessageType.kOkAndCancel, Texts.Get("error_message_account"),
            Texts.Get("ui_popup_option_cs_title"), Texts.Get("error_message_account_reset"),
            actionOk: SendCS, actionCancel: LeaveBattleForLogin);
        popup.Open();
    }

    /// <summary>Opens a mail to customer service in the system's mail program.</summary>
    public void SendCS() => World.Host.Device.Open(SupportMail.Link(User.UserProperty.userUID ?? ""));

    private static string? ToastFor(RequestErrorType code) => code switch
    {
        kUserGoldNotEnough => "message.notenoughgold",
        kUserCashNotEnough => "message.notenoughcash",
        kTicketNotEnough => "message.notenoughticket",
        kAttendanceInvalidID => "ui.attendance.error.id",
        kAttendanceInvalidDay => "ui.attendance.error.day",
        _ => null,
    };

    /// <summary>Whether a code gets at most a toast here, and the rest is left to the request's caller.</summary>
    private static bool IsHarmless(RequestErrorType code) => ToastFor(code) is not null || code
        is (>= kShopNotExists and <= kShopBuyCountNotAvailable)
        or kPlatformAlreadyJoined or kFacebookDuplicated or (>= kAppleDuplicated and <= kAppleTokenNull)
        or (>= kIAPInvalidDeveloperPayload and <= kIAPInvalidBundleID) or kIAPTransactionAlreadyFinished
        or (>= kCouponInvalidKey and <= kCouponAlreadyUsedGroup);

    /// <summary>Whether a failure has already opened the message popup, whose buttons must not be replaced.</summary>
    private static bool HasOwnPopup(RequestErrorType code) => code != kNetworkError && !IsHarmless(code);

    private static void ShowInvalidSession()
    {
        Screens.HideLoading();
        ShowMessage(Texts.Get(LoggedInElsewhere), GoToLogin);
    }

    private static void ShowMessage(string message, Action? action, string? button = null)
    {
        // A tutorial's overlay would cover the popup.
        TutorialManager.InstanceOrNull?.Abort();
        UIManager.InstanceOrNull?.Open<UIMessagePopup>()?.SetMessagePopup(UIMessageType.kOk, message, button, actionOk: action);
    }

    private static void GoToLogin() => OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);

    private static void LeaveBattleForLogin()
    {
        GameManager.InstanceOrNull?.ReturnToLogin();
        GoToLogin();
    }

    private void VisitStore()
    {
        World.Host.Device.Open(UIManager.Instance.StoreURL);
        World.Quit();
    }
}
