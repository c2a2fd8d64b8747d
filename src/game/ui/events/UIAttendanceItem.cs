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
    private readonly Color restingColor;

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

    private AttendanceInfo? Record =>
        UserManager.Instance.UserInfo.AttendanceInfos.Find(record => record.AttendanceID == attendanceId);

    public void SetData(int id, int day)
    {
        (attendanceId, dayIndex) = (id, day);
        var data = LogicDataManager.Instance.AttendanceDataStorage.GetAttendanceData(id);
        var reward = data?.PackageIndexDict.GetValueOrDefault(day);
        Node.Named(Invariant($"Day_{day}")).SetActive(reward is not null);
        if (data is null || reward is null) return;

        dayText.Text = Texts.Format("ui.attendance.day", day);
        rewards.Fill<RewardInfo>([reward, .. day == data.MaxDay ? data.BonusList : []], (cell, prize) =>
            cell.SetCell(prize, prize.RewardType == RewardType.Equipment ? "" : prize.PlainAmount));

        var isClaimed = Record?.ReceivedRewardList?.Contains(day) == true;
        var isClaimable = !isClaimed && Record?.Day >= day;
        card.Skin(isClaimable ? Skins.LitCard : Skins.Card(restingColor));
        rays.SetActive(isClaimable || (day == data.MaxDay && !isClaimed));
        getEnable.SetActive(isClaimable);
        rewarded.SetActive(isClaimed);
    }

    public void OnClickReward() => QMNetworkManager.Instance.SendAttendanceRewardRequest(attendanceId, dayIndex, result =>
    {
        if (Record is { } record) (record.ReceivedRewardList ??= []).Add(dayIndex);
        SetData(attendanceId, dayIndex);
        burst.Play(Theme.Accent);
        UserManager.Instance.AddReward(result.RewardResult, effect: false);
        Screens.Top?.SetAttendanceRedDot();
        if (Screens.Bottom?.UIGachaPanel is { Node.IsActive: true } summons) summons.SetTabRedDot();
    });
}
