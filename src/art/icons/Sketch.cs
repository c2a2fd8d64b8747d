using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lumenfall.Art.Icons;

/// <summary>
/// Builds an outlined SVG icon on a sheet from -64 to 64. Paths use absolute M, L, Q, C and Z only, so that a placement can be
/// worked into their points: the outline then keeps its weight, and the light its direction, however a part is turned.
/// </summary>
internal sealed partial class Sketch(Matrix3x2 pose)
{
    private const string Ink = "#1b1533";
    private const string Glint = "M0 -1Q.12 -.12 1 0Q.12 .12 0 1Q-.12 .12 -1 0Q-.12 -.12 0 -1Z";
    private const float InnerLine = 2.6f;
    private const float OuterLine = 7f;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(-1, 1);

    private readonly List<Paint> paints = [];
    private readonly List<XElement> parts = [];
    private readonly List<XElement> sparkles = [];

    /// <summary>The colour of a soft light behind the icon, if any.</summary>
    public string? Aura { get; set; }

    /// <summary>A placement: scaled about the origin, then moved.</summary>
    public static Matrix3x2 At(float x, float y, float scale = 1, float? scaleY = null) =>
        Matrix3x2.CreateScale(scale, scaleY ?? scale) * Matrix3x2.CreateTranslation(x, y);

    /// <summary>An outlined shape.</summary>
    public void Shape(string path, Paint paint, Matrix3x2 place) => Add(path, place, ("fill", Gradient(paint)));

    /// <summary>An outlined shape and its mirror image across the icon's axis.</summary>
    public void Pair(string path, Paint paint, Matrix3x2 place)
    {
        Shape(path, paint, place);
        Shape(path, paint, place * Mirror);
    }

    /// <summary>A symmetrical solid from its left half, with a ridge down the middle and the right half in shade.</summary>
    public void Ridged(string leftHalf, Paint paint, Matrix3x2 place, bool outlined = true)
    {
        var stroke = outlined ? Ink : "none";
        // A hairline of the same colour under the ridge keeps the outline behind from showing between the halves.
        Add(leftHalf + "Z", place, ("fill", "none"), ("stroke", paint.Base), ("stroke-width", 0.8));
        Add(leftHalf, place, ("fill", Gradient(paint)), ("stroke", stroke));
        Add(leftHalf, Mirror * place, ("fill", Gradient(paint)), ("stroke", stroke));
        Add(leftHalf, Mirror * place, ("opacity", 0.18), ("stroke", "none"));
    }

    /// <summary>A patch of flat colour with no outline.</summary>
    public void Patch(string path, string colour, Matrix3x2 place, double opacity = 1) =>
        Add(path, place, ("fill", colour), ("opacity", opacity), ("stroke", "none"));

    /// <summary>An engraved line.</summary>
    public void Line(string path, string colour, Matrix3x2 place, double width = 2) =>
        Add(path, place, ("fill", "none"), ("stroke", colour), ("stroke-width", width));

    /// <summary>A white glint over everything, placed on the sheet and not on the posed icon.</summary>
    public void Sparkle(Vector2 at, float size) => sparkles.Add(Element(
        "path", ("d", Place(Glint, At(at.X, at.Y, size))), ("fill", "#fff")));

    public string ToSvg(int size)
    {
        var definitions = Element("defs");
        definitions.Add(paints.Select(paint => Element("linearGradient", ("id", paint.Name), ("x2", 0.45), ("y2", 1)).With(
            Stop(0, paint.Light), Stop(0.45, paint.Base), Stop(1, paint.Shade))));
        definitions.Add(Element("g", ("id", "art")).With([.. parts]));

        var sheet = Element("g", ("transform", FormattableString.Invariant($"scale({size / 128f}) translate(64 64)")));
        if (Aura is not null)
        {
            definitions.Add(Element("radialGradient", ("id", "aura")).With(Stop(0.3, Aura, 0.8), Stop(1, Aura, 0)));
            sheet.Add(Element("circle", ("r", 63), ("fill", "url(#aura)")));
        }

        sheet.Add(Element("g", ("fill", Ink), ("stroke", Ink), ("stroke-linejoin", "round"), ("stroke-linecap", "round")).With(
            Element("use", ("href", "#art"), ("y", 1), ("stroke-width", OuterLine)),
            Element("use", ("href", "#art"), ("stroke-width", InnerLine))));
        sheet.Add(sparkles);
        return Element("svg", ("width", size), ("height", size), ("viewBox", $"0 0 {size} {size}"))
            .With(definitions, sheet)
            .ToString(SaveOptions.DisableFormatting);
    }

    private void Add(string path, Matrix3x2 place, params (string, object)[] style) =>
        parts.Add(Element("path", [("d", Place(path, place * pose)), .. style]));

    private string Gradient(Paint paint)
    {
        if (!paints.Contains(paint)) paints.Add(paint);
        return $"url(#{paint.Name})";
    }

    private static XElement Stop(double offset, string colour, double opacity = 1) =>
        Element("stop", ("offset", offset), ("stop-color", colour), ("stop-opacity", opacity));

    private static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    private static string Place(string path, Matrix3x2 place) => Point().Replace(path, match =>
    {
        var point = Vector2.Transform(new Vector2(Number(match.Groups[1]), Number(match.Groups[2])), place);
        return string.Create(CultureInfo.InvariantCulture, $"{point.X:0.##} {point.Y:0.##}");
    });

    private static float Number(Group text) => float.Parse(text.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(-?[\d.]+) (-?[\d.]+)")]
    private static partial Regex Point();
}

file static class ElementExtensions
{
    public static XElement With(this XElement element, params XElement[] children)
    {
        element.Add(children);
        return element;
    }
}
