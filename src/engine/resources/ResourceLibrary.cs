namespace Lumenfall.Engine;

/// <summary>Everything that the game loads by path. Each resource is made on first use and then kept until it is unloaded.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Entry> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Registers a resource, in place of any earlier one at that path.</summary>
    public void Add(string path, Func<object> make) => entries[path] = new Entry(make);

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public void AddTemplate(string path, Func<Node> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Func<IEnumerable<Node>> build) => Add(Scene.PathOf(name), () => new Scene(build));

    /// <summary>Registers each SVG file below a folder as a sprite, under its relative path without the extension.</summary>
    public void AddSprites(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Add(path, () => new Sprite(path, File.ReadAllText(file)));
        }
    }

    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>The resource at a path; none when there is none of that kind.</summary>
    public T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>
    /// Collects garbage and forgets every resource that nothing else holds by then; it is made afresh when it is next asked for.
    /// What is held stays, and stays the same object. Returns once the unloading has finished.
    /// </summary>
    public void UnloadUnused()
    {
        foreach (var entry in entries.Values) entry.Release();
        GC.Collect();
        foreach (var entry in entries.Values) entry.Keep();
    }

    /// <summary>A resource that the game ships with.</summary>
    public T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>A resource made at most once while it is kept. Icons are read ahead from another thread.</summary>
    private sealed class Entry(Func<object> make)
    {
        private readonly Lock gate = new();
        private object? kept;
        private WeakReference<object>? released;

        public object Value
        {
            get
            {
                lock (gate)
                {
                    Keep();
                    return kept ??= make();
                }
            }
        }

        public void Release()
        {
            lock (gate)
            {
                if (kept is not null) (released, kept) = (new(kept), null);
            }
        }

        /// <summary>Takes back a released resource that something still holds.</summary>
        public void Keep()
        {
            lock (gate)
            {
                if (released?.TryGetTarget(out var held) == true) kept = held;
                released = null;
            }
        }
    }
}
