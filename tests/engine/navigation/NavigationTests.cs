/*
 * Checks path finding, walking, links, warps and trigger volumes on a small sloping ground. The
 * constructor spawns the agent at the start, and LayGround adds the ground with a wall whose
 * length decides whether the goal can be reached on foot. Tests then give the agent a destination
 * and let the host run. The trigger test needs no ground and records entries and exits through a
 * sensor.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Start = new(2, 0, 2);
    private static readonly Vector3 Goal = new(18, 1.8f, 2);

    private readonly HeadlessHost host = new();
    private readonly NavAgent agent = new() { Speed = 6 };

    public NavigationTests() => Node.Spawn("Walker", agent).At(Start);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAgentWalksRoundAWallOnTheGroundAndKnowsTheDistanceAtOnce()
    {
        // The wall stops at z = 15, which leaves a gap up to 20. The way round is about 14.3 + 4 +
        // 14.3 = 32.6 long, against 16 straight ahead, and must be known before the first step.
        var grid = LayGround(wallEnd: 15);
        agent.SetDestination(Goal);
        Assert.InRange(agent.RemainingDistance, 30, 35);

        // Stops on arrival, when the destination is cleared, or at the first step off the walkable
        // ground, which then fails the check of the position.
        host.RunUntil(() => agent.Destination is null || !grid.IsWalkable(agent.Node.Position));

        AssertAt(Goal);
        // The last stretch leads from the wall's end at z = 15 back to 2, so the agent must face
        // towards lower z.
        Assert.True(agent.Node.Forward.Z < -0.5f);
    }

    [Fact]
    public void AnUnreachableGoalYieldsTheNearestPoint()
    {
        LayGround(wallEnd: 20);
        Assert.False(host.World.Shared<Navigation>().HasPath(Start, Goal));

        agent.SetDestination(Goal);
        host.RunFor(5);

        // The wall begins at x = 8, so the nearest point lies just in front of it.
        Assert.InRange(agent.Node.Position.X, 7.5f, 8);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void AnAgentWaitsAtALinkUntilItIsCarriedOver()
    {
        // The link is laid from the far side to the near one, so the agent uses it backwards. It
        // waits at the link's End, and its own Link must be turned round, with End on the far
        // side.
        var link = new NavLink(new Vector3(13, 1.3f, 5), new Vector3(7, 0.7f, 5));
        LayGround(wallEnd: 20, link);
        agent.SetDestination(Goal);
        host.RunFor(5);
        AssertAt(link.End);

        agent.Warp(agent.Link!.Value.End);
        host.RunFor(5);

        AssertAt(Goal);
    }

    [Fact]
    public void AWarpSnapsToTheGroundAndKeepsTheGoalAndAHaltedOrDisabledAgentStaysPut()
    {
        var grid = LayGround(wallEnd: 15);
        agent.SetDestination(Goal);
        // The point lies inside the wall and high above the ground. The nearest ground is just
        // past x = 12, which leaves about 6 to the goal at 18.
        agent.Warp(new Vector3(11.5f, 9, 2));
        var warped = agent.Node.Position;
        Assert.True(grid.IsWalkable(warped));
        Assert.InRange(agent.RemainingDistance, 5.5f, 6);

        // Neither a second of halted navigation nor a move and a second while disabled may shift
        // the agent from where the warp left it.
        host.World.Shared<Navigation>().IsHalted = () => true;
        host.RunFor(1);
        host.World.Shared<Navigation>().IsHalted = null;
        agent.Enabled = false;
        agent.Move(Vector3.One);
        host.RunFor(1);

        AssertAt(warped);
    }

    [Fact]
    public void ATriggerReportsEachEntryOnceWhetherTheBodyWasReachedMovedOrShownAgain()
    {
        var (sensor, trigger) = (new Sensor(), new SphereTrigger(1));
        Node.Spawn("Sensor", sensor, trigger);
        var body = Node.Spawn("Body", new Body(0.5f, 2)).At(-5, 0, 0);
        for (var i = 0; i < 40; i++)
        {
            // Enough bystanders for the cells to be used, and placed where the cells repeat.
            Node.Spawn("Far", new Body(0.5f, 2)).At(128, 0, i % 3);
        }

        // Growing the radius from 1 to 5 reaches the body, moving it away and back gives "out in",
        // and hiding and showing it gives another "out in".
        Action[] changes =
        [
            () => trigger.Radius = 5,
            () => body.At(50, 0, 0),
            () => body.At(0, 0, 4),
            () => body.Hidden().SetActive(true),
        ];
        foreach (var change in changes)
        {
            change();
            host.Step(3);
        }

        Assert.Equal("in out in out in", string.Join(' ', sensor.Heard));
        Assert.Single(host.World.Shared<Overlaps>().Find(Volume.Box(new Vector3(0, 0, 2), new Vector3(1, 4, 4)), Layers.Default));
    }

    /// <summary>A slope of 20 by 20 with a wall from x = 8 to 12 that runs up to the given z.</summary>
    private static NavGrid LayGround(float wallEnd, params NavLink[] links)
    {
        // The height is a tenth of x, hence 1.8 at the goal. With wallEnd at 20 the wall spans the
        // whole ground.
        var grid = new NavGrid(new Rect(0, 0, 20, 20), (x, z) => x is < 8 or > 12 || z > wallEnd, (x, _) => x / 10, links);
        Node.Spawn("Ground", new NavSurface(grid));
        return grid;
    }

    private void AssertAt(Vector3 point) => Assert.InRange(Vector3.Distance(point, agent.Node.Position), 0, 0.01f);

    private sealed class Sensor : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Body body) => Heard.Add("in");

        public void OnTriggerExit(Body body) => Heard.Add("out");
    }
}
