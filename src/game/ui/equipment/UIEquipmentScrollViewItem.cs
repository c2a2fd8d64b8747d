/*
 * Draws one weapon or shield, both as a cell of the grid and as the large picture in the details.
 * SetData is the way in: it keeps the row, looks up the owned record itself and sets every mark
 * from the two. A tap passes the kept row to ParentPanel, and then moves a running tutorial on.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Equipment;

/// <summary>A weapon or shield with its level, its copies towards a merge, and whether it is worn or still missing.</summary>
public sealed class UIEquipmentScrollViewItem : View
{
    /// <summary>
    /// Shared with the detail panel, whose larger burst uses the same effect.
    /// </summary>
    public const string MergeEffectState = "UIEquipMerge_Effect";

    private readonly ItemFrame frame;
    private readonly Label levelText, countText;
    private readonly Gauge gauge;
    private readonly Node equippedMark, lockMark, redDot;
    private readonly Burst mergeEffect;

    /// <summary>
    /// Fonts, offsets and marks mostly scale with size, so that one layout serves both uses: at 124
    /// the level text is 124 / 6.2 = 20 high, at 230 about 37.
    /// </summary>
    public UIEquipmentScrollViewItem(float size) => Build(Kit.Tappable("", OnClickCell, Kit.Group("Face",
        new ItemFrame(size).Out(out frame).Node,
        Kit.Text(out levelText, Theme.Small.Sized(size / 6.2f).Right()).Size(size / 2, size / 4.4f)
            .Pin(Anchor.TopRight, -size / 7, -size / 16),
        Kit.Gauge(out gauge, Theme.Confirm, Kit.Text(out countText, Theme.Small.Sized(size / 7)))
            .Size(size * 0.8f, size / 5.2f).Pin(Anchor.Bottom, 0, size / 16),
        WornMark().Pin(Anchor.Left, -4, 0).Out(out equippedMark),
        Kit.Group("Locked", Kit.Icon("lock", size * 0.28f).Pin(Anchor.BottomRight, -10, 10))
            .Skin(Skins.Flat(Theme.Shade.WithAlpha(0.5f), (int)(size / 6))).Cover().Out(out lockMark),
        Kit.Badge(out redDot),
        new Burst(size * 2, MergeEffectState).Out(out mergeEffect).Node)).Size(size));

    /// <summary>Where a tap opens the details; none for the cell inside the details.</summary>
    public UIEquipmentPanel? ParentPanel { get; set; }

    /// <summary>
    /// Null until the first SetData; until then a tap does nothing.
    /// </summary>
    public EquipmentData? logicData { get; private set; }

    public static Node WornMark() =>
        Kit.Group("Worn", Kit.Icon("check", 28)).Skin(Skins.Box(Theme.Outline, Theme.Confirm, 18)).Size(40);

    public void SetData(bool showCount, EquipmentData row, bool reddot)
    {
        logicData = row;
        Node.Named(Invariant($"Item_{row.id}"));
        var item = UserManager.Instance.GetEquipment(row.id);
        // Cells are reused for other rows, so an effect started for the previous one must not run
        // on.
        mergeEffect.Stop();
        frame.Show(row.Picture, row.grade, markText: row.GetSubGrade());
        frame.Icon.Node.Offset(0, item is null ? 0 : 7);
        // Level 0 and a missing record both leave the text empty.
        levelText.Text = item is { Level: not 0 } ? Invariant($"+{item.Level}") : "";
        lockMark.SetActive(item is null);

        // Null when the item is not owned or when counts are not wanted, so one test covers the
        // gauge, the worn mark and the badge. The lock above depends on ownership alone.
        var counted = showCount ? item : null;
        gauge.Node.SetActive(counted is not null);
        equippedMark.SetActive(counted is { IsEquipped: true });
        redDot.SetActive(reddot && counted is not null && EquipmentRules.HasNews(counted));
        // The gauge is hidden by now, so its old value and text can stay.
        if (counted is null) return;

        // The cast applies to Count before the division, which keeps the fraction: half the copies
        // needed gives 0.5. Nothing caps it here, so twice the copies gives 2.
        gauge.Value = (float)counted.Count / EquipmentRules.CopiesPerMerge;
        countText.Text = Invariant($"{counted.Count}/{EquipmentRules.CopiesPerMerge}");
    }

    /// <summary>
    /// Coloured by the grade of the row shown, or as grade 0 before any row is set.
    /// </summary>
    public void ShowMergeEffect() => mergeEffect.Play(Theme.Grade(logicData?.grade ?? 0));

    public void OnClickCell()
    {
        if (logicData is null || ParentPanel is null) return;

        ParentPanel.ShowDetailPanel(logicData);
        // The details open with or without a tutorial; only the steps below need one that is
        // running.
        if (TutorialManager.InstanceOrNull is not { IsTutorial: true } tutorial) return;

        tutorial.ButtonClick();
        tutorial.StartEquipConfirmTutorial();
    }
}
