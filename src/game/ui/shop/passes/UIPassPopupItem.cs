/*
 * Fills one row from a tier and the player's record, and claims a reward when its icon is tapped.
 * SetItem gives each icon its state, with Click as the callback. Click checks the current records
 * again and asks the server; only the reply adds the reward and marks the tier as received, and
 * onClaimed then lets the popup redraw.
 */
namespace Lumenfall.UI.Shop;

/// <summary>One tier of a pass.</summary>
public sealed partial class UIPassPopupItem : View
{
    private PassData? passData;

    public void SetItem(PassData tier, bool isLast)
    {
        passData = tier;
        // The blank record serves for drawing only. It does not join the user's list, and Click
        // gives up when there is no real one.
        var pass = PassRules.Find(tier.passID) ?? new PassInfo();
        var (isReached, isBought) = (pass.IsReached(tier), PassRules.IsBought(tier));

        Node.Named(FormattableString.Invariant($"Tier_{tier.ID}"));
        passLevelText.Text = FormattableString.Invariant($"{tier.passGaugeTier}");
        // The last tier has no rung after it for the gauge to lead to.
        gaugeObject.SetActive(!isLast);
        // Strict, unlike the reached test: for a tier at 10, a gauge of 10 lights the disc, and 11
        // also fills the bar beyond it.
        passGauge.SetActive(tier.passGaugeTier < pass.Guage);
        Dress(isReached);

        Show(free, PassRewardType.kFree, tier.freeItemType, tier.freeItemID, tier.freeItemCount, pass.ReceiveFree);
        Show(pre1, PassRewardType.kPremium,
            tier.premiumItemType01, tier.premiumItemID01, tier.premiumItemCount01, pass.ReceivePremium1);
        Show(pre2, PassRewardType.kPremium,
            tier.premiumItemType02, tier.premiumItemID02, tier.premiumItemCount02, pass.ReceivePremium2);

        void Show(UIPassPopupItemIcon icon, PassRewardType kind, int type, int id, int count, List<int>? received)
        {
            // Type 0 marks a tier without this reward. The node is switched both ways because the
            // row may have shown another tier before.
            icon.Node.SetActive(type != 0);
            if (type == 0) return;

            var reward = new RewardInfo { RewardType = (RewardType)type, TypeID = id, Amount = count };
            icon.Initialize(reward, kind, isBought, PassRules.Holds(received, tier), isReached, Click);
        }
    }

    public void Click(PassRewardType kind)
    {
        if (passData is not { } tier || PassRules.Find(tier.passID) is not { } pass) return;
        if (!IsEarned(pass, tier) || !pass.CanClaim(tier, kind)) return;

        // The callback holds the tier and pass of the tap, so the reply is booked on them even if
        // the row has been refilled meanwhile.
        QMNetworkManager.Instance.SendPassReward(tier.passID, tier.ID, kind, result =>
        {
            UserManager.Instance.AddReward(result.RewardResult, effect: true);
            // One premium claim covers both premium rewards, so the tier enters both lists and
            // both icons celebrate.
            if (kind == PassRewardType.kFree)
            {
                (pass.ReceiveFree ??= []).Add(tier.ID);
                free.Celebrate();
            }
            else
            {
                (pass.ReceivePremium1 ??= []).Add(tier.ID);
                (pass.ReceivePremium2 ??= []).Add(tier.ID);
                pre1.Celebrate();
                pre2.Celebrate();
            }

            // Follows the list changes, since the redraw and the red dot read those lists.
            onClaimed();
            Screens.Top?.SetPassRedDot();
        });
    }

    /// <summary>Whether the progress that the gauge stands for has really been made.</summary>
    private static bool IsEarned(PassInfo pass, PassData tier) => (PassGuageType)pass.PassGuageType switch
    {
        PassGuageType.kChapter => UserManager.Instance.UserInfo.LastClearStage >= tier.passGaugeTier,
        PassGuageType.kInfintieDungeon =>
            UserManager.Instance.UserInfo.InfiniteDungeonInfo?.LastClearedStage >= tier.passGaugeTier,
        _ => true,
    };
}
