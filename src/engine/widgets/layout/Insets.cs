namespace Lumenfall.Engine;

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
