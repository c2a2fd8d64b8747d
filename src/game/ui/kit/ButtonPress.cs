namespace Lumenfall.UI;

/// <summary>Turns a tap into one action, and a long press into a stream of them with one more at the release.</summary>
public sealed class ButtonPress : Control
{
    private const float HoldSeconds = 0.3f;
    private const float RepeatSeconds = 0.04f;

    private bool buttonPressed;
    private float wait;

    public Action? Done { get; set; }

    /// <summary>Runs in place of the release's action when the press turns into a scroll.</summary>
    public Action? DraggedAway { get; set; }

    /// <summary>True while the action is being repeated, and so false in the call that the release makes.</summary>
    public bool eventOn { get; private set; }

    /// <summary>Ends the press without an action; its release then does nothing.</summary>
    public void StopPress() => (buttonPressed, eventOn, wait) = (false, false, 0);

    protected override void OnPress() => (buttonPressed, eventOn, wait) = (true, false, 0);

    protected override void OnRelease() => EndWith(Done);

    // A scroll that starts on the button would otherwise spend gold on its release, and on repeats while the list moves.
    protected override void OnDragAway() => EndWith(DraggedAway);

    // Counted here and not by a routine, which would not outlive being hidden for a moment.
    protected override void OnStep()
    {
        if (!buttonPressed) return;

        wait += DeltaTime;
        if (wait < (eventOn ? RepeatSeconds : HoldSeconds)) return;

        (eventOn, wait) = (true, 0);
        Done?.Invoke();
    }

    private void EndWith(Action? action)
    {
        if (!buttonPressed) return;

        StopPress();
        action?.Invoke();
    }
}
