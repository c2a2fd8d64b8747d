namespace Lumenfall.Protocol.Tests;

/// <summary>Bytes written as "08 01".</summary>
internal static class Hex
{
    public static byte[] Parse(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static string Of(byte[] bytes) => BitConverter.ToString(bytes).Replace('-', ' ');
}
