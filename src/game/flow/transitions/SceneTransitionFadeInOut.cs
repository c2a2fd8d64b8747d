/*
 * Fades its whole widget through the base's Fade, while a second routine changes the loading text
 * at its own pace. That routine runs outside Animate, so its endless loop does not keep
 * isAnimating true.
 */
namespace Lumenfall.Flow;

/// <summary>Fades a loading picture with a progress bar in and out.</summary>
public sealed class SceneTransitionFadeInOut(Gauge slider, Label loadingText) : SceneTransition
{
    private const float SecondsPerMessage = 0.1f;
    private const float LeastShown = 0.1f;

    private int loadingMessageIndex;

    public float Duration { get; init; } = 0.5f;

    /// <summary>Shown in turn for as long as the overlay exists.</summary>
    public IReadOnlyList<string> LoadingMessages { get; init; } = ["Loading.", "Loading..", "Loading..."];

    /// <summary>
    /// The bar shows at least a tenth: a progress of 0.03 is drawn as 0.1.
    /// </summary>
    public override void SetProgressValue(float progress, string description) =>
        slider.Value = Math.Clamp(progress, LeastShown, 1);

    public override void PlayAnimation()
    {
        Node.Widget.Opacity = 0;
        Animate(Fade(Node.Widget, 1, Duration));
        StartRoutine(CycleMessages());
    }

    public override void EndAnimation(Action AnimationDone)
    {
        Node.Widget.Opacity = 1;
        Animate(Fade(Node.Widget, 0, Duration), AnimationDone);
    }

    private IEnumerable<Wait> CycleMessages()
    {
        while (true)
        {
            // The index wraps, so three messages run 0, 1, 2, 0. An empty list would fail here on
            // the first read.
            loadingText.Text = LoadingMessages[loadingMessageIndex];
            loadingMessageIndex = (loadingMessageIndex + 1) % LoadingMessages.Count;
            yield return Wait.Seconds(SecondsPerMessage);
        }
    }
}
