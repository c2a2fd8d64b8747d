namespace Lumenfall.Engine;

/// <summary>The keys that mean something to the game. Letters arrive as text.</summary>
public enum Key
{
    /// <summary>Escape, which stands for a phone's back key.</summary>
    Back,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    Enter,

    /// <summary>Typed as text; only its held state is reported as this key.</summary>
    Space,
}
