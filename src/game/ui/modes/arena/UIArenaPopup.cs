namespace Lumenfall.UI.Modes;

/// <summary>The arena's ranking. No menu leads here yet, and the server keeps no such ranking.</summary>
public sealed partial class UIArenaPopup : UIPopup
{
    private IReadOnlyList<RankingInfo> rankList = [];
    private RankingInfo? myRank;

    private static int Tickets => UserManager.Instance.GetDungeonTicket(GameMode.Arena, default, isAD: false);

    public override UIType GetUIType() => UIType.kArenaPopup;

    public void SetRanking(IReadOnlyList<RankingInfo> list, RankingInfo? my) => (rankList, myRank) = (list, my);

    public void SetPopup()
    {
        podium.Show(rankList, GameMode.Arena);
        ranking.RefreshScrollView(rankList);
        myRow.Node.SetActive(myRank is not null);
        if (myRank is not null) myRow.SetData(isMe: true, myRank);
        enterButton.ShowTickets(
            SpriteManager.Instance.ArenaTicketSprite, Tickets, LogicDataManager.Instance.Constants.DungeonTicket);
    }

    /// <summary>Only checks the tickets, as nothing supplies opponents to choose from.</summary>
    public static void OnClickEnter()
    {
        if (Tickets <= 0) ModeEntry.SayNoTicket();
    }

    protected override void OpenInit() => SetPopup();
}
