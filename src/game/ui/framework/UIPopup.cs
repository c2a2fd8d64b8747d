using Lumenfall.Services;

namespace Lumenfall.UI;

/// <summary>Base of the modal popups. One is shown from <see cref="Open"/> until its closing animation has ended.</summary>
public abstract class UIPopup : View, IUI, IClipEventReceiver
{
    private bool isBlurOn;
    private bool isClosing;

    public bool IsInitialized { get; private set; }

    protected Animator? Animator => Node.Get<Animator>();

    public abstract UIType GetUIType();

    public virtual void Initialize() => IsInitialized = true;

    /// <summary>Whether a popup opened after this one goes behind it.</summary>
    public virtual bool StaysInFront => false;

    public virtual void Dispose()
    {
    }

    public virtual void Open()
    {
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_popup_move_open);
        UIManager.Instance.OpenPopup(this, isBlurOn, useTouchback: true);
        OpenInit();
    }

    public virtual void Close()
    {
        // A hidden popup plays no animation, so nothing would ever take the blocker down again.
        var isShown = Node.IsActive;
        if (isShown)
        {
            isClosing = true;
            UIManager.Instance.PopupTouchDisable();
            SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_popup_closed);
        }

        CloseAction();
        UIManager.Instance.ClosePopup(this, useTouchback: true);
        if (!isShown) return;

        if (Animator is { } animator) animator.Play(AnimatorHash.PopupClose);
        else OnCloseEnd();
    }

    public virtual void OnOpenEnd()
    {
    }

    public virtual void OnCloseEnd()
    {
        isClosing = false;
        Node.SetActive(false);
        UIManager.Instance.PopupTouchEnable();
    }

    public virtual bool OnBackPressed()
    {
        Close();
        return true;
    }

    public bool IsActive() => Node.IsActiveSelf;

    public bool IsAnimating() => Animator is { State: not AnimatorHash.Idle };

    /// <summary>A popup with its blur on opens without the dimmer. Gives the type, so that opening can be one call.</summary>
    public UIType SetBlur(bool isOn)
    {
        isBlurOn = isOn;
        return GetUIType();
    }

    public virtual void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(OnOpenEnd)) OnOpenEnd();
        else if (clipEvent.Name == nameof(OnCloseEnd)) OnCloseEnd();
    }

    /// <summary>Turns a popup that is on its way out back into an opening one.</summary>
    internal void CancelClose()
    {
        if (!isClosing) return;

        isClosing = false;
        UIManager.Instance.PopupTouchEnable();
        if (Animator is { Set.DefaultState: { } opening } animator) animator.Restart(opening);
    }

    /// <summary>Runs at the end of <see cref="Open"/>: the place to fill the popup.</summary>
    protected virtual void OpenInit()
    {
    }

    /// <summary>Runs in <see cref="Close"/>, before the popup leaves the stack.</summary>
    protected virtual void CloseAction()
    {
    }
}
