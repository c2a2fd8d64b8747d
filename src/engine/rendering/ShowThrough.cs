namespace Lumenfall.Engine;

/// <summary>
/// Lets the solid meshes below its node be seen through whatever stands in front of them. It draws them again as a ghost,
/// which changes nothing where they are in plain view.
/// </summary>
public sealed class ShowThrough : Renderer
{
    private static readonly Material Ghost = new() { Blend = BlendMode.Ghost, Tint = Color.White.WithAlpha(0.62f) };

    public override void Draw(IMeshSink sink) => Draw(Node, sink);

    private static void Draw(Node node, IMeshSink sink)
    {
        if (node.Get<MeshRenderer>() is { IsActiveAndEnabled: true, Material.Blend: BlendMode.Opaque } part)
        {
            sink.Draw(part.Mesh, node.WorldMatrix, Ghost, part.Tint * part.Material.Tint, part.Flash);
        }

        for (var i = 0; i < node.Children.Count; i++) Draw(node.Children[i], sink);
    }
}
