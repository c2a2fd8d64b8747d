using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace RZClient.Logic;

/// <summary>The texts of the current language, with English behind them. It remembers the language in the settings.</summary>
public sealed partial class StringBagStorage : LogicDataStorageBase
{
    public const string kLanguageString = "StringBagLanguage";

    private const SupportLanguage BaseLanguage = SupportLanguage.kEnglish;

    private readonly string path;
    private readonly HashSet<string> missedKeys = [];
    private StringBag baseBag;
    private StringBag stringBag = null!; // The constructor's change of language sets it or throws.

    /// <summary>Loads English and the stored language, or the device's if none is stored.</summary>
    /// <param name="path">The folder of the text files.</param>
    /// <param name="useLocalData">False to take a language's file by its bare name from the content bundle.</param>
    /// <param name="useResourceData">True to read the shipped content even so.</param>
    public StringBagStorage(string path, bool useLocalData, bool useResourceData)
    {
        this.path = path;
        setDataType(useLocalData);
        setResourceData(useResourceData);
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

    /// <summary>Loads English, always from the folder.</summary>
    [MemberNotNull(nameof(baseBag))]
    public void LoadDefaultLanguage() => baseBag = ReadFile(path + StringBag.FileNameOf(BaseLanguage), StringBag.From);

    /// <summary>Takes a file's texts as the current language's.</summary>
    public override void Load(PList root) => stringBag = StringBag.From(root);

    /// <exception cref="DesignDataException">The file is missing or malformed; the language stays as it was.</exception>
    public void ChangeLanguage(SupportLanguage language)
    {
        if (language == BaseLanguage) stringBag = baseBag;
        else Load(FileIn(path, StringBag.FileNameOf(language)));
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
