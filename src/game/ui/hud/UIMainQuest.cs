/*
 * Fixes the UI type and leaves the count and finger to subclasses.
 */
namespace Lumenfall.UI.Hud;

/// <summary>The main-quest bar.</summary>
public abstract class UIMainQuest : UIBase
{
    public override UIType GetUIType() => UIType.kMainQuest;

    public abstract void SetCount();

    public abstract void SetFinger();
}
