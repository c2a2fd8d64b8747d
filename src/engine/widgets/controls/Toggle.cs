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

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a tap on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The place of the toggle that is on, or -1.</summary>
    public int Index => toggles.FindIndex(static toggle => toggle.IsOn);

    public Toggle? Current => toggles.Find(static toggle => toggle.IsOn);

    public void SwitchAllOff() => Current?.IsOn = false;

    internal void Join(Toggle toggle) => toggles.Add(toggle);
}
