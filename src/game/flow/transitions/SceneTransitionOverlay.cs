/*
 * Plays one animator state for each half of the change inside Animate, so isAnimating and the
 * AnimationDone callback follow the clip's length. Loading progress is not drawn.
 */
namespace Lumenfall.Flow;

/// <summary>Shuts the screen with one clip and opens it with another.</summary>
public sealed class SceneTransitionOverlay(Animator animator) : SceneTransition
{
    public const string CloseScene = "CloseScene";
    public const string OpenScene = "OpenScene";

    public override void SetProgressValue(float progress, string description)
    {
    }

    public override void PlayAnimation() => Animate(PlayThrough(CloseScene));

    public override void EndAnimation(Action AnimationDone) => Animate(PlayThrough(OpenScene), AnimationDone);

    private IEnumerable<Wait> PlayThrough(string state)
    {
        animator.Play(state);
        // A normalized time of 1 is the end of the clip.
        yield return Wait.Until(() => animator.NormalizedTime >= 1);
    }
}
