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
