/*
 * Shows one item from its table row and its owned record, and sends the requests to strengthen or
 * merge it. The reply handlers write the new figures to User first and redraw afterwards, because
 * the redraw reads them from there. When a merge uses up a worn item, successor holds its
 * replacement until the merge effect is over; Open, OnDisable and OnMerged then lead to
 * WearSuccessor, which equips it once.
 */
namespace Lumenfall.UI.Equipment;

/// <summary>The details of a weapon or shield, where it is strengthened, merged and worn.</summary>
public sealed partial class UIEquipmentDetailPanel : ItemDetailPanel
{
    /// <summary>The item that replaces a worn one which has been merged away. The server has made the swap already.</summary>
    private int? successor;

    /// <summary>An upgrade has been sent and not yet answered.</summary>
    private bool isUpgrading;

    private static UserManager User => UserManager.Instance;

    public override void Open(EquipmentData row)
    {
        // Settles a swap still pending from the previous item before the next row is opened.
        WearSuccessor();
        // The bursts belong to the panel and not to a row, so one still running would play on over
        // the next item.
        upgradeEffect.Stop();
        mergeEffect.Stop();
        base.Open(row);
    }

    public override void OnClickEquip()
    {
        if (TutorialManager.IsRunning)
        {
            NIMBAnalytics.ProgressEvent("tutorial_equip");
            TutorialManager.Instance.ClickAndEnd();
        }

        Wear();
    }

    public void OnClickUpgrade()
    {
        // Held behind another reply with no blocker up, a second tap buys another level and shows more stones than are left.
        if (isUpgrading || currentSelectedEquipment is not { Row: { } row } item) return;

        // Taken at the level before the upgrade and captured for OnUpgraded, which has to deduct
        // this price after the level has risen.
        var cost = row.GetUpgradeCost(item.Level);
        // Having exactly the price is enough: with a cost of 50, 50 stones pass and 49 bring up
        // the message.
        if (User.EquipmentUpgradeCoupon < cost)
        {
            UIManager.Instance.ShowToastMessage("message.equipupgradefail");
            return;
        }

        // Set before sending. Both callbacks must clear it, or the button would ignore taps from
        // then on.
        isUpgrading = true;
        QMNetworkManager.Instance.SendEquipmentStrengthen(item, result => OnUpgraded(result, cost), () => isUpgrading = false);
    }

    public void OnClickMerge()
    {
        if (currentSelectedEquipment is not { } item) return;

        // The count is tested first because only a lack of copies has a message; CanMerge is asked
        // only about items with enough of them.
        if (item.Count < EquipmentRules.CopiesPerMerge) UIManager.Instance.ShowToastMessage("message.equipmergefail");
        else if (EquipmentRules.CanMerge(item)) QMNetworkManager.Instance.SendEquipmentMerge(item, OnMerged);
    }

    protected override void Fill(EquipmentData row, EquipmentInfo? item)
    {
        // An item that is not owned has no record and is drawn as level 0, without a level text.
        var level = item?.Level ?? 0;
        cell.SetData(showCount: true, row, reddot: false);
        nameText.Text = Texts.Get(row.name);
        levelText.Text = level > 0 ? FormattableString.Invariant($"+{level}") : "";

        // With value1 10, statupgrade 2 and level 3 this gives 10 + 2 * 3 = 16; at level 0 it is
        // plain value1.
        var value = row.value1 + row.statupgrade * level;
        wornStat.Show(row.stattype1,
            row.calculatetype1 == StatCalculateType.Add ? value.ToCurrencyString() : StatLine.Bonus(row.calculatetype1, value));
        // The negated pattern also matches null, so the change is shown for items not owned as
        // well as for owned ones that are not worn.
        if (item is not { IsEquipped: true }) wornStat.ShowChange(GainFrom(row, row.stattype1), inBrackets: true);
        // The owned bonus grows with the copies: an ownvalue1 of 2 with 4 copies shows 8. Without
        // a record the bonus of a single copy is shown, as a preview.
        ownedStat.Show(row.ownstattype1, StatLine.Bonus(row.owncalculatetype1, row.ownvalue1 * (item?.Count ?? 1)));

        var cost = LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentUpgradeCost(row);
        stoneCountText.Text = User.EquipmentUpgradeCoupon.ToCurrencyString();
        upgradeCostText.Text = cost.ToCurrencyString();
        // Belongs to the unavailable button, which is up in two cases: the item is not owned, or
        // it has reached TopLevel.
        upgradeDisabledText.Text = Texts.Get(item is null ? "ui.upgrade" : "ui.maxlevel");
        // A null item fails both patterns, so neither live button is offered for something not
        // owned.
        ShowEither(upgradeButton, upgradeButtonDisabled, item is { Level: < EquipmentRules.TopLevel });
        ShowEither(mergeButton, mergeButtonDisabled, item is { Count: >= EquipmentRules.CopiesPerMerge });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // WearSuccessor needs GameManager.Instance, which may already be gone when the panel is
        // disabled during shutdown.
        if (GameManager.InstanceOrNull.Exists()) WearSuccessor();
    }

    private void OnUpgraded(EquipmentInfo result, double cost)
    {
        isUpgrading = false;
        // The price is deducted here from the captured cost, while the level is taken from the
        // reply.
        User.EquipmentUpgradeCoupon -= cost;
        User.SetEquipmentLevel(result.DataID, result.Level);
        // Owner.Refresh redraws the grid, tab badges and merge all button; the second call redraws
        // these details.
        Owner.Refresh();
        Refresh();
        upgradeEffect.Play(Theme.Accent);
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_equipment_upgrade);
    }

    private void OnMerged(EquipmentMergeResult result)
    {
        // A reply without both the merged item and the made one changes nothing.
        if (result is not { Info: { } merged, nextInfo: { } made }) return;

        User.SetEquipmentCount(merged.DataID, merged.Count);
        User.SetEquipmentCount(made.DataID, made.Count);
        // Has to follow SetEquipmentCount, since the zero it looks for is the count just stored.
        // If copies are left, the worn item stays on and no successor is set.
        if (User.GetEquipment(merged.DataID) is { IsEquipped: true, Count: 0 }) successor = made.DataID;

        Owner.ShowInventoryChange();
        Refresh();
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_equipment_merge);
        // While visible, the effect plays first and then steps to the next item, whose Open equips
        // the successor. A hidden panel plays nothing, so the swap is made at once.
        if (Node.IsActive) mergeEffect.Play(Theme.Grade(made.Row?.grade ?? 0), Owner.ShowNextDetailPanel);
        else WearSuccessor();
    }

    // Runs when the merge effect ends, and just as well when the player cuts it short by stepping on or closing.
    private void WearSuccessor()
    {
        if (successor is not { } id) return;

        // Cleared before the attempt, so that a repeated call finds nothing to do and a refused
        // equip is not tried again.
        successor = null;
        if (GameManager.Instance.TryEquipItem(id)) Owner.ShowInventoryChange();
    }
}
