namespace Lumenfall.Desktop.Painting;

/// <summary>How a widget's own units map to the surface's pixels, and how finely its pictures are rasterised for that.</summary>
internal readonly struct Placement
{
    private const float Slack = 0.002f;

    public Placement(in Matrix3x2 toCanvas, Vector2 pixelsPerUnit)
    {
        ToPixels = toCanvas * Matrix3x2.CreateScale(pixelsPerUnit);
        float zoom = Math.Max(toCanvas.X.Length(), toCanvas.Y.Length());
        IsPlain = (toCanvas.X - Vector2.UnitX).Length() < Slack && (toCanvas.Y - Vector2.UnitY).Length() < Slack;

        // Few and wide steps, so that a popup that springs open is not rasterised anew on every frame.
        Detail = pixelsPerUnit.Y * zoom switch { < 0.28f => 0.25f, < 0.55f => 0.5f, < 1.26f => 1, < 2.3f => 2, _ => 4 };
    }

    public Matrix3x2 ToPixels { get; }

    /// <summary>Neither turned nor scaled, so its pictures can sit exactly on the pixels.</summary>
    public bool IsPlain { get; }

    /// <summary>The pixels to rasterise for each unit.</summary>
    public float Detail { get; }

    public Vector2 Map(Vector2 point) => Vector2.Transform(point, ToPixels);
}
