namespace Lumenfall.Battle;

/// <summary>Sends the hero on as soon as it steps into the trigger of the waypoint that it is heading for.</summary>
public sealed class WaypointArea(int index) : Component, ITriggerListener
{
    public void OnTriggerEnter(Body body)
    {
        if (body.Node.Get<PlayerFSM>() is { } hero && hero.currentWaypointIndex == index) hero.AdvanceWaypoint();
    }
}

/// <summary>Carries the hero, and nobody else, from its trigger to another place.</summary>
public sealed class Portal(Node destination) : Component, ITriggerListener
{
    public Node Destination => destination;

    public void OnTriggerEnter(Body body) => body.Node.Get<PlayerFSM>()?.navAgent.Warp(destination.Position);
}
