namespace Lumenfall.Engine;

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
