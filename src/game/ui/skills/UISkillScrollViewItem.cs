using Lumenfall.Services;

namespace Lumenfall.UI.Skills;

/// <summary>One skill in the grid, over its level or over what unlocks it.</summary>
public sealed class UISkillScrollViewItem : View
{
    private readonly UISkillPanel panel;
    private readonly Image icon;
    private readonly Label levelText;
    private readonly Node equippedMark, notAvailableMark, redDot;
    private SkillData? skill;

    public UISkillScrollViewItem(UISkillPanel parentSkillPanel)
    {
        panel = parentSkillPanel;
        Build(Kit.Tappable("", OnClickCell, Kit.Column(
            Kit.Icon(out icon, 86).With(
                Kit.Group("IsNotAvailable", Kit.Icon("lock", 40)).Skin(Skins.Flat(Theme.Shade.WithAlpha(0.55f), 18)).Cover()
                    .Out(out notAvailableMark),
                Kit.Icon("check", 38).Named("IsEquipped").Pin(Anchor.TopLeft, -8, 6).Out(out equippedMark)),
            Kit.Text(out levelText, Theme.Small).Height(36),
            Kit.Badge(out redDot).Offset(-12, -12)).Skin(Skins.Card(Theme.Card)).Gap(0).Padding((5, 7, 5, 5))));
    }

    /// <param name="skillID">The skill's index.</param>
    /// <param name="skillLevel">0 for a skill that the player lacks.</param>
    /// <param name="equipIndex">The slot, from 1; 0 for none.</param>
    /// <param name="isRed">Whether the cell may carry the new-skill badge.</param>
    public void SetData(int skillID, int skillLevel, int equipIndex, bool isRed)
    {
        skill = LogicDataManager.Instance.SkillDataStorage.GetSkillData(skillID, skillLevel);
        if (skill is null) return;

        var isOwned = skillLevel > 0;
        (levelText.Text, levelText.Color) =
            isOwned ? ($"Lv.{skillLevel}", Theme.Accent) : (SkillTexts.Requirement(skill), Theme.DimText);
        icon.Picture = SpriteManager.Instance.GetSkillIconSprite(skill);
        notAvailableMark.SetActive(!isOwned);
        equippedMark.SetActive(equipIndex > 0);
        redDot.SetActive(isRed && World.Settings.GetInt(CharacterData.NewSkillKey) == skillID);
    }

    public void OnClickCell()
    {
        if (skill is null) return;

        panel.OpenSkillConfirmPanel(skill, equippedMark.IsActiveSelf);
        if (World.Settings.GetInt(CharacterData.NewSkillKey) != 0)
        {
            World.Settings.SetInt(CharacterData.NewSkillKey, 0);

            // The whole list, since the mark may name another skill, whose cell would keep its badge.
            panel.UISkillScrollViewController.RefreshScrollView();
            Screens.Bottom?.SetRedDot();
        }

        if (!TutorialManager.IsRunning) return;

        TutorialManager.Instance.ButtonClick();
        TutorialManager.Instance.StartSkillEquipPanelTutorial();
    }
}
