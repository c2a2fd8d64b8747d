using System.Collections.Concurrent;

namespace Lumenfall.Engine;

/// <summary>
/// One running game: its objects, its time and everything it knows of the machine. A world belongs to the thread that made it,
/// and nothing in the game is static beyond it, so a new world is always a clean one.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly ConcurrentQueue<Action> posted = new();

    public World(HostServices host)
    {
        Host = host;
        Random = new Random(host.Seed);
        current = this;
        Scenes = new SceneTree(this);
        Components = new ComponentScheduler(this);
        Routines = new RoutineScheduler(this);
    }

    /// <summary>The world of the calling thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public HostServices Host { get; }

    /// <summary>The device's clock: its date for the calendar, its steady timestamps for spans. Game time is <see cref="Time"/>.</summary>
    public TimeProvider Clock => Host.Clock;

    public SettingsStore Settings => Host.Settings;

    /// <summary>The game's seeded randomness. Whatever runs only when drawn must keep a generator of its own.</summary>
    public Random Random { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public ResourceLibrary Resources { get; } = new();

    public SceneTree Scenes { get; }

    public Lighting Lighting { get; } = new();

    internal ComponentScheduler Components { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>Writes a diagnostic line to the log of the calling thread's world, if it has one.</summary>
    public static void Log(string line) => current?.Host.Log(line);

    /// <summary>This world's one <typeparamref name="T"/>, made on first use. A frame system starts running then.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (shared.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }

        var made = new T();
        shared.Add(typeof(T), made);
        if (made is IFrameSystem system)
        {
            systems.Add(system);
        }

        return made;
    }

    /// <summary>Runs an action on the world's thread at the start of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Makes this the thread's world again, for a caller that takes turns between several.</summary>
    public void MakeCurrent() => current = this;

    public void Dispose()
    {
        foreach (var disposable in shared.Values.OfType<IDisposable>())
        {
            disposable.Dispose();
        }

        if (current == this)
        {
            current = null;
        }
    }
}
