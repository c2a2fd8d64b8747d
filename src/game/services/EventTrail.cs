using System.Collections;

namespace Lumenfall.Services;

/// <summary>The latest things that a stand-in service was told, oldest first. It forgets rather than grow.</summary>
public sealed class EventTrail<T> : IEnumerable<T>
{
    private const int Capacity = 256;

    private readonly Queue<T> entries = new();

    public void Add(T entry)
    {
        if (entries.Count == Capacity) entries.Dequeue();
        entries.Enqueue(entry);
    }

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
