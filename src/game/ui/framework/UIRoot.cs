namespace Lumenfall.UI;

/// <summary>The tree that holds a scene's interface: its three canvases, the dimmer and the blockers.</summary>
public static class UIRoot
{
    public const string Name = "UI Root";
    public const string Camera = "UICamera";
    public const string HudCanvas = "Canvas";
    public const string PopupCanvas = "CanvasPopup";
    public const string TopmostCanvas = "TopmostCanvas";
    public const string Dimmer = "DisableTouchPopupBack";
    public const string TouchBlocker = "AlphaTouchDisable";
    public const string PopupBlocker = "PopupTouchDisable";
    public const string Loading = "UILoading";

    private const int SpinnerDots = 8;
    private const float SpinnerRadius = 38;

    // Most replies come at once, and a spinner that flashed up for each would only flicker.
    private static readonly AnimationSet AppearLate = UIClips.OnShow(0.7f, Track.Fade("", (0.4f, 0), (0.7f, 1)));
    private static readonly AnimationSet Spin = UIClips.Looping(1, Track.Turn("", (0, 0), (1, 0, 0, -360, Ease.Linear)));

    /// <summary>Popups go hidden onto the popup canvas, and everything else onto the HUD's, back to front.</summary>
    public static Node Build(params IReadOnlyList<View> screens) => new(Name,
        new Node(Camera, new Camera { Sees = Layers.UI, Enabled = false }),
        new Node(HudCanvas, [new Canvas(), .. screens.Where(screen => screen is not UIPopup).Select(screen => screen.Node)]),
        new Node(PopupCanvas,
        [
            new Canvas(DrawLayer.Popup),
            Kit.Dimmer().Named(Dimmer).Animated(UIClips.FadeIn).Hidden(),
            .. screens.OfType<UIPopup>().Select(popup => popup.Node.Hidden()),
        ]),
        new Node(TopmostCanvas,
            new Canvas(DrawLayer.Topmost),
            Kit.Group(TouchBlocker).Cover().Blocking().Hidden(),
            Kit.Group(PopupBlocker).Cover().Blocking().Hidden(),
            Kit.Dimmer().Named(Loading).Tinted(Theme.Shade.WithAlpha(0.45f)).With(Spinner()).Animated(AppearLate).Hidden()));

    private static Node Spinner() => Kit.Group("Spinner", [.. Enumerable.Range(0, SpinnerDots).Select(dot =>
    {
        var (sin, cos) = MathF.SinCos(dot * MathF.Tau / SpinnerDots);
        return Kit.Group("Dot").Skin(Skins.Disc(Theme.Accent)).Size(12 + 2 * dot)
            .Offset(sin * SpinnerRadius, cos * SpinnerRadius);
    })]).Animated(Spin);
}
