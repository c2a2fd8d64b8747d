using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace RZProtocol.Utility;

/// <summary>The text form of a packet: Base64 in the URL-safe alphabet, without padding.</summary>
public static class HttpBinaryEncodingUtility
{
    private const int CharactersPerBlock = 4;

    /// <summary>The base library's decoder would skip these; here they are as foreign as any other character.</summary>
    private static readonly SearchValues<char> WhiteSpace = SearchValues.Create(" \t\r\n");

    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? ToBase64UrlString(byte[]? bytes) =>
        bytes is null ? null : Base64ToUrlEncoding(Convert.ToBase64String(bytes));

    /// <summary>Also accepts padding and the standard alphabet.</summary>
    /// <exception cref="ProtocolException">The text is not Base64.</exception>
    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? FromBase64UrlString(string? text)
    {
        if (text is null) return null;
        if (text.ContainsAny(WhiteSpace)) throw NotBase64();

        try
        {
            return Convert.FromBase64String(Base64FromUrlEncoding(text));
        }
        catch (FormatException cause)
        {
            throw NotBase64(cause);
        }
    }

    public static string Base64ToUrlEncoding(string text) =>
        text.Replace('+', '-').Replace('/', '_').Replace("\r", "").Replace("\n", "").TrimEnd('=');

    public static string Base64FromUrlEncoding(string text)
    {
        var blocks = (text.Length + CharactersPerBlock - 1) / CharactersPerBlock;
        return text.Replace('-', '+').Replace('_', '/').PadRight(blocks * CharactersPerBlock, '=');
    }

    private static ProtocolException NotBase64(Exception? cause = null) => new("The text is not valid base64url.", cause);
}
