using static System.FormattableString;

namespace Lumenfall.UI.Modes;

/// <summary>The tower: its leaders, the player's next floor with its prizes, and the way in.</summary>
public sealed partial class UIInfiniteDungeonPopup : UIPopup
{
    private readonly PendingAction entry = new();

    private IReadOnlyList<RankingInfo> rankList = [];
    private RankingInfo? myRank;

    private static UserManager User => UserManager.Instance;

    private static int Tickets => User.GetDungeonTicket(GameMode.Infinite, default, isAD: false);

    private static int AdvertTickets => User.GetDungeonTicket(GameMode.Infinite, default, isAD: true);

    /// <summary>Every floor has been cleared.</summary>
    private static bool IsAtTop => User.UserInfo.InfiniteDungeonInfo is not { } tower || FloorAfter(tower.LastClearedStage) is null;

    public override UIType GetUIType() => UIType.kInfiniteDungeonPopup;

    public void SetRanking(IReadOnlyList<RankingInfo> list, RankingInfo? my) => (rankList, myRank) = (list, my);

    public void SetPopup()
    {
        podium.Show(rankList, GameMode.Infinite);
        if (myRank is not null) ShowStanding(myRank);
        ShowTickets();
    }

    public void OnClickEnter()
    {
        if (entry.IsUnderWay) return;

        if (TutorialManager.IsRunning)
        {
            NIMBAnalytics.ProgressEvent("tutorial_infinite");
            TutorialManager.Instance.ClickAndEnd();
        }

        if (Tickets <= 0 && AdvertTickets <= 0) ModeEntry.SayNoTicket();
        else if (!ModeEntry.RefusesNow() && User.UserInfo.InfiniteDungeonInfo is { } tower) Pay(tower);
    }

    protected override void OpenInit() => SetPopup();

    private static InfiniteStageData? FloorAfter(int floorsCleared) =>
        LogicDataManager.Instance.InfiniteStageDataStorage.GetInfiniteStageData(floorsCleared);

    private void ShowStanding(RankingInfo mine)
    {
        var next = FloorAfter(mine.Score);
        currentMyRankingText.Text = Invariant($"{mine.Rank}");
        currentMyFloorText.Text = Invariant($"{mine.Score + 1}F");

        // Above the last floor there is none to name; the rewards' place says that the top is reached.
        nextFloor.SetActive(next is not null);
        rewardSlots.Fill(next?.RewardList ?? [], (slot, reward) =>
        {
            slot.Node.SetActive(reward.RewardType != default);
            if (reward.RewardType != default) slot.SetData(reward.Icon, (int)reward.Amount);
        });
    }

    private void ShowTickets()
    {
        var (constants, ticket) = (LogicDataManager.Instance.Constants, SpriteManager.Instance.InfiniteDungeonTicketSprite);
        var shown = Tickets > 0 ? enterButton : AdvertTickets > 0 ? advertButton : spentButton;
        foreach (var button in new[] { enterButton, advertButton, spentButton }) button.Node.SetActive(button == shown);

        // With no floor left a tap is only told "not now", so the way in looks closed.
        shown.ShowAvailable(!IsAtTop);

        if (shown == advertButton) shown.ShowTickets(null, AdvertTickets, constants.InfiniteADTicket);
        else shown.ShowTickets(ticket, Tickets, constants.InfiniteTicket);
    }

    private void Pay(InfiniteDungeonInfo tower)
    {
        if (IsAtTop) ModeEntry.SayNotNow();
        else if (!entry.TryBegin()) return;
        else if (Tickets > 0) RequestEntry(tower, byAdvert: false);
        else Adverts.Watch("infinite", () => RequestEntry(tower, byAdvert: true), entry.End);
    }

    private void RequestEntry(InfiniteDungeonInfo tower, bool byAdvert) => QMNetworkManager.Instance.SendInfiniteDungeonStartRequest(
        byAdvert, tower.LastClearedStage, entry.Ending<InfiniteDungeonStartResult>(result =>
        {
            Close();
            var reply = result.Info ?? tower;
            (tower.LastCheckTime, tower.LastClearedStage) = (reply.LastCheckTime, reply.LastClearedStage);
            User.SpendTicket(GameMode.Infinite, default, byAdvert);
            GameManager.Instance.ChangeMapOnceFree(GameMode.Infinite);
        }), entry.End);
}
