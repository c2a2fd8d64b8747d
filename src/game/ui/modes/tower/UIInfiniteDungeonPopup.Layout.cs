/*
 * Builds the tower popup: podium, the next floor beside the player's ranking, the rewards, and
 * three entry buttons. Figure makes a captioned value and Entry makes a button; the constructor
 * keeps the parts whose content changes in fields. The numbers and rewards are not set here.
 */
namespace Lumenfall.UI.Modes;

public sealed partial class UIInfiniteDungeonPopup
{
    private const float EntryWidth = 320;

    private readonly Podium podium;
    /// <summary>
    /// The whole figure with its caption, whereas currentMyFloorText is only the number inside it.
    /// </summary>
    private readonly Node nextFloor;
    private readonly Label currentMyFloorText, currentMyRankingText;
    /// <summary>
    /// Its EmptyNotice is the crown with the "conquered" label, built hidden, so that a tower with
    /// no rewards left shows this in their place.
    /// </summary>
    private readonly Cells<UIItemSlot> rewardSlots;
    /// <summary>
    /// All three call the same OnClickEnter, which is not told which of them was pressed.
    /// </summary>
    private readonly UIRequireItemButton enterButton, advertButton, spentButton;

    public UIInfiniteDungeonPopup() => Build(Kit.Popup("ui.hud.tower", Close,
        new Podium().Out(out podium).Node,
        Kit.Row(
            Kit.Group("Tower",
                Kit.Icon("glow", 190).Tinted(Theme.Special.WithAlpha(0.8f)).Pin(Anchor.Center),
                Kit.Icon("tower", 132)).Width(160),
            Figure("ui.tower.nextfloor", Kit.Text(out currentMyFloorText, Theme.Banner.In(Theme.Accent)))
                .Named("NextFloor").Out(out nextFloor),
            Figure("ui.ranking.mine", Kit.Text(out currentMyRankingText, Theme.Banner))).OnCard(Theme.Selected).Height(170),
        Kit.Well(
            Kit.Label("ui.tower.rewards", Theme.Body.In(Theme.DimText)).Height(34),
            Kit.Row(
                Kit.Row(Kit.Icon("crown", 72), Kit.Label("ui.tower.conquered", Theme.Heading.In(Theme.Accent)))
                    .Hidden().Out(out var top),
                new Cells<UIItemSlot>(() => new UIItemSlot()) { EmptyNotice = top }.Out(out rewardSlots)).Gap(18).Height(124))
            .Gap(6).Padding((12, 12, 12, 18)),
        Entry("Enter", ButtonStyle.Confirm, out enterButton),
        Entry("EnterAD", ButtonStyle.Special, out advertButton, Kit.Sprite("advert")),
        Entry("NoTicket", ButtonStyle.Disabled, out spentButton)));

    /// <summary>
    /// The caption takes 32 and the value 76 with no gap, 108 in all, which fits the row's height
    /// of 170.
    /// </summary>
    private static Node Figure(string captionKey, Node value) =>
        Kit.Column(Kit.Label(captionKey, Theme.Body.Sized(22)).Height(32), value.Height(76)).Gap(0).FillWidth();

    // The advert entry's picture is its own: the popup names only its tickets, and leaves the picture as it is.
    private Node Entry(string name, ButtonStyle style, out UIRequireItemButton button, Picture? item = null)
    {
        button = new UIRequireItemButton(name, style, OnClickEnter);
        button.SetData(null, item, null);
        return button.Node.Width(EntryWidth);
    }
}
