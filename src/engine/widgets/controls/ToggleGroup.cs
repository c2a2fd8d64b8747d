namespace Lumenfall.Engine;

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
