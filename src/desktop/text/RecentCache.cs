namespace Lumenfall.Desktop.Text;

/// <summary>Remembers what was asked for lately, in two generations: the older is dropped when the newer fills up.</summary>
internal sealed class RecentCache<TKey, TValue>(int generationSize, Func<TKey, TValue> make) where TKey : notnull
{
    private Dictionary<TKey, TValue> newer = [];
    private Dictionary<TKey, TValue> older = [];

    public TValue this[TKey key]
    {
        get
        {
            if (newer.TryGetValue(key, out var value)) return value;
            if (!older.TryGetValue(key, out value)) value = make(key);
            if (newer.Count >= generationSize)
            {
                (older, newer) = (newer, older);
                newer.Clear();
            }

            return newer[key] = value;
        }
    }
}
