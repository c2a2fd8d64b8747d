namespace Lumenfall.Flow;

/// <summary>Fits its widget to the safe area, within a parent that fills the screen.</summary>
public sealed class SafeArea : Component
{
    protected override void OnAwake()
    {
        var screen = DeviceScreen.Current;
        Node.Widget.AnchorMin = screen.SafeArea.Min / screen.Size;
        Node.Widget.AnchorMax = screen.SafeArea.Max / screen.Size;
    }
}
