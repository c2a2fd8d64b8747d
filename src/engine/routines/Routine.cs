/*
 * Runs nested step sequences as one routine, on a stack of enumerators whose top is the innermost.
 * Start joins the world's running list and runs at once to the first wait. After that ResumeIfDue
 * carries it on, until the stack empties or Stop is called.
 */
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

    public void Stop()
    {
        IsDone = true;
        world.Routines.Running.Remove(this);
    }

    internal void Start()
    {
        world.Routines.Running.Add(this);
        try
        {
            Resume();
        }
        catch
        {
            // Left running, it would go on next frame as if the nested steps that failed had succeeded.
            Stop();
            throw;
        }
    }

    internal void ResumeIfDue()
    {
        // Even a wait of 0 seconds lasts until a later frame, and the condition is asked only
        // after both time tests pass.
        if (world.Time.Frame > waitFrame && world.Time.Now >= waitEnd && (wait.Condition?.Invoke() ?? true))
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
                // The loop goes on without waiting, so inner steps begin in this frame, and their
                // caller resumes as soon as they are popped.
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                waitFrame = world.Time.Frame;
                waitEnd = world.Time.Now + wait.Duration;
                return;
            }
        }

        Stop();
    }
}
