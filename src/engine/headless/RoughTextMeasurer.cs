/*
 * Estimates a text's size by counting the characters of each line, with colour tags dropped first
 * when the style is markup.
 */
using System.Text.RegularExpressions;

namespace Lumenfall.Engine;

/// <summary>Measures text without fonts, as if every character had one width. Near enough for layout to run headless.</summary>
public sealed partial class RoughTextMeasurer : ITextMeasurer
{
    private const float CharacterWidth = 0.55f;
    private const float LineHeight = 1.25f;

    public Vector2 Measure(string text, in TextStyle style, float maxWidth)
    {
        var limit = style.Wraps ? MathF.Max(maxWidth, style.Size) : float.PositiveInfinity;
        var size = Vector2.Zero;
        foreach (var line in (style.IsMarkup ? ColorTag().Replace(text, "") : text).Split('\n'))
        {
            var width = line.Length * CharacterWidth * style.Size;
            size.X = MathF.Max(size.X, MathF.Min(width, limit));
            // At size 20 and limit 100, 30 characters are 330 wide, so they take 4 lines and 100
            // in height; an empty or unwrapped line still counts as one.
            size.Y += MathF.Max(1, MathF.Ceiling(width / limit)) * LineHeight * style.Size;
        }

        return size;
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
