/*
 * Fills one grid with weapons or shields, whichever type RefreshScrollView was last given. The
 * type also keys the saved scroll positions and is the one sent with a merge all request. A merge
 * all reply replaces the stored inventory, has the owning panel redraw everything, and only then
 * plays the effects on the cells that took part.
 */
namespace Lumenfall.UI.Equipment;

/// <summary>The grid of all weapons or all shields, one grade to a row. Each type keeps its own scroll position.</summary>
public sealed class UIEquipmentScrollViewController : View, ITutorialList
{
    private const int Columns = 4;
    private const float CellSize = 124;

    private readonly UIEquipmentPanel panel;
    private readonly Cells<UIEquipmentScrollViewItem> cells;
    private readonly ScrollView scroll;
    private readonly Dictionary<EquipmentType, float> scrollPosition = [];
    private EquipmentType currentType;

    public UIEquipmentScrollViewController(UIEquipmentPanel panel)
    {
        this.panel = panel;
        Build(Kit.List(out cells, () => new(CellSize) { ParentPanel = panel }, Kit.Grid(Columns, CellSize, CellSize)));
        Node.Named("EquipViewScrollView");
        // Relies on Kit.List putting the grid directly inside its scroll view.
        scroll = cells.Node.Parent!.Require<ScrollView>();
    }

    public IReadOnlyList<UIEquipmentScrollViewItem> CreatedItems => cells.Created;

    /// <summary>The cell of the best owned item found so far, kept from fill to fill; a reused cell is judged by what it shows now.</summary>
    public UIEquipmentScrollViewItem? BestItem { get; private set; }

    public Node? TutorialCell => BestItem?.Node;

    public void RefreshScrollView(EquipmentType type)
    {
        // Must run before currentType changes, so that the position is stored under the type being
        // left. Leaving weapons at 300 for shields and coming back returns to 300.
        SetScrollPosition();
        currentType = type;
        // A type with no stored position stays where the scroll view is now.
        scroll.ScrollTo(scrollPosition.GetValueOrDefault(type, scroll.Position));
        Refresh();
    }

    public void Refresh() => SetEquipmentScrollView(
        LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentDatasType(currentType), showCount: true);

    public void SetScrollPosition()
    {
        scroll.StopMovement();
        scrollPosition[currentType] = scroll.Position;
    }

    public void SetEquipmentScrollView(IEnumerable<EquipmentData> rows, bool showCount) => cells.Fill(rows, (cell, row) =>
    {
        // Judged before SetData overwrites the cell, so if this cell is BestItem itself, the
        // comparison is with the row it showed until now.
        var isBest = BestItem?.logicData is not { } best || row.Outranks(best);
        // Ownership is checked too, so a higher row that the player lacks never becomes BestItem.
        if (isBest && UserManager.Instance.GetEquipment(row.id) is not null) BestItem = cell;
        cell.SetData(showCount, row, reddot: true);
    });

    public void OnClickMergeAll() => QMNetworkManager.Instance.SendEquipmentMergeAll(currentType, result =>
    {
        // A reply without an inventory leaves the stored one and the grid alone.
        if (result.Infos is not { } inventory) return;

        UserManager.Instance.UserInfo.EquipmentInfos = inventory;
        UserManager.Instance.UserCharacter.ChangeEquipment();
        GameManager.Instance.PlayerCharacterData?.ResetEquipment();
        // Has to come before the effects: it refills the cells, and SetData stops any merge effect
        // that is running.
        panel.ShowInventoryChange();

        scroll.StopMovement();
        foreach (var cell in cells.Shown)
        {
            if (cell.logicData is { } row && result.MergeIDS?.Contains(row.id) == true) cell.ShowMergeEffect();
        }
    });
}
