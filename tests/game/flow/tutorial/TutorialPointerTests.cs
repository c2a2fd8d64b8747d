/*
 * Checks the tutorial's pointing hand on a bare headless host, without a game around it. The
 * constructor registers the resources before it spawns the pointer on a canvas, and simulated time
 * then moves only through RunFor and Step. Show makes the hand loop between two points, which the
 * tests read from the widget's Offset. Follow pins it to a world target, whose place the tests
 * project through a camera and compare with the centre of the hand's bounds.
 */
using Lumenfall.Engine;
using Lumenfall.Flow;
using static Lumenfall.Flow.TutorialPointer;

namespace Lumenfall.Game.Tests;

public sealed class TutorialPointerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TutorialPointer pointer;

    public TutorialPointerTests()
    {
        GameResources.Register(host.World.Resources);
        Node.Spawn("Canvas", new Canvas(), (pointer = new TutorialPointer()).Node);
    }

    private Vector2 Offset => pointer.Node.Widget.Offset;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItLoopsBetweenTheLatestPointsUntilHidden()
    {
        pointer.Show(Anchor.Center, Anchor.Center, new(500, 0), new(900, 0), Direction.Left);
        host.RunFor(0.7);
        pointer.Show(Anchor.Center, Anchor.Center, new(0, 100), new(0, 20), Direction.Down);
        Assert.Equal("Down", Assert.Single(pointer.Node.Children, arrow => arrow.IsActive).Name);

        // The loop restarts with the second Show: one second out with InCubic, half a second back
        // with OutCirc. At 0.5 s the height is 100 - 80 * 0.125 = 90, at 1 s it is 20, at 1.25 s
        // it is 20 + 80 * 0.866 = 89, and at 2 s the next loop is at 90 again.
        foreach (var (seconds, y) in new[] { (0.5, 90), (0.5, 20), (0.25, 89), (0.75, 90) })
        {
            host.RunFor(seconds);
            Assert.InRange(Offset.Y, y - 4, y + 4);
        }

        var restingPlace = Offset;
        pointer.Hide();
        host.RunFor(2);
        Assert.Equal(restingPlace, Offset);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(144)]
    public void ItsLegsKeepToTheClockAtAnyFrameRate(int framesPerSecond)
    {
        host.FramesPerSecond = framesPerSecond;
        pointer.Show(Anchor.Center, Anchor.Center, Vector2.Zero, new(0, 600), Direction.Up);

        for (var frame = 1; frame <= 5 * framesPerSecond; frame++)
        {
            host.Step();
            // At 45 frames a second a loop lasts 67.5 frames, so its end falls between two frames
            // and the remainder must carry over, or the hand would lag further with each loop.
            var inLoop = (float)(frame / (double)framesPerSecond % 1.5);
            var expected = inLoop < 1 ? 600 * Ease.InCubic.Apply(inLoop) : 600 * (1 - Ease.OutCirc.Apply((inLoop - 1) / 0.5f));
            Assert.True(Math.Abs(Offset.Y - expected) <= 2, $"At frame {frame} the hand is at {Offset.Y}, not {expected}.");
        }
    }

    [Fact]
    public void ItFollowsATargetUntilThatIsDestroyed()
    {
        var camera = Node.Spawn("Camera").At(0, 0, -10).Add(new Camera());
        var target = Node.Spawn("Target");
        pointer.Follow(target, Vector3.UnitY, Direction.Down);
        host.Step();
        target.At(1, 0, 0);
        host.Step();
        target.Destroy();
        host.Step();

        Assert.False(pointer.Node.Require<UIFollowObject>().IsPlaying);
        // The last place seen is the target's (1, 0, 0) plus the offset of one upwards; the hand
        // stays there.
        var expected = camera.ToCanvas(new(1, 1, 0)) ?? default;
        Assert.InRange(Vector2.Distance(expected, pointer.Node.Widget.MeasureBounds().Center), 0, 0.01);
    }

    [Fact]
    public void FollowingLeavesTheDownRArrowAsItWasAndStopsTheLoop()
    {
        var camera = Node.Spawn("Camera").At(0, 0, -10).Add(new Camera());
        pointer.Show(Anchor.Center, Anchor.Center, Vector2.Zero, new(0, 600), Direction.DownR);
        host.RunFor(0.5);
        pointer.Follow(Node.Spawn("Target"), Vector3.UnitY, Direction.Down);
        host.RunFor(1);

        // A second Show switches the earlier arrow off, but Follow only adds its own, so both are
        // active here.
        Assert.Equal(["Down", "DownR"], pointer.Node.Children.Where(arrow => arrow.IsActive).Select(arrow => arrow.Name));
        var expected = camera.ToCanvas(Vector3.UnitY) ?? default;
        Assert.InRange(Vector2.Distance(expected, pointer.Node.Widget.MeasureBounds().Center), 0, 0.01);
    }

    [Fact]
    public void AFollowerWaitsUntilItIsPlayedAndTakesANewOffset()
    {
        var camera = Node.Spawn("Camera").At(0, 0, -10).Add(new Camera());
        var follower = new UIFollowObject();
        Node.Spawn("Overlay", new Canvas(), new Node("Marker", follower));
        follower.SetTarget(Node.Spawn("Target"), Vector3.UnitY, autoPlay: false);
        host.Step();
        Assert.Equal(Vector2.Zero, follower.Node.Widget.Offset);

        // The new offset replaces the one given to SetTarget: the marker ends at (1, 0, 0), not
        // (1, 1, 0).
        follower.SetAdjustPos(Vector3.UnitX);
        follower.Play();
        host.Step();
        var expected = camera.ToCanvas(Vector3.UnitX) ?? default;
        Assert.InRange(Vector2.Distance(expected, follower.Node.Widget.MeasureBounds().Center), 0, 0.01);
    }
}
