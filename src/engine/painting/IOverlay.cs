namespace Lumenfall.Engine;

/// <summary>A frame system that also paints over the 3D picture.</summary>
public interface IOverlay
{
    void Paint(IPainter painter);
}
