namespace Lumenfall.Flow;

/// <summary>Fades a loading picture with a progress bar in and out.</summary>
public sealed class SceneTransitionFadeInOut(Gauge slider, Label loadingText) : SceneTransition
{
    private const float SecondsPerMessage = 0.1f;
    private const float LeastShown = 0.1f;

    private static readonly string[] LoadingMessages = ["Loading.", "Loading..", "Loading..."];

    public float Duration { get; init; } = 0.5f;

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
        for (int index = 0; ; index = (index + 1) % LoadingMessages.Length)
        {
            loadingText.Text = LoadingMessages[index];
            yield return Wait.Seconds(SecondsPerMessage);
        }
    }
}
