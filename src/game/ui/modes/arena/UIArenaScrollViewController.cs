/*
 * Fills a scrolling list with one row for each ranking entry, in the order given, shows a notice
 * when there is none, and returns to the top on every refresh.
 */
namespace Lumenfall.UI.Modes;

/// <summary>The rows of the arena's ranking.</summary>
public sealed class UIArenaScrollViewController : View
{
    private readonly Cells<UIArenaScrollViewItem> rows;

    public UIArenaScrollViewController() =>
        Build(Kit.List(out rows, () => new UIArenaScrollViewItem(), Kit.Column().Gap(8), "ui.ranking.empty"));

    public void RefreshScrollView(IReadOnlyList<RankingInfo> list)
    {
        rows.Fill(list, (row, entry) => row.SetData(isMe: false, entry));
        rows.View.ScrollTo(0);
    }
}
