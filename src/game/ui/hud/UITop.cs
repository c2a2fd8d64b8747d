namespace Lumenfall.UI.Hud;

/// <summary>The top bar of the main screen.</summary>
public abstract class UITop : UIBase
{
    public override UIType GetUIType() => UIType.kTop;

    /// <summary>Writes the bar's texts again from the player's state.</summary>
    public abstract void UpdateText();

    public abstract void GoldEffect();

    public abstract void JewelEffect();

    public abstract void SetLimit();

    public abstract void SetMailRedDot(bool server);

    public abstract void SetMissionRedDot();

    public abstract void SetPassRedDot();

    public abstract void SetSpecialEvent();

    public abstract void SetADRewardAndBuffRedDot();

    public abstract void SetTopLayout(bool isShown);

    public abstract void OnClickDungeon();

    public abstract void OnClickInfiniteTower();
}
