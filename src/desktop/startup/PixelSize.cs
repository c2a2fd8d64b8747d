using System.Globalization;

namespace Lumenfall.Desktop;

/// <summary>The size of a window or picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 200;
    public const int LargestSide = 8192;

    /// <summary>Reads "750x1334"; null when malformed or when a side is out of range.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is int w && Side(height) is int h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
