namespace Lumenfall.UI.Runes;

/// <summary>The rune tab.</summary>
public sealed class UIRunePanel : View
{
    /// <summary>The setting that is 1 while the first rune's guide finger is still to be shown.</summary>
    public const string FirstFingerSetting = "rune_first_finger";

    public UIRunePanel() => Build(Kit.Group("", RuneScrollViewController.Node.Fill()).Fill());

    public UIRuneScrollViewController RuneScrollViewController { get; } = new();

    public void Open()
    {
        RuneScrollViewController.RefreshScrollView();
        Node.SetActive(true);
    }

    public void LanguageChanged(SupportLanguage language) => Open();

    protected override void OnEnable() => StringBagStorage.LanguageChanged += LanguageChanged;

    protected override void OnDisable() => StringBagStorage.LanguageChanged -= LanguageChanged;
}
