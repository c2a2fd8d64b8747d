using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lumenfall.Desktop.Text;

/// <summary>One glyph of a shaped text, in ems with y down. The cluster is the index of its first character.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>One system font: shapes text and gives outlines. Unhinted, so one shaping fits every size.</summary>
internal sealed class Face : IDisposable
{
    /// <summary>The em size at which <see cref="Outline"/> gives its paths.</summary>
    public const int Em = 1024;

    private readonly SKFont outlines;
    private readonly Font shaper;

    public Face(SKTypeface typeface)
    {
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Null for a glyph that is a picture rather than an outline.</summary>
    public SKPath? Outline(ushort glyph) => outlines.GetGlyphPath(glyph);

    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < shapes.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / Em;
            glyphs.Add(new(this, (ushort)shapes[i].Codepoint, (int)shapes[i].Cluster, (float)places[i].XAdvance / Em, offset));
        }
    }

    public void Dispose()
    {
        shaper.Dispose();
        outlines.Dispose();
    }
}
