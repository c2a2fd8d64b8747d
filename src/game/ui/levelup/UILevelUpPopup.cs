namespace Lumenfall.UI.LevelUp;

/// <summary>The new level and its rewards.</summary>
public abstract class UILevelUpPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kLevelUPPopup;

    public Action? close { get; set; }
}
