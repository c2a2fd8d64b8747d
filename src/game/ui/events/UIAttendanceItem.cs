/*
 * Draws one day of the attendance calendar and sends the claim when it is tapped. SetData sets the
 * calendar and day, then works out prizes, claimed state and claimable state from the table and
 * the user's record. A successful claim is added to that record first and the card redrawn from
 * it, after which the reward is credited and the badges elsewhere are updated.
 */
using Lumenfall.UI.Rewards;
using static System.FormattableString;

namespace Lumenfall.UI.Events;

/// <summary>One day of the calendar. Any day may be tapped: the server says which can be claimed.</summary>
public sealed class UIAttendanceItem : View
{
    private readonly Cells<RewardCell> rewards;
    private readonly Label dayText;
    private readonly Node card, rays, getEnable, rewarded;
    private readonly Burst burst;
    /// <summary>
    /// What SetData returns the card to when it is not claimable; it is darker and special only on
    /// the grand card.
    /// </summary>
    private readonly Color restingColor;

    /// <summary>
    /// Set by SetData and used to find the record and send the claim, so SetData has to come before
    /// any tap.
    /// </summary>
    private int attendanceId, dayIndex;

    /// <param name="isGrand">Whether this is the wide card that ends the calendar.</param>
    public UIAttendanceItem(bool isGrand)
    {
        var size = isGrand ? 150 : 116;
        restingColor = isGrand ? Theme.Special.Darker(0.4f) : Theme.Card;
        rewards = new(() => new RewardCell(size));
        Build(Kit.Tappable("", OnClickReward, Kit.Column(
            Kit.Group("Shine", Kit.Rays(isGrand ? 620 : 300, Theme.Accent.WithAlpha(0.6f))).Cover(8).Clipped().Out(out rays),
            Kit.Text(out dayText, isGrand ? Theme.Title.In(Theme.Accent) : Theme.Heading).Height(isGrand ? 46 : 38),
            Kit.Row(rewards).Gap(24).Height(size),
            Kit.Tag(Kit.Label("ui.button.get", Theme.Small), Theme.Confirm).Named("GetEnable")
                .Pin(Anchor.Bottom, 0, 30).Pivot(Anchor.Center).Animated(UIClips.Pulse).Out(out getEnable),
            Kit.Done(out rewarded),
            new Burst(340).Out(out burst).Node).Gap(4).Padding((12, 10, 12, 40)).Out(out card)));
    }

    /// <summary>
    /// Looked up again at each read, so that a replaced record is picked up. Null while the user
    /// has none for this calendar.
    /// </summary>
    private AttendanceInfo? Record =>
        UserManager.Instance.UserInfo.AttendanceInfos.Find(record => record.AttendanceID == attendanceId);

    public void SetData(int id, int day)
    {
        (attendanceId, dayIndex) = (id, day);
        Node.Named(Invariant($"Day_{day}"));
        dayText.Text = Invariant($"Day {day}");
        var data = LogicDataManager.Instance.AttendanceDataStorage.GetAttendanceData(id);
        // The day's text is set by now; prizes and marks stay as they were.
        if (data is null) return;

        // Days count from 1, so the last day's number equals the number of entries.
        var isLastDay = day == data.PackageIndexDict.Count;
        // With 7 entries, day 3 has one prize, while day 7 has its own followed by the whole
        // BonusList. A day missing from the table gives a null prize, which Draw skips.
        RewardInfo?[] prizes = [data.PackageIndexDict.GetValueOrDefault(day), .. isLastDay ? data.BonusList : []];
        // The cells must match the prizes in number before the loop indexes them.
        rewards.Resize(prizes.Length);
        for (var i = 0; i < prizes.Length; i++) Draw(rewards[i], prizes[i]);

        var isClaimed = Record?.ReceivedRewardList?.Contains(day) == true;
        // With the record at day 3 and days 1 and 2 received, day 3 is claimable and day 4 is not.
        // Without a record the comparison is with null and comes out false.
        var isClaimable = !isClaimed && Record?.Day >= day;
        card.Skin(isClaimable ? Skins.LitCard : Skins.Card(restingColor));
        rays.SetActive(isClaimable);
        getEnable.SetActive(isClaimable);
        rewarded.SetActive(isClaimed);
    }

    public void OnClickReward() => QMNetworkManager.Instance.SendAttendanceRewardRequest(attendanceId, dayIndex, result =>
    {
        // Has to come before SetData, which reads this list to show the day as claimed. The list
        // may be null before the first claim and is then created.
        if (Record is { } record) (record.ReceivedRewardList ??= []).Add(dayIndex);
        SetData(attendanceId, dayIndex);
        burst.Play(Theme.Accent);
        UserManager.Instance.AddReward(result.RewardResult, effect: false);
        Screens.Top?.SetAttendanceRedDot();
        // Only an open summon panel needs its tab badges redrawn now.
        if (Screens.Bottom?.UIGachaPanel is { Node.IsActive: true } summons) summons.SetTabRedDot();
    });

    /// <summary>Only equipment and items are drawn; any other reward, or none, leaves the cell as it was.</summary>
    private static void Draw(RewardCell cell, RewardInfo? prize)
    {
        // Equipment is drawn with an empty amount text, items with their plain amount.
        if (prize?.RewardType == RewardType.Equipment) cell.SetCell(prize, "");
        else if (prize?.RewardType == RewardType.Item) cell.SetCell(prize, prize.PlainAmount);
    }
}
