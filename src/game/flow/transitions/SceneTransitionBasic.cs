namespace Lumenfall.Flow;

/// <summary>A plain cut. It covers nothing, so the new scene can ask the player something while it starts.</summary>
public sealed class SceneTransitionBasic : SceneTransition
{
    public override void SetProgressValue(float progress, string description)
    {
    }

    public override void PlayAnimation() => isAnimating = false;

    public override void EndAnimation(Action AnimationDone)
    {
        isAnimating = false;
        AnimationDone();
    }
}
