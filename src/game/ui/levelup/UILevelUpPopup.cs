/*
 * Fills itself from the player's current level on opening, then counts down each step until it
 * presses its own Get button. A tap takes the same path earlier, and the close callback follows
 * once the closing animation ends.
 */
namespace Lumenfall.UI.LevelUp;

/// <summary>Shows a new level and its rewards, which the player has already been given, and closes by itself.</summary>
public sealed partial class UILevelUpPopup : UIPopup
{
    private const float ShownSeconds = 3;

    private List<RewardInfo> rewards = [];
    private float waitTime;

    /// <summary>Runs once, when the closing animation has ended.</summary>
    public Action? close { get; set; }

    public override UIType GetUIType() => UIType.kLevelUPPopup;

    public void OnClickGetButton()
    {
        foreach (var reward in rewards) UserManager.Instance.CurrencyEffect(reward.TypeID);
        Close();
    }

    public override void OnCloseEnd()
    {
        // The callback is cleared before it runs, so it can set a new one without losing it, and a
        // second call finds nothing to run.
        base.OnCloseEnd();
        (var closed, close) = (close, null);
        closed?.Invoke();
    }

    protected override void OpenInit()
    {
        var level = UserManager.Instance.Level;
        var row = LogicDataManager.Instance.LevelDataStorage.GetLevelData(level);
        // A level without a row gives an empty list, and rewards of type 0 are left out.
        rewards = [.. row?.Rewards.Where(reward => reward.RewardType != 0) ?? []];
        (waitTime, countdown.Value, levelText.Text) = (ShownSeconds, 1, $"{level}");
        rewardSlots.Fill(rewards, Show);
        SoundManager.InstanceOrNull?.PlayFX(SoundType.ui_levelup);
    }

    /// <summary>
    /// Zero makes OnStep return at once, so the timer cannot press Get again during the closing.
    /// </summary>
    protected override void CloseAction() => waitTime = 0;

    protected override void OnStep()
    {
        if (waitTime <= 0) return;

        waitTime -= DeltaTime;
        countdown.Value = waitTime / ShownSeconds;
        if (waitTime <= 0) OnClickGetButton();
    }

    private static void Show(ItemFrame slot, RewardInfo reward)
    {
        var item = reward.Equipment;
        // A costume is captioned with its name, anything else with its amount. A reward without
        // equipment fails the pattern and is shown at grade 0.
        var caption = item is { equipmenttype: EquipmentType.Costume } ? Texts.Get(item.name) : reward.PlainAmount;
        slot.Show(reward.Icon, item?.grade ?? 0, caption);
    }
}
