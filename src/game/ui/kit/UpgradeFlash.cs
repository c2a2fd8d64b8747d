namespace Lumenfall.UI;

/// <summary>A wash of light over its parent and a burst of sparks, for an upgrade or a failed attempt at one.</summary>
public sealed class UpgradeFlash : View
{
    private const float Seconds = 0.55f;
    private const int Sparks = 6;
    private const float SparkReach = 74;

    private readonly Animator animator;

    /// <param name="clips">Made of <see cref="Success"/> and <see cref="Failure"/>.</param>
    /// <param name="origin">The point of the parent that the sparks fly from.</param>
    /// <param name="caption">What else rises from there.</param>
    public UpgradeFlash(AnimationSet clips, Vector2 origin, Node? caption = null) => Build(Kit.Group("",
        Kit.Group("Wash").Skin(Skins.Flat(Color.White, 20)).Cover(2),
        Kit.Group("Burst",
        [
            Kit.Icon("ring", 120).Named("Ring").Pin(Anchor.Center),
            .. Enumerable.Range(0, Sparks).Select(i =>
                Kit.Icon("sparkle", 40).Named($"Spark{i}").Tinted(Theme.Accent.Lighter(0.4f))),
            Kit.Group("Caption", caption).Pin(Anchor.Center),
        ]).Pin(origin).Pivot(Anchor.Center))
        .Cover().PassThrough().Animated(clips).Keep(out animator).Hidden());

    public static Clip Success(string name) => new(name, 2 * Seconds)
    {
        Tracks =
        [
            .. Wash(Theme.Accent.Lighter(0.5f)),
            Track.Scale("Ring", (0, 0.4f), (Seconds, 1.5f, Ease.OutCubic)),
            Track.Fade("Ring", (0, 1), (Seconds, 0)),
            Track.Scale("Caption", (0, 0.5f), (0.2f, 1, Ease.OutBack)),
            .. Enumerable.Range(0, Sparks).SelectMany(Spark),
        ],
    };

    public static Clip Failure(string name) => new(name, 2 * Seconds)
    {
        Tracks =
        [
            .. Wash(Theme.Danger),
            Track.Move("Caption", (0, 0), (0.06f, -12, 0, 0), (0.14f, 12, 0, 0), (0.22f, -7, 0, 0), (0.3f, 0)),
            Track.Fade("Ring", (0, 0)),
            .. Enumerable.Range(0, Sparks).Select(i => Track.Fade($"Spark{i}", (0, 0))),
        ],
    };

    /// <summary>Shows the flash and plays a state from its beginning.</summary>
    public void Play(string state)
    {
        Node.SetActive(true);
        animator.Restart(state);
        StopAllRoutines();
        After(2 * Seconds, Hide);
    }

    public void Hide() => Node.SetActive(false);

    // Otherwise it would come back with its screen, frozen.
    protected override void OnDisable() => Hide();

    private static Track[] Wash(Color color) =>
    [
        Track.Tint("Wash", (0, color)),
        Track.Fade("Wash", (0, 0.4f), (Seconds, 0, Ease.OutQuad)),
        Track.Fade("Caption", (1.5f * Seconds, 1), (2 * Seconds, 0)),
    ];

    private static Track[] Spark(int index)
    {
        var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / Sparks);
        return
        [
            Track.Move($"Spark{index}", (0, 0), (Seconds, sin * SparkReach, cos * SparkReach, 0, Ease.OutCubic)),
            Track.Fade($"Spark{index}", (Seconds / 2, 1), (Seconds, 0)),
        ];
    }
}
