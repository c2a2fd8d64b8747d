namespace Lumenfall.UI.Events;

/// <summary>The running event: its prize, the kill count, the time left and the ladder of goals.</summary>
public sealed partial class UISpecialEventPopup : UIPopup
{
    private const float FirstScrollSeconds = 0.1f;

    private SpecialEventGroupData? groupData;
    private IReadOnlyList<SpecialEventData> listData = [];
    private bool hasScrolled;

    private List<SpecialEventInfo> Goals =>
        UserManager.Instance.UserInfo.SpecialGroupInfos.Find(group => group.ID == groupData?.id)?.EventInfoList ?? [];

    public override UIType GetUIType() => UIType.kSpecialEventPopup;

    /// <summary>Opens on an event, and closes again if that event is not running.</summary>
    public void SetPopup(int groupID)
    {
        Open();
        var (tables, now) = (LogicDataManager.Instance.Tables, TimeUtility.UtcNow);
        groupData = tables.SpecialEventStorage.GetGroupData(groupID);
        listData = tables.SpecialEventStorage.GetGroupList(groupID);
        if (groupData is null || groupData.StartTime > now || groupData.EndTime < now) Close();
        if (groupData is null) return;

        bannerImage.Picture = World.Resources.Load<Sprite>($"SpecialEvent/{groupData.background}");
        var prize = tables.EquipmentDataStorage.GetEquipmentData(groupData.rewardid);
        defeatDescText.Text = Texts.Format("ui.specialevent.desc", prize is null ? "" : Texts.Get(prize.name));
        timeLeft.Show(groupData.EndTime);
        SetDefeatCount();
    }

    public void SetDefeatCount()
    {
        if (Goals is [_, ..] goals && listData is [.., var last])
        {
            var most = goals.Max(goal => goal.Count);
            defeatCountText.Text = most >= last.clearamount
                ? Texts.Get("ui.maxlevel")
                : FormattableString.Invariant($"{goals.Find(goal => !goal.RewardReceived)?.Count ?? most}");
        }

        UpdateList();
    }

    public void UpdateList()
    {
        eventList.Fill(listData, (row, goal) => row.SetItem(goal));
        if (hasScrolled || listData.Count == 0) return;

        // The manager's timer lowers the blocker even if this popup is gone by then.
        hasScrolled = true;
        Screens.SetLoading(true);
        UIManager.Instance.SleepEndEvent(FirstScrollSeconds, () =>
        {
            Screens.SetLoading(false);
            // The popup may have gone with its scene in the meantime, and its list with it.
            if (eventList.Node.GetInParents<ScrollView>() is not null) ScrollToNextGoal();
        });
    }

    protected override void OnStep()
    {
        if (groupData is not null) timeLeft.Show(groupData.EndTime);
    }

    /// <summary>Goals ascend and share one count, so the first unclaimed one is claimable if any is.</summary>
    private void ScrollToNextGoal()
    {
        var index = Math.Max(0, Goals.FindIndex(goal => !goal.RewardReceived));
        eventList.View.ScrollTo(index * (SpecialEventItem.RowHeight + RowGap));
    }
}
