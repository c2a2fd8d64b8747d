namespace Lumenfall.Engine;

/// <summary>A component that shows something in the 3D world.</summary>
public abstract class Renderer : Component
{
    public abstract void Draw(IMeshSink sink);

    protected internal override void OnEnable() => World.Shared<RenderList>().Renderers.Add(this);

    protected internal override void OnDisable() => World.Shared<RenderList>().Renderers.Remove(this);
}
