namespace Lumenfall.UI.Runes;

/// <summary>A row for every rune, owned or not.</summary>
public sealed class UIRuneScrollViewController : View
{
    private readonly Cells<UIRuneScrollViewItem> cells = new(() => new UIRuneScrollViewItem());

    public UIRuneScrollViewController() => Build(Kit.Scroll(Kit.Column(cells).Gap(6)));

    public IReadOnlyList<UIRuneScrollViewItem> CreatedItems => cells.Created;

    public void RefreshScrollView() => cells.Fill(LogicDataManager.Instance.RuneDataStorage.RuneDataDict.Keys,
        (cell, index) => cell.SetData(index, UserManager.Instance.FindRune(index)?.Level ?? 0));

    public void SetFinger() => CreatedItems.FirstOrDefault()?.SetFinger();
}
