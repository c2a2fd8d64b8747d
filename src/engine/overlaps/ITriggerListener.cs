namespace Lumenfall.Engine;

/// <summary>A component that hears of the bodies that enter and leave the trigger on its own node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Body body);

    /// <summary>Also called for a body that was hidden or destroyed while inside.</summary>
    void OnTriggerExit(Body body)
    {
    }
}
