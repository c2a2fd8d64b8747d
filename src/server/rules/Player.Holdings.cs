/*
 * Changes what an account holds: item balances, equipment and runes. Grant merges rewards of one
 * type and id, books each sum through AddItem, AddEquipment or AddRunes, and enters the same sum
 * in the bundle it returns. Earn and Spend meet in ChangeBalance, which checks the new balance
 * before it writes it, so a refused change leaves the old one in place.
 */
namespace Lumenfall.Server;

internal sealed partial class Player
{
    /// <summary>The client sums fractional gold in another order, so this share of a price may be missing.</summary>
    private const double GoldTolerance = 1e-6;

    /// <summary>
    /// An item with no entry reads as zero, so ChangeBalance can start from it and create the
    /// entry.
    /// </summary>
    public double Balance(ItemType item) => Account.Items.GetValueOrDefault(item);

    public ItemInfo Stack(ItemType item) => new() { ItemID = item, Count = Balance(item) };

    public void Earn(ItemType item, double amount) => ChangeBalance(item, amount);

    public void Spend(ItemType item, double price) => ChangeBalance(item, -price);

    /// <summary>Books the rewards and returns them as the amounts for the client to add. Empty slots are skipped.</summary>
    public RewardResultInfo Grant(params IEnumerable<RewardInfo> rewards)
    {
        var bundle = new RewardResultInfo();
        // Summing comes before the casts to int, so two rewards of half a copy make one copy. A
        // NaN amount fails the comparison and is skipped too.
        foreach (var kind in rewards.Where(reward => reward.Amount > 0).GroupBy(reward => (reward.RewardType, reward.TypeID)))
        {
            var (type, id) = kind.Key;
            var amount = kind.Sum(reward => reward.Amount);
            switch (type)
            {
                case RewardType.Item:
                    AddItem((ItemType)id, amount);
                    (bundle.ItemInfos ??= []).Add(new ItemInfo { ItemID = (ItemType)id, Count = amount });
                    break;
                case RewardType.Equipment:
                    AddEquipment(id, (int)amount);
                    (bundle.EquipmentInfos ??= []).Add(new EquipmentInfo { DataID = id, Count = (int)amount });
                    break;
                case RewardType.Rune:
                    AddRunes(id, (int)amount);
                    (bundle.RuneInfos ??= []).Add(new RuneInfo { DataID = id, Count = (int)amount });
                    break;
            }
        }

        return bundle;
    }

    public EquipmentInfo AddEquipment(int id, int copies)
    {
        if (FindEquipment(id) is not { } item)
        {
            item = new EquipmentInfo { DataID = id };
            // The number of lower ids is the insertion index, which keeps the list ascending: 5
            // goes to index 1 between 3 and 7.
            Account.Equipment.Insert(Account.Equipment.Count(other => other.DataID < id), item);
        }

        item.Count += copies;
        return item;
    }

    private void AddRunes(int id, int copies)
    {
        if (Account.Runes.Find(rune => rune.DataID == id) is { } owned) owned.Count += copies;
        else Account.Runes.Add(new RuneInfo { DataID = id, Count = copies });
    }

    private void AddItem(ItemType item, double amount)
    {
        // Tower tickets live in a counter of their own, outside Account.Items.
        if (item == ItemType.InfiniteDungeonTicket) Account.Tower.Ticket += (int)amount;
        else Earn(item, amount);
    }

    /// <summary>The one place where a balance changes. It never goes below zero or stops being a number.</summary>
    private void ChangeBalance(ItemType item, double change)
    {
        var isFractional = item is ItemType.Gold or ItemType.EquipmentEnhancementStone or ItemType.SkillEnhancementStone;
        var balance = Balance(item) + (isFractional ? change : Math.Truncate(change));
        // A gold price of 1,000,000 may leave the balance as low as -1, which the clamp below
        // turns into 0.
        var lowest = item == ItemType.Gold ? -Math.Abs(change) * GoldTolerance : 0;

        // Positive infinity would pass the next check and be clamped to a huge balance, so this
        // one comes first.
        Require(double.IsFinite(balance), Malformed);
        Require(balance >= lowest, item switch
        {
            ItemType.Gold => kUserGoldNotEnough,
            ItemType.Cash => kUserCashNotEnough,
            ItemType.WeaponGachaTicket or ItemType.ShieldGachaTicket or ItemType.RuneGachaTicket => kTicketNotEnough,
            _ => Unavailable,
        });
        Account.Items[item] = Math.Clamp(balance, 0, isFractional ? double.MaxValue : int.MaxValue);
    }
}
