namespace Lumenfall.Library;

/// <summary>
/// Base of every long-lived manager. The first of its type to wake in a world survives scene changes and is initialised once;
/// any later one destroys its whole node.
/// </summary>
public abstract class TMonoSingleton<T> : Component where T : TMonoSingleton<T>
{
    /// <summary>The manager, for code that runs only once it exists.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>The registered manager, or else one shown in the scene, or else none. It never creates one.</summary>
    public static T? InstanceOrNull => Registered ?? (Registered = World.Current.Scenes.Find<T>());

    /// <summary>The manager that has woken, or none. Unlike <see cref="InstanceOrNull"/> it never searches the scene.</summary>
    public static T? Registered
    {
        get => World.Current.Shared<Slot>().Manager.OrNull();
        private set => World.Current.Shared<Slot>().Manager = value;
    }

    /// <summary>The registered manager; made and initialised on a node of its own if there is none.</summary>
    public static T Create() => Registered ?? Node.Spawn(typeof(T).Name).Add(Activator.CreateInstance<T>());

    /// <summary>The manager's own set-up, run when the registered instance wakes.</summary>
    protected abstract void Initialize();

    protected sealed override void OnAwake()
    {
        Registered ??= (T)this;
        if (Registered != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        Initialize();
    }

    private sealed class Slot
    {
        public T? Manager { get; set; }
    }
}
