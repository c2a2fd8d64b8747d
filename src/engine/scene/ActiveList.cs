namespace Lumenfall.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a removed item is not visited any more, and an added one waits for the
/// next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public void Add(T item)
    {
        // A list that is never walked, like the renderers of a headless game, must not grow for ever.
        if (slots.Count > 2 * places.Count + 64)
        {
            CloseGaps();
        }

        if (places.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place))
        {
            slots[place] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        if (slots.Count > places.Count + places.Count / 4)
        {
            CloseGaps();
        }

        walkers++;
        return new Enumerator(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walkers > 0)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } item)
            {
                slots[kept] = item;
                places[item] = kept++;
            }
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(ActiveList<T> list, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
