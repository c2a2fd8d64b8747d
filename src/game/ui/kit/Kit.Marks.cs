namespace Lumenfall.UI;

public static partial class Kit
{
    /// <summary>A progress bar. What else is given lies centred over it, such as its numbers.</summary>
    public static Node Gauge(out Gauge gauge, Color color, params ReadOnlySpan<SceneItem?> over)
    {
        var bar = Group("Bar").Skin(Skins.Bar(color));
        return Group("Gauge", gauge = new Gauge(bar), Group("Track", bar).Cover(3))
            .With(over).Skin(Skins.Flat(Theme.Outline.Darker(0.2f), 15)).Height(30);
    }

    /// <summary>An amount beside its icon.</summary>
    public static Node Amount(string sprite, out Label amount, TextStyle? style = null) =>
        Amount(out _, out amount, style, sprite);

    public static Node Amount(out Image icon, out Label amount, TextStyle? style = null, string? sprite = null) =>
        Row(Icon(out icon, (style ?? Theme.Body).Size * 1.45f, sprite), Text(out amount, style)).Named("Amount").Gap(6);

    /// <summary>How much of something the player has, in a dark pill.</summary>
    public static Node Balance(string sprite, out Label amount) =>
        Pill(sprite, Text(out amount, Theme.Body.Right()).FillWidth()).Named("Balance").Width(184);

    /// <summary>A dark pill that leads with an icon, for a balance, a count or a time.</summary>
    public static Node Pill(string sprite, params ReadOnlySpan<SceneItem?> content) => Row(Icon(sprite, 44)).With(content)
        .Named("Pill").Skin(Skins.Flat(Theme.Outline, 23)).Gap(4).Padding((4, 0, 18, 0)).Height(48);

    /// <summary>A player's level behind its dim caption.</summary>
    public static Node PlayerLevel(out Label level) =>
        Row(Label("ui.level", Theme.Small.In(Theme.DimText)), Text(out level, Theme.Small)).Gap(0);

    /// <summary>A short text on a coloured pill, such as a grade's name or "Best".</summary>
    public static Node Tag(Node text, Color color) =>
        Row(text).Named("Tag").Skin(Skins.Box(color, Theme.Outline, 14)).Padding((14, 2)).Height(36);

    /// <summary>The red dot at its parent's top right corner, hidden at first.</summary>
    public static Node Badge(out Node badge) => badge =
        Group("RedDot").Skin(Skins.Disc(Theme.Danger)).Size(28).Pin(Anchor.TopRight, -6, -6).Pivot(Anchor.Center)
            .Animated(UIClips.Pulse).Hidden();

    /// <summary>
    /// A padlock over the whole of its parent that swallows taps, above what else is given. Its animator can play
    /// <see cref="UIClips.LockOpen"/>, whose end its <see cref="AnimatorEventReceiver"/> hears.
    /// </summary>
    public static Node Lock(out Node overlay, params ReadOnlySpan<SceneItem?> reason) => overlay =
        Column(Icon("lock", 52).Named("Padlock")).With(reason).With(new AnimatorEventReceiver())
            .Named("Lock").Gap(2).Padding((8, 2)).Skin(Skins.Flat(Theme.Shade, 20)).Cover().Blocking().Animated(UIClips.Lock);

    /// <summary>A tick over the whole of its parent for something already received, hidden at first.</summary>
    public static Node Done(out Node overlay) => overlay =
        Group("Done", Icon("check", 64)).Skin(Skins.Flat(Theme.Shade, 20)).Cover().Hidden();

    /// <summary>A blinking rim around its parent, for a reward that waits to be claimed. It is hidden at first.</summary>
    public static Node ClaimGlow(out Node glow) => glow =
        Group("Act").Skin(Skins.Flat(Theme.Accent.Lighter(0.55f), 23)).Cover(-5).Animated(UIClips.Blink).Hidden();

    /// <summary>A hand that taps at its parent's centre, hidden at first.</summary>
    public static Node Finger(out Node finger) => finger =
        Group("Finger", Icon("hand", 84).Named("Hand")).Pin(Anchor.Center, 10, -34).Animated(UIClips.Tapping).Hidden();

    /// <summary>Slowly turning rays, to put before a prize among its siblings.</summary>
    public static Node Rays(float size, Color color) =>
        Icon("rays", size).Named("Rays").Tinted(color).Pin(Anchor.Center).Animated(UIClips.SlowSpin);
}
