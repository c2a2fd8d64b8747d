namespace Lumenfall.UI.Runes;

/// <summary>The rune tab.</summary>
public sealed class UIRunePanel : View
{
    public UIRunePanel() => Build(Kit.Well());

    public const string FirstFingerSetting = "rune_first_finger";

    public UIRuneScrollViewController RuneScrollViewController { get; } = new();

    public void Open() => Node.SetActive(true);
}
