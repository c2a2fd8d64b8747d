namespace Lumenfall.UI.Hud;

/// <summary>The top bar of the main screen.</summary>
public abstract class UITop : UIBase
{
    public override UIType GetUIType() => UIType.kTop;

    /// <summary>Writes the bar's texts again from the player's state.</summary>
    public abstract void UpdateText();
}
