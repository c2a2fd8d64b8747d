/*
 * Builds the costume details: the card on one side, and on the other the sections for worn stats,
 * owned bonuses and the skill. Fill writes to the parts kept here, and hides the skill section as
 * a whole for a costume that has no skill.
 */
namespace Lumenfall.UI.Equipment;

public sealed partial class UISkinDetailPanel
{
    private readonly UISkinScrollViewItem cell;
    private readonly StatLine firstStat, secondStat, firstOwned, secondOwned;
    private readonly Node inherentSkill;
    private readonly Image inherentSkillImage;
    private readonly Label inherentSkillName;

    /// <summary>
    /// A portrait of 220 is above the card's limit of 150, which gives the name the larger heading
    /// font. The card gets no ParentPanel, so tapping it opens nothing.
    /// </summary>
    public UISkinDetailPanel(UIEquipmentPanel owner) : base(owner) => Build(Frame(
        new UISkinScrollViewItem(220).Out(out cell).Node.Width(260),
        Kit.Column(
            StatLine.Section("ui.gear.effect.worn",
                new StatLine().Out(out firstStat).Node.Named("FirstStat"),
                new StatLine().Out(out secondStat).Node.Named("SecondStat")),
            StatLine.Section("ui.gear.effect.owned",
                new StatLine().Out(out firstOwned).Node,
                new StatLine().Out(out secondOwned).Node),
            StatLine.Section("ui.gear.skill",
                Kit.Row(Kit.Icon(out inherentSkillImage, 68), Kit.Text(out inherentSkillName, Theme.Heading.Left()).FillWidth()))
                .Named("InherentSkill").Out(out inherentSkill))));
}
