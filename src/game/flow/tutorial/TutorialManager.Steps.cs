/*
 * Gives each lesson step an entry point that describes its target as a TutorialStep and hands it
 * to Run. The target is a function, so the control is searched for when the step runs and not when
 * it is asked for. Run either parks the step in heldStep, which OnStep retries, or clears the last
 * step, finds the target and passes it to the overlay. A target that is missing or inactive ends
 * the tutorial through ClickAndEnd.
 */
using Lumenfall.UI.Summon;
using static Lumenfall.Flow.PointerPath;

namespace Lumenfall.Flow;

// The steps: what each one points at, and from where.
public sealed partial class TutorialManager
{
    private static readonly Vector2 OverClaimButton = new(0.82f, 0.5f);

    public void StartFirstTutorial() => Run(At("UIMainQuest", AboveLeft with { Anchor = OverClaimButton }));

    public void StartStatusButtonTutorial() => Run(At("StatusButton", Above) with { Before = RefreshBottomHints });

    /// <summary>
    /// StatusItem is read when the step runs, so a held step points at the button that was set
    /// last.
    /// </summary>
    public void StartStatusPanelTutorial() => Run(new TutorialStep(() => StatusItem, AboveLeft) { Hint = "tuto.taphold" });

    public void StartSkillTutorial() => Run(At("SkillButton", Above));

    public void StartSkillEquipTutorial() => Run(AtCellOf("UISkillScrollView"));

    public void StartSkillEquipPanelTutorial() => Run(AtLit("UISkillConfirmPanel/BG/EquipButton", Slanted));

    public void StartGachaTutorial() => Run(At("GachaButton", Above) with { Before = RefreshBottomHints });

    public void StartGacha33Tutorial() => Run(At("SummonWeaponPanel/33Button", Above));

    public void StartGachaResultOKTutorial() => Run(new TutorialStep(PinSummonResultButton, Above) { KeepsScreenLit = true });

    public void StartEquipTutorial() => Run(At("EquipmentButton", Above) with { Before = RefreshHints });

    public void StartBestEquipTutorial() => Run(AtCellOf("EquipViewScrollView"));

    public void StartEquipConfirmTutorial() => Run(AtLit("UIEquipmentDetailPanel/BG/EquipButton", Slanted));

    public void StartCostumeTabTutorial() => Run(At(
        "UIEquipmentPanel/ToggleGroup/Toggle_2",
        Above with { Anchor = Anchor.TopLeft, Start = new(50, 50), Move = new(50, 20) }));

    public void StartCostumeConfirmTutorial() => Run(AtLit("UISkinDetailPanel/BG/EquipButton", Slanted));

    public void StartDungeonTutorial() => Run(At("DungeonButton", Beside));

    public void StartGoldDungeonTutorial() => StartDungeonCellTutorial(DungeonType.Gold);

    public void StartEquipDungeonTutorial() => StartDungeonCellTutorial(DungeonType.Equip);

    public void StartSkillDungeonTutorial() => StartDungeonCellTutorial(DungeonType.Skill);

    public void StartRuneDungeonTutorial() => StartDungeonCellTutorial(DungeonType.Rune);

    public void StartRuneTutorial() => Run(At("RuneButton", Above));

    public void StartInfiniteTutorial() => Run(At("InfiniteTowerButton", Beside));

    public void StartArenaTutorial() => Run(At("ArenaButton", Beside));

    public void StartX2Tutorial() =>
        Run(At("x2ButtonRemain", Above with { Anchor = Anchor.TopRight, Start = new(-50, 70), Move = new(-50, 40) }));

    /// <summary>
    /// Gives null, which ends the tutorial, unless the popup is there with its button active. The
    /// layout is set before the overlay lifts and measures the button.
    /// </summary>
    private static Node? PinSummonResultButton()
    {
        if (UIManager.Instance.GetUI<UIGachaResultPopup>() is not { OkBt.IsActive: true } result) return null;

        result.SetButtonLayout(false);
        return result.OkBt;
    }

    /// <summary>
    /// Cell names are one above the enum's value: a dungeon with value 2 is sought at
    /// DungeonCell_3/Ticket.
    /// </summary>
    private void StartDungeonCellTutorial(DungeonType dungeon) =>
        Run(At($"DungeonCell_{(int)dungeon + 1}/Ticket", Slanted) with { RunsAtOnce = true });

    private TutorialStep At(string path, PointerPath pointer) => new(() => FindShown(path), pointer);

    private TutorialStep AtLit(string path, PointerPath pointer) => At(path, pointer) with { KeepsScreenLit = true };

    /// <summary>
    /// A missing list, a node without ITutorialList and a null cell all come out as null, so Run
    /// ends the tutorial.
    /// </summary>
    private TutorialStep AtCellOf(string list) => new(() => FindShown(list)?.Get<ITutorialList>()?.TutorialCell, Slanted);

    private Node? FindShown(string path) => World.Scenes.FindShown(path).FirstOrDefault();

    private void Run(TutorialStep step)
    {
        if (!step.RunsAtOnce && !CanShowSteps())
        {
            // There is room for one held step, so a newer one replaces it.
            heldStep = step;
            return;
        }

        // A control that is still lifted would not be found at its path.
        DisplayTutorial(false);
        if (step.FindTarget().OrNull() is not { IsActive: true } target)
        {
            ClickAndEnd();
            return;
        }

        // A step that runs at once leaves IsTutorial as it was, so by itself it does not start the
        // stall count in OnStep.
        IsTutorial |= !step.RunsAtOnce;
        // This comes after the target is found and before the overlay lifts it, so a refresh still
        // meets the control in its own place.
        step.Before?.Invoke();
        overlay.PointAt(target, step);
    }

    private static void RefreshBottomHints() => Screens.Bottom?.CheckFinger();

    private static void RefreshHints()
    {
        Screens.Bottom?.CheckFinger();
        Screens.MainQuest?.SetFinger();
    }
}
