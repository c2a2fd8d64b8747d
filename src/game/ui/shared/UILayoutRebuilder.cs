namespace Lumenfall.UI;

/// <summary>Fits widgets to their texts at once. Every draw does so too: this is for code that reads a size sooner.</summary>
public sealed class UILayoutRebuilder : Component
{
    public void LayoutRebuild() => World.PrepareDraw();
}
