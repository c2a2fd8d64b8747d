using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace RZClient.Logic;

/// <summary>The texts of the current language, with English behind them. It remembers the language in the settings.</summary>
public sealed partial class StringBagStorage
{
    public const string kLanguageString = "StringBagLanguage";

    private readonly string path;
    private readonly HashSet<string> missedKeys = [];
    private StringBag baseBag;
    private StringBag stringBag;

    /// <summary>Loads English and the stored language, or the device's if none is stored.</summary>
    public StringBagStorage(string path)
    {
        this.path = path;
        LoadDefaultLanguage();

        var world = World.Current;
        ChangeLanguage((SupportLanguage)world.Settings.GetInt(kLanguageString, (int)LanguageOfTag(world.Host.Device.Language)));
    }

    /// <summary>Raised inside every change of language. Handlers outlive a reload of the table.</summary>
    public static event Action<SupportLanguage> LanguageChanged
    {
        add => Shared.LanguageChanged += value;
        remove => Shared.LanguageChanged -= value;
    }

    public static bool IsJapanLanguageEnabled
    {
        get => Shared.IsJapanLanguageEnabled;
        set => Shared.IsJapanLanguageEnabled = value;
    }

    public SupportLanguage CurrentLanguage { get; private set; }

    /// <summary>The unknown keys that have been asked for. They show as nothing, so they are easy to overlook.</summary>
    public IReadOnlySet<string> MissedKeys => missedKeys;

    private static SharedState Shared => World.Current.Shared<SharedState>();

    [MemberNotNull(nameof(baseBag))]
    public void LoadDefaultLanguage() => baseBag = new StringBag(path, SupportLanguage.kEnglish);

    /// <exception cref="DesignDataException">The file is missing or malformed; the language stays as it was.</exception>
    [MemberNotNull(nameof(stringBag))]
    public void ChangeLanguage(SupportLanguage language)
    {
        stringBag = language == SupportLanguage.kEnglish ? baseBag : new StringBag(path, language);
        CurrentLanguage = language;
        World.Current.Settings.SetInt(kLanguageString, (int)language);
        LocalizationManager.Create().LoadFontAsset(language);
        Shared.LanguageChanged?.Invoke(language);
    }

    /// <summary>A key's text, in English where the current language has none; null for an unknown key.</summary>
    public string? GetString(string key)
    {
        var text = stringBag.Find(key) is { Length: > 0 } translated ? translated : baseBag.Find(key);
        if (text is null && key != "") missedKeys.Add(key);
        return text is null ? null : StringBag.Unescape(text);
    }

    /// <summary>A key's text with its {0} filled in; empty for an unknown key.</summary>
    public string GetString(string key, object? item) => string.Format(CultureInfo.InvariantCulture, GetString(key) ?? "", item);

    private static SupportLanguage LanguageOfTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["ja", ..] => SupportLanguage.kJapanese,
        ["ko", ..] => SupportLanguage.kKorean,
        ["pt", ..] => SupportLanguage.kBrazilPortuguese,
        ["es", ..] => SupportLanguage.kSpanish,
        ["th", ..] => SupportLanguage.kThailand,
        ["vi", ..] => SupportLanguage.kVietnamese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SupportLanguage.kChineseTC,
        _ => SupportLanguage.kEnglish,
    };

    private sealed class SharedState
    {
        public Action<SupportLanguage>? LanguageChanged { get; set; }

        public bool IsJapanLanguageEnabled { get; set; }
    }
}
