namespace Lumenfall.UI.Rewards;

/// <summary>A reward's picture on a tile, with its amount.</summary>
public sealed class RewardCell : View
{
    private const int ItemGrade = 2, RuneGrade = 3;

    private readonly ItemFrame frame;

    public RewardCell(float size = 120) => Build(Kit.Group("", new ItemFrame(size).Out(out frame).Node));

    /// <summary>The picture of an item, a piece of equipment or a rune.</summary>
    public static Sprite? IconOf(RewardInfo reward) => reward.RewardType switch
    {
        RewardType.Rune => SpriteManager.Instance.GetRuneIconSprite(reward.TypeID),
        RewardType.Equipment => SpriteManager.Instance.GetEquipmentIconSprite(reward.TypeID),
        _ => SpriteManager.Instance.GetRewardIconSprite(reward.TypeID),
    };

    /// <summary>Without a reward the cell hides itself; showing it again is up to its owner.</summary>
    public void SetCell(RewardInfo? reward)
    {
        if (reward is null)
        {
            Node.SetActive(false);
            return;
        }

        var isCash = reward is { RewardType: RewardType.Item, TypeID: (int)ItemType.Cash };
        var amount = isCash ? ((int)reward.Amount).ToCashString() : reward.Amount.ToCurrencyString();
        SetCell(reward, $"x{amount}");
    }

    /// <summary>Shows a reward with its amount written another way.</summary>
    public void SetCell(RewardInfo reward, string amountText) => frame.Show(IconOf(reward), GradeOf(reward), amountText);

    private static int GradeOf(RewardInfo reward) => reward.RewardType switch
    {
        RewardType.Rune => RuneGrade,
        RewardType.Equipment => LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(reward.TypeID)?.grade ?? 0,
        _ => ItemGrade,
    };
}
