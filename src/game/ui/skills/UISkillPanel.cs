namespace Lumenfall.UI.Skills;

/// <summary>The skill tab.</summary>
public sealed class UISkillPanel : View
{
    public UISkillPanel() => Build(Kit.Well());

    public const string NewSkillSetting = "skillnewget";

    public UISkillConfirmPanel SkillConfirmPanel { get; } = new();

    public void Open(CharacterData hero) => SkillConfirmPanel.Close();

    public void UpdateCurrentSkills(CharacterFSM fsm)
    {
    }
}
