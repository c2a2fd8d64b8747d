namespace Lumenfall.UI.Ranking;

/// <summary>The stage ranking.</summary>
public abstract class UIRankingPopup : UIPopup
{
    public abstract void SetRanking(RankingInfo? my, List<RankingInfo> list);
}
