namespace Lumenfall.Engine;

/// <summary>Makes a widget answer the pointer. Every control on the node that is hit hears of it.</summary>
public abstract class Control : Component
{
    /// <summary>Raised when anything changes that the control's look may depend on.</summary>
    public event Action? StateChanged;

    /// <summary>A control that is not interactable still swallows the pointer.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsHovered { get; internal set => SetState(ref field, value); }

    public bool IsPressed { get; internal set => SetState(ref field, value); }

    protected internal virtual void OnPress()
    {
    }

    /// <summary>A scroll view has taken the pointer over. The release still comes, but no click.</summary>
    protected internal virtual void OnDragAway()
    {
    }

    /// <summary>Follows every press, even when the widget has been hidden or moved since.</summary>
    protected internal virtual void OnRelease()
    {
    }

    protected internal virtual void OnClick()
    {
    }

    private protected void SetState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;

            // It still loses the focus and the pointer after its end, when there is no look left to change.
            if (!IsDestroyed) StateChanged?.Invoke();
        }
    }
}
