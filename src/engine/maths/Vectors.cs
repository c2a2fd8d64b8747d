namespace Lumenfall.Engine;

/// <summary>What game code asks of vectors beyond the base library.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;
}
