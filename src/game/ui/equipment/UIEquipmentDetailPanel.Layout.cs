/*
 * Builds the node tree of the weapon and shield details once, in the constructor, and keeps
 * references to the parts that change from item to item. Merging and upgrading each have two
 * nodes, a live button and an unavailable one, and Fill shows one of each pair. The two bursts lie
 * in the same group as the cell, so that they play over the item's picture.
 */
namespace Lumenfall.UI.Equipment;

public sealed partial class UIEquipmentDetailPanel
{
    private readonly UIEquipmentScrollViewItem cell;
    private readonly Label nameText, levelText, stoneCountText, upgradeCostText, upgradeDisabledText;
    private readonly StatLine wornStat, ownedStat;
    private readonly Node upgradeButton, upgradeButtonDisabled, mergeButton, mergeButtonDisabled;
    private readonly Burst upgradeEffect, mergeEffect;

    /// <summary>
    /// The Out calls assign the fields while the arguments are evaluated, so all are set by the
    /// time Build runs. The cell gets no ParentPanel, which makes a tap on it do nothing.
    /// </summary>
    public UIEquipmentDetailPanel(UIEquipmentPanel owner) : base(owner) => Build(Frame(
        Kit.Group("Item",
            new UIEquipmentScrollViewItem(230).Out(out cell).Node,
            new Burst(460, "EquipmentUpgrade_Effect").Out(out upgradeEffect).Node,
            new Burst(620, UIEquipmentScrollViewItem.MergeEffectState).Out(out mergeEffect).Node),
        Kit.Column(
            Kit.Row(Kit.Text(out nameText, Theme.Title), Kit.Text(out levelText, Theme.Title.In(Theme.Good))).Height(50),
            StatLine.Section("ui.gear.effect.worn", new StatLine().Out(out wornStat).Node.Named("WornStat")),
            StatLine.Section("ui.gear.effect.owned", new StatLine().Out(out ownedStat).Node.Named("OwnedStat")),
            Kit.Balance("RewardIcons/201", out stoneCountText)),
        Action(Kit.Button("MergeButton", ButtonStyle.Accent, OnClickMerge, MergeFace())).Out(out mergeButton),
        Unavailable("MergeButtonDisabled", MergeFace()).Out(out mergeButtonDisabled),
        Action(Kit.PriceButton("UpgradeButton", "ui.upgrade",
            Kit.Amount("RewardIcons/201", out upgradeCostText), ButtonStyle.Secondary, OnClickUpgrade))
            .Out(out upgradeButton),
        Unavailable("UpgradeButtonDisabled", Kit.Text(out upgradeDisabledText, Theme.Heading)).Out(out upgradeButtonDisabled)));

    /// <summary>
    /// Called once for each of the two merge buttons, so that both get nodes of their own with the
    /// same look.
    /// </summary>
    private static Node MergeFace() => Kit.Row(Kit.Icon("merge", 42), Kit.Label("ui.gear.merge", Theme.Heading)).Gap(6);
}
