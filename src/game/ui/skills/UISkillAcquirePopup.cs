namespace Lumenfall.UI.Skills;

/// <summary>Announces a new skill.</summary>
public abstract class UISkillAcquirePopup : UIPopup
{
    public override UIType GetUIType() => UIType.kSkillAcquirePopup;

    public abstract void SetPopup(SkillData skill);
}
