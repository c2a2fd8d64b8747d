namespace Lumenfall.UI.Stats;

/// <summary>The stat tab.</summary>
public sealed class UIStatusScrollViewController : View
{
    public UIStatusScrollViewController() => Build(Kit.Well());

    public IReadOnlyList<UIStatusScrollViewItem> UIStatusScrollViewItems { get; } = [new(), new()];

    public void Refresh()
    {
    }

    public void RefreshStatText()
    {
    }

    public void SetFinger(bool show)
    {
    }
}
