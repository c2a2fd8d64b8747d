/*
 * Shows a skill slot in one of three looks: a skill's icon, a plus when empty, or a padlock with a
 * level. Show and ShowLocked each set the icon and both markers, so a slot can change from one
 * look to another without a reset.
 */
using Lumenfall.Services;

namespace Lumenfall.UI.Skills;

/// <summary>One of the hero's slots in the skill tab: filled, empty, or locked until a level.</summary>
internal sealed class SkillSlot : View
{
    private const float Side = 82;

    private readonly Image icon;
    private readonly Node plus, padlock;
    private readonly Label lockText;

    public SkillSlot(Action onClick) => Build(Kit.Tappable("", onClick, Kit.Group("Socket",
        Kit.Icon("plus", 30).Tinted(Theme.Selected).Named("Empty").Out(out plus),
        Kit.Icon(out icon, Side),
        Kit.Column(Kit.Icon("lock", 36), Kit.Text(out lockText, Theme.Small.In(Theme.DimText)))
            .Named("Lock").Gap(0).Out(out padlock))
        .Skin(Skins.Box(Theme.Outline, Theme.Selected))).Size(Side));

    public void Show(SkillData? skill)
    {
        icon.EnableSprite(SpriteManager.Instance.GetSkillIconSprite(skill));
        plus.SetActive(skill is null);
        // Undoes an earlier ShowLocked; the level text is hidden along with the padlock.
        padlock.SetActive(false);
    }

    public void ShowLocked(int level)
    {
        // The icon of a skill shown earlier would otherwise stay beneath the padlock.
        icon.DisableSprite();
        plus.SetActive(false);
        padlock.SetActive(true);
        lockText.Text = $"Lv.{level}";
    }
}
