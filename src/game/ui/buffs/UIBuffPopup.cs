/*
 * Lists one cell for each offered buff, and fills the cells from OpenInit.
 */
namespace Lumenfall.UI.Buffs;

/// <summary>Offers the gold, attack and cooldown buffs, each for an advert.</summary>
public sealed class UIBuffPopup : UIPopup
{
    /// <summary>
    /// The cells appear in this order.
    /// </summary>
    private static readonly BuffType[] Offered = [BuffType.kGold, BuffType.kAttack, BuffType.kCoolTime];

    private readonly Cells<UIBuffCell> cells = new(() => new UIBuffCell());

    public UIBuffPopup() => Build(Kit.Popup("ui.hud.buff", Close,
        Kit.Label("ui.buff.hint", Theme.Paragraph.Sized(23).In(Theme.DimText)),
        Kit.Column(cells)));

    public override UIType GetUIType() => UIType.kBuffPopup;

    /// <summary>
    /// Buffs without a level row are left out, since UIBuffCell.Refresh would write nothing for
    /// them.
    /// </summary>
    protected override void OpenInit() =>
        cells.Fill(Offered.Where(type => AdvertBuffs.RowOf(type) is not null), (cell, type) => cell.SetCell(type));
}
