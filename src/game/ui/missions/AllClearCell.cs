/*
 * Shows one all-clear reward with its progress and lets the player claim it. The mission panel
 * calls SetData with the progress and a claim action, and calls it again after a successful claim,
 * which swaps the button for the claimed mark. The cell keeps only the action, not the progress.
 */
using Lumenfall.UI.Rewards;
using static System.FormattableString;

namespace Lumenfall.UI.Missions;

/// <summary>The reward for claiming a number of a tab's missions. Its button takes the gauge's place once that is full.</summary>
public sealed class AllClearCell : View
{
    private readonly RewardCell reward;
    private readonly Gauge gauge;
    private readonly Label countText;
    private readonly Node rays, button, claimedMark;
    private readonly Burst burst;

    private Action? claim;

    public AllClearCell() => Build(Kit.Column(
        Kit.Group("Prize",
            Kit.Rays(176, Theme.Accent).Out(out rays),
            new RewardCell(96).Out(out reward).Node.With(Kit.Done(out claimedMark)),
            new Burst(220).Out(out burst).Node).Height(96),
        Kit.Group("Progress",
            Kit.Gauge(out gauge, Theme.Accent, Kit.Text(out countText, Theme.Small).Cover()).Width(152),
            Kit.Button("MainReward", ButtonStyle.Confirm, OnClickMainReward, Kit.Label("ui.button.get", Theme.Body.Sized(23)))
                .Size(160, 58).Out(out button)).Height(58)).Gap(2).FillWidth());

    public void SetData(MissionProgress bonus, Action onClaim)
    {
        claim = onClaim;
        reward.SetCell(bonus.Reward);
        countText.Text = Invariant($"{bonus.Count} / {bonus.Data.clearamount}");
        // With 3 of 5 missions claimed, the text is "3 / 5" and the gauge stands at 0.6; neither
        // button nor mark shows.
        gauge.Value = bonus.Share;
        rays.SetActive(bonus.IsClaimable);
        button.SetActive(bonus.IsClaimable);
        claimedMark.SetActive(bonus.IsClaimed);
    }

    public void OnClickMainReward()
    {
        claim?.Invoke();
        // The burst plays at the tap and does not wait for the claim's answer.
        burst.Play(Theme.Accent);
    }
}
