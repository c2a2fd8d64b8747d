using Lumenfall.UI.Rewards;
using Lumenfall.UI.Shop;

namespace Lumenfall.UI.Events;

/// <summary>One goal of the event, claimed for free, for an advert or for money.</summary>
public sealed partial class SpecialEventItem : View
{
    private readonly PendingAction claim = new();

    private SpecialEventData? eventData;

    /// <summary>The goal on show, if it is reached and unclaimed. Its prerequisite is guarded by the overlay.</summary>
    private SpecialEventData? OpenGoal =>
        eventData is { } goal && Record(goal.group, goal.id) is { RewardReceived: false } info && info.Count >= goal.clearamount
            ? goal
            : null;

    public void SetItem(SpecialEventData goal)
    {
        eventData = goal;
        var info = Record(goal.group, goal.id) ?? new SpecialEventInfo();
        var (isClaimed, isReached) = (info.RewardReceived, info.Count >= goal.clearamount);
        var isWaiting = isReached && Record(goal.group, goal.premission) is { RewardReceived: false };
        var isClaimable = isReached && !isWaiting && !isClaimed;

        Node.Named(FormattableString.Invariant($"Goal_{goal.id}"));
        Node.Skin(isClaimable ? Skins.LitCard : Skins.Card(isClaimed ? Theme.Panel : Theme.Card));
        amountText.Text = FormattableString.Invariant($"{goal.clearamount}");
        progress.Value = isReached ? 1 : info.Count / (float)goal.clearamount;
        premission.SetActive(isWaiting);
        lockOverlay.SetActive(!isReached && !isClaimed);
        rewardList.Fill(goal.Rewards.Where(reward => reward.RewardType != 0),
            (cell, reward) => cell.SetCell(reward, isClaimable, isClaimed));

        var price = (ShopPriceType)goal.completetype;
        buttons.Show(price, isAvailable: !isClaimed, hasBadge: isClaimable);
        // A paid goal's tap only claims it (see below), so its button shows no price.
        buttons.Caption = price == ShopPriceType.IAP && !isClaimed && !IsPaid(goal)
            ? IAPManager.Instance.GetIAPPriceString(goal.iapid)
            : Texts.Get(isClaimed ? "ui.button.obtain" : "ui.button.get");
    }

    public void OnClickFreeBt()
    {
        if (OpenGoal is { } goal && claim.TryBegin()) Claim(goal);
    }

    public void OnClickADBt()
    {
        if (OpenGoal is { } goal && claim.TryBegin()) Adverts.Watch("specialevent", () => Claim(goal), claim.End);
    }

    public void OnClickPurchaseBt()
    {
        if (OpenGoal is not { } goal) return;

        // An event product sells once: a second sale would be refused, and a paid goal could then never be claimed.
        if (IsPaid(goal)) ClaimOnce(goal);
        else Purchases.Buy(goal.iapid, () => ClaimOnce(goal));
    }

    private static SpecialEventInfo? Record(int groupID, int goalID) => UserManager.Instance.UserInfo.SpecialGroupInfos
        .Find(group => group.ID == groupID)?.EventInfoList?.Find(goal => goal.ID == goalID);

    private static bool IsPaid(SpecialEventData goal) => Purchases.Find(goal.iapid)?.Count > 0;

    private void ClaimOnce(SpecialEventData goal)
    {
        if (claim.TryBegin()) Claim(goal);
    }

    /// <summary>Sends the claim that a tap has begun.</summary>
    private void Claim(SpecialEventData goal) => QMNetworkManager.Instance.SendSpecialEventRewardRequest(
        goal.group, goal.id, claim.Ending<SpecialEventRewardResult>(result =>
        {
            if (result.Reward is not { } bundle) return;

            Record(goal.group, goal.id)?.RewardReceived = true;
            UserManager.Instance.AddReward(bundle, effect: true);
            onClaimed();
            UIRewardPopup.Show(bundle);
            Screens.Top?.SetSpecialEvent();
        }), claim.End);
}
