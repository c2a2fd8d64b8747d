namespace Lumenfall.Core;

/// <summary>Hides its node a fixed time after it is shown or, if started by hand, after <see cref="StartTimer"/>.</summary>
public sealed class DisableAfterTime : Component, IClipEventReceiver
{
    private float elapsedTime;
    private bool isStarted = true;

    /// <summary>Seconds; with 0 or less the node goes on the first frame.</summary>
    public float m_time { get; set; }

    public bool IsManualStarter { get; set; }

    public void StartTimer() => isStarted = true;

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(StartTimer)) StartTimer();
    }

    protected override void OnEnable()
    {
        elapsedTime = 0;
        if (IsManualStarter) isStarted = false;
    }

    protected override void OnStep()
    {
        if (!isStarted) return;

        elapsedTime += DeltaTime;
        if (elapsedTime >= m_time) Node.SetActive(false);
    }
}
