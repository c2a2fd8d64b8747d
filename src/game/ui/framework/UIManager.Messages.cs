namespace Lumenfall.UI;

// The shared messages and the toast.
public sealed partial class UIManager
{
    /// <summary>Opens the message popup with a finished text and the usual labels. A scene without one shows nothing.</summary>
    public void ShowMessage(
        UIMessageType type, string message, Action? onOk = null, Action? onCancel = null, bool tutorial = false) =>
        Open<UIMessagePopup>()?.SetMessagePopup(type, message, actionOk: onOk, actionCancel: onCancel, tutorial: tutorial);

    /// <summary>Shows the message of a session that is over. Replies that are still on their way cannot displace it.</summary>
    public void ShowFinalMessage(string message, Action onOk)
    {
        // Either would cover the popup.
        TutorialManager.InstanceOrNull?.Abort();
        HideLoading();
        Open<UIMessagePopup>()?.SetMessagePopup(UIMessageType.kOk, message, actionOk: onOk, final: true);
    }

    public void OpenAlertMessage(string message) => ShowMessage(UIMessageType.kOk, message);

    public void OpenApplicationQuitMessage() => ShowMessage(UIMessageType.kOkAndCancel, Texts.Get("uicommon_exitdesc"), Quit);

    /// <summary>Sends the last report and ends the game.</summary>
    public void Quit()
    {
        QMNetworkManager.Registered?.SendLastReport();
        World.Quit();
    }

    /// <summary>Tells the player that the server could not be reached. The request and its error are not shown.</summary>
    public void OpenErrorMessage(string requestTypeStr, string message, string ok, Action? retryFunc) =>
        Open<UIMessagePopup>()?.SetMessagePopup(
            UIMessageType.kOk, Texts.Get("error.message.network1"), ok is "" ? Texts.Get("ui_main_03") : ok, actionOk: retryFunc);

    /// <param name="message">A text key, or the text itself.</param>
    /// <param name="isStringbag">Whether the message is a key.</param>
    /// <param name="position">The toast's offset from the middle of the screen.</param>
    public void ShowToastMessage(string message, bool isStringbag = true, Vector3 position = default) =>
        Parts?.Toast.ShowToast(isStringbag ? Texts.Get(message) : message, position);
}
