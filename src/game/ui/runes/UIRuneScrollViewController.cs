namespace Lumenfall.UI.Runes;

/// <summary>What one row stands for: a rune, and its level, which is 0 while it is not owned.</summary>
public readonly record struct UIRuneCellData(int Index, int upgradeLevel);

/// <summary>A row for every rune, owned or not.</summary>
public sealed class UIRuneScrollViewController : View
{
    private readonly Cells<UIRuneScrollViewItem> cells = new(() => new UIRuneScrollViewItem());

    public UIRuneScrollViewController() => Build(Kit.Scroll(Kit.Column(cells).Gap(6)));

    public IReadOnlyList<UIRuneScrollViewItem> CreatedItems => cells.Created;

    private static IEnumerable<UIRuneCellData> Runes => LogicDataManager.Instance.RuneDataStorage.RuneDataDict.Keys
        .Select(index => new UIRuneCellData(index, UserManager.Instance.FindRune(index)?.Level ?? 0));

    public void RefreshScrollView() => cells.Fill(Runes, (cell, rune) => cell.SetData(rune.Index, rune.upgradeLevel));

    public void SetFinger() => CreatedItems.FirstOrDefault()?.SetFinger();
}
