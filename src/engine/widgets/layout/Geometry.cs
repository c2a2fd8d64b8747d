namespace Lumenfall.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The named points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Room at the four edges of a rectangle. Written as one number, as (sides, ends), or as all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all);

    public static implicit operator Insets((float Sides, float Ends) room) => new(room.Sides, room.Ends, room.Sides, room.Ends);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) room) =>
        new(room.Left, room.Top, room.Right, room.Bottom);

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Size.X, rect.Height - Size.Y);
}
