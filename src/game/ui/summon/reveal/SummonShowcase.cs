/*
 * Stages the chest and then the best prize of a summon. Begin starts the Opening clip and sets
 * isOpening, and until the chest has gone Offer just remembers the best prize. The clip's events
 * call BurstChest and then Opened, which puts the remembered prize on show; from there on a better
 * offer goes up at once. Begin has to run before the first offer of a summon, or the last one's
 * best prize would still have to be beaten.
 */
namespace Lumenfall.UI.Summon;

/// <summary>
/// The stage above the reveal. The chest bursts on it, and the best face seen so far then stands in its light. The draws are
/// dealt below from the start, so the stage keeps what they offer until the chest has gone.
/// </summary>
public sealed class SummonShowcase : View, IClipEventReceiver
{
    /// <summary>From the chest's arrival to its bursting.</summary>
    public const float OpeningSeconds = 0.8f;

    private const string Opening = nameof(Opening), Present = nameof(Present), PresentRare = nameof(PresentRare);
    private const string Flash = nameof(Flash);
    /// <summary>
    /// Both the chest's fading and the Opened event end on this, at 0.8 + 0.12 = 0.92 seconds, so
    /// the prize does not appear over a chest still in view.
    /// </summary>
    private const float ChestFlashSeconds = 0.12f;

    /// <summary>
    /// The targets Chest, Light, Prize and Caption are names of nodes in the constructor's tree and
    /// have to change with them. Opening lasts 1 second, but a prize put on show at 0.92 restarts
    /// the animator and cuts its end off.
    /// </summary>
    private static readonly AnimationSet Clips = new(null,
        new Clip(Opening, OpeningSeconds + 0.2f)
        {
            Tracks =
            [
                Track.Move("Chest", (0, 0, 420, 0), (0.18f, 0, Ease.InQuad)),
                Track.Scale("Chest",
                    (0.16f, 0.9f, 1.15f, 1), (0.22f, 1.25f, 0.75f, 1), (0.32f, 1),
                    (OpeningSeconds, 1.25f), (OpeningSeconds + 0.2f, 1.9f)),
                RevealClips.Shake("Chest", 0.25f, OpeningSeconds, 13),
                Track.Flash("Chest", (OpeningSeconds, 1), (OpeningSeconds + ChestFlashSeconds, 0)),
                Track.Scale("Light", (0, 0.2f), (OpeningSeconds, 0.8f, Ease.InQuad), (OpeningSeconds + 0.2f, 1, Ease.OutCubic)),
            ],
            Events = [new(OpeningSeconds, nameof(BurstChest)), new(OpeningSeconds + ChestFlashSeconds, nameof(Opened))],
        },
        new Clip(Present, 0.3f) { Tracks = [Track.Scale("Prize", (0, 0.5f), (0.3f, 1, Ease.OutBack))] },
        new Clip(PresentRare, 0.7f)
        {
            Tracks =
            [
                Track.Scale("Prize", (0, 2.6f), (0.16f, 0.9f, Ease.InQuad), (0.4f, 1, Ease.OutBack)),
                Track.Scale("Light", (0, 1.7f), (0.7f, 1, Ease.OutCubic)),
                Track.Scale("Caption", (0.12f, 0), (0.45f, 1, Ease.OutBack)),
                Track.Move("", (0.16f, 0), (0.2f, 12, -16, 0), (0.26f, -10, 10, 0), (0.32f, 6, -6, 0), (0.4f, 0)),
            ],
        });

    /// <summary>
    /// A set of its own, because the flash is not in this view's tree and needs its own animator.
    /// </summary>
    private static readonly AnimationSet FlashClips =
        new(null, new Clip(Flash, 0.35f) { Tracks = [Track.Flash("", (0, 1), (0.35f, 0, Ease.OutQuad))] });

    private readonly Image chest, prize, rays, sigil, glow, gradeTag;
    private readonly Label nameText, gradeText;
    private readonly Node caption;
    private readonly Burst burst;
    private readonly Animator animator;
    /// <summary>
    /// The highest rank offered since Begin, which may not be on show yet while the chest is
    /// opening.
    /// </summary>
    private Prize? best;
    private bool isOpening;

    public SummonShowcase() => Build(Kit.Group("",
        Kit.Group("Light",
            Kit.Icon(out glow, 620, "glow"),
            Kit.Rays(860, Color.White).Keep(out rays),
            Kit.Icon(out sigil, 440, "sigil").Animated(UIClips.Looping(24, Track.Turn("", (0, 0), (24, 0, 0, 360, Ease.Linear)))))
            .Pin(Anchor.Center, 0, 30),
        Kit.Icon(out chest, 280).Named("Chest").Pin(Anchor.Center, 0, 30),
        Kit.Group("Prize", Kit.Icon(out prize, 320).Animated(UIClips.Bob)).Pin(Anchor.Center, 0, 30),
        new Burst(900).Out(out burst).Node.Offset(0, 30),
        Kit.Column(
            Kit.Row(Kit.Tag(Kit.Text(out gradeText, Theme.Body), Color.White).Height(42).Keep(out gradeTag)),
            Kit.Text(out nameText, Theme.Banner.Sized(44)))
            .Named("Caption").Gap(0).Width(700).Pin(Anchor.Bottom).Out(out caption),
        animator = new Animator(Clips)).Size(750, 520));

    /// <summary>A flash over the whole screen, for the popup to lay on top of everything.</summary>
    public Node ScreenFlash { get; } = Kit.Icon("glow", 600).Named("ScreenFlash")
        .Pin(Anchor.Top, 0, -330).Pivot(Anchor.Center).Scaled(3.4f).Animated(FlashClips);

    public void Begin(SummonKind kind)
    {
        (best, isOpening) = (null, true);
        chest.Picture = Kit.Sprite(kind.Chest);
        // Takes the last summon's prize off the stage; its place stays empty until the next
        // PutOnShow.
        prize.Picture = null;
        caption.SetActive(false);
        burst.Stop();
        Light(kind.Color);
        animator.Restart(Opening);
    }

    /// <summary>Puts a prize on show if it is the best so far.</summary>
    public void Offer(Prize offered)
    {
        // Before the first offer best is null, which makes the comparison false, so that any rank
        // gets in. An equal rank is turned away, so the first of two equals keeps the stage.
        if (offered.Rank <= best?.Rank) return;

        // Has to be read before best is replaced. With no best yet it is false, so a first prize
        // that is not rare gets no burst.
        var isNewGrade = offered.Grade > best?.Grade;
        best = offered;
        if (!isOpening) PutOnShow(offered, isNewGrade);
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(BurstChest)) BurstChest();
        else if (clipEvent.Name == nameof(Opened)) Opened();
    }

    /// <summary>
    /// The flag matters just for prizes that are not rare, since a rare one explodes in either
    /// case.
    /// </summary>
    private void PutOnShow(Prize offered, bool isNewGrade)
    {
        prize.Picture = offered.Picture;
        nameText.Text = offered.Name;
        gradeText.Text = $"{offered.GradeName} {offered.Letter}";
        gradeTag.Picture = Skins.Box(offered.Color.Darker(0.2f), Theme.Outline, 14);
        // Runes and items have no grade name, so they stand there without the tag.
        gradeTag.Node.SetActive(offered.GradeName is not "");
        caption.SetActive(true);
        Light(offered.Color);
        animator.Restart(offered.IsRare ? PresentRare : Present);
        if (offered.IsRare) Explode(offered.Color);
        else if (isNewGrade) burst.Play(offered.Color);
    }

    private void BurstChest()
    {
        Explode(Theme.Accent);
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_equipment_merge);
    }

    /// <summary>The chest has flashed away, and the best draw dealt meanwhile takes its place.</summary>
    private void Opened()
    {
        // Lowered first, so that offers from here on go straight to the stage. If nothing has been
        // dealt yet, best is null and the next offer fills the place.
        isOpening = false;
        // The chest burst a moment ago, so the prize is not announced as a new grade and adds a
        // burst of its own only if it is rare.
        if (best is { } held) PutOnShow(held, isNewGrade: false);
    }

    private void Explode(Color color)
    {
        burst.Play(color);
        // Tinted anew for each explosion, so the flash over the screen matches the burst on the
        // stage.
        ScreenFlash.Tinted(color.Lighter(0.6f)).Require<Animator>().Restart(Flash);
    }

    /// <summary>
    /// Begin passes the kind's colour and PutOnShow the prize's, so the light changes with what
    /// stands in it.
    /// </summary>
    private void Light(Color color) =>
        (glow.Tint, rays.Tint, sigil.Tint) = (color.WithAlpha(0.8f), color.Lighter(0.2f), color.Lighter(0.5f).WithAlpha(0.8f));
}
