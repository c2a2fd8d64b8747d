namespace Lumenfall.Engine;

/// <summary>One property of a node that clips can drive.</summary>
/// <param name="neutral">The value that the property takes while no clip drives it.</param>
/// <param name="bind">Makes the setter for one node, noting its resting state; none if the node lacks the property.</param>
public sealed class Channel(Vector4 neutral, Func<Node, Action<Vector4>?> bind)
{
    /// <summary>An offset from the resting position.</summary>
    public static Channel Position { get; } = new(Vector4.Zero, node =>
    {
        var rest = node.LocalPosition;
        return value => node.LocalPosition = rest + value.AsVector3();
    });

    /// <summary>Degrees about x, y and z, on top of the resting rotation.</summary>
    public static Channel Rotation { get; } = new(Vector4.Zero, node =>
    {
        var rest = node.LocalRotation;
        return value => node.LocalRotation = rest * Rotations.Euler(value.AsVector3());
    });

    /// <summary>Factors on the resting scale.</summary>
    public static Channel Scale { get; } = new(Vector4.One, node =>
    {
        var rest = node.LocalScale;
        return value => node.LocalScale = rest * value.AsVector3();
    });

    public Vector4 Neutral => neutral;

    internal Action<Vector4>? Bind(Node node) => bind(node);

    internal Vector4 Blend(Vector4 from, Vector4 to, float t)
    {
        // A finished spin must not unwind on its way into the next pose.
        if (this == Rotation)
        {
            from += Vector4.Round((to - from) / 360) * 360;
        }

        return Vector4.Lerp(from, to, t);
    }
}
