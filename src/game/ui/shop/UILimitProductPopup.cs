/*
 * Fixes the UI type for limited-offer popups and leaves showing the offer to subclasses.
 */
namespace Lumenfall.UI.Shop;

/// <summary>A limited offer.</summary>
public abstract class UILimitProductPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kLimitProductPopup;

    public abstract void OpenPopup(LimitedIAPInfo offer);
}
