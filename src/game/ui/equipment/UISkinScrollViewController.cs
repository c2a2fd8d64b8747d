namespace Lumenfall.UI.Equipment;

/// <summary>The grid of all costumes.</summary>
public sealed class UISkinScrollViewController : View
{
    private const int Columns = 3;

    private readonly Cells<UISkinScrollViewItem> cells;
    private readonly ScrollView scroll;
    private float scrollPosition;

    public UISkinScrollViewController(UIEquipmentPanel panel)
    {
        Build(Kit.List(out cells, () => new(116) { ParentPanel = panel }, Kit.Grid(Columns, 170, 196)));
        scroll = cells.Node.Parent!.Require<ScrollView>();
    }

    public IReadOnlyList<UISkinScrollViewItem> CreatedItems => cells.Created;

    /// <summary>Returns the grid to where it was last left, and fills it.</summary>
    public void RefreshScrollView(EquipmentType type)
    {
        scroll.StopMovement();
        scroll.ScrollTo(scrollPosition);
        SetEquipmentScrollView(LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentDatasType(type), showCount: true);
    }

    /// <summary>Remembers where the grid is now, for the next time it is filled.</summary>
    public void SetScrollPosition()
    {
        scroll.StopMovement();
        scrollPosition = scroll.Position;
    }

    public void SetEquipmentScrollView(IEnumerable<EquipmentData> rows, bool showCount) =>
        cells.Fill(rows, (cell, row) => cell.SetData(showCount, row, red: true));
}
