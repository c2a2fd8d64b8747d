namespace Lumenfall.Engine;

/// <summary>Takes the meshes that one camera sees. The host culls, sorts and batches them.</summary>
public interface IMeshSink
{
    Camera Camera { get; }

    /// <param name="mesh">What to draw.</param>
    /// <param name="placement">From the mesh's space to the world.</param>
    /// <param name="material">How to draw it.</param>
    /// <param name="tint">Multiplied into the colours, alpha included.</param>
    /// <param name="flash">How far the finished colour is pushed towards white, from 0 to 1.</param>
    void Draw(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, float flash = 0);
}

/// <summary>A component that shows something in the 3D world.</summary>
public abstract class Renderer : Component
{
    public abstract void Draw(IMeshSink sink);

    protected internal override void OnEnable() => World.Shared<RenderList>().Renderers.Add(this);

    protected internal override void OnDisable() => World.Shared<RenderList>().Renderers.Remove(this);
}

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

/// <summary>The cameras and renderers that are shown at the moment.</summary>
public sealed class RenderList
{
    public ActiveList<Camera> Cameras { get; } = new();

    public ActiveList<Renderer> Renderers { get; } = new();

    /// <summary>Hands the sink everything on the layers that its camera sees.</summary>
    public void Draw(IMeshSink sink)
    {
        var layers = sink.Camera.Sees;
        foreach (var renderer in Renderers)
        {
            if ((renderer.Node.Layer & layers) != 0)
            {
                renderer.Draw(sink);
            }
        }
    }
}
