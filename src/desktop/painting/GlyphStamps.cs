using Lumenfall.Desktop.Text;
using SkiaSharp;

namespace Lumenfall.Desktop.Painting;

/// <summary>Puts white glyphs into the atlas, to be tinted when drawn. An outline is the glyph swollen by its width.</summary>
internal static class GlyphStamps
{
    /// <summary>A glyph is kept for so many starting points within a pixel, which keeps small text both sharp and even.</summary>
    public const int Phases = 3;

    /// <summary>Glyphs of more pixels to the em are stretched from this size.</summary>
    public const int LargestEm = 512;

    // Sizes and outline widths are told apart to a quarter of a pixel.
    private const float Steps = 4;

    /// <summary>The glyph at so many pixels to the em, with its origin at (phase / <see cref="Phases"/>, 0).</summary>
    public static AtlasEntry Stamp(this Atlas atlas, Glyph glyph, float em, float outline, int phase)
    {
        var key = new AtlasKey(glyph.Face, glyph.Id * Phases + phase, InSteps(em), InSteps(outline));
        return atlas.Find(key) ?? Add(atlas, key, glyph, phase);
    }

    private static int InSteps(float pixels) => (int)MathF.Round(pixels * Steps);

    private static AtlasEntry Add(Atlas atlas, AtlasKey key, Glyph glyph, int phase)
    {
        float scale = key.A / Steps / Face.Em, outline = key.B / Steps;
        using var path = glyph.Face.Outline(glyph.Id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, (float)phase / Phases, 0));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        return atlas.Add(key, bounds, canvas =>
        {
            canvas.DrawPath(path, paint);
            if (outline == 0) return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
            canvas.DrawPath(path, paint);
        });
    }
}
