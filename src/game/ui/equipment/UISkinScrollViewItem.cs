/*
 * Draws one costume card, in the grid and in the details alike. SetData keeps the row and derives
 * the worn mark, badge and lock from a single value, usable, which needs both a high enough user
 * level and an owned record. A tap passes the kept row to ParentPanel, if there is one.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Equipment;

/// <summary>A costume's card: its portrait, name and first stat, and whether it is worn or still locked.</summary>
public sealed class UISkinScrollViewItem : View
{
    private readonly ItemFrame frame;
    private readonly Label nameText, statTypeText, statValueText, unlockText;
    private readonly Node equippedMark, lockMark, redDot;

    /// <summary>
    /// The portrait size also picks the name's font: 116 gives the small one, 220 the heading.
    /// </summary>
    public UISkinScrollViewItem(float portrait) => Build(Kit.Tappable("", OnClickCell, Kit.Column(
        Kit.Group("Portrait",
            new ItemFrame(portrait).Out(out frame).Node,
            UIEquipmentScrollViewItem.WornMark().Pin(Anchor.TopLeft, -8, 4).Out(out equippedMark),
            Kit.Group("Locked",
                Kit.Icon("lock", portrait * 0.3f).Pin(Anchor.BottomRight, -10, 10),
                Kit.Text(out unlockText, Theme.Body))
                .Skin(Skins.Flat(Theme.Shade.WithAlpha(0.55f), (int)(portrait / 6))).Cover().Out(out lockMark)).Size(portrait),
        Kit.Text(out nameText, portrait > 150 ? Theme.Heading : Theme.Small),
        Kit.Row(Kit.Text(out statTypeText, Theme.Hint.Sized(18)), Kit.Text(out statValueText, Theme.Small.In(Theme.Accent)))
            .Gap(6),
        Kit.Badge(out redDot)).OnCard().Gap(0).Padding((12, 10, 12, 14))));

    /// <summary>Where a tap opens the details; none for the card inside the details.</summary>
    public UIEquipmentPanel? ParentPanel { get; set; }

    /// <summary>
    /// Null until SetData has run, which OnClickCell checks before opening anything.
    /// </summary>
    public EquipmentData? logicData { get; private set; }

    /// <summary>
    /// Unlike in the weapon cell there is no gauge, so showCount only decides whether the worn mark
    /// may appear.
    /// </summary>
    public void SetData(bool showCount, EquipmentData row, bool red)
    {
        logicData = row;
        Node.Named(Invariant($"Item_{row.id}"));
        frame.Show(row.Picture, row.grade);
        nameText.Text = Texts.Get(row.name);
        // The label comes from the row's description key and not from its stat type.
        statTypeText.Text = Texts.Get(row.description);
        // Follows calculatetype1: Add is a plain whole number, PercentageMul takes the form used
        // in the stat lines, and any other kind is a percentage without decimals.
        statValueText.Text = row.calculatetype1 switch
        {
            StatCalculateType.Add => row.value1.ToIntString(),
            StatCalculateType.PercentageMul => StatLine.Bonus(row.calculatetype1, row.value1),
            _ => row.value1.ToPercentStringWithoutPoint(),
        };

        var user = UserManager.Instance;
        // An owned costume still counts as locked below its unlock level: with unlock 50, a user
        // at level 49 gets null and one at 50 gets the record.
        var usable = user.UserInfo.Level >= row.unlock ? user.GetEquipment(row.id) : null;
        equippedMark.SetActive(showCount && usable is { IsEquipped: true });
        redDot.SetActive(red && usable is not null && EquipmentRules.HasNews(usable));
        lockMark.SetActive(usable is null);
        // Lies inside the lock overlay, so it is seen only on locked cards. An unlock of 50 reads
        // Lv.50, and 0 leaves the lock without a text.
        unlockText.Text = row.unlock == 0 ? "" : Invariant($"Lv.{row.unlock}");
    }

    public void OnClickCell()
    {
        if (logicData is not null) ParentPanel?.ShowDetailPanel(logicData);
    }
}
