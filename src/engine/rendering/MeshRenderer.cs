namespace Lumenfall.Engine;

/// <summary>Shows one mesh where its node is.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Lit;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How far the mesh is pushed towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public override void Draw(IMeshSink sink) => sink.Draw(Mesh, Node.WorldMatrix, Material, Tint, Flash);
}
