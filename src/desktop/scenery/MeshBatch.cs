/*
 * Collects triangles from many jobs in one growing array, already moved into world space and
 * tinted, until Flush uploads and draws them together. Triangles keep the order in which they were
 * added, which blended meshes depend on. Add needs no shader state, but MeshShader.Begin must have
 * run before Flush.
 */
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Scenery;

/// <summary>Places small meshes on the processor, drops the faces turned away, and draws the rest in one go.</summary>
internal sealed class MeshBatch(MeshShader shader) : IDisposable
{
    private readonly VertexBuffer<MeshVertex> buffer = MeshVertex.NewBuffer();
    private MeshVertex[] vertices = [];
    private int count;

    public void Add(in MeshJob job, Vector3 eye)
    {
        var source = job.Mesh.Vertices;
        if (count + source.Length > vertices.Length) Array.Resize(ref vertices, 2 * (count + source.Length));

        var (placement, tint) = (job.Placement, job.Tint);
        // A mirroring placement reverses the winding and with it the cross product below; this
        // sign turns the test back, so that the same faces are kept.
        float handedness = placement.GetDeterminant() < 0 ? -1 : 1;
        for (int i = 0; i + 2 < source.Length; i += 3)
        {
            var a = Vector3.Transform(source[i].Position, placement);
            var b = Vector3.Transform(source[i + 1].Position, placement);
            var c = Vector3.Transform(source[i + 2].Position, placement);
            // The normal belongs to the placed face and replaces the mesh's own. Its length is
            // left as it is, since the shader normalizes it.
            var normal = Vector3.Cross(b - a, c - a);
            if (!job.IsDoubleSided && Vector3.Dot(normal, eye - a) * handedness <= 0) continue;

            uint finish = Channels.Pack(Vector4.MaxNative(job.Finish, new(source[i].Glow, 0, 0, 0)));
            vertices[count++] = new(a, normal, Channels.Pack(source[i].Color.ToVector() * tint), finish);
            vertices[count++] = new(b, normal, Channels.Pack(source[i + 1].Color.ToVector() * tint), finish);
            vertices[count++] = new(c, normal, Channels.Pack(source[i + 2].Color.ToVector() * tint), finish);
        }
    }

    public void Flush()
    {
        if (count == 0) return;
        // Placement, tint and finish are already worked into the corners, so the shader gets
        // values that change nothing.
        shader.Place(Matrix4x4.Identity, Vector4.One, Vector4.Zero);
        buffer.Upload(vertices.AsSpan(0, count));
        buffer.Draw();
        count = 0;
    }

    public void Dispose() => buffer.Dispose();
}
