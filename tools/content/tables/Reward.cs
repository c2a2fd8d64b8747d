/*
 * Gives the content tables one value for whatever they pay out: a kind of reward, an id within
 * that kind and an amount. The named factories fill in the kind and work out the id, so a table
 * states only how much or which one. Item rewards go through Item, which uses the enum value as
 * the id, and Supplies chooses among the factories by turn.
 */
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Something a table pays out.</summary>
public readonly record struct Reward(RewardType Type, int Id, int Amount)
{
    public static Reward NoAds => new(RewardType.NoAds, 0, 1);

    /// <summary>
    /// A fraction rounds up, so 10.2 pays 11, and an amount beyond the range of int throws instead
    /// of wrapping.
    /// </summary>
    public static Reward Gold(double amount) => Item(ItemType.Gold, checked((int)Math.Ceiling(amount)));

    public static Reward Gems(int amount) => Item(ItemType.Cash, amount);

    public static Reward GearStones(int amount) => Item(ItemType.EquipmentEnhancementStone, amount);

    public static Reward SkillStones(int amount) => Item(ItemType.SkillEnhancementStone, amount);

    public static Reward WeaponTickets(int amount) => Item(ItemType.WeaponGachaTicket, amount);

    public static Reward ShieldTickets(int amount) => Item(ItemType.ShieldGachaTicket, amount);

    public static Reward RuneTickets(int amount) => Item(ItemType.RuneGachaTicket, amount);

    public static Reward TowerTickets(int amount) => Item(ItemType.InfiniteDungeonTicket, amount);

    public static Reward Weapon(int rank) => new(RewardType.Equipment, EquipmentTable.FirstWeapon + rank, 1);

    public static Reward Shield(int rank) => new(RewardType.Equipment, EquipmentTable.FirstShield + rank, 1);

    public static Reward Outfit(Costume costume) => new(RewardType.Equipment, (int)costume, 1);

    /// <summary>Stones and summon tickets in rotation, each worth about <paramref name="gems"/>.</summary>
    public static Reward Supplies(int turn, int gems)
    {
        // Integer division drops the remainder, and the floor of 1 keeps a small gem value from
        // paying no ticket.
        int tickets = Math.Max(1, gems * 10 / Balance.SmallSummonPrice);
        return (turn % 5) switch
        {
            0 => GearStones(gems / 2),
            1 => WeaponTickets(tickets),
            2 => SkillStones(gems / 2),
            3 => ShieldTickets(tickets),
            _ => RuneTickets(tickets),
        };
    }

    private static Reward Item(ItemType item, int amount) => new(RewardType.Item, (int)item, amount);
}
