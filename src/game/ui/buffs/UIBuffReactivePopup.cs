namespace Lumenfall.UI.Buffs;

/// <summary>Offers to start a buff that has just ended again.</summary>
public abstract class UIBuffReactivePopup : UIPopup
{
    public override UIType GetUIType() => UIType.kBuffReactivePopup;

    public abstract void SetPopup(BuffType type);
}
