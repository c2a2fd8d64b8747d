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
    private bool isTutorial;

    /// <summary>A tutorial notice is shown and not yet answered.</summary>
    private bool isNoticeUp;

    /// <summary>Messages that came while a notice was up, oldest first, each to be opened and filled in turn.</summary>
    private readonly Queue<Action> waiting = [];

    /// <summary>The popup closes for an answer, whose action runs before the next message is shown.</summary>
    private bool isAnswering;

    /// <summary>The message shown is the only way on: until it is answered, nothing replaces or closes it.</summary>
    public bool IsFinal { get; set; }

    public string Message => messageText.Text;

    public override UIType GetUIType() => UIType.kMessagePopup;

    /// <summary>
    /// Replaces the texts, buttons and actions, or waits until a notice shown is answered. An empty text takes its default; a
    /// tutorial notice can only say OK.
    /// </summary>
    public void SetMessagePopup(
        UIMessageType mType,
        string? message,
        string? buttonYesText = null,
        string? buttonCancelText = null,
        Action? actionOk = null,
        Action? actionCancel = null,
        bool tutorial = false)
    {
        if (IsFinal) return;

        // A notice's OK is often the only way on, such as the one that starts the first battle, so nothing may replace it.
        if (isNoticeUp)
        {
            waiting.Enqueue(() =>
            {
                Open();
                SetMessagePopup(mType, message, buttonYesText, buttonCancelText, actionOk, actionCancel, tutorial);
            });
            return;
        }

        if (Enum.IsDefined(mType)) cancelButton.SetActive(mType == UIMessageType.kOkAndCancel);

        okText.Text = OrDefault(buttonYesText, "ui.button.okay");
        cancelText.Text = OrDefault(buttonCancelText, "ui.button.cancel");
        messageText.Text = OrDefault(message, "common_ui_desc_01");
        (onOk, onCancel, isTutorial, isNoticeUp) = (actionOk, actionCancel, tutorial, tutorial);
    }

    /// <summary>Lets the next message through at once, over a notice; the messages that waited for it are dropped.</summary>
    public void Interrupt()
    {
        isNoticeUp = false;
        waiting.Clear();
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
        if (!isNoticeUp) base.Open();
    }

    public override void Close()
    {
        if (IsFinal) return;

        isNoticeUp = false;
        base.Close();
        if (!isAnswering) ShowNextWaiting();
    }

    public override bool OnBackPressed()
    {
        // The only action of a one-button message is often the only way on, so the key must not skip it.
        if (!cancelButton.IsActiveSelf && onCancel is null) OnClickOk();
        else OnClickCancel();
        return true;
    }

    protected override void OpenInit() => Animator?.Restart(UIClips.PopupOpen);

    private static string OrDefault(string? text, string key) => string.IsNullOrEmpty(text) ? Texts.Get(key) : text;

    // The popup has left the stack by the time the action runs, so the action may open it again.
    private void CloseThen(Action? action)
    {
        IsFinal = false;
        isAnswering = true;
        Close();
        isAnswering = false;
        action?.Invoke();
        ShowNextWaiting();
    }

    private void ShowNextWaiting()
    {
        // Unless an action has put up a message of its own, which goes first.
        if (!UIManager.Instance.OpenPopups.Contains(this) && waiting.TryDequeue(out var next)) next();
    }
}
