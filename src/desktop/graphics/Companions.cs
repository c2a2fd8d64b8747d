using System.Runtime.CompilerServices;

namespace Lumenfall.Desktop.Graphics;

/// <summary>The native things that stand behind engine objects. Each is freed once its object has been collected.</summary>
internal sealed class Companions<TOwner, TValue>(Func<TOwner, TValue> make) : IDisposable
    where TOwner : class
    where TValue : class, IDisposable
{
    private readonly ConditionalWeakTable<TOwner, TValue> byOwner = [];
    private readonly List<(WeakReference Owner, TValue Value)> all = [];

    public TValue this[TOwner owner]
    {
        get
        {
            if (byOwner.TryGetValue(owner, out var value)) return value;
            byOwner.Add(owner, value = make(owner));
            all.Add((new(owner), value));
            return value;
        }
    }

    /// <summary>Frees what has lost its owner. A finalizer could not: only the window's thread may touch the card.</summary>
    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Owner.IsAlive) continue;
            all[i].Value.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Dispose() => all.ForEach(pair => pair.Value.Dispose());
}
