namespace Lumenfall.Flow;

/// <summary>Covers the screen for one scene change, shows its progress, and runs the new scene's start-up steps.</summary>
public abstract class SceneTransition : Component
{
    /// <summary>The part of the progress bar that loading fills; the start-up steps share the rest.</summary>
    public const float LoadShare = 0.5f;

    private const float FinalPause = 0.5f;

    private IReadOnlyList<string> steps = [];
    private int startedSteps;
    private Action? initializeCompleted;

    /// <summary>True while the opening or the closing animation runs.</summary>
    public bool isAnimating { get; protected set; }

    /// <summary>The node that carries the new scene's <see cref="SceneMaster"/>, if it has one.</summary>
    public Node? MasterObject => field ??= World.Scenes.Find<SceneMaster>()?.Node;

    public abstract void SetProgressValue(float progress, string description);

    public abstract void PlayAnimation();

    public abstract void EndAnimation(Action AnimationDone);

    public virtual void StartTransition(IReadOnlyList<string> initializeMethodNames, Action InitializeCompleted)
    {
        (steps, initializeCompleted) = (initializeMethodNames, InitializeCompleted);
        OnTaskDone(true, 1);
    }

    public void DestroyObject() => Node.Destroy();

    protected override void OnAwake()
    {
        Node.KeepAcrossScenes();
        if (Node.Get<Canvas>() is { } canvas && ScreenManager.InstanceOrNull is { } screen)
        {
            canvas.ReferenceResolution = new Vector2(screen.ResoultionX, screen.ResoultionY);
        }
    }

    /// <summary>Moves a widget's opacity to a target, at a pace that would take it from 0 to 1 in the given seconds.</summary>
    protected IEnumerable<Wait> Fade(Widget widget, float target, float seconds)
    {
        while (widget.Opacity != target)
        {
            float stride = DeltaTime / seconds;
            widget.Opacity = Math.Clamp(target, widget.Opacity - stride, widget.Opacity + stride);
            yield return Wait.Frame;
        }
    }

    /// <summary>Counts as animating for as long as the steps run.</summary>
    protected void Animate(IEnumerable<Wait> animation, Action? done = null)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            isAnimating = true;
            yield return Wait.For(animation);
            isAnimating = false;
            done?.Invoke();
        }
    }

    private void OnTaskDone(bool done, float progress)
    {
        if (!done)
        {
            ShowSteps(startedSteps - 1 + progress);
        }
        else if (startedSteps < steps.Count && MasterObject is { } master)
        {
            ShowSteps(startedSteps);
            master.SendMessage<TaskDone>(steps[startedSteps++], OnTaskDone);
        }
        else
        {
            SetProgressValue(1, "");
            After(FinalPause, () => initializeCompleted?.Invoke());
        }
    }

    private void ShowSteps(float finished) => SetProgressValue(LoadShare + finished / steps.Count * (1 - LoadShare), "");
}
