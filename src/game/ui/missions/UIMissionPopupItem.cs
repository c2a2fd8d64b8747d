/*
 * Builds one mission row in the constructor and refills it through SetData, which may be called
 * again for the same row. SetData also stores a closure in claim, which the Get button runs
 * through OnClickReward. The button and the GetDisable plate are alternatives with the same size:
 * IsClaimable decides which one is shown.
 */
using Lumenfall.UI.Rewards;
using static System.FormattableString;

namespace Lumenfall.UI.Missions;

/// <summary>One mission: its reward, what it asks for, how far it has come, and its claim button.</summary>
public sealed class UIMissionPopupItem : View
{
    private const string ClaimFlash = "MIssionBar_Effect";
    private const float ButtonWidth = 140, ButtonHeight = 72;

    private static readonly AnimationSet Clips = new(null, UpgradeFlash.Success(ClaimFlash));

    private readonly RewardCell reward;
    private readonly Label rewardTitle, rewardDesc, rewardCount, disableText;
    private readonly Gauge rewardCountGauge;
    private readonly Node getEnable, getDisable, claimedMark;
    private readonly UpgradeFlash effect;

    /// <summary>
    /// Null until the first SetData, so a click before that reports nothing and only plays the
    /// flash.
    /// </summary>
    private Action? claim;

    public UIMissionPopupItem() => Build(Kit.Card(
        new RewardCell(92).Out(out reward).Node.With(Kit.Done(out claimedMark)),
        Kit.Column(
            Kit.Text(out rewardTitle, Theme.Body.Left()).Height(32),
            Kit.Text(out rewardDesc, Theme.Hint.Sized(20).Left()).Height(30),
            Kit.Gauge(out rewardCountGauge, Theme.Secondary, Kit.Text(out rewardCount, Theme.Small.Sized(19)).Cover()).Height(28))
            .Gap(1).FillWidth(),
        Kit.Button("Get", ButtonStyle.Confirm, OnClickReward, Kit.Label("ui.button.get"))
            .Size(ButtonWidth, ButtonHeight).Out(out getEnable),
        Kit.Row(Kit.Text(out disableText, Theme.Hint.Sized(23))).Named("GetDisable").Skin(Skins.Flat(Theme.Panel))
            .Padding((10, 4)).Size(ButtonWidth, ButtonHeight).Out(out getDisable),
        new UpgradeFlash(Clips, new Vector2(0.1f, 0.5f)).Out(out effect).Node).Height(124));

    public void SetData(MissionProgress mission, Action<MissionData> callback)
    {
        var data = mission.Data;
        // Captures the mission's data, not the progress object. Each SetData replaces the closure,
        // so a refilled row claims its new mission.
        claim = () => callback(data);
        Node.Skin(Skins.Card(Theme.Card, mission.IsClaimable ? Theme.Confirm : null)).Faded(mission.IsClaimed ? 0.6f : 1);
        getEnable.SetActive(mission.IsClaimable);
        getDisable.SetActive(!mission.IsClaimable);
        claimedMark.SetActive(mission.IsClaimed);
        // Seen only on the plate of a mission that cannot be claimed: "obtain" once it is claimed,
        // "get" while it is still unfinished.
        disableText.Text = Texts.Get(mission.IsClaimed ? "ui.button.obtain" : "ui.button.get");
        // Only an item reward hands the reward itself to the cell; other types pass just the
        // amount.
        if (mission.Reward.RewardType == RewardType.Item) reward.SetCell(mission.Reward, mission.Reward.PlainAmount);
        else reward.SetAmount(mission.Reward.PlainAmount);
        rewardTitle.Text = Texts.Get(data.title);
        rewardDesc.Text = Texts.Format(data.desc, data.clearamount);
        // The count is not capped here: 3 of 10 reads "3/10".
        rewardCount.Text = Invariant($"{mission.Count}/{data.clearamount}");
        rewardCountGauge.Value = mission.Share;
    }

    public void OnClickReward()
    {
        // The callback runs before the flash, so an exception in it would skip the flash.
        claim?.Invoke();
        effect.Play(ClaimFlash);
    }
}
