namespace Lumenfall.Engine;

/// <summary>
/// Behaviour attached to a node. Its life runs: <see cref="OnAwake"/> once, then <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> inside each show and hide, <see cref="OnStart"/> once before the first step, and at last
/// <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : SceneItem
{
    private Node? node;
    private List<Routine>? routines;
    private bool isAwake;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public World World { get; } = World.Current;

    /// <summary>The component's own switch. Switching it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>This frame's scaled time, in seconds.</summary>
    protected float DeltaTime => World.Time.Delta;

    /// <summary>
    /// Runs a routine's first step now and the rest over the following frames, until the node is hidden. On a hidden node the
    /// routine does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(World, steps);
        if (IsDestroyed || !Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Runs an action after scaled seconds, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component alone; the node stays.</summary>
    public void Remove()
    {
        MarkDestroyed();
        SyncActivity();
        World.Post(() => Node.Forget(this));
    }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{node}\".");
        OnAttach();
    }

    internal void MarkDestroyed()
    {
        if (!IsDestroyed && isAwake)
        {
            World.Components.QueueDestruction(this);
        }

        IsDestroyed = true;
    }

    /// <summary>Makes whatever calls bring the component in line with its node. Repeatable, and safe to re-enter.</summary>
    internal void SyncActivity()
    {
        if (!isAwake && IsOnActiveNode())
        {
            isAwake = true;
            OnAwake();
        }

        if (!IsOnActiveNode())
        {
            StopAllRoutines();
        }

        var shouldRun = Enabled && IsOnActiveNode();
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            World.Components.Add(this);
            OnEnable();
        }
        else
        {
            World.Components.Remove(this);
            OnDisable();
        }
    }

    /// <summary>The component was put on its node, which may still be detached or hidden: the place to build children.</summary>
    protected internal virtual void OnAttach()
    {
    }

    protected internal virtual void OnAwake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnLateStep()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called at the end of the frame of destruction, and only if the component ever woke.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The game went to the background, or came back from it.</summary>
    protected internal virtual void OnBackground(bool isInBackground)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    private bool IsOnActiveNode() => !IsDestroyed && node is { IsActive: true };
}
