namespace Lumenfall.Engine;

/// <summary>The order in which canvases are drawn. The pointer meets them in reverse.</summary>
public enum DrawLayer
{
    World,
    Hud,
    Popup,
    Tutorial,
    Topmost,
    Transition,
    Sheet,
}
