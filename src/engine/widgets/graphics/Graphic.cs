namespace Lumenfall.Engine;

/// <summary>What a widget shows behind its children. A node has at most one. The pointer passes through.</summary>
public abstract class Graphic : Component
{
    internal Color AnimatedTint { get; set; } = Color.White;

    internal virtual float MeasureWidth() => 0;

    internal virtual float MeasureHeight(float width) => 0;

    internal abstract void Paint(IPainter painter, Widget widget, float opacity);

    protected internal override void OnAttach() => Node.Widget.Graphic = Node.Widget.Graphic is null
        ? this
        : throw new InvalidOperationException($"\"{Node}\" already shows something; give the {GetType().Name} its own node.");
}
