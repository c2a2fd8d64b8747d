/*
 * Builds the skill's detail panel once and keeps the parts that Open fills: the icon with its
 * upgrade flash, the level, the stone balance, the cooldown, the requirement, the description and
 * the two buttons. It starts hidden and appears when Open activates its node. The skill tab that
 * is passed in is kept, so that equipping and strengthening can redraw it.
 */
namespace Lumenfall.UI.Skills;

public sealed partial class UISkillConfirmPanel
{
    /// <summary>
    /// Names the clip here and is played by name after a strengthening, so both uses must keep to
    /// this constant.
    /// </summary>
    private const string FlashState = "EquipmentUpgrade_Effect";

    private static readonly AnimationSet FlashClips = new(FlashState, UpgradeFlash.Success(FlashState));

    private readonly Image icon;
    private readonly Label nameText, levelText, coolTimeText, descText, equipText, costText, stoneCount, requirementText;
    /// <summary>
    /// cost and upgradeMax share the price area of the upgrade button, and Open shows exactly one
    /// of them.
    /// </summary>
    private readonly Node requirement, upgradeMax, cost;
    private readonly Button equipButton, upgradeButton;
    /// <summary>
    /// The same button as equipButton, kept a second time: this one changes its style, the other
    /// whether it can be pressed.
    /// </summary>
    private readonly ButtonLook equipLook;
    private readonly UpgradeFlash effect = new(FlashClips, Anchor.Center);

    public UISkillConfirmPanel(UISkillPanel skillPanel)
    {
        panel = skillPanel;
        Build(Kit.Modal(Kit.Text(out nameText, Theme.Title), Close,
            Kit.Row(
                Kit.Icon(out icon, 150).With(effect.Node),
                Kit.Column(
                    Kit.Row(
                        Kit.Text(out levelText, Theme.Title.In(Theme.Accent).Left()).FillWidth(),
                        Kit.Balance("RewardIcons/301", out stoneCount)),
                    Kit.Row(
                        Kit.Label("ui.skill.cooldown", Theme.Body.In(Theme.DimText)),
                        Kit.Amount("clock", out coolTimeText)).Aligned(Align.Start),
                    Kit.Amount("lock", out requirementText, Theme.Body.In(Theme.Bad)).Aligned(Align.Start).Out(out requirement))
                    .Gap(8).FillWidth()).Gap(22),
            Kit.Well(Kit.Text(out descText, Theme.Paragraph)).Padding((24, 18)).MinSize(0, 150),
            Kit.Row(
                Kit.PriceButton("UpgradeButton", "ui.upgrade", Kit.Group("Price",
                        Kit.Amount("RewardIcons/301", out costText).Out(out cost),
                        Kit.Label("ui.maxlevel", Theme.Body.In(Theme.Accent)).Named("UpgradeMax").Out(out upgradeMax)),
                    ButtonStyle.Special, OnClickUpgradeSkill).Width(290).Keep(out upgradeButton),
                Kit.Button("EquipButton", ButtonStyle.Confirm, OnClickEquipSkill, Kit.Text(out equipText, Theme.Heading))
                    .Size(290, 92).Keep(out equipButton).Keep(out equipLook)).Gap(20)).Hidden());
    }
}
