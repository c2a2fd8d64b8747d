/*
 * Stacks the dungeon cards, refills them on opening, and starts the fitting lesson once the
 * opening has ended if a tutorial is active. A cell's position in CellList is cast to its
 * DungeonType, so order and count must follow the enum.
 */
namespace Lumenfall.UI.Modes;

/// <summary>The way into the four material dungeons.</summary>
public sealed class UIDungeonPopup : UIPopup
{
    /// <summary>
    /// The initialiser of CellList runs before this body, so the cells already exist here.
    /// </summary>
    public UIDungeonPopup() => Build(Kit.Popup("ui.hud.dungeon", Close,
        Kit.Column([.. CellList.Select((cell, place) => cell.Node.Named($"DungeonCell_{place + 1}"))]),
        Kit.Label("ui.dungeon.note", Theme.Hint).Height(30)));

    /// <summary>One for each <see cref="DungeonType"/>, in its order.</summary>
    public IReadOnlyList<UIDungeonCell> CellList { get; } = [new(), new(), new(), new()];

    public override UIType GetUIType() => UIType.kDungeonPopup;

    public void SetPopup()
    {
        foreach (var (place, cell) in CellList.Index()) cell.SetCell((DungeonType)place);
    }

    public override void OnOpenEnd()
    {
        if (TutorialManager.Registered is not { IsTutorial: true } tutorial) return;

        // A type without a case starts no lesson.
        switch (GameManager.Instance.TutorialDungeonType)
        {
            case DungeonType.Gold: tutorial.StartGoldDungeonTutorial(); break;
            case DungeonType.Equip: tutorial.StartEquipDungeonTutorial(); break;
            case DungeonType.Skill: tutorial.StartSkillDungeonTutorial(); break;
            case DungeonType.Rune: tutorial.StartRuneDungeonTutorial(); break;
        }
    }

    protected override void OpenInit() => SetPopup();
}
