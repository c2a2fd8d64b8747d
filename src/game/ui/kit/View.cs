namespace Lumenfall.UI;

/// <summary>
/// A component that brings its own widgets: a screen, a panel or a cell. Its constructor hands one nested expression to
/// <see cref="Build"/>, so the fields which that expression fills can be read-only and are never null.
/// </summary>
public abstract class View : Component
{
    /// <summary>Makes a layout's root this component's node, named after the class and still detached.</summary>
    protected void Build(Node layout) => layout.Named(GetType().Name).Add(this);
}
