namespace Lumenfall.UI.Hud;

/// <summary>The progress towards the boss, and the boss's own gauges.</summary>
public abstract class UIStageInformationBar : UIBase
{
    public override UIType GetUIType() => UIType.kStageInformationBar;

    public abstract Node BossObject { get; }

    public abstract void UpdateStageProgress(bool isBoss);

    public abstract void StageClear();

    public abstract void StageFail();
}
