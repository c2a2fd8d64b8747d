/*
 * Tests the components that hide their node after a delay or an animation, the receiver of
 * animator events, and two components that depend on a camera. Each test spawns nodes, moves time
 * on through Host and then checks their state; Playing supplies an animator with a single clip and
 * its events.
 */
namespace Lumenfall.Core.Tests;

public class ComponentTests : WorldTest
{
    [Fact]
    public void EachHiderWaitsItsTimeOnEveryShowing()
    {
        // Every node is due about 0.5 seconds after it is shown, by a different route: Delayed
        // takes 0.2 + 0.3, Manual 0.3 + 0.2. Countdown relies on its default duration.
        Node[] nodes =
        [
            Node.Spawn("Countdown", new AutoDisableComponent()),
            Node.Spawn("Timer", new DisableAfterTime { m_time = 0.5f }),
            Node.Spawn("Played", Playing(0.5f), new DisableAfterAnimation()),
            Node.Spawn("Told", Playing(1, new ClipEvent(0.5f, "Disable")), new Disabler()),
            Node.Spawn("Delayed", Playing(1, new ClipEvent(0.2f, "DisableAfterTime", 0.3f)), new Disabler()),
            Node.Spawn("Manual", Playing(1, new ClipEvent(0.3f, "StartTimer")),
                new DisableAfterTime { m_time = 0.2f, IsManualStarter = true }),
        ];

        // The second round shows that reactivating a node starts its wait afresh. The checks at
        // 0.4 and 0.6 seconds bracket the due time.
        for (var showing = 0; showing < 2; showing++)
        {
            Host.RunFor(0.4);
            Assert.All(nodes, node => Assert.True(node.IsActive));
            Host.RunFor(0.2);
            Assert.All(nodes, node => Assert.False(node.IsActive));
            Array.ForEach(nodes, node => node.SetActive(true));
        }
    }

    [Fact]
    public void NoTimeMeansNeverForTheCountdownAndAtOnceForTheTimer()
    {
        var countdown = Node.Spawn("Countdown", new AutoDisableComponent { duration = 0 });
        var timer = Node.Spawn("Timer", new DisableAfterTime());
        Host.Step(2);

        Assert.Equal((true, false), (countdown.IsActive, timer.IsActive));
    }

    [Fact]
    public void ReceiverRunsTheEndActionOfTheMomentAndTheCloseActionOnce()
    {
        List<string> heard = [];
        var receiver = new AnimatorEventReceiver { OnEnd = () => heard.Add("end"), OnClose = () => heard.Add("close") };
        Node.Spawn("Panel", Playing(1, new(0.1f, "CloseEnd"), new(0.1f, "AnimationEnd"), new(0.5f, "CloseEnd")), receiver);

        Host.RunUntil(() => heard.Count > 0);
        // Both events at 0.1 have run by now, so the replacement must stay unheard, as must the
        // second CloseEnd at 0.5.
        receiver.OnEnd = () => heard.Add("too late");
        Host.RunFor(1);

        Assert.Equal(["close", "end"], heard);
    }

    [Fact]
    public void BillboardAndPixelEffectFollowTheirCamera()
    {
        var eye = Node.Spawn("Camera", new Camera().Out(out var camera), new PixelArtPostProcessing().Out(out var pixels));
        var sign = Node.Spawn("Sign", new Billboard());
        // The camera turns after the sign has spawned, so the sign has to pick up the direction
        // during the step.
        eye.Forward = Vector3.UnitX;
        Host.Step();

        Assert.Equal(1, sign.Forward.X, 4);
        Assert.Equal([pixels.Effect], camera.Effects);

        pixels.Enabled = false;
        Assert.Empty(camera.Effects);
    }

    private static Animator Playing(float length, params ClipEvent[] events) =>
        new(new AnimationSet("Clip", new Clip("Clip", length) { Events = events }));
}
