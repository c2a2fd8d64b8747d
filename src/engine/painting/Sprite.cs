using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumenfall.Engine;

/// <summary>A vector picture, rasterised by the host at the size at which it is shown. Immutable, so freely shared.</summary>
public sealed partial class Sprite(string name, string svg) : Picture(ReadSize(name, svg))
{
    public string Name => name;

    public string Svg => svg;

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    public override string ToString() => name;

    private static Vector2 ReadSize(string name, string svg) => ViewBox().Match(svg) is { Success: true, Groups: var groups }
        ? new Vector2(
            float.Parse(groups[1].ValueSpan, CultureInfo.InvariantCulture),
            float.Parse(groups[2].ValueSpan, CultureInfo.InvariantCulture))
        : throw new FormatException($"The sprite \"{name}\" has no viewBox.");

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
