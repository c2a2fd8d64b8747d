namespace Lumenfall.Engine;

/// <summary>Shows a picture, or a plain rectangle when it has none.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    public Color Tint { get; set; } = Color.White;

    public bool IsGrey { get; set; }

    /// <summary>Fits the picture inside the rectangle without stretching it, and shows nothing while there is none.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    // A sliced sprite is a frame for other content and has no size of its own.
    private Vector2 NativeSize =>
        Picture is null || (Picture is Sprite sprite && sprite.Border != default) ? default : Picture.Size;

    public void SetNativeSize(float scale = 1)
    {
        if (Picture is not null)
        {
            Node.Size(Picture.Size.X * scale, Picture.Size.Y * scale);
        }
    }

    internal override float MeasureWidth() => NativeSize.X;

    internal override float MeasureHeight(float width) => NativeSize.Y;

    internal override void Paint(IPainter painter, Widget widget, float opacity)
    {
        var (rect, tint) = (widget.Rect, Tint * AnimatedTint);
        if (KeepsAspect)
        {
            var size = Picture is { Size: var own } ? own * MathF.Min(rect.Width / own.X, rect.Height / own.Y) : default;
            rect = Rect.Between(rect.Center - size / 2, rect.Center + size / 2);
        }

        if (!rect.IsEmpty && tint.A > 0 && FillAmount > 0)
        {
            var style = new ImageStyle(tint.WithAlpha(tint.A * opacity), IsGrey, Fill, FillAmount);
            painter.DrawImage(Picture, rect, widget.Placement, style);
        }
    }
}
