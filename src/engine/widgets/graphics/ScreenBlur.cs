namespace Lumenfall.Engine;

/// <summary>Blurs the whole screen behind it.</summary>
public sealed class ScreenBlur : Graphic
{
    /// <summary>From 0, which is sharp, to about 3, which leaves only blobs of colour.</summary>
    public float Size { get; set; }

    internal override void Paint(IPainter painter, Widget widget, float opacity)
    {
        if (Size > 0)
        {
            painter.Blur(Size * opacity);
        }
    }
}
