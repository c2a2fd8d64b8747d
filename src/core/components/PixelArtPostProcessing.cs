namespace Lumenfall.Core;

/// <summary>Passes the picture of the camera on its node through a full-screen effect while it is enabled.</summary>
public sealed class PixelArtPostProcessing : Component
{
    private const int DefaultPixelSize = 4;

    public ScreenEffect Effect { get; init; } = new(ScreenEffect.PixelArt) { Variant = DefaultPixelSize };

    protected override void OnEnable() => Node.Require<Camera>().Effects.Add(Effect);

    protected override void OnDisable() => Node.Get<Camera>()?.Effects.Remove(Effect);
}
