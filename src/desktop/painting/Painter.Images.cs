/*
 * Turns a picture, or a plain colour, into polygons for the batch. DrawImage rejects what would
 * not show, settles the rectangle and colour, and picks the texture by the kind of picture. Its
 * branches lead to DrawCell, directly or through DrawSliced, which calls it for nine cells.
 * DrawCell cuts a cell to the fill amount and hands over the corners. ImageJob carries the whole
 * rectangle along, because the fill is measured across the picture and not across a cell.
 */
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Painting;

internal sealed partial class Painter
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public void DrawImage(Picture? picture, Rect rect, in Matrix3x2 placement, in ImageStyle style)
    {
        var place = new Placement(placement, pixelsPerUnit);
        bool isDrained = style.Fill != FillMode.Whole && style.FillAmount <= 0;
        if (rect.IsEmpty || style.Tint.A <= 0 || isDrained || !IsInView(rect, place)) return;
        // Must come before the job is built, since fill and slicing measure from the job's
        // rectangle.
        if (place.IsPlain) rect = OnWholePixels(rect, place);

        // The shader without a texture ignores a vertex's grey, so a plain colour is greyed here.
        var tint = picture is null && style.IsGrey ? Grey(style.Tint) : style.Tint;
        var job = new ImageJob(rect, place, style, Channels.Pack(tint.Premultiplied()));
        switch (picture)
        {
            case null:
                DrawCell(job, null, rect, WholeTexture);
                break;
            case RenderTexture target:
                // A target without a texture is skipped, because a null texture would draw a solid
                // rectangle.
                if (findTexture(target) is { } texture) DrawCell(job, texture, rect, WholeTexture);
                break;
            case Sprite sprite when sprite.Border != Vector4.Zero:
                DrawSliced(job, sprite);
                break;
            default:
                var stamp = stamps.Stamp(picture, rect.Size * place.Detail);
                DrawCell(job, stamp.Page.Texture, rect, stamp.Coordinates);
                break;
        }
    }

    private static Color Grey(Color colour)
    {
        // The same weights as in the textured shader, so that plain and pictured greys match.
        float light = 0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B;
        return new(light, light, light, colour.A);
    }

    // The size is rounded apart from the corner, so that a picture keeps its pixels as it scrolls.
    private Rect OnWholePixels(Rect rect, in Placement place)
    {
        // Dividing by the scale alone leads back to units only because a plain placement has
        // unturned, unscaled axes. At 2 pixels per unit a width of 10.3 becomes 21 pixels, or 10.5
        // units; a hairline keeps at least one pixel.
        var corner = place.Map(rect.Min);
        var min = rect.Min + (Vector2.Round(corner) - corner) / pixelsPerUnit;
        return Rect.Between(min, min + Vector2.Max(Vector2.One, Vector2.Round(rect.Size * pixelsPerUnit)) / pixelsPerUnit);
    }

    private void DrawSliced(in ImageJob job, Sprite sprite)
    {
        // Rasterised at the sprite's own size, so one stamp serves every rectangle it is stretched
        // over.
        var stamp = stamps.Stamp(sprite, sprite.Size * job.Place.Detail);
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);

        // Margins that do not fit shrink alike on both axes, which keeps round corners round.
        var (rect, source, room) = (job.Rect, stamp.Coordinates, job.Rect.Size / (low + high));
        // Margins of 20 and 20 in a width of 30 give 0.75, so each takes 15 and the middle
        // vanishes. An axis without margins divides to infinity and does not limit the fit.
        float fit = Math.Min(1, Math.Min(room.X, room.Y));
        var perUnit = source.Size / sprite.Size;
        var middle = Rect.Between(rect.Min + low * fit, rect.Max - high * fit);
        var stretched = Rect.Between(source.Min + low * perUnit, source.Max - high * perUnit);

        // The stretched middle keeps a pixel clear of the margins, whose colour it would otherwise smear along its length.
        var inset = Vector2.Min(Vector2.One / job.Place.Detail, (sprite.Size - low - high) / 2) * perUnit;
        // Each band holds its x range and its y range together; Cell takes x from one band and y
        // from another. Cell 5 is column 2, row 1: the right margin at middle height.
        ReadOnlySpan<(Vector2, Vector2)> bands = [(rect.Min, middle.Min), (middle.Min, middle.Max), (middle.Max, rect.Max)];
        ReadOnlySpan<(Vector2, Vector2)> sourceBands =
            [(source.Min, stretched.Min), (stretched.Min + inset, stretched.Max - inset), (stretched.Max, source.Max)];
        for (int cell = 0; cell < 9; cell++) DrawCell(job, stamp.Page.Texture, Cell(bands, cell), Cell(sourceBands, cell));

        static Rect Cell(ReadOnlySpan<(Vector2 From, Vector2 To)> bands, int index)
        {
            var (column, row) = (bands[index % 3], bands[index / 3]);
            return Rect.Between(new(column.From.X, row.From.Y), new(column.To.X, row.To.Y));
        }
    }

    private void DrawCell(in ImageJob job, GpuTexture? texture, Rect cell, Rect source)
    {
        if (cell.IsEmpty) return;
        ReadOnlySpan<Vector2> corners = [cell.Min, new(cell.Max.X, cell.Y), cell.Max, new(cell.X, cell.Max.Y)];
        // The second cut reads the first one's result while it writes, so it needs room of its
        // own.
        Span<Vector2> room = stackalloc Vector2[Polygon.MostCorners], moreRoom = stackalloc Vector2[Polygon.MostCorners];
        var (rect, amount) = (job.Rect, job.Style.FillAmount);
        if (job.Style.Fill == FillMode.Whole || amount >= 1)
        {
            Add(job, corners);
        }
        else if (job.Style.Fill == FillMode.Horizontal)
        {
            // Keeps what lies left of the line: an amount of 0.25 over a width of 200 leaves the
            // first 50. A cell wholly beyond it yields no corners and adds no triangles.
            Add(job, Polygon.Cut(corners, rect.Min + rect.Size * amount, -Vector2.UnitX, room));
        }
        else
        {
            // The sector runs anticlockwise from twelve o'clock: through the left half, then through the right.
            bool passesSix = amount > 0.5f;
            // A sector of more than half is not convex, which both Cut and the batch's triangle
            // fan need, so it goes in two pieces. The room can be used again afterwards, as Add
            // has copied the corners.
            if (passesSix) Add(job, Polygon.Cut(corners, rect.Center, -Vector2.UnitX, room));
            var half = Polygon.Cut(corners, rect.Center, passesSix ? Vector2.UnitX : -Vector2.UnitX, room);
            var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
            // The vector is at right angles to the sector's closing edge. At 0.25 it is (0, 1),
            // which keeps the upper part of the left half; at 0.75 it is (0, -1), the lower part
            // of the right.
            Add(job, Polygon.Cut(half, rect.Center, new(cos, sin), moreRoom));
        }

        void Add(in ImageJob job, ReadOnlySpan<Vector2> polygon)
        {
            Span<FlatVertex> vertices = stackalloc FlatVertex[polygon.Length];
            for (int i = 0; i < polygon.Length; i++)
            {
                // Measured against the uncut cell, so that cutting hides part of the picture
                // without shifting or squeezing the rest.
                var coordinate = source.Min + (polygon[i] - cell.Min) / cell.Size * source.Size;
                vertices[i] = new(job.Place.Map(polygon[i]), coordinate, job.Colour, job.Style.IsGrey ? 1 : 0);
            }

            batch.Add(texture, vertices);
        }
    }

    private readonly record struct ImageJob(Rect Rect, Placement Place, ImageStyle Style, uint Colour);
}
