namespace Lumenfall.UI;

/// <summary>A column of tabs, each with an icon, a caption and a badge. The first starts on.</summary>
public sealed class SideTabs : View
{
    public const float Width = 156;

    private readonly ToggleGroup group = new();
    private readonly Node[] badges;

    /// <param name="onSelect">Hears the place of each tab that the player switches on.</param>
    /// <param name="tabs">From the top down.</param>
    public SideTabs(Action<int> onSelect, params (string Icon, string Key)[] tabs)
    {
        badges = new Node[tabs.Length];
        Build(Kit.Column([.. tabs.Select((tab, index) => Kit.Tab($"Toggle_{index}", group, isOn =>
        {
            if (isOn) onSelect(index);
        }, Kit.Column(Kit.Icon(tab.Icon, 48), Kit.Label(tab.Key, Theme.Small).Height(24)).Gap(-2))
            .Fill().With(Kit.Badge(out badges[index])))]).Gap(4).Width(Width).FillHeight());
        Node.Named("ToggleGroup");
        Select(0);
    }

    /// <summary>Switches a tab on without reporting it.</summary>
    public void Select(int index) => group.Toggles[index].SetSilently(true);

    public void SetBadge(int index, bool isOn) => badges[index].SetActive(isOn);
}
