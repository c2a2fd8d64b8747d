/*
 * Declares what an arena bar must offer, from names and health to the outcome, and fixes the UI
 * type it reports.
 */
namespace Lumenfall.UI.Hud;

/// <summary>The two sides of an arena bout.</summary>
public abstract class UIArenaInformationBar : UIBase
{
    public override UIType GetUIType() => UIType.kArenaInformationBar;

    public abstract void SetData(string playerName, string opponentName);

    public abstract void UpdateArenaProgress(double playerHP, double opponentHP);

    public abstract void StageClear();

    public abstract void StageFail();
}
