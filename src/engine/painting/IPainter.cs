namespace Lumenfall.Engine;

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
