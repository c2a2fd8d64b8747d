namespace Lumenfall.Art.Fighters;

/// <summary>
/// Gives a mesh the dark outline that the icons have, so that a green goblin stands out from green grass. Each solid gains a
/// slightly larger copy turned inside out, of which only the rim shows.
/// </summary>
internal static class Outline
{
    private const float Width = 0.036f;

    /// <summary>The least share of the width by which a copy stands off its face, lest it cover a sheet's back.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Corners closer than about one part in this many of a unit are the same corner.</summary>
    private const float WeldPrecision = 500;

    /// <summary>A solid whose faces agree this much on their direction is a marking on another, such as an eye.</summary>
    private const float Flatness = 0.9f;

    /// <summary>A solid with less surface than this, such as a tooth, would drown in its outline.</summary>
    private const float SmallestArea = 0.05f;

    public static Mesh Around(Mesh mesh)
    {
        var outlined = new MeshBuilder().Add(mesh);
        foreach (var solid in Solids(mesh.Vertices.ToArray().Chunk(3)))
        {
            var area = solid.Sum(Area);
            var facing = solid.Aggregate(Vector3.Zero, (sum, face) => sum + face[0].Normal * Area(face));
            if (area > SmallestArea && facing.Length() < Flatness * area)
            {
                AddHull(outlined.Glowing(), solid);
            }
        }

        return outlined.Build();
    }

    private static void AddHull(MeshBuilder mesh, List<Vertex[]> solid)
    {
        var corners = solid.SelectMany(face => face).ToList();
        var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Count;
        var outward = corners.GroupBy(Weld).ToDictionary(shared => shared.Key, shared =>
            shared.Select(corner => corner.Normal).DistinctBy(Weld).Aggregate(Vector3.Add));
        foreach (var face in solid)
        {
            mesh.Triangle(Paint.Ink, Pushed(face[0]), Pushed(face[2]), Pushed(face[1]));
        }

        Vector3 Pushed(Vertex corner)
        {
            // The two sides of a sheet cancel out, so it grows from its middle instead.
            var normal = outward[Weld(corner)];
            var push = (normal.Length() > 0.05f ? normal : corner.Position - middle).Normalized();
            push += corner.Normal * MathF.Max(0, Clearance - Vector3.Dot(push, corner.Normal));
            return corner.Position + push * Width;
        }
    }

    /// <summary>Groups the triangles that hang together.</summary>
    private static List<List<Vertex[]>> Solids(IEnumerable<Vertex[]> faces)
    {
        List<(HashSet<Vector3> Corners, List<Vertex[]> Faces)> solids = [];
        foreach (var face in faces)
        {
            var touched = solids.FindAll(solid => face.Any(corner => solid.Corners.Contains(Weld(corner))));
            if (touched is [])
            {
                touched.Add(([], []));
                solids.Add(touched[0]);
            }

            touched[0].Corners.UnionWith(face.Select(Weld));
            touched[0].Faces.Add(face);
            foreach (var joined in touched.Skip(1))
            {
                touched[0].Corners.UnionWith(joined.Corners);
                touched[0].Faces.AddRange(joined.Faces);
                solids.Remove(joined);
            }
        }

        return [.. solids.Select(solid => solid.Faces)];
    }

    private static float Area(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() / 2;

    private static Vector3 Weld(Vertex corner) => Weld(corner.Position);

    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * WeldPrecision);
}
