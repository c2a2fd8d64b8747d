namespace Lumenfall.Engine;

/// <summary>A body going into a trigger or out of it.</summary>
internal readonly record struct Crossing(Trigger Trigger, Body Body, bool IsEntry)
{
    public void Announce()
    {
        var components = Trigger.Node.Components;

        // An earlier listener of this pass may have hidden either of the two.
        for (var i = 0; i < components.Count && Trigger.IsActiveAndEnabled; i++)
        {
            if (components[i] is not ITriggerListener listener)
            {
                continue;
            }

            if (!IsEntry)
            {
                listener.OnTriggerExit(Body);
            }
            else if (Body.IsActiveAndEnabled)
            {
                listener.OnTriggerEnter(Body);
            }
        }
    }
}
