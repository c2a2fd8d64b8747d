namespace Lumenfall.Flow;

/// <summary>Works out, once, how the portrait reference screen maps onto the device's display.</summary>
public sealed class ScreenManager : TMonoSingleton<ScreenManager>
{
    public const float kBaseWidthScreen = 750;
    public const float kBaseHeightScreen = 1334;

    /// <summary>Height over width, above which a display counts as tall.</summary>
    private const float TallScreen = 1.78f;

    public ScreenOrientation CurrentOrientation { get; private set; }

    public float ResoultionX { get; private set; }

    public float ResoultionY { get; private set; }

    /// <summary>Half the visible height, in reference units.</summary>
    public float CameraSize => ResoultionY / 2;

    /// <summary>The larger of the left and right insets, in reference units.</summary>
    public float SafeAreaXMargin { get; private set; }

    /// <summary>The larger of the top and bottom insets, in reference units.</summary>
    public float SafeAreaYMargin { get; private set; }

    /// <summary>The extra height at each end of a tall display, in reference units.</summary>
    public float ResoultionMargin { get; private set; }

    public void setCheckOrientation()
    {
        bool isUpsideDown = DeviceScreen.Current.Orientation == ScreenOrientation.PortraitUpsideDown;
        CurrentOrientation = isUpsideDown ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait;
        UseLandscapeCameraSettings();
    }

    /// <summary>Sizes the flat views, which are the canvases; cameras are in perspective and have no size.</summary>
    public void UseLandscapeCameraSettings() => UIManager.InstanceOrNull?.SetReferenceResolution(ResoultionX, CameraSize * 2);

    protected override void Initialize()
    {
        var (size, safeArea, _) = DeviceScreen.Current;

        // The reference screen always fits whole; the display's longer way gets the extra room.
        float unitsPerPixel = MathF.Max(kBaseWidthScreen / size.X, kBaseHeightScreen / size.Y);
        (ResoultionX, ResoultionY) = (size.X * unitsPerPixel, size.Y * unitsPerPixel);
        if (size.Y / size.X > TallScreen)
            ResoultionMargin = (safeArea.Height / safeArea.Width * kBaseWidthScreen - kBaseHeightScreen) / 2;

        var insets = Vector2.Max(safeArea.Min, size - safeArea.Max) * unitsPerPixel;
        (SafeAreaXMargin, SafeAreaYMargin) = (insets.X, insets.Y);
        setCheckOrientation();
    }
}
