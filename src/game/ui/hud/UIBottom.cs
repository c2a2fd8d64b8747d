/*
 * Declares the bottom menu's operations and fixes its UI type. HudElement.Announce calls
 * OnClickCloseBottomUI before it shows a notice, without asking whether anything is open.
 */
namespace Lumenfall.UI.Hud;

/// <summary>The bottom menu.</summary>
public abstract class UIBottom : UIBase
{
    public override UIType GetUIType() => UIType.kBottom;

    public abstract void SetRedDot();

    public abstract void CheckFinger();

    public abstract void RefreshStatText();

    public abstract Node IdleButton { get; }

    public abstract Node GoldADButton { get; }

    public abstract void SetIdlePopup();

    public abstract void SetGoldADReward(bool isShown);

    public abstract void RefreshGoldADReward();

    public abstract void SetQuitButton();

    public abstract void OnClickCloseBottomUI();
}
