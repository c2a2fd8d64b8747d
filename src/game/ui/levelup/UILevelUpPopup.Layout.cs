/*
 * Builds the level-up popup's nodes and its opening animation. The tracks find their nodes by
 * name, so "Medal", "Shockwave", "Rewards" and the "BG" that PopupWith animates must be spelled
 * alike in both places. The backdrop and the Get button share one handler, so a tap on either
 * collects and closes.
 */
namespace Lumenfall.UI.LevelUp;

public sealed partial class UILevelUpPopup
{
    /// <summary>
    /// The medal shrinks from 2.2 to full size by 0.3 s, and that landing sets off the rest: the
    /// shockwave, invisible until 0.29 s, flashes and spreads while the rewards spring up. The
    /// length of 0.6 s covers the last track and also times OnOpenEnd.
    /// </summary>
    private static readonly AnimationSet Clips = UIClips.PopupWith(0.6f,
        Track.Scale("Medal", (0, 2.2f), (0.3f, 1, Ease.InQuad), (0.38f, 1.12f), (0.5f, 1)),
        Track.Scale("Shockwave", (0.3f, 0.6f), (0.6f, 2, Ease.OutCubic)),
        Track.Flash("Shockwave", (0.29f, 0), (0.3f, 1), (0.6f, 0)),
        Track.Scale("Rewards", (0.3f, 0), (0.55f, 1, Ease.OutBack)));

    private readonly Label levelText;
    private readonly Gauge countdown;
    private readonly Cells<ItemFrame> rewardSlots = new(() => new ItemFrame(132));

    public UILevelUpPopup() => Build(Kit.Group("",
        Kit.Group("Backdrop", new Button(OnClickGetButton)).Cover(),
        Kit.Column(
            Kit.Group("Crest",
                Kit.Rays(640, Theme.Accent.WithAlpha(0.6f)),
                Kit.Icon("ring", 300).Named("Shockwave").Tinted(Theme.Accent).Pin(Anchor.Center),
                Star(-150, -10, 92, 18), Star(150, -10, 92, -18), Star(-218, -62, 62, 30), Star(218, -62, 62, -30),
                Kit.Group("Medal",
                    Kit.Column(Kit.Label("ui.level", Theme.Body.In(Theme.Accent)).Height(30),
                            Kit.Text(out levelText, Theme.Banner.Sized(84)).Size(140, 96))
                        .Gap(-8).Skin(Skins.Box(Theme.Selected, Theme.Outline, 96, 6)).Size(200))
                    .Skin(Skins.Box(Theme.Accent, Theme.Outline, 118, 6)).Size(244)).Height(220),
            Kit.Row(Kit.Ribbon(Kit.Label("ui.levelup.title", Theme.Title.Sized(44)), Theme.Danger)),
            Kit.Row(rewardSlots).Named("Rewards").Gap(16).Height(170),
            Kit.Button("Get", "ui.button.get", ButtonStyle.Confirm, OnClickGetButton),
            Kit.Gauge(out countdown, Theme.Accent).Size(210, 18)).Named("BG").Gap(10).Width(Theme.PopupWidth))
        .Cover().Animated(Clips));

    /// <summary>
    /// Offsets count from the centre of the crest. Stars come in mirrored pairs, with x and tilt
    /// negated.
    /// </summary>
    private static Node Star(float x, float y, float size, float tilt) =>
        Kit.Icon("star", size).Pin(Anchor.Center, x, y).Rotated(0, 0, tilt).Animated(UIClips.Pulse);
}
