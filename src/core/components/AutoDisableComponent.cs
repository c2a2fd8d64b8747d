namespace Lumenfall.Core;

/// <summary>Hides its node a fixed time after each showing.</summary>
public sealed class AutoDisableComponent : Component
{
    /// <summary>Seconds; with 0 or less the node stays.</summary>
    public float duration { get; set; } = 0.5f;

    public float remainingDuration { get; set; } = 0.5f;

    protected override void OnEnable() => remainingDuration = duration;

    protected override void OnStep()
    {
        if (remainingDuration <= 0) return;

        remainingDuration -= DeltaTime;
        if (remainingDuration <= 0) Node.SetActive(false);
    }
}
