namespace Lumenfall.UI.Hud;

/// <summary>The bottom menu.</summary>
public abstract class UIBottom : UIBase
{
    public override UIType GetUIType() => UIType.kBottom;

    public abstract void SetRedDot();

    public abstract void CheckFinger();

    public abstract void RefreshStatText();
}
