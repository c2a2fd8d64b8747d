namespace Lumenfall.Core;

/// <summary>Lets a clip event or a button hide this node, at once or later.</summary>
public sealed class Disabler : Component, IClipEventReceiver
{
    public void Disable() => Node.SetActive(false);

    public void DisableAfterTime(float time) => After(time, Disable);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(Disable)) Disable();
        else if (clipEvent.Name == nameof(DisableAfterTime)) DisableAfterTime(clipEvent.Float);
    }
}
