/*
 * Splits a mesh once into square tiles on the ground plane and uploads them to a single buffer,
 * tile after tile. Each tile remembers its range in the buffer and a sphere around its corners, in
 * the mesh's own space. Draw tests the spheres against the frustum and joins adjoining ranges, so
 * that few draw calls are made. The caller sets the shader's placement, tint and finish
 * beforehand.
 */
using System.Runtime.InteropServices;
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Scenery;

/// <summary>A large mesh, kept on the graphics card in tiles so that only the part in view is drawn.</summary>
internal sealed class ResidentMesh : IDisposable
{
    private const float TileSide = 5;

    private readonly VertexBuffer<MeshVertex> buffer = MeshVertex.NewBuffer();
    private readonly List<(int First, int Count, Vector3 Centre, float Radius)> tiles = [];

    public ResidentMesh(Mesh mesh)
    {
        var vertices = new List<MeshVertex>(mesh.Vertices.Length);
        // A triangle goes whole to the tile of its first corner, so a tile's bounds can reach past
        // its square. Sorting by Z and then X puts neighbours in a row next to each other in the
        // buffer, which lets Draw join them.
        foreach (var triangles in Enumerable.Range(0, mesh.Vertices.Length / 3).GroupBy(TileOf).OrderBy(tile => tile.Key))
        {
            int first = vertices.Count;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (int triangle in triangles)
            {
                foreach (var (position, normal, colour, glow) in mesh.Vertices.Slice(3 * triangle, 3))
                {
                    vertices.Add(new(position, normal, Channels.Pack(colour.ToVector()), Channels.Pack(new(glow, 0, 0, 0))));
                    (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
                }
            }

            // The sphere spans the box's diagonal, so it holds each corner: a flat box of 6 by 8
            // gets a radius of 5.
            tiles.Add((first, vertices.Count - first, (min + max) / 2, Vector3.Distance(min, max) / 2));
        }

        buffer.Upload(CollectionsMarshal.AsSpan(vertices));

        (float Z, float X) TileOf(int triangle)
        {
            var place = mesh.Vertices[3 * triangle].Position / TileSide;
            return (MathF.Floor(place.Z), MathF.Floor(place.X));
        }
    }

    public void Draw(Frustum frustum, in Matrix4x4 placement)
    {
        // Neighbouring tiles that are both in view go out as one run.
        int start = 0, end = 0;
        foreach (var (first, count, centre, radius) in tiles)
        {
            if (!frustum.Touches(centre, radius, placement)) continue;
            // A gap in the buffer ends the run. For tiles at 0 to 30, 30 to 90 and 90 to 120 with
            // the middle one out of view, this draws 30 corners from 0, and the last line of the
            // method draws 30 from 90.
            if (first != end)
            {
                if (end > start) buffer.Draw(start, end - start);
                start = first;
            }

            end = first + count;
        }

        if (end > start) buffer.Draw(start, end - start);
    }

    public void Dispose() => buffer.Dispose();
}
