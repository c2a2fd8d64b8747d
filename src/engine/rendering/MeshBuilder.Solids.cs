namespace Lumenfall.Engine;

// Boxes, spheres, slabs and rings are centred on the origin; cylinders, cones and domes stand on it.
public sealed partial class MeshBuilder
{
    /// <param name="color">Of every face.</param>
    /// <param name="width">Along x.</param>
    /// <param name="height">Along y.</param>
    /// <param name="depth">Along z.</param>
    /// <param name="taper">The size of the top as a share of the bottom's.</param>
    public MeshBuilder Box(Color color, float width, float height, float depth, float taper = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        Scale(width, height, depth).Lathe(color, 4, (0, -0.5f), (corner, -0.5f), (corner * taper, 0.5f), (0, 0.5f));
        return this;
    }

    public MeshBuilder Cylinder(Color color, float bottomRadius, float topRadius, float height, int sides = 8) =>
        Lathe(color, sides, (0, 0), (bottomRadius, 0), (topRadius, height), (0, height));

    public MeshBuilder Cone(Color color, float radius, float height, int sides = 6) => Cylinder(color, radius, 0, height, sides);

    public MeshBuilder Sphere(Color color, float radius, int sides = 8, int rings = 5) =>
        Lathe(color, sides, [.. Arc(radius, -90, 90, rings)]);

    public MeshBuilder Dome(Color color, float radius, int sides = 8, int rings = 3) =>
        Lathe(color, sides, [(0, 0), .. Arc(radius, 0, 90, rings)]);

    /// <summary>A ring that lies flat around y.</summary>
    public MeshBuilder Torus(Color color, float radius, float thickness, int sides = 10, int rings = 4) =>
        Lathe(color, sides, [.. Arc(thickness, -180, 180, rings).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>A tapering rod between two points.</summary>
    public MeshBuilder Limb(Color color, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6)
    {
        At(from).In(Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from))).Turn(90, 0, 0)
            .Cylinder(color, fromRadius, toRadius, Vector3.Distance(from, to), sides);
        return this;
    }

    /// <summary>A flat band that faces up and shades from its inner edge to its outer; a disc for an inner radius of 0.</summary>
    public MeshBuilder Band(
        Color inner, Color outer, float innerRadius, float outerRadius, int sides = 16, float degrees = 360) =>
        Lathe(sides, degrees, (outerRadius, 0, outer), (innerRadius, 0, inner));

    /// <summary>Spins an outline, given from bottom to top, around y. A flat side faces +z when the sides are even.</summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] outline) =>
        Lathe(sides, 360, [.. outline.Select(point => (point.Radius, point.Y, color))]);

    /// <summary>Spins a shaded outline through an angle; less than a full turn is centred on +z.</summary>
    public MeshBuilder Lathe(int sides, float degrees, params (float Radius, float Y, Color Color)[] outline)
    {
        var step = float.DegreesToRadians(degrees) / sides;
        var start = degrees < 360 ? -step * sides / 2 : -step / 2;
        for (var side = 0; side < sides; side++)
        {
            for (var i = 1; i < outline.Length; i++)
            {
                Triangle(Corner(i - 1, side), Corner(i - 1, side + 1), Corner(i, side + 1));
                Triangle(Corner(i - 1, side), Corner(i, side + 1), Corner(i, side));
            }
        }

        return this;

        (Vector3, Color) Corner(int index, int side)
        {
            var (radius, y, color) = outline[index];
            var (sin, cos) = MathF.SinCos(start + step * side);
            return (new Vector3(radius * sin, y, radius * cos), color);
        }
    }

    /// <summary>
    /// A plate cut to an outline in the x-y plane, all of which must be in sight of the outline's middle. A ridge raises that
    /// middle on both faces, as on a blade or a gem.
    /// </summary>
    public MeshBuilder Slab(Color color, float thickness, float ridge, params (float X, float Y)[] outline)
    {
        var points = outline.Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        if (points.Select((point, i) => Vector3.Cross(point, points[(i + 1) % points.Count]).Z).Sum() < 0)
        {
            points.Reverse();
        }

        var middle = points.Aggregate(Vector3.Add) / points.Count;
        var (face, peak) = (Vector3.UnitZ * thickness / 2, Vector3.UnitZ * (thickness / 2 + ridge));
        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            Triangle(color, middle + peak, from + face, to + face);
            Triangle(color, middle - peak, to - face, from - face);
            Quad(color, from - face, to - face, to + face, from + face);
        }

        return this;
    }

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => (radius * angle.CosPi, radius * angle.SinPi));
}
