namespace Lumenfall.UI;

/// <summary>The children of a row, column or grid, made on demand and used again by each fill.</summary>
public sealed class Cells<T>(Func<T> make) : Component where T : View
{
    private readonly List<T> created = [];

    /// <summary>Every cell made so far, the hidden ones included.</summary>
    public IReadOnlyList<T> Created => created;

    /// <summary>How many cells the last fill showed.</summary>
    public int Count { get; private set; }

    public IEnumerable<T> Shown => created.Take(Count);

    /// <summary>Shown only while there are no cells.</summary>
    public Node? EmptyNotice { get; set; }

    /// <summary>What scrolls the cells of a list.</summary>
    public ScrollView View => Node.GetInParents<ScrollView>() ?? throw new InvalidOperationException("The cells do not scroll.");

    public T this[int index] => created[index];

    /// <summary>Shows one cell for each item and hides the rest.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        var list = items.ToList();
        Resize(list.Count);
        for (var i = 0; i < list.Count; i++) fill(created[i], list[i]);
    }

    public void Resize(int count)
    {
        while (created.Count < count)
        {
            created.Add(make());
            created[^1].Node.SetParent(Node);
        }

        Count = count;
        for (var i = 0; i < created.Count; i++) created[i].Node.SetActive(i < count);
        EmptyNotice?.SetActive(count == 0);
    }
}
