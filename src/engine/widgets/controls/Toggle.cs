namespace Lumenfall.Engine;

/// <summary>A button that stays on or off. It reports each change at once, whether the pointer or code made it.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Toggle(Action<bool>? onChange = null, ToggleGroup? group = null)
    {
        Changed = onChange;
        Group = group;
        group?.Join(this);
    }

    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; }

    public bool IsOn { get => isOn; set => Switch(value, notify: true); }

    /// <summary>Shows a state without reporting it, for this toggle and for the one that it replaces in its group.</summary>
    public void SetSilently(bool value) => Switch(value, notify: false);

    protected internal override void OnClick()
    {
        if (!isOn || Group is not { AllowsNone: false })
        {
            IsOn = !isOn;
        }

        base.OnClick();
    }

    private void Switch(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        // Both switch before either reports, so that no listener sees a group with two on, or with none in passing.
        var replaced = value ? Group?.Current : null;
        replaced?.SetState(ref replaced.isOn, false);
        SetState(ref isOn, value);
        if (notify)
        {
            replaced?.Changed?.Invoke(false);
            Changed?.Invoke(isOn);
        }
    }
}
