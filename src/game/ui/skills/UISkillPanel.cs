namespace Lumenfall.UI.Skills;

/// <summary>The skills and the quick slots.</summary>
public abstract class UISkillPanel : View
{
    public abstract void UpdateCurrentSkills(CharacterFSM fsm);
}
