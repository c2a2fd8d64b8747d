namespace Lumenfall.UI.Rewards;

/// <summary>A reward's picture on a tile, with its amount.</summary>
public sealed class RewardCell : View
{
    public const string TemplatePath = "Prefabs/UI/UIRewardCell";

    private const int ItemGrade = 2, RuneGrade = 3;

    private readonly ItemFrame frame;

    public RewardCell(float size = 120) => Build(Kit.Group("", new ItemFrame(size).Out(out frame).Node));

    /// <summary>Without a reward the cell hides itself; showing it again is up to its owner.</summary>
    public void SetCell(RewardInfo? reward)
    {
        if (reward is null) Node.SetActive(false);
        else SetCell(reward, reward.PurseAmount);
    }

    /// <summary>Shows a reward with its amount written another way.</summary>
    public void SetCell(RewardInfo reward, string amountText) => frame.Show(reward.Icon, GradeOf(reward), amountText);

    /// <summary>Writes the amount and leaves the picture as it was.</summary>
    public void SetAmount(string amountText) => frame.Amount.Text = amountText;

    private static int GradeOf(RewardInfo reward) => reward.RewardType switch
    {
        RewardType.Rune => RuneGrade,
        RewardType.Equipment => reward.Equipment?.grade ?? 0,
        _ => ItemGrade,
    };
}
