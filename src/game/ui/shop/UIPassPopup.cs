namespace Lumenfall.UI.Shop;

/// <summary>The passes and their tiers.</summary>
public abstract class UIPassPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kPassPopup;

    public abstract void RefreshUI();
}
