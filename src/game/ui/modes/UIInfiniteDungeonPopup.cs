namespace Lumenfall.UI.Modes;

/// <summary>The way into the tower.</summary>
public abstract class UIInfiniteDungeonPopup : UIPopup
{
    public abstract void SetRanking(List<RankingInfo> list, RankingInfo? my);
}
