/*
 * Checks the life of nodes and components: waking, hiding, destroying, scene loads, reparenting,
 * routines, tweens and errors. Probes write each stage of their life into a list and can run a
 * hook at some stages, which lets a test change the tree in the middle of a step. The host
 * advances the world, and the tests compare the list with the expected order. A probe given an
 * empty list of its own stays out of that comparison.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

public sealed class SceneTreeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AComponentSleepsWhileDetachedAndThenLivesItsLifeInOrder()
    {
        // A new node belongs to no scene, so the step that follows must not wake it.
        // SetParent(null) then places it at the root.
        var node = new Node("a", new Probe(log));
        host.Step();
        Assert.Empty(log);

        node.SetParent(null);
        host.Step();
        node.SetActive(false);
        host.Step();
        node.SetActive(true);
        // The node counts as gone and cannot be found straight away, before the next step. Shown
        // again but destroyed before that step, the probe logs a second "enable" with no "step",
        // and "start" is not repeated.
        node.Destroy();
        Assert.False(node.Exists());
        Assert.Null(host.World.Scenes.Find("a"));
        host.Step();

        Assert.Equal("awake enable start step disable enable disable destroy", string.Join(' ', log));
    }

    [Fact]
    public void AChildThatItsParentHidesWhileBeingHiddenItselfIsStillDisabled()
    {
        var child = new Node("child", new Probe(log));
        // The parent's hook hides the child while the parent's own hiding is under way. The child
        // must be disabled once, neither skipped nor told twice.
        Node.Spawn("parent", new Probe([]) { Disabled = () => child.SetActive(false) }, child).SetActive(false);

        Assert.Equal(["awake", "enable", "disable"], log);
    }

    [Fact]
    public void DestroyingInsideAStepOrAWakeSkipsNobodyElse()
    {
        // One node destroys itself as it wakes, and another destroys a later sibling before that
        // one's turn. The witness comes last, so it would be passed over if the removals upset the
        // walk through the children.
        Node.Spawn("root",
            new Node("quitter", new Probe([]) { Woken = probe => probe.Node.Destroy() }),
            new Node("killer", new Probe([]) { Stepped = probe => probe.Node.Parent?.Find("victim")?.Destroy() }),
            new Node("victim", new Probe([]) { Stepped = _ => Assert.Fail("A destroyed node took a step.") }),
            new Node("witness", new Probe(log)));

        host.Step();

        Assert.Equal(["awake", "enable", "start", "step"], log);
    }

    [Fact]
    public void ASceneLoadSparesKeptNodesAndLetsNewOnesFindEachOtherAsTheyWake()
    {
        var kept = Node.Spawn("old", new Node("kept").Out(out var child));
        child.KeepAcrossScenes();
        Node? seen = null;
        // The first node looks for the second as it wakes, so both must be in the scene before
        // either wakes.
        host.World.Resources.AddScene("next", () =>
            [new Node("first", new Probe([]) { Woken = probe => seen = probe.World.Scenes.Find("second") }), new Node("second")]);

        host.World.Scenes.Load("next");

        Assert.NotNull(seen);
        Assert.False(kept.Exists());
        Assert.True(child.IsActive);
    }

    [Fact]
    public void MovingANodeToAnotherParentCanKeepItsPlaceInTheWorld()
    {
        var node = new Node("node").At(1, 0, 0);
        // Scaled by 2 and turned by 90 degrees, the offset (1, 0, 0) becomes (0, 0, -2), which
        // puts the node at (0, 0, 3) facing along x. The new parent's turn and scale of 4 must be
        // cancelled out.
        Node.Spawn("from", node).At(0, 0, 5).Rotated(0, 90, 0).Scaled(2);

        node.SetParent(Node.Spawn("to").At(3, 3, 3).Rotated(20, 10, 0).Scaled(4), keepWorldPlacement: true);

        Assert.True(Vector3.Distance(new Vector3(0, 0, 3), node.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, node.Forward) < 1e-4f);
        Assert.Equal(new Vector3(2), node.Scale);
    }

    [Fact]
    public void RoutinesStartAtOnceFollowScaledTimeAndEndWhenHiddenWhileTweensGoOn()
    {
        var probe = Node.Spawn("a").Add(new Probe([]));
        var value = 0f;
        // At double speed the inner wait of 1 second takes half a real one: it still runs after
        // 0.45 and is over after 0.55.
        host.World.Time.Scale = 2;
        new Tween(probe).Pause(1).Value(0, 10, 1, set => value = set);

        probe.StartRoutine(Outer());
        Assert.Equal(["inner"], log);
        host.RunFor(0.45);
        Assert.Equal(["inner"], log);
        host.RunFor(0.1);
        // Hiding ends the routine during its last wait, and showing does not revive it. The tween
        // needs 2 scaled seconds, passes through the hiding and reaches 10.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        host.RunFor(1);

        Assert.Equal(["inner", "outer"], log);
        Assert.Equal(10, value);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            log.Add("outer");
            yield return Wait.Seconds(0.5f);
            log.Add("too late");
        }

        IEnumerable<Wait> Inner()
        {
            log.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void WithAnErrorHandlerOneFailingStepDoesNotStopTheOthers()
    {
        Node.Spawn("a", new Probe([]) { Stepped = _ => throw new InvalidOperationException("broken") }, new Probe(log));
        // Without a handler the error reaches whoever steps the world. With one, it is handed over
        // and the second probe still gets its step.
        Assert.Throws<InvalidOperationException>(() => host.Step());

        host.World.ErrorHandler = error => log.Add(error.Message);
        host.Step();

        Assert.Equal(["broken", "step"], log[^2..]);
    }

    [Fact]
    public void ATweenOrRoutineThatFailsEndsThereAndHoldsUpNoOther()
    {
        host.World.ErrorHandler = error => log.Add(error.Message);
        var owner = Node.Spawn("a").Add(new Probe([]));
        new Tween(owner).Over(1, _ => throw new InvalidOperationException("broken"));
        new Tween(owner).Call(() => log.Add("next tween"));
        // A routine starts within the call, so its error goes to the caller even though a handler
        // is set. That is why the log holds "broken" only once, from the tween, which must not run
        // again in the later steps.
        Assert.Throws<InvalidOperationException>(() => owner.StartRoutine(Outer()));

        host.Step(3);

        Assert.Equal(["broken", "next tween"], log);

        IEnumerable<Wait> Outer()
        {
            // The failure comes only when the inner sequence is first advanced, and the outer
            // routine must not carry on after it.
            yield return Wait.For(Enumerable.Range(0, 1).Select<int, Wait>(_ => throw new InvalidOperationException()));
            log.Add("went on");
        }
    }

    [Fact]
    public void ARemovedComponentEndsItsLifeAndLeavesItsNode()
    {
        var node = Node.Spawn("a");
        // Removed before its first step, the probe is woken and enabled but never started.
        node.Add(new Probe(log)).Remove();
        host.Step();

        Assert.Equal("awake enable disable destroy", string.Join(' ', log));
        Assert.Empty(node.Components);
        Assert.True(node.Exists());
    }

    /// <summary>
    /// Each stage is logged before its hook runs, so the order stays true even when the hook
    /// destroys the node or throws.
    /// </summary>
    private sealed class Probe(List<string> log) : Component
    {
        public Action<Probe>? Woken { get; init; }

        public Action<Probe>? Stepped { get; init; }

        public Action? Disabled { get; init; }

        protected override void OnAwake()
        {
            log.Add("awake");
            Woken?.Invoke(this);
        }

        protected override void OnEnable() => log.Add("enable");

        protected override void OnStart() => log.Add("start");

        protected override void OnStep()
        {
            log.Add("step");
            Stepped?.Invoke(this);
        }

        protected override void OnDisable()
        {
            log.Add("disable");
            Disabled?.Invoke();
        }

        protected override void OnDestroy() => log.Add("destroy");
    }
}
