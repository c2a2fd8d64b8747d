namespace Lumenfall.Desktop.Painting;

/// <summary>Cuts convex polygons, for pictures that are only partly filled.</summary>
internal static class Polygon
{
    /// <summary>Enough for a rectangle that was cut twice.</summary>
    public const int MostCorners = 8;

    /// <summary>Keeps the side of a line that <paramref name="inward"/> points to, and returns the corners left.</summary>
    public static Span<Vector2> Cut(ReadOnlySpan<Vector2> corners, Vector2 onLine, Vector2 inward, Span<Vector2> room)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromDepth = Vector2.Dot(from - onLine, inward), toDepth = Vector2.Dot(to - onLine, inward);
            if (fromDepth >= 0) room[count++] = from;
            if (fromDepth * toDepth < 0) room[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return room[..count];
    }
}
