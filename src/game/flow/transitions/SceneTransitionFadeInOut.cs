namespace Lumenfall.Flow;

/// <summary>Fades a loading picture with a progress bar in and out.</summary>
public sealed class SceneTransitionFadeInOut(Gauge slider, Label loadingText) : SceneTransition
{
    private const float SecondsPerMessage = 0.1f;
    private const float LeastShown = 0.1f;
    private const int MostDots = 3;

    public float Duration { get; init; } = 0.5f;

    // The first transition may start before the texts have loaded.
    private static string Loading => LogicDataManager.InstanceOrNull is { HasTexts: true } ? Texts.Get("ui.loading") : "Loading";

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
        for (int dots = 1; ; dots = dots % MostDots + 1)
        {
            loadingText.Text = Loading + new string('.', dots);
            yield return Wait.Seconds(SecondsPerMessage);
        }
    }
}
