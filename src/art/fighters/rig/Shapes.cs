using Point = (float X, float Y, float Z, float Radius);

namespace Lumenfall.Art.Fighters;

/// <summary>Solids for creatures, sparing with triangles: faces that are buried in a neighbour are left out.</summary>
internal static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An egg with the given radii.</summary>
        public MeshBuilder Ball(Color color, float x, float y, float z, int sides = 6, int rings = 4)
        {
            mesh.Scale(x, y, z).Sphere(color, 1, sides, rings);
            return mesh;
        }

        /// <summary>The cheapest round thing: a fist, a berry, a knuckle.</summary>
        public MeshBuilder Bead(Color color, float radius) => mesh.Sphere(color, radius, 5, 3);

        /// <summary>A cut gem, pointed along y.</summary>
        public MeshBuilder Gem(Color color, float radius, float halfHeight) =>
            mesh.Lathe(color, 4, (0, -halfHeight), (radius, 0), (0, halfHeight));

        /// <summary>A cone without a base, pointing up.</summary>
        public MeshBuilder Spike(Color color, float radius, float length, int sides = 4) =>
            mesh.Lathe(color, sides, (radius, 0), (0, length));

        /// <summary>A barely raised oval that faces +z.</summary>
        public MeshBuilder Spot(Color color, float halfWidth, float halfHeight, int sides = 6)
        {
            mesh.Scale(halfWidth, halfHeight, 1).Turn(90, 0, 0).Spike(color, 1, MathF.Min(halfWidth, halfHeight) * 0.15f, sides);
            return mesh;
        }

        /// <summary>A flat shape that faces +z, fanned out from its first corner.</summary>
        public MeshBuilder Patch(Color color, params (float X, float Y)[] outline)
        {
            var corners = outline.Select(corner => new Vector3(corner.X, corner.Y, 0)).ToArray();
            for (var i = 2; i < corners.Length; i++)
            {
                var facesFront = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]).Z > 0;
                mesh.Triangle(color, corners[0], corners[facesFront ? i - 1 : i], corners[facesFront ? i : i - 1]);
            }

            return mesh;
        }

        /// <summary>A patch that shows from both sides: an ear, a fin, a membrane.</summary>
        public MeshBuilder Sheet(Color color, params (float X, float Y)[] outline)
        {
            mesh.Patch(color, outline).Scale(1, 1, -1).Patch(color, outline);
            return mesh;
        }

        /// <summary>A pointed star that faces +z.</summary>
        public MeshBuilder Star(Color color, float radius, int points = 4, float waist = 0.4f) => mesh.Patch(color,
        [
            (0, 0),
            .. from i in Enumerable.Range(0, 2 * points + 1)
               let reach = i % 2 == 0 ? radius : radius * waist
               select (reach * float.SinPi((float)i / points), reach * float.CosPi((float)i / points)),
        ]);

        /// <summary>A long leaf or feather that grows up from the origin.</summary>
        public MeshBuilder Feather(Color color, float halfWidth, float length) =>
            mesh.Sheet(color, (0, 0), (halfWidth, length * 0.65f), (0, length), (-halfWidth, length * 0.65f));

        /// <summary>A fan of feathers that spreads up and along +x.</summary>
        public MeshBuilder FeatheredWing(Color color, Color tips, float span, int feathers = 4)
        {
            for (var i = 0; i < feathers; i++)
            {
                var share = (float)i / (feathers - 1);
                var quill = mesh.At(0, 0, -0.012f * i * span).Turn(0, 0, float.Lerp(-32, -112, share));
                quill.Feather(Color.Lerp(color, tips, share), span * 0.17f, span * float.Lerp(1, 0.6f, share));
            }

            return mesh;
        }

        /// <summary>A scalloped membrane on a bone, spread along +x.</summary>
        public MeshBuilder BatWing(Color skin, Color bone, float span)
        {
            mesh.Scale(span)
                .Sheet(skin, (0.45f, 0.55f), (1, 0.15f), (0.72f, 0.1f), (0.62f, -0.25f), (0.4f, -0.05f), (0.1f, -0.3f), (0, 0))
                .Tube(bone, 3, (0, 0, 0, 0.06f), (0.45f, 0.57f, 0, 0.06f), (1.05f, 0.15f, 0, 0));
            return mesh;
        }

        /// <summary>A frame on a ball around the origin, with +z pointing out of it. Angles are degrees from the front.</summary>
        public MeshBuilder Surface(float around, float above, float radius = 1) => mesh.Turn(-above, around, 0).At(0, 0, radius);

        /// <summary>A frame on a ball around the origin, with +y pointing out of it.</summary>
        public MeshBuilder Sprout(float around, float above, float radius = 1) =>
            mesh.Surface(around, above, radius).Turn(90, 0, 0);

        /// <summary>One skin along a path of rings, open at both ends unless their radius is 0.</summary>
        public MeshBuilder Tube(Color color, int sides, params Point[] path) => mesh.Tube(color, color, sides, path);

        /// <summary>A tube whose underside has a colour of its own.</summary>
        public MeshBuilder Tube(Color back, Color belly, int sides, params Point[] path)
        {
            var rings = Rings(sides, path);
            for (var i = 1; i < rings.Length; i++)
            {
                for (var side = 0; side < sides; side++)
                {
                    var next = (side + 1) % sides;
                    var color = float.CosPi(2f * side / sides) > 0.3f ? belly : back;
                    mesh.Quad(color, rings[i - 1][side], rings[i - 1][next], rings[i][next], rings[i][side]);
                }
            }

            return mesh;
        }
    }

    /// <summary>Each ring is turned as little as possible from the one before, so the skin never twists.</summary>
    private static Vector3[][] Rings(int sides, Point[] path)
    {
        var centres = path.Select(point => new Vector3(point.X, point.Y, point.Z)).ToArray();
        var rings = new Vector3[path.Length][];
        var first = Vector3.Normalize(centres[1] - centres[0]);
        var across = MathF.Abs(first.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;

        // The first side lies underneath, where the belly is.
        across *= Vector3.Cross(across, first).Y > 0 ? -1 : 1;
        for (var i = 0; i < path.Length; i++)
        {
            var (centre, radius) = (centres[i], path[i].Radius);
            var (before, after) = (centres[Math.Max(i - 1, 0)], centres[Math.Min(i + 1, path.Length - 1)]);
            var along = Vector3.Normalize((centre - before).Normalized() + (after - centre).Normalized());
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var under = Vector3.Cross(across, along);
            rings[i] =
            [
                .. from side in Enumerable.Range(0, sides)
                   let turn = (2f * side - 1) / sides
                   select centre + (under * float.CosPi(turn) + across * float.SinPi(turn)) * radius,
            ];
        }

        return rings;
    }
}
