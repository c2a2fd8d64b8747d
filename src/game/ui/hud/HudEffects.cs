/*
 * Builds the nodes for the gain burst, the two fight banners and the boss warning, each driven by
 * an AnimationSet that starts when its node is activated. A builder hands its Animator out through
 * a parameter, and the owner keeps it to start the effect with Replay. Gain, Win and Lose have a
 * single clip, while Warning has a second one that its owner must ask for by name. A finished
 * effect is faded out but its node stays active, so switching it off is left to the owner.
 */
namespace Lumenfall.UI.Hud;

/// <summary>The flourishes of the main screen. Each starts hidden, plays when shown and ends invisible.</summary>
internal static class HudEffects
{
    /// <summary>
    /// The stage bar passes this name to Animator.Play, so the clip below is made from the same
    /// constant.
    /// </summary>
    public const string WarningEnd = "Effect_Warning_End";

    private const float BannerDrop = -300, BandDrop = -230;

    private static readonly AnimationSet GainClips = Once("Effect_Get", 0.55f,
        Track.Scale("", (0, 0.5f), (0.55f, 1.7f, Ease.OutCubic)),
        Track.Turn("", (0, 0), (0.55f, 0, 0, -70, Ease.OutCubic)),
        Track.Fade("", (0.15f, 1), (0.55f, 0)));

    /// <summary>
    /// Key times are seconds from the start, so the final fade key has to move with the clip's
    /// length. The stars begin at 0.2, while the banner is still growing, and the last 0.35 seconds
    /// fade everything out.
    /// </summary>
    private static readonly AnimationSet WinClips = Once("Effect_Win", 1.9f,
        Track.Scale("", (0, 0.2f), (0.35f, 1, Ease.OutBack)),
        Track.Scale("Stars", (0.2f, 0), (0.55f, 1, Ease.OutBack)),
        Track.Fade("", (0, 0), (0.1f, 1), (1.55f, 1), (1.9f, 0)));

    /// <summary>
    /// The tilt begins at 0.35, just when the fall ends, so the banner seems to land and then
    /// slump.
    /// </summary>
    private static readonly AnimationSet LoseClips = Once("Effect_Lose", 2.6f,
        Track.Move("", (0, 0, 70, 0), (0.35f, 0, Ease.InQuad)),
        Track.Turn("", (0.35f, 0), (0.7f, 0, 0, -4, Ease.OutBack)),
        Track.Fade("", (0, 0), (0.25f, 1), (2.2f, 1), (2.6f, 0)));

    // The band sweeps by once, so as not to hide the fight; the line in the bar stays until the boss is hit.
    private static readonly AnimationSet WarningClips = new("Effect_Warning_Start",
        new Clip("Effect_Warning_Start", 1.9f)
        {
            Tracks =
            [
                Track.Flash("Band", (0, 0), (0.15f, 1), (1.5f, 1), (1.9f, 0)),
                Track.Scale("Band", (0, 1, 0, 1), (0.25f, 1, Ease.OutBack)),
                Track.Move("Cry", (0, 420, 0, 0), (0.3f, 20, 0, 0, Ease.OutCubic),
                    (1.5f, -20, 0, 0), (1.9f, -420, 0, 0, Ease.InQuad)),
            ],
        },
        new Clip(WarningEnd, 0.1f) { Tracks = [Track.Fade("", (0, 1), (0.1f, 0))] });

    /// <summary>A burst of light over a currency's icon.</summary>
    public static Node Gain(out Animator effect, Color color) =>
        Kit.Group("GetEffect", Kit.Icon("rays", 110).Tinted(color), Kit.Icon("sparkle", 56))
            .Size(110).Animated(GainClips).Keep(out effect).Hidden();

    /// <summary>
    /// The name "Stars" is the path of a track in WinClips, so the two must change together.
    /// </summary>
    public static Node Win(out Animator effect) => Banner("WinEffect", WinClips, out effect,
        Kit.Rays(440, Theme.Accent.Lighter(0.4f)),
        Kit.Row(
                Kit.Icon("star", 84).Rotated(0, 0, 14),
                Kit.Icon("star", 112).Offset(0, 18),
                Kit.Icon("star", 84).Rotated(0, 0, -14))
            .Named("Stars").Gap(0).Offset(0, 76),
        Kit.Ribbon(Kit.Label("ui.hud.win", Theme.Banner.Sized(46)), Theme.ColorOf(ButtonStyle.Accent)));

    public static Node Lose(out Animator effect) => Banner("LoseEffect", LoseClips, out effect,
        Kit.Icon("skull", 124).Offset(0, 84),
        Kit.Ribbon(Kit.Label("ui.hud.lose", Theme.Banner.Sized(46)), Theme.Danger.Darker(0.3f)));

    /// <summary>The boss's warning, to lie over the stage bar's gauge.</summary>
    public static Node Warning(out Animator effect) => Kit.Group("Warning",
            Kit.Row(Kit.Icon("warning", 30), Kit.Label("ui.hud.boss.incoming", Theme.Body.In(Theme.Bad)), Kit.Icon("warning", 30))
                .Fill().Animated(UIClips.Blink),
            Kit.Group("Band",
                    Kit.Solid(Theme.Danger.Darker(0.6f).WithAlpha(0.85f)).Cover(),
                    Stripe().Pin(Anchor.Top),
                    Stripe().Pin(Anchor.Bottom),
                    Kit.Row(Kit.Icon("skull", 96), Kit.Label("ui.hud.boss.warning", Theme.Banner), Kit.Icon("skull", 96))
                        .Named("Cry").Size(660, 110))
                .Size(Screen.CanvasSize.X, 132).Pin(Anchor.Center, 0, BandDrop))
        .Animated(WarningClips).Keep(out effect).Hidden();

    /// <summary>Starts an effect from its beginning, whether or not it is showing.</summary>
    public static void Replay(this Animator effect)
    {
        // The clip starts on activation, and a node that is already active would not be activated
        // again without being switched off first.
        effect.Node.SetActive(false);
        effect.Node.SetActive(true);
    }

    /// <summary>
    /// The pivot is put at the centre so that the clips scale and turn the banner about its middle
    /// and not its top edge.
    /// </summary>
    private static Node Banner(string name, AnimationSet clips, out Animator effect, params ReadOnlySpan<SceneItem?> parts) =>
        Kit.Group(name, parts).Size(540, 120).Pin(Anchor.Top, 0, BannerDrop).Pivot(Anchor.Center)
            .Animated(clips).Keep(out effect).Hidden();

    private static Node Stripe() => Kit.Solid(Theme.Danger).Size(Screen.CanvasSize.X, 6);

    /// <summary>
    /// The state and its only clip share one name. The length is given separately from the tracks,
    /// so the caller keeps it in step with the last key.
    /// </summary>
    private static AnimationSet Once(string state, float seconds, params Track[] tracks) =>
        new(state, new Clip(state, seconds) { Tracks = tracks });
}
