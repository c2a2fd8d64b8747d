/*
 * Sets text through the typesetter and draws each glyph as a quad from the atlas. DrawLines moves
 * a pen along each line in the widget's units, with the set text's measures multiplied by the font
 * size. It maps each origin to pixels, fetches a stamp for it, and DrawGlyph spans the stamp's
 * bounds along two axes. Outlines take a separate, earlier pass over the same lines.
 */
using Lumenfall.Desktop.Graphics;
using Lumenfall.Desktop.Text;

namespace Lumenfall.Desktop.Painting;

internal sealed partial class Painter
{
    public void DrawText(string text, Rect rect, in Matrix3x2 placement, in TextStyle style, float opacity)
    {
        // The size is a divisor later on, so zero must not get past here.
        if (text.Length == 0 || style.Size <= 0 || opacity * style.Color.A <= 0) return;
        var place = new Placement(placement, pixelsPerUnit);
        var set = typesetter.Set(text, style, rect.Width);

        // Every outline goes under every letter, or it would bite into its neighbour.
        if (style.OutlineWidth > 0 && style.OutlineColor.A > 0) DrawLines(set, rect, place, style, opacity, isOutline: true);
        DrawLines(set, rect, place, style, opacity, isOutline: false);
    }

    /// <summary>
    /// The part of the spare room that goes before the text: a centred line of 60 in a width of 100
    /// starts at 20.
    /// </summary>
    private static float Share(Align align) => align switch { Align.Start => 0, Align.Center => 0.5f, _ => 1 };

    private void DrawLines(SetText set, Rect rect, in Placement place, in TextStyle style, float opacity, bool isOutline)
    {
        // Capped so that a stamp stays within the largest em; the axes given to DrawGlyph stretch
        // it back to size.
        float size = style.Size, detail = Math.Min(place.Detail, GlyphStamps.LargestEm / size);
        float outline = isOutline ? Math.Min(style.OutlineWidth, size / 2) * detail : 0;
        float baseline = rect.Max.Y - (rect.Height - set.Size.Y * size) * Share(style.Vertical) - Typesetter.Baseline * size;
        // The text's own alpha fades both passes, which is why the letters' fallback colour below
        // is taken at alpha 1.
        opacity *= style.Color.A;
        foreach (var line in set.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - line.Width * size) * Share(style.Horizontal), baseline);
            // Moves down before the visibility test, so that a skipped line still takes its
            // height.
            baseline -= Typesetter.LineHeight * size;
            // Allows a font size of slack at both ends and beneath the baseline, and two above it,
            // for glyphs that overhang.
            if (!IsInView(new(pen.X - size, pen.Y - size, (line.Width + 2) * size, 3 * size), place)) continue;

            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = set.Paragraph.Glyphs[i];
                var origin = place.Map(pen + new Vector2(glyph.Offset.X, -glyph.Offset.Y) * size);
                // Advances before blanks are skipped, or spaces would have no width.
                pen.X += glyph.Advance * size;
                if (set.Paragraph.IsBlank(glyph)) continue;

                var colour = isOutline ? style.OutlineColor : set.Colours?[glyph.Cluster] ?? style.Color.WithAlpha(1);
                int phase = place.IsPlain ? Snap(ref origin) : 0;
                var stamp = atlas.Stamp(glyph, size * detail, outline, phase);
                // At full detail a plain stamp matches the surface pixel for pixel, so exact axes
                // drop the slight scaling that a plain placement may still have.
                var (right, up) = place.IsPlain && detail == place.Detail
                    ? (Vector2.UnitX, Vector2.UnitY)
                    : (place.ToPixels.X / detail, place.ToPixels.Y / detail);
                DrawGlyph(stamp, origin, right, up, Channels.Pack(colour.Premultiplied() * opacity));
            }
        }
    }

    /// <summary>Moves a glyph's origin to a whole pixel, and returns the phase that makes up for the rest.</summary>
    private static int Snap(ref Vector2 origin)
    {
        // An x of 10.4 is 31 thirds: pixel 10, phase 1. Floor keeps the phase from 0 to 2 left of
        // zero too: -0.4 gives pixel -1, phase 2.
        float steps = MathF.Round(origin.X * GlyphStamps.Phases);
        origin = new(MathF.Floor(steps / GlyphStamps.Phases), MathF.Round(origin.Y));
        return (int)(steps - origin.X * GlyphStamps.Phases);
    }

    private void DrawGlyph(AtlasEntry stamp, Vector2 origin, Vector2 right, Vector2 up, uint colour)
    {
        var (bounds, source) = (stamp.Bounds, stamp.Coordinates);
        // The bounds count y downwards and the surface upwards, so the bottom is subtracted.
        var corner = origin + right * bounds.Left - up * bounds.Bottom;
        Vector2 across = right * bounds.Width, along = up * bounds.Height;
        batch.Add(
            stamp.Page.Texture,
            new(corner, source.Min, colour, 0),
            new(corner + across, new(source.Max.X, source.Y), colour, 0),
            new(corner + across + along, source.Max, colour, 0),
            new(corner + along, new(source.X, source.Max.Y), colour, 0));
    }
}
