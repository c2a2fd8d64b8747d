/*
 * Paints a world onto a surface: Paint sets the target and scale, then the world calls back into
 * the drawing, clip and blur methods. Quads wait in the batch, so whatever changes the scissor,
 * reads the surface or empties an atlas page must flush them first. Clips are kept in the
 * surface's pixels, and the surface and scale hold only from Paint onwards.
 */
using Lumenfall.Desktop.Graphics;
using Lumenfall.Desktop.Text;

namespace Lumenfall.Desktop.Painting;

/// <summary>Draws the interface as batches of quads from the atlas.</summary>
internal sealed partial class Painter : IPainter, IDisposable
{
    // Canvas units of blur for each step of its size.
    private const float BlurReach = 9;

    private readonly QuadBatch batch = new();
    private readonly Stack<Rect> clips = [];
    private readonly Atlas atlas;
    private readonly PictureStamps stamps;
    private readonly Typesetter typesetter;
    private readonly ScreenFilters filters;
    private readonly Func<RenderTexture, GpuTexture?> findTexture;
    private Surface surface;
    private Vector2 pixelsPerUnit;

    public Painter(Typesetter typesetter, SvgDrawings drawings, ScreenFilters filters, Func<RenderTexture, GpuTexture?> find)
    {
        (this.typesetter, this.filters, findTexture) = (typesetter, filters, find);
        // Waiting quads still point at the page about to be emptied, so they are drawn before its
        // room is reused.
        atlas = new(batch.Flush);
        stamps = new(atlas, drawings);
    }

    private Rect Clip => clips.TryPeek(out var clip) ? clip : new(0, 0, batch.Size.X, batch.Size.Y);

    public void Paint(World world, Surface target)
    {
        surface = target;
        batch.Size = new(target.Size.Width, target.Size.Height);
        pixelsPerUnit = batch.Size / Screen.CanvasSize;
        target.Bind();
        try
        {
            world.Paint(this);
        }
        finally
        {
            // Runs even when painting throws, so no clip leaks into the next frame. The flush
            // comes first, as the last quads belong under the current clip.
            batch.Flush();
            clips.Clear();
            ApplyClip();
        }
    }

    public void Blur(float size)
    {
        if (size <= 0) return;
        // The blur works on what the surface holds, so waiting quads must land first; the scissor
        // is off meanwhile and restored after.
        batch.Flush();
        Rlgl.DisableScissorTest();
        filters.Blur(surface, new Vector2(size * BlurReach) / Screen.CanvasSize);
        ApplyClip();
    }

    public void PushClip(Rect canvasRect)
    {
        batch.Flush();
        // Rounding corners rather than sizes lets adjoining clips share an edge.
        var pixels = Rect.Between(Vector2.Round(canvasRect.Min * pixelsPerUnit), Vector2.Round(canvasRect.Max * pixelsPerUnit));
        // Intersected with the enclosing clip, so a nested one cannot reach outside it.
        clips.Push(Clip.Intersect(pixels));
        ApplyClip();
    }

    public void PopClip()
    {
        batch.Flush();
        clips.Pop();
        ApplyClip();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private void ApplyClip()
    {
        if (clips.TryPeek(out var clip))
        {
            // Clips that do not overlap can intersect to a negative size, which the scissor call
            // does not accept; zero hides everything.
            var size = Vector2.Max(clip.Size, Vector2.Zero);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(surface.X + (int)clip.X, surface.Y + (int)clip.Y, (int)size.X, (int)size.Y);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }

    // What has scrolled out of sight is not worth rasterising.
    private bool IsInView(Rect rect, in Placement place)
    {
        var centre = place.Map(rect.Center);
        // Half the extent of the upright box around the turned rectangle: a square of 10 turned by
        // 45 degrees reaches about 7.07 each way.
        var reach = (Vector2.Abs(place.ToPixels.X * rect.Width) + Vector2.Abs(place.ToPixels.Y * rect.Height)) / 2;
        return !Clip.Intersect(Rect.Between(centre - reach, centre + reach)).IsEmpty;
    }
}
