namespace Lumenfall.Server;

/// <summary>Makes reward records from the plain columns in which most tables keep them.</summary>
internal static class Reward
{
    public static RewardInfo Of(int type, int id, double amount) => Of((RewardType)type, id, amount);

    public static RewardInfo Of(ItemType item, double amount) => Of(RewardType.Item, (int)item, amount);

    public static RewardInfo Of(RewardType type, int id, double amount) =>
        new() { RewardType = type, TypeID = id, Amount = amount };
}
