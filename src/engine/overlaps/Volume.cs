namespace Lumenfall.Engine;

/// <summary>An upright box grown by a radius in every direction: a sphere and a box are its two plain cases.</summary>
public readonly record struct Volume(Vector3 Center, Vector3 HalfSize, float Radius)
{
    public static Volume Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, radius);

    public static Volume Box(Vector3 center, Vector3 size) => new(center, size / 2, 0);

    internal Vector3 Foot => Center - Vector3.UnitY * (HalfSize.Y + Radius);

    public bool Touches(in Volume other)
    {
        var gap = Vector3.Max(Vector3.Abs(Center - other.Center) - HalfSize - other.HalfSize, Vector3.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
