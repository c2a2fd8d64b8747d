namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Looks at the screen every quarter of a second, and at each press while nothing offers a way on, and reports a screen on
/// which nothing can be tapped and nothing says to wait: no blocker, no loading mark and no change of scene under way, for
/// longer than a player would.
/// </summary>
internal sealed class DeadEndWatch : IFrameSystem
{
    public const double PatienceSeconds = 10;

    private const double LookSeconds = 0.25;

    private double lastLook = double.NegativeInfinity;
    private double stuckSince = double.NaN;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The rig whose world this is, once it has one.</summary>
    public Func<GameRig?> Rig { get; set; } = () => null;

    public Action<string> Report { get; set; } = _ => { };

    public static void Start(World world, Func<GameRig?> rig, Action<string> report)
    {
        var watch = world.Shared<DeadEndWatch>();
        (watch.Rig, watch.Report) = (rig, report);
    }

    public void Step(World world)
    {
        var now = world.Time.UnscaledNow;
        // A popup tapped at once is up for less than a quarter of a second, and the wait before it and the one after are two.
        var isPressedWhileStuck = !double.IsNaN(stuckSince) && world.Input.Events.Any(input => input is PointerPressed);
        if ((!isPressedWhileStuck && now - lastLook < LookSeconds) || Rig() is not { } rig || rig.World != world || world.HasQuit)
            return;

        lastLook = now;
        if (rig.HasWayOn())
        {
            stuckSince = double.NaN;
            return;
        }

        if (double.IsNaN(stuckSince)) stuckSince = now;
        else if (now - stuckSince >= PatienceSeconds)
        {
            Report($"Nothing could be tapped for {PatienceSeconds} s, and nothing said to wait.\n{rig.Describe()}");

            // Once for each dead end.
            stuckSince = double.PositiveInfinity;
        }
    }
}
