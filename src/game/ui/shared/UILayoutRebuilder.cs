namespace Lumenfall.UI;

/// <summary>Fits widgets to their texts at once. Every draw does that anyway, so it is for code that reads a size before then.</summary>
public sealed class UILayoutRebuilder : Component
{
    public void LayoutRebuild() => World.PrepareDraw();
}
