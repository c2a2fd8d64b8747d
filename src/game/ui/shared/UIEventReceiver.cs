using Lumenfall.UI.Hud;

namespace Lumenfall.UI;

/// <summary>Lets a panel's own clips move the hero out from behind it, and back.</summary>
public sealed class UIEventReceiver(MainCameraController cameraController) : Component, IClipEventReceiver
{
    public void OnUIOpen() => cameraController.SetCameraOffsetYTo(UIBottom.OpenFraming);

    public void OnUIClose() => cameraController.SetCameraOffsetYTo(UIBottom.ClosedFraming);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(OnUIOpen)) OnUIOpen();
        else if (clipEvent.Name == nameof(OnUIClose)) OnUIClose();
    }
}
