namespace Lumenfall.UI.Ranking;

/// <summary>The stage ranking: three leaders as cards, the others in a list, and the player's own row.</summary>
public sealed partial class UIRankingPopup : UIPopup
{
    private const int LastLeader = 3;

    private RankingInfo? myStageRank;
    private List<RankingInfo> rankers = [], stageRank = [];

    private Toggle StageTab => tabs.Toggles[0];

    public override UIType GetUIType() => UIType.kRankingPopup;

    public void SetRanking(RankingInfo? my, IReadOnlyList<RankingInfo> list)
    {
        myStageRank = my;
        rankers = [.. list.Where(entry => entry.Rank <= LastLeader)];
        stageRank = [.. list.Where(entry => entry.Rank > LastLeader)];
    }

    public void SetPopup()
    {
        RefillCells();
        podium.Show(rankers, GameMode.Normal);
        userCell.SetCell(StageTab.IsOn ? myStageRank : null);
    }

    public void RefillCells() =>
        rows.Refill<UIRankingPopupCell>(StageTab.IsOn ? stageRank.Count : 0, (cell, row) => cell.SetCell(stageRank[row]));

    protected override void OpenInit()
    {
        StageTab.SetSilently(true);
        SetPopup();
    }

    private void OnValueChange(int tab) => SetPopup();
}
