namespace Lumenfall.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    /// <summary>The portrait canvas. Its origin is at the bottom left and y runs up.</summary>
    public static Vector2 CanvasSize => new(750, 1334);
}
