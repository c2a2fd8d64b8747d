namespace Lumenfall.Engine;

/// <summary>Work spread over frames, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly World world;
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(World world, IEnumerable<Wait> steps)
    {
        this.world = world;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    private double Now => wait.IsUnscaled ? world.Time.UnscaledNow : world.Time.Now;

    public void Stop()
    {
        IsDone = true;
        world.Routines.Running.Remove(this);
    }

    internal void Start()
    {
        world.Routines.Running.Add(this);
        Resume();
    }

    internal void ResumeIfDue()
    {
        if (world.Time.Frame > waitFrame && Now >= waitEnd && (wait.Condition?.Invoke() ?? true))
        {
            Resume();
        }
    }

    private void Resume()
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Inner is { } inner)
            {
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                waitFrame = world.Time.Frame;
                waitEnd = Now + wait.Duration;
                return;
            }
        }

        Stop();
    }
}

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
