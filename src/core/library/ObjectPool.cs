namespace Lumenfall.Library;

/// <summary>A growing pool that keeps no record of what is out: its reuse test decides whether an item is free.</summary>
public sealed class ObjectPool<T>
{
    private readonly List<T> items = [];
    private readonly Func<T, bool> reuser;
    private readonly Func<T> creator;
    private readonly Action<T> initializer;
    private readonly Action<T> destroyer;

    public ObjectPool(int initializeCount, Func<T, bool> reuser, Func<T> creator, Action<T> initializer, Action<T> destroyer)
    {
        this.reuser = reuser;
        this.creator = creator;
        this.initializer = initializer;
        this.destroyer = destroyer;
        CreatePoolObject(initializeCount);
    }

    /// <summary>Every item, free or not, in creation order.</summary>
    public IReadOnlyList<T> m_objectPoolList => items;

    public void CreatePoolObject(int count)
    {
        for (var i = 0; i < count; i++) items.Add(creator());
    }

    /// <summary>Initialises and returns the first reusable item, or a new one.</summary>
    public T PopObject()
    {
        var index = items.FindIndex(reuser.Invoke);
        if (index < 0) CreatePoolObject(1);
        var item = index < 0 ? items[^1] : items[index];
        initializer(item);
        return item;
    }

    public void Clear()
    {
        items.ForEach(destroyer);
        items.Clear();
    }
}
