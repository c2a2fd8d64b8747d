/*
 * Step advances the time and events of enabled animators every frame, while Pose separately writes
 * their nodes.
 */
namespace Lumenfall.Engine;

/// <summary>Advances every shown animator, and poses them before a draw.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    public ActiveList<Animator> Animators { get; } = new();

    public FramePhase Phase => FramePhase.Animation;

    public void Step(World world)
    {
        foreach (var animator in Animators)
        {
            // Caught per animator, so an error that the world survives does not keep the rest from
            // advancing.
            try
            {
                animator.Advance(world.Time.Delta);
            }
            catch (Exception error) when (world.Survives(error))
            {
            }
        }
    }

    public void Pose()
    {
        foreach (var animator in Animators)
        {
            animator.Pose();
        }
    }
}
