namespace Lumenfall.UI;

public enum UIMessageType
{
    kOk = 0,
    kOkAndCancel = 1,
}

/// <summary>The one popup for confirmations, notices and errors. A caller opens it and then fills it.</summary>
public sealed partial class UIMessagePopup : UIPopup
{
    private Action? onOk;
    private Action? onCancel;

    /// <summary>The message shown is a tutorial notice, which can only say OK.</summary>
    private bool isTutorial;

    /// <summary>The message shown ends the session.</summary>
    private bool isFinal;

    /// <summary>Messages that came while a notice was up, oldest first, each to be opened and filled in turn.</summary>
    private readonly Queue<Action> waiting = [];

    /// <summary>The message shown is the only way on: until it is answered, nothing replaces or closes it.</summary>
    public bool IsFinal => isFinal && IsListed;

    public string Message => messageText.Text;

    /// <summary>A final message is shown over other popups, and those opened after it go behind it.</summary>
    public override bool StaysInFront => IsFinal;

    /// <summary>A tutorial notice is shown and not yet answered.</summary>
    private bool IsNoticeUp => isTutorial && IsListed;

    private bool IsListed => UIManager.Instance.OpenPopups.Contains(this);

    public override UIType GetUIType() => UIType.kMessagePopup;

    /// <summary>
    /// Replaces the texts, buttons and actions, or waits until a notice shown is answered. An empty text takes its default; a
    /// tutorial notice can only say OK.
    /// </summary>
    /// <param name="final">The message ends the session: until it is answered, nothing replaces or closes it.</param>
    public void SetMessagePopup(
        UIMessageType mType,
        string? message,
        string? buttonYesText = null,
        string? buttonCancelText = null,
        Action? actionOk = null,
        Action? actionCancel = null,
        bool tutorial = false,
        bool final = false)
    {
        if (IsFinal) return;

        // A notice's OK is often the only way on, such as the one that starts the first battle, so nothing may replace it.
        if (IsNoticeUp && !final)
        {
            waiting.Enqueue(() =>
            {
                Open();
                SetMessagePopup(mType, message, buttonYesText, buttonCancelText, actionOk, actionCancel, tutorial);
            });
            return;
        }

        // The messages that waited for the notice are dropped: none of them would lead anywhere now.
        if (final) waiting.Clear();

        if (Enum.IsDefined(mType)) cancelButton.SetActive(mType == UIMessageType.kOkAndCancel);

        okText.Text = OrDefault(buttonYesText, "ui.button.okay");
        cancelText.Text = OrDefault(buttonCancelText, "ui.button.cancel");
        messageText.Text = OrDefault(message, "common_ui_desc_01");
        (onOk, onCancel, isTutorial, isFinal) = (actionOk, actionCancel, tutorial, final);
    }

    /// <summary>The same, in the full form: a third button's text, the overlay flag and a third action change nothing.</summary>
    public void SetMessagePopup(
        UIMessageType mType,
        string? message,
        string? buttonYesText,
        string? buttonCancelText,
        string? ButtonNoText,
        bool isOver,
        Action? actionOk,
        Action? actionCancel,
        Action? actionNo,
        bool tutorial) => SetMessagePopup(mType, message, buttonYesText, buttonCancelText, actionOk, actionCancel, tutorial);

    public void OnClickOk() => CloseThen(onOk);

    public void OnClickCancel() => CloseThen(isTutorial ? onOk : onCancel);

    public void OnClickNo() => Close();

    /// <summary>While a notice is up, the message that a caller opens the popup for waits its turn.</summary>
    public override void Open()
    {
        if (!IsNoticeUp) base.Open();
    }

    public override void Close()
    {
        if (IsFinal) return;

        base.Close();
        ShowNextWaiting();
    }

    /// <summary>A message that waits goes with its scene: it would open on a popup that nobody sees.</summary>
    public override void Dispose() => waiting.Clear();

    public override bool OnBackPressed()
    {
        // The only action of a one-button message is often the only way on, so the key must not skip it.
        if (!cancelButton.IsActiveSelf && onCancel is null) OnClickOk();
        else OnClickCancel();
        return true;
    }

    protected override void OpenInit() => Animator?.Restart(UIClips.PopupOpen);

    // A notice or a final message closed is no longer shown, whatever opens on the popup next.
    protected override void CloseAction() => (isTutorial, isFinal) = (false, false);

    private static string OrDefault(string? text, string key) => string.IsNullOrEmpty(text) ? Texts.Get(key) : text;

    // The popup has left the stack by the time the action runs, so the action may open it again; the next message waits
    // until the action has run.
    private void CloseThen(Action? action)
    {
        base.Close();
        action?.Invoke();
        ShowNextWaiting();
    }

    private void ShowNextWaiting()
    {
        // Unless an action has put up a message of its own, which goes first.
        if (!IsListed && waiting.TryDequeue(out var next)) next();
    }
}
