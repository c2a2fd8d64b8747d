namespace Lumenfall.UI;

/// <summary>A flash, a shock ring and sparks that fly out from the middle of its parent. It is invisible between plays.</summary>
public sealed class Burst : View
{
    private const float Seconds = 0.6f;

    private static readonly Track[] Tracks =
    [
        Track.Flash("BurstGlow", (0, 1), (0.4f, 0)),
        Track.Scale("BurstGlow", (0, 0.6f), (0.4f, 1.1f, Ease.OutCubic)),
        Track.Flash("BurstRing", (0, 1), (0.15f, 1), (0.45f, 0)),
        Track.Scale("BurstRing", (0, 0.25f), (0.45f, 0.9f, Ease.OutCubic)),
        Track.Flash("BurstSparks", (0, 1), (0.3f, 1), (Seconds, 0)),
        Track.Scale("BurstSparks", (0, 0.3f), (Seconds, 1.05f, Ease.OutCubic)),
        Track.Turn("BurstSparks", (0, 0), (Seconds, 0, 0, -14, Ease.OutCubic)),
    ];

    private readonly string state;
    private readonly Image glow, ring, sparks;
    private readonly Animator animator;
    private readonly AnimatorEventReceiver events = new();

    /// <param name="size">The width that the sparks reach.</param>
    /// <param name="state">The name of the effect's animation state.</param>
    public Burst(float size, string state = nameof(Burst))
    {
        this.state = state;
        var clip = new Clip(state, Seconds) { Tracks = Tracks, Events = [new(Seconds, nameof(events.AnimationEnd))] };
        Build(Kit.Group("",
            Kit.Icon(out glow, size, "glow").Named("BurstGlow"),
            Kit.Icon(out ring, size, "ring").Named("BurstRing"),
            Kit.Icon(out sparks, size, "burst").Named("BurstSparks"),
            events, animator = new Animator(new AnimationSet(null, clip))).Pin(Anchor.Center).Hidden());
    }

    /// <summary>Starts over. The action runs at the end, unless the effect is hidden or played again before that.</summary>
    public void Play(Color color, Action? onEnd = null)
    {
        (glow.Tint, ring.Tint, sparks.Tint) = (color.Lighter(0.6f), color.Lighter(0.15f), color.Lighter(0.45f));
        events.OnEnd = onEnd;
        Node.SetActive(true);
        animator.Restart(state);
    }

    public void Stop() => Node.SetActive(false);

    // Otherwise it would come back with its screen, frozen.
    protected override void OnDisable() => Stop();
}
