/*
 * Fills one cell for each skill in the storage's order, joining the static skill data with what
 * the player owns. A refresh reads both again, so callers need only change the user's data first.
 */
namespace Lumenfall.UI.Skills;

/// <summary>The grid of every skill, owned or not.</summary>
public sealed class UISkillScrollViewController : View, ITutorialList
{
    private readonly Cells<UISkillScrollViewItem> cells;

    public UISkillScrollViewController(UISkillPanel panel)
    {
        Build(Kit.List(out cells, () => new UISkillScrollViewItem(panel), Kit.Grid(6, 108, 134).Gap(8)));
        Node.Named("UISkillScrollView");
    }

    public IReadOnlyList<UISkillScrollViewItem> CreatedItems => cells.Created;

    /// <summary>
    /// Null as long as no cell has been created.
    /// </summary>
    public Node? TutorialCell => CreatedItems.FirstOrDefault()?.Node;

    public void RefreshScrollView() => SetSkillScrollView(LogicDataManager.Instance.SkillDataStorage.GetListByOrder());

    public void SetSkillScrollView(IEnumerable<SkillData> skills) => cells.Fill(skills, (cell, skill) =>
    {
        var owned = UserManager.Instance.FindSkillInfo(skill.Index);
        // A skill that the player lacks becomes level 0, slot 0 and no badge. For an owned one
        // isRed only permits the badge, as SetData also compares the index with the stored new
        // skill.
        cell.SetData(skill.Index, owned?.Level ?? 0, owned?.EquipIndex ?? 0, isRed: owned is not null);
    });
}
