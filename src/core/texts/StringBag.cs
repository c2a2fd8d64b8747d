namespace RZClient.Logic;

/// <summary>The texts of one language as they stand in its file, escapes and all.</summary>
public sealed class StringBag : LogicDataStorageBase
{
    private Dictionary<int, string> texts = [];

    public StringBag(string path, SupportLanguage language) => Load(path + FileNameOf(language));

    private StringBag(PList root) => Load(root);

    /// <summary>The texts of a file that has already been read.</summary>
    public static StringBag From(PList root) => new(root);

    /// <summary>A language's file; English for a number that is no language.</summary>
    public static string FileNameOf(SupportLanguage language) => "StringBag_" + language switch
    {
        SupportLanguage.kKorean => "kr",
        SupportLanguage.kJapanese => "jp",
        SupportLanguage.kChineseTC => "tc",
        SupportLanguage.kSpanish => "es",
        SupportLanguage.kBrazilPortuguese => "pt",
        SupportLanguage.kVietnamese => "vi",
        SupportLanguage.kThailand => "th",
        SupportLanguage.kFilipino => "ph",
        _ => "en",
    };

    /// <summary>Turns escapes into line breaks and markup. "#cc" goes first, or it would eat a colour like "#cc0000".</summary>
    public static string Unescape(string text) => text
        .Replace("\\n", "\n")
        .Replace("#cc", "</color>")
        .Replace("#lco", "<color=#")
        .Replace("#rco", ">")
        .Replace("#lp", "<")
        .Replace("#rp", ">");

    public override void Load(PList root)
    {
        var loaded = new Dictionary<int, string>(root.Count);
        ForEachRow<string>(root, (key, text) => AddOnce(loaded, TextHash.Of(key), text, "key hash"));
        texts = loaded;
    }

    public string? Find(string key) => texts.GetValueOrDefault(TextHash.Of(key));
}
