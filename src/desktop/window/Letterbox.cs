namespace Lumenfall.Desktop;

/// <summary>The largest centred rectangle of the canvas's shape in a window, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, PixelSize Size, PixelSize Window, Vector2 Canvas)
{
    public static Letterbox Fit(Vector2 canvas, PixelSize window)
    {
        float scale = Math.Min(window.Width / canvas.X, window.Height / canvas.Y);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(canvas * scale));
        var size = new PixelSize((int)pixels.X, (int)pixels.Y);
        return new((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size, window, canvas);
    }

    /// <summary>From window pixels (y down) to canvas units (y up).</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X - X, Window.Height - pixel.Y - Y) / new Vector2(Size.Width, Size.Height) * Canvas;
}
