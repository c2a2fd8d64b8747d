namespace Lumenfall.Engine;

/// <summary>Walks the widgets of a node's switched-on children, back to front, without allocating.</summary>
internal struct ShownWidgets(Node parent, bool includeFloating = false)
{
    private int index = -1;

    public readonly Widget Current => parent.Children[index].Widget;

    public readonly ShownWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parent.Children.Count)
        {
            if (parent.Children[index].IsActiveSelf && (includeFloating || !Current.IsFloating))
            {
                return true;
            }
        }

        return false;
    }
}
