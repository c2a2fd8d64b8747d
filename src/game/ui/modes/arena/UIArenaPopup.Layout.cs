/*
 * Builds the arena popup once: season line, podium, scrolling ranking, the player's own row and
 * the entry button. The controls captured here stay unfilled until SetPopup, which runs on
 * opening.
 */
namespace Lumenfall.UI.Modes;

public sealed partial class UIArenaPopup
{
    private readonly Podium podium;
    private readonly UIArenaScrollViewController ranking;
    /// <summary>
    /// Stands outside the scrolling list, so it stays in view.
    /// </summary>
    private readonly UIArenaScrollViewItem myRow;
    private readonly UIRequireItemButton enterButton;

    public UIArenaPopup() => Build(Kit.Popup("ui.hud.arena", Close,
        Kit.Row(
            Kit.Tag(Kit.Label("ui.arena.season", Theme.Small), Theme.Danger).Named("ArenaSeason"),
            Kit.Spacer(),
            Kit.Text(out _, Theme.Hint).Named("ArenaCountdown")).Height(36),
        new Podium().Out(out podium).Node,
        new UIArenaScrollViewController().Out(out ranking).Node.Height(400),
        new UIArenaScrollViewItem().Out(out myRow).Node.Named("MyRow"),
        new UIRequireItemButton("Enter", ButtonStyle.Confirm, OnClickEnter).Out(out enterButton).Node.Width(320)));
}
