/*
 * Offers the running routines a chance to resume at each Step; an error that the world survives
 * stops its own routine, any other propagates.
 */
namespace Lumenfall.Engine;

/// <summary>Resumes the routines whose wait is over.</summary>
internal sealed class RoutineScheduler(World world)
{
    public ActiveList<Routine> Running { get; } = new();

    public void Step()
    {
        foreach (var routine in Running)
        {
            try
            {
                routine.ResumeIfDue();
            }
            catch (Exception error) when (world.Survives(error))
            {
                routine.Stop();
            }
        }
    }
}
