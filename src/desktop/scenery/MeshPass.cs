/*
 * Sorts one camera's meshes by how they must be drawn, then draws the groups in a fixed order.
 * Draw sets the eye and the frustum and has the render list report its meshes to a Sink, which
 * hands each one to Take. Take drops what cannot be seen and puts the rest among the large,
 * see-through or ghost jobs, or straight into the batch. The batch is used three times in a frame
 * and is flushed between groups, because each group needs its own depth and blend state.
 */
using System.Runtime.InteropServices;
using Lumenfall.Desktop.Graphics;

namespace Lumenfall.Desktop.Scenery;

/// <summary>Draws what one camera sees: the opaque meshes, the see-through ones from far to near, then the ghosts.</summary>
internal sealed class MeshPass : IDisposable
{
    // Up to this many corners, moving a mesh on the processor costs less than a draw call of its own.
    private const int MostBatchedVertices = 3000;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly MeshShader shader = new();
    private readonly Companions<Mesh, ResidentMesh> residents = new(mesh => new(mesh));
    private readonly Frustum frustum = new();
    private readonly List<MeshJob> large = [];
    private readonly List<MeshJob> seeThrough = [];
    private readonly List<MeshJob> ghosts = [];
    /// <summary>
    /// Nearness is the negated squared distance, so an ascending sort puts the farthest first:
    /// distances 2 and 3 become -4 and -9, and -9 leads. Equal distances fall back to the index,
    /// which keeps the order of the requests.
    /// </summary>
    private readonly List<(float Nearness, int Index)> order = [];
    private readonly MeshBatch batch;
    private Vector3 eye;

    public MeshPass() => batch = new(shader);

    /// <summary>Draws onto a surface that is already bound.</summary>
    public void Draw(Camera camera, Lighting lighting, Surface surface)
    {
        var viewProjection = camera.View * camera.Projection;
        // Take reads the eye and the frustum, so both must be set before the render list reports
        // its meshes.
        eye = camera.Node.Position;
        frustum.Set(viewProjection);
        large.Clear();
        seeThrough.Clear();
        ghosts.Clear();
        order.Clear();
        camera.World.Shared<RenderList>().Draw(new Sink(this, camera));

        shader.Begin(viewProjection, eye, lighting);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // Large meshes are drawn from the card one by one. Depth testing makes their order against
        // the batch below unimportant.
        foreach (ref readonly var job in CollectionsMarshal.AsSpan(large)) DrawResident(job);
        Driver.StartDrawing();
        batch.Flush();
        Driver.StartDrawing();

        Rlgl.EnableColorBlend();
        // See-through faces are still tested against the opaque depth, but leave none of their
        // own, so a near one does not cut out another behind it.
        Rlgl.DisableDepthMask();
        order.Sort();
        foreach (var (_, index) in order) batch.Add(seeThrough[index], eye);
        batch.Flush();
        Driver.StartDrawing();
        // Ghosts need depth writes for their first coat, and so does whatever is drawn after this
        // pass.
        Rlgl.EnableDepthMask();
        if (ghosts.Count > 0) DrawGhosts(surface);
        Rlgl.DisableDepthTest();
        residents.Sweep();
    }

    public void Dispose()
    {
        residents.Dispose();
        batch.Dispose();
        shader.Dispose();
    }

    private void Take(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, float flash)
    {
        tint *= material.Tint;
        // This test uses the combined alpha, so either the request or the material can make a mesh
        // vanish before any vertex is touched.
        if (tint.A <= 0 || !frustum.Touches(mesh.Center, mesh.Radius, placement)) return;

        bool addsLight = material.Blend == BlendMode.Additive;
        // An unlit material gets full glow, which makes the shader use white light in place of sun
        // and ambient light. Flash is held to 0 to 1 because it is later mixed and packed as a
        // share.
        var finish = new Vector4(material.IsLit ? 0 : 1, Math.Clamp(flash, 0, 1), addsLight ? 1 : 0, 0);
        var job = new MeshJob(mesh, placement, tint.ToVector(), finish, material.IsDoubleSided);
        if (material.Blend == BlendMode.Ghost)
        {
            ghosts.Add(job);
        }
        else if (material.Blend != BlendMode.Opaque || tint.A < 1)
        {
            order.Add((-Vector3.DistanceSquared(Vector3.Transform(mesh.Center, placement), eye), seeThrough.Count));
            seeThrough.Add(job);
        }
        else if (mesh.Vertices.Length > MostBatchedVertices)
        {
            large.Add(job);
        }
        else
        {
            batch.Add(job, eye);
        }
    }

    private void DrawGhosts(Surface surface)
    {
        // With the earlier depth gone, ghosts show even where opaque meshes stand in front of
        // them.
        surface.ClearDepth();

        // An invisible first coat leaves the depth of the nearest faces, so that the second covers each pixel once.
        foreach (var job in ghosts) batch.Add(job with { Tint = Vector4.Zero }, eye);
        foreach (var job in ghosts) batch.Add(job, eye);
        batch.Flush();
        Driver.StartDrawing();
    }

    private void DrawResident(in MeshJob job)
    {
        shader.Place(job.Placement, job.Tint, job.Finish);
        if (!job.IsDoubleSided) Rlgl.EnableBackfaceCulling();
        // A mirroring placement turns front faces into back faces on the card, so the side to cull
        // changes with the determinant's sign.
        Rlgl.SetCullFace(job.Placement.GetDeterminant() < 0 ? CullFront : CullBack);
        residents[job.Mesh].Draw(frustum, job.Placement);
        // The batch expects culling to be off: it has already dropped the faces turned away, and
        // double-sided meshes must show both sides.
        Rlgl.DisableBackfaceCulling();
    }

    private sealed class Sink(MeshPass pass, Camera camera) : IMeshSink
    {
        public Camera Camera => camera;

        public void Draw(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, float flash = 0) =>
            pass.Take(mesh, placement, material, tint, flash);
    }
}
