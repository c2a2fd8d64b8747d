/*
 * Moves each running tween on by the world's time delta and takes the finished ones off the list
 * in the same walk.
 */
namespace Lumenfall.Engine;

/// <summary>Advances the running tweens.</summary>
internal sealed class TweenSystem : IFrameSystem
{
    public ActiveList<Tween> Running { get; } = new();

    public FramePhase Phase => FramePhase.Tweens;

    public void Step(World world)
    {
        foreach (var tween in Running)
        {
            try
            {
                tween.Advance(world.Time.Delta);
            }
            catch (Exception error) when (world.Survives(error))
            {
                // Only the failing tween is stopped; the rest still advance.
                tween.Stop();
            }

            if (tween.IsDone)
            {
                Running.Remove(tween);
            }
        }
    }
}
