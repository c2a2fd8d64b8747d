/*
 * Fills the costume details from the table row, the owned record and the skill tied to the row's
 * id. The two worn stats show the hero's present value while the costume is on, and otherwise the
 * gain that putting it on would bring. Equipping goes through CanChangeSkin first, which depends
 * on the game mode and state and not on the costume.
 */
namespace Lumenfall.UI.Equipment;

/// <summary>The details of a costume: its stats, its bonuses for being owned and the skill that comes with it.</summary>
public sealed partial class UISkinDetailPanel : ItemDetailPanel
{
    /// <summary>
    /// Gains below this size, up or down, are shown as 0 for a costume that is not owned.
    /// </summary>
    private const double UnownedTolerance = 0.01;

    /// <summary>A change of costume restarts the battle, which would cut short a boss fight or a ranked run.</summary>
    public static bool CanChangeSkin => GameManager.Instance is
    {
        CurrentGameMode: not (GameMode.Arena or GameMode.Infinite),
        CurrentGameState: not (GameState.Boss or GameState.Dead or GameState.Clear),
    };

    public override void OnClickEquip()
    {
        // The tutorial step ends on the tap itself, even if the change is then refused.
        if (TutorialManager.IsRunning) TutorialManager.Instance.ClickAndEnd();

        if (CanChangeSkin) Wear();
        else UIManager.Instance.ShowToastMessage("message.cantequipnow");
    }

    /// <summary>Costumes cannot be strengthened.</summary>
    public void OnClickUpgrade() => UIManager.Instance.ShowToastMessage("message.equipupgradefail");

    protected override void Fill(EquipmentData row, EquipmentInfo? item)
    {
        cell.SetData(showCount: true, row, red: false);
        ShowWorn(firstStat, row.stattype1);
        ShowWorn(secondStat, row.stattype2);
        ShowOwned(firstOwned, row.ownstattype1, row.owncalculatetype1, row.ownvalue1);
        ShowOwned(secondOwned, row.ownstattype2, row.owncalculatetype2, row.ownvalue2);

        var skill = LogicDataManager.Instance.SkillDataStorage.GetCostumeSkillData(row.id);
        // Hides the heading together with the icon and name, so that no empty section is left.
        inherentSkill.SetActive(skill is not null);
        inherentSkillImage.Picture = SpriteManager.Instance.GetSkillIconSprite(skill);
        inherentSkillName.Text = skill is null ? "" : Texts.Get(skill.Name);

        void ShowWorn(StatLine line, StatType stat)
        {
            // A worn costume has no gain over itself, so the hero's current stat is shown, or
            // nothing while there is no hero.
            if (item is { IsEquipped: true })
            {
                line.Show(stat, Hero?.GetCurrentStat(stat).Value.ToCurrencyString() ?? "");
                return;
            }

            var gain = GainFrom(row, stat);
            line.Show(stat, "");
            // A gain of 0.004 becomes 0 for a costume not owned but stays 0.004 for an owned one.
            // The comparison is strict, so exactly 0.01 is kept.
            line.ShowChange(item is null && Math.Abs(gain) < UnownedTolerance ? 0 : gain, inBrackets: false);
        }
    }

    /// <summary>
    /// Only multiplying percentages are marked as final; the other kinds go through the same text
    /// formatting without the mark.
    /// </summary>
    private static void ShowOwned(StatLine line, StatType stat, StatCalculateType kind, double amount) =>
        line.Show(stat, StatLine.Bonus(kind, amount), isFinal: kind == StatCalculateType.PercentageMul);
}
