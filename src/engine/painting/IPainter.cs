namespace Lumenfall.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    /// <summary>The portrait canvas. Its origin is at the bottom left and y runs up.</summary>
    public static Vector2 CanvasSize => new(750, 1334);
}

/// <summary>Draws the interface, back to front. Each placement maps its rectangle onto the canvas.</summary>
public interface IPainter
{
    /// <summary>Draws a picture, or a plain rectangle for none. A sprite with a border is sliced in nine.</summary>
    void DrawImage(Picture? picture, Rect rect, in Matrix3x2 placement, in ImageStyle style);

    void DrawText(string text, Rect rect, in Matrix3x2 placement, in TextStyle style, float opacity);

    /// <summary>Blurs all that has been drawn so far; a size of 3 leaves only blobs of colour.</summary>
    void Blur(float size);

    /// <summary>Confines drawing to a rectangle of the canvas, within the one already set.</summary>
    void PushClip(Rect canvasRect);

    void PopClip();
}

/// <summary>A frame system that also paints over the 3D picture.</summary>
public interface IOverlay
{
    void Paint(IPainter painter);
}

public enum FillMode
{
    Whole,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>The sector that ends at twelve o'clock, so that a falling amount uncovers the picture clockwise.</summary>
    Radial,
}

public readonly record struct ImageStyle(Color Tint, bool IsGrey = false, FillMode Fill = FillMode.Whole, float FillAmount = 1);
