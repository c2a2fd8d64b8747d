namespace Lumenfall.UI;

/// <summary>
/// A control's one action, from its tap to the server's answer. The request may wait unseen behind another's reply, and a tap
/// meanwhile would pay again, and count another advert, for a copy that the server refuses.
/// </summary>
internal sealed class PendingAction
{
    public bool IsUnderWay { get; private set; }

    /// <summary>Begins the action; false while one is under way, when the tap is to do nothing.</summary>
    public bool TryBegin()
    {
        if (IsUnderWay) return false;

        IsUnderWay = true;
        return true;
    }

    public void End() => IsUnderWay = false;

    /// <summary>The callback of the action's answer, which ends the action first.</summary>
    public Action<T> Ending<T>(Action<T>? then) => value =>
    {
        End();
        then?.Invoke(value);
    };

    /// <inheritdoc cref="Ending{T}"/>
    public Action Ending(Action? then) => () =>
    {
        End();
        then?.Invoke();
    };
}
