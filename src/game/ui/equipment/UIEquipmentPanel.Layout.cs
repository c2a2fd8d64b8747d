/*
 * Creates the two grids and the two detail panels and sets them beside a column with the stone
 * count, the tabs and the merge all button. The costume grid and both details start hidden;
 * ShowTab later switches between the grids and ShowDetailPanel between the details. No item is
 * drawn here: the grids are filled through Open, ShowTab and Refresh.
 */
using Lumenfall.UI.Hud;

namespace Lumenfall.UI.Equipment;

public sealed partial class UIEquipmentPanel
{
    private readonly SideTabs tabs;
    private readonly Label stoneCountText;
    private readonly Node mergeAllButton;

    public UIEquipmentPanel()
    {
        // These come before Build, which needs their nodes. Each is handed this panel while tabs,
        // stoneCountText and mergeAllButton are still null, so their constructors may keep it but
        // must not call into it.
        UIEquipmentScrollViewController = new(this);
        UISkinScrollViewController = new(this);
        UIEquipmentDetailPanel = new(this);
        UISkinDetailPanel = new(this);
        // The order must match TabTypes, as selection and badges go by index: index 2 is the
        // costume tab in both.
        tabs = new SideTabs(OnChangeToggles,
            ("sword", "ui.gear.weapon"), ("shield", "ui.gear.shield"), ("costume", "ui.gear.costume"));
        Build(Kit.Row(
            Kit.Column(
                Kit.Balance("RewardIcons/201", out stoneCountText).Width(SideTabs.Width),
                tabs.Node,
                // Held open while the button is hidden, so that the tabs keep their size from one tab to the next.
                Kit.Group("MergeAllSlot",
                    Kit.Button("MergeAllButton", ButtonStyle.Accent, UIEquipmentScrollViewController.OnClickMergeAll,
                            Kit.Row(Kit.Icon("merge", 32), Kit.Label("ui.gear.mergeall", Theme.Small).Size(88, 56)).Gap(4))
                        .Size(SideTabs.Width, 80).Out(out mergeAllButton)).Size(SideTabs.Width, 80)).Gap(8),
            UIEquipmentScrollViewController.Node.Fill(),
            UISkinScrollViewController.Node.Fill().Hidden(),
            UIEquipmentDetailPanel.Node.OverScreen().Hidden(),
            UISkinDetailPanel.Node.OverScreen().Hidden()).Gap(8).Fill());
    }

    public UIEquipmentScrollViewController UIEquipmentScrollViewController { get; }

    public UISkinScrollViewController UISkinScrollViewController { get; }

    public UIEquipmentDetailPanel UIEquipmentDetailPanel { get; }

    public UISkinDetailPanel UISkinDetailPanel { get; }
}
