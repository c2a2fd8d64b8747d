namespace Lumenfall.Desktop.Scenery;

/// <summary>The part of space that a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Plane[] sides = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        for (int i = 0; i < sides.Length; i++) sides[i] = Plane.Normalize(new(planes[i]));
    }

    /// <summary>Whether a sphere of a mesh's own space may be in view once it is placed.</summary>
    public bool Touches(Vector3 centre, float radius, in Matrix4x4 placement)
    {
        centre = Vector3.Transform(centre, placement);
        radius *= Math.Max(placement.X.Length(), Math.Max(placement.Y.Length(), placement.Z.Length()));
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius) return false;
        }

        return true;
    }
}
