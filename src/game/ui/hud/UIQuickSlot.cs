/*
 * Leaves the slots' icons, cooldowns, locks and X2 button to subclasses, and fixes only the UI
 * type.
 */
namespace Lumenfall.UI.Hud;

/// <summary>The skill quick slots.</summary>
public abstract class UIQuickSlot : UIBase
{
    public override UIType GetUIType() => UIType.kQuickSlot;

    public abstract void SetX2Button();

    public abstract void SetSkillIconSprite();

    public abstract void SetSkillCooldown(int slot, Skill skill);

    public abstract void SetLock(int lastOpenSlot);
}
