/*
 * Builds the popup for a summon paid for by watching an advert. A row of boxes compares the
 * present count, the next and the most, above a button that carries the remaining number. The
 * layout fixes only the captions; the figures and the chest picture are set later through the
 * fields kept here.
 */
namespace Lumenfall.UI.Summon;

public sealed partial class UIGachaADSummonPopup
{
    private readonly Image gachaBoxImage, rays;
    private readonly Label currentCountText, nextCountText, maxCountText, remainText;
    private readonly ButtonLook advertLook;
    /// <summary>
    /// Two boxes of the same row, kept as nodes so that each can be shown or hidden without
    /// rebuilding it.
    /// </summary>
    private readonly Node next, max;

    public UIGachaADSummonPopup() => Build(Kit.Popup("ui.summon.advert.title", Close,
        Kit.Group("Box",
            Kit.Rays(420, Color.White).Keep(out rays),
            Kit.Icon(out gachaBoxImage, 210).Animated(UIClips.Bob)).Height(250),
        Kit.Label("ui.summon.advert.hint", Theme.Paragraph.Sized(24)),
        Kit.Row(
            Count("ui.summon.advert.now", out currentCountText, Theme.Accent),
            Count("ui.summon.advert.next", out nextCountText, Theme.Good).Named("Next").Out(out next),
            Kit.Well(Kit.Label("ui.maxlevel", Theme.Title.In(Theme.Good))).FillWidth().Named("Max").Out(out max),
            Count("ui.summon.advert.most", out maxCountText, Theme.Text)).Gap(8),
        Kit.Button("ADButton", ButtonStyle.Secondary, OnClickAdButton,
            Kit.Icon("advert", 52), Kit.Label("ui.button.free", Theme.Heading), Kit.Text(out remainText, Theme.Heading))
            .Size(380, 92).Keep(out advertLook)).FrameWidth(Theme.DialogWidth));

    /// <summary>
    /// Hands the number's label back through count, so one call makes both the box and the field to
    /// write to. FillWidth lets the boxes share the row's width.
    /// </summary>
    private static Node Count(string key, out Label count, Color color) =>
        Kit.Well(Kit.Label(key, Theme.Hint).Height(28), Kit.Text(out count, Theme.Title.Sized(44).In(color))).Gap(0).FillWidth();
}
