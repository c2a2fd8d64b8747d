namespace Lumenfall.UI.Stats;

/// <summary>One row of the stat list.</summary>
public sealed class UIStatusScrollViewItem : View
{
    public UIStatusScrollViewItem() => Build(Kit.Well());

    public Node UpgradeButton => Node;
}
