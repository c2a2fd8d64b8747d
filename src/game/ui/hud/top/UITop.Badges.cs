/*
 * Works out from the player's data which badges and buttons of the top bar show. Each method reads
 * the current state again, so it can be repeated after a change; OnStart runs them once, and
 * TicketChanged runs SetTicketRedDot while the bar is enabled. Mail can also be fetched from the
 * server first.
 */
using Lumenfall.UI.Mail;

namespace Lumenfall.UI.Hud;

// The badges, and the buttons that come and go. Whoever changes the data asks for them; nothing is polled.
public sealed partial class UITop
{
    public void SetTicketRedDot()
    {
        // One ticket for one unlocked dungeon is enough; tickets for a locked dungeon do not
        // count.
        dungeonRedDot.SetActive(DungeonTutorials.Any(row => IsUnlocked(row.Dungeon) && HasTicket(GameMode.Dungeon, row.Dungeon)));
        arenaRedDot.SetActive(IsUnlocked(Constants.ArenaUnlockID) && HasTicket(GameMode.Arena));
        infiniteRedDot.SetActive(IsUnlocked(Constants.InfiniteUnlockID) && HasTicket(GameMode.Infinite));

        static bool HasTicket(GameMode mode, DungeonType type = default) => User.GetDungeonTicket(mode, type, isAD: false) > 0;
    }

    public void SetMissionRedDot() => missionRedDot.SetActive(WaitingRewards.InMissions());

    public void SetPassRedDot() => passRedDot.SetActive(WaitingRewards.InPasses());

    public void SetADRewardAndBuffRedDot()
    {
        // Missing reward info makes the comparison false, which hides the button.
        adRewardButton.SetActive(User.UserInfo.ADRewardInfo?.ADViewCount > 0);
        // Lit when at least one buff other than double speed has no time left and its end time has
        // passed.
        buffRedDot.SetActive(User.UserInfo.BuffInfos.Exists(buff =>
            buff is { Type: not BuffType.kSpeedX2, BuffTime: <= 0 } && buff.EndTime < TimeUtility.UtcNow));
    }

    /// <param name="server">Whether to fetch the mail first.</param>
    public void SetMailRedDot(bool server)
    {
        // FetchMail calls back here with server false, so the badge changes only when the reply is
        // in.
        if (server) FetchMail(then: null);
        else mailRedDot.SetActive(User.UserInfo.PostInfos.Count > 0);
    }

    /// <summary>Shows a button for each limited offer that runs and has not been bought.</summary>
    public void SetLimit()
    {
        limitItems.Node.SetActive(User.GetLimitedIAPInfo());
        limitItems.Fill(User.UserInfo.LimitedIAPInfo.Where(IsOnSale), (cell, offer) => cell.SetItem(offer));

        // An offer that expires at this very moment still counts, matching the test in
        // UILimitItem.OnStep.
        static bool IsOnSale(LimitedIAPInfo offer) => offer.ExpireTime >= TimeUtility.UtcNow
            && User.UserInfo.IAPCountInfoList.Find(bought => bought.IapID == offer.IapID)?.Count <= 0;
    }

    public void SetNoAds() => noAdsButton.SetActive(!ADManager.Instance.NoAds);

    public void SetAttendanceRedDot()
    {
        attendanceRedDot.SetActive(WaitingRewards.InAttendance(AttendanceID));

        var received = User.UserInfo.AttendanceInfos.Find(record => record.AttendanceID == AttendanceID)?.ReceivedRewardList;
        // Without a record or a calendar the button keeps its present state; only the badge has
        // been updated.
        if (received is null || Tables.AttendanceDataStorage.GetAttendanceData(AttendanceID) is not { } calendar) return;

        // Goes away when the calendar has ended or its rewards are all received, for instance 7 of
        // 7.
        attendanceButton.SetActive(calendar.EndTime >= TimeUtility.UtcNow && received.Count != calendar.PackageIndexDict.Count);
    }

    public void SetSpecialEvent()
    {
        var period = Tables.SpecialEventStorage.GetAbleGroupData();
        var goals = User.UserInfo.SpecialGroupInfos.Find(record => record.ID == period?.id)?.EventInfoList;
        // Missing goals count as unclaimed, so the button can show without a record. An empty list
        // counts as all claimed and hides it.
        var isAllClaimed = goals?.TrueForAll(goal => goal.RewardReceived) ?? false;
        specialEventButton.SetActive(period is not null && IsUnlocked(SideMenuUnlockID) && !isAllClaimed);
        if (period is null || goals is null) return;

        // A goal without table data compares with null, which is false, and so does not light the
        // badge.
        specialRedDot.SetActive(goals.Exists(goal =>
            !goal.RewardReceived && goal.Count >= Tables.SpecialEventStorage.GetEventData(period.id, goal.ID)?.clearamount));
    }

    /// <summary>
    /// The new list is stored first, because the mailbox and the badge read it. The action runs
    /// last, after the reply.
    /// </summary>
    private void FetchMail(Action? then) => QMNetworkManager.Instance.SendPostRequest(mail =>
    {
        User.UserInfo.PostInfos = mail;
        // The mailbox lists the player's mail, which is now this list.
        if (Screens.Find<UIPostPopup>() is { } mailbox && Manager.OpenPopups.Contains(mailbox)) mailbox.SetPopup();
        SetMailRedDot(server: false);
        then?.Invoke();
    });
}
