namespace Lumenfall.Core;

/// <summary>Keeps the label on its node showing one key's text in the current language.</summary>
public sealed class StringBagElement(string key = "") : Component
{
    private Routine? update;

    public string StringBagKey { get; set; } = key;

    private static bool HasTexts => LogicDataManager.InstanceOrNull is { HasTexts: true };

    public void LoadFromStringBag() => Node.Get<Label>()?.Text = Texts.Get(StringBagKey);

    protected override void OnAwake()
    {
        if (HasTexts) LoadFromStringBag();
    }

    protected override void OnEnable()
    {
        updateTextRoutine();
        StringBagStorage.LanguageChanged += LanguageChanged;
    }

    protected override void OnDisable() => StringBagStorage.LanguageChanged -= LanguageChanged;

    private void LanguageChanged(SupportLanguage language) => updateTextRoutine();

    private void updateTextRoutine()
    {
        update?.Stop();
        update = StartRoutine(UpdateText());
    }

    // The first scene is on show before the texts have loaded.
    private IEnumerable<Wait> UpdateText()
    {
        while (!HasTexts) yield return Wait.Frame;
        LoadFromStringBag();
    }
}
