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

    /// <summary>The message shown is the only way on: until it is answered, nothing replaces or closes it.</summary>
    public bool IsFinal { get; set; }

    public string Message => messageText.Text;

    public override UIType GetUIType() => UIType.kMessagePopup;

    /// <summary>Replaces the texts, buttons and actions. An empty text takes its default; a tutorial can only say OK.</summary>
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

        if (Enum.IsDefined(mType)) cancelButton.SetActive(mType == UIMessageType.kOkAndCancel);

        okText.Text = OrDefault(buttonYesText, "ui.button.okay");
        cancelText.Text = OrDefault(buttonCancelText, "ui.button.cancel");
        messageText.Text = OrDefault(message, "common_ui_desc_01");
        (onOk, onCancel, isTutorial) = (actionOk, actionCancel, tutorial);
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

    public override void Close()
    {
        if (!IsFinal) base.Close();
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
        Close();
        action?.Invoke();
    }
}
