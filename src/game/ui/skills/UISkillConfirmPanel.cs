namespace Lumenfall.UI.Skills;

/// <summary>The details of one skill.</summary>
public sealed class UISkillConfirmPanel : View
{
    public UISkillConfirmPanel() => Build(Kit.Well());

    public void Close() => Node.SetActive(false);
}
