namespace Lumenfall.Flow;

/// <summary>The ways in which a device can be held.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}

/// <summary>The display in pixels, and the part of it that no notch or rounded corner hides.</summary>
public sealed record DeviceScreen(Vector2 Size, Rect SafeArea, ScreenOrientation Orientation = ScreenOrientation.Portrait)
{
    /// <summary>The host's, or else that of a desktop window, where the letterboxed canvas is the whole display.</summary>
    public static DeviceScreen Current =>
        World.Current.Host.Get(() => new DeviceScreen(Screen.CanvasSize, Rect.Between(Vector2.Zero, Screen.CanvasSize)));
}
