/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so blending and
 * multiplying treat alpha like the other channels. Results are not clamped; a channel is forced
 * into its range only when ToHex turns it into a byte. Packed numbers and text come in through Hex
 * and TryParse.
 */
using System.Globalization;

namespace Lumenfall.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        var isValid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value) && text.Length is 6 or 8;
        // With eight digits the lowest byte is alpha: "#ff000080" gives red from value >> 8 and an
        // alpha of 0x80 / 255, about 0.5. Failure yields White.
        color = !isValid ? White : text.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xff) / 255f);
        return isValid;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The "#rrggbb" form that SVG and text markup use.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Clamped before the cast because sums may leave the range: 1.2 gives 255, and 0.5 gives
    /// 127.5, rounded to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
