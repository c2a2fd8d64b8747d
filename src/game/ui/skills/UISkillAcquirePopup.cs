using Lumenfall.Services;

namespace Lumenfall.UI.Skills;

/// <summary>Announces a new skill, and puts it into a free slot when it closes.</summary>
public sealed class UISkillAcquirePopup : UIPopup
{
    private readonly Image icon;
    private readonly Label nameText, timeText, descText;
    private SkillData? skill;

    public UISkillAcquirePopup() => Build(Kit.Popup("ui.skill.acquired", onClose: null,
        Kit.Group("Showcase",
            Kit.Rays(330, Theme.Accent.WithAlpha(0.55f)),
            Kit.Icon(out icon, 160).Animated(UIClips.Bob)).Height(250),
        Kit.Text(out nameText, Theme.Title.In(Theme.Accent)),
        Kit.Row(Kit.Label("ui.skill.cooldown", Theme.Body.In(Theme.DimText)), Kit.Amount("clock", out timeText)),
        Kit.Well(Kit.Text(out descText, Theme.Paragraph)).Padding((24, 18)).MinSize(0, 130),
        Kit.Button("OK", "ui.button.okay", ButtonStyle.Confirm, Close)).FrameWidth(Theme.DialogWidth));

    public override UIType GetUIType() => UIType.kSkillAcquirePopup;

    public void SetPopup(SkillData record)
    {
        skill = record;
        icon.Picture = SpriteManager.Instance.GetSkillIconSprite(record);
        nameText.Text = Texts.Get(record.Name);
        timeText.Text = SkillTexts.CoolTime(record);
        descText.Text = SkillTexts.Description(record);
    }

    public override void Close()
    {
        base.Close();
        if (skill is not { Index: var index }) return;

        // Equipping is a toggle, so a second close, or a skill that is in a slot already, would take it off.
        skill = null;
        if (UserManager.Instance.FindSkillInfo(index) is { EquipIndex: > 0 }) return;

        GameManager.Instance.TryEquipSkill(index, isDone =>
        {
            if (isDone) Equipped(index);
        });
    }

    private void Equipped(int index)
    {
        if (World.Settings.GetInt(CharacterData.NewSkillKey) == index)
        {
            World.Settings.SetInt(CharacterData.NewSkillKey, 0);
            Screens.Bottom?.SetRedDot();
        }

        // An open skill tab would go on showing the slot empty while the skill fights from it.
        World.Scenes.Find<UISkillPanel>()?.UpdateSlot();
    }
}
