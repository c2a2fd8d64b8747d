/*
 * Checks that the animator fires clip events, changes state and blends layers as its clips demand.
 * The constructor spawns a figure that holds the animator, a listener and an arm, and the headless
 * host drives time. The listener records the events it hears, and its React hook lets a test
 * interfere from inside an event.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Swing lists its events out of order, so the order heard must come from their times. One of
    /// its tracks names a node that the figure does not have, which must do no harm.
    /// </summary>
    private static readonly AnimationSet Set = new("Idle",
        new Clip("Idle", 1) { Loops = true },
        new Clip("Tick", 0.03f) { Loops = true, Events = [new(0.01f, "tick")] },
        new Clip("Flinch", 1) { Layer = 1, Tracks = [Track.Move("Arm", (0, 2, 0, 0))] },
        new Clip("Swing", 0.2f)
        {
            Next = "Idle",
            Events = [new(0.2f, "end"), new(0, "begin"), new(0.01f, "hit")],
            Tracks = [Track.Move("Arm", (0, 0, 0, 0), (0.2f, 0, 4, 0, Ease.Linear)), Track.Turn("Missing", (0, 1))],
        });

    private readonly HeadlessHost host = new();
    private readonly Listener listener = new();
    private readonly Animator animator = new(Set);
    private readonly Node arm = new Node("Arm").At(0, 1, 0);

    public AnimatorTests() => Node.Spawn("Figure", animator, listener, arm);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void EachEventFiresOnceAndInOrderAtAnyFrameRate(int framesPerSecond)
    {
        host.FramesPerSecond = framesPerSecond;
        animator.Play("Swing");
        host.RunFor(1);
        Assert.Equal(["begin", "hit", "end"], listener.Heard);
        Assert.Equal("Idle", animator.State);

        // Tick fires at 0.01 and then every 0.03 seconds. The 17th falls at 0.49 and the 18th
        // would at 0.52. At 10 frames a second one step spans several loops, and none may be lost.
        animator.Play("Tick");
        host.RunFor(0.5);
        Assert.Equal(17, listener.Heard.Count(name => name == "tick"));
    }

    [Fact]
    public void AClipCutOffByItsOwnEventFiresNothingMore()
    {
        // The reaction leaves Swing at its first event, so "hit" and "end" must not follow, even
        // when due in the same step.
        listener.React = () => animator.Play("Idle");
        animator.Play("Swing");
        host.RunFor(1);
        Assert.Equal(["begin"], listener.Heard);
    }

    [Fact]
    public void PlayingLeavesTheRunningStateAloneRestartingDoesNotAndShowingReturnsToTheDefault()
    {
        animator.Play("Swing");
        host.Step();
        // Playing the running state again adds no second "begin", while Restart does. Hiding and
        // showing then returns to Idle, so "end" is never heard.
        animator.Play("Swing");
        host.Step();
        animator.Restart("Swing");
        host.Step();
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        host.RunFor(1);
        Assert.Equal(["begin", "hit", "begin", "hit"], listener.Heard);
    }

    [Fact]
    public void LayersAddToTheRestingPoseAndOnlyWhenDrawn()
    {
        animator.Play("Swing");
        animator.Play("Flinch");
        // Six steps bring Swing halfway, to 2 of its 4 upwards. With the resting height of 1 and
        // Flinch's 2 sideways that makes (2, 3, 0), but only once drawing is prepared.
        host.Step(6);
        Assert.Equal(Vector3.UnitY, arm.LocalPosition);

        host.World.PrepareDraw();
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), arm.LocalPosition) < 1e-3f);
    }

    private sealed class Listener : Component, IClipEventReceiver
    {
        public List<string> Heard { get; } = [];

        public Action? React { get; set; }

        public void OnClipEvent(ClipEvent clipEvent)
        {
            Heard.Add(clipEvent.Name);
            React?.Invoke();
        }
    }
}
