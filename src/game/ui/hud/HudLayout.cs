namespace Lumenfall.UI.Hud;

/// <summary>How the main screen is shared out between its elements.</summary>
public static class HudLayout
{
    public const float TopBarHeight = 100;
    public const float TabBarHeight = 112;
    public const float PanelHeight = 500;
    public const float SlotSize = 84;
    public const float Edge = 10;

    /// <summary>The foot of the quick slots, and of the row above them, while no panel pushes them up.</summary>
    public const float SlotRow = TabBarHeight + 8, QuestRow = SlotRow + SlotSize + 8;

    /// <summary>Between the edges of the bottom sheet and the panel on it.</summary>
    private static readonly Insets SheetMargin = (12, 76, 12, 8);

    extension(Node node)
    {
        /// <summary>Lets a child of a bottom panel cover the whole screen, in front of the HUD and behind the popups.</summary>
        public Node OverScreen() => node.With(new Canvas()).Cover((
            -SheetMargin.Left,
            TabBarHeight + PanelHeight - SheetMargin.Top - Screen.CanvasSize.Y,
            -SheetMargin.Right,
            -TabBarHeight - SheetMargin.Bottom));

        /// <summary>Pins by a margin, which leaves the node's offset free for the panel to lift it by.</summary>
        internal Node Docked(Vector2 anchor, float foot) => node.Pin(anchor).Margin((Edge, 0, Edge, foot));
    }
}
