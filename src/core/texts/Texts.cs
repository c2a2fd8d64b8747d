using System.Globalization;

namespace RZClient.Logic;

/// <summary>The short way from a key to the text to show. An unknown key shows as nothing.</summary>
public static class Texts
{
    public static StringBagStorage Table => LogicDataManager.Instance.StringBagStorage;

    public static string Get(string key) => Table.GetString(key) ?? "";

    /// <summary>A key's text with its placeholders filled in, the same under any locale.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> items) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), items);
}
