namespace Lumenfall.UI.Equipment;

/// <summary>The grid of all costumes.</summary>
public sealed class UISkinScrollViewController : View
{
    private const int Columns = 3;

    private readonly Cells<UISkinScrollViewItem> cells;

    public UISkinScrollViewController(UIEquipmentPanel panel) =>
        Build(Kit.List(out cells, () => new(116) { ParentPanel = panel }, Kit.Grid(Columns, 170, 196)));

    public IReadOnlyList<UISkinScrollViewItem> CreatedItems => cells.Created;

    public void RefreshScrollView(EquipmentType type) =>
        SetEquipmentScrollView(LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentDatasType(type), showCount: true);

    /// <summary>Keeps the grid where it is now. With only one list to show, that takes no more than ending its glide.</summary>
    public void SetScrollPosition() => cells.Node.GetInParents<ScrollView>()?.StopMovement();

    public void SetEquipmentScrollView(IEnumerable<EquipmentData> rows, bool showCount) =>
        cells.Fill(rows, (cell, row) => cell.SetData(showCount, row, red: true));
}
