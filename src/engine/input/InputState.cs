namespace Lumenfall.Engine;

/// <summary>The keys that mean something to the game. Letters arrive as text.</summary>
public enum Key
{
    /// <summary>Escape, which stands for a phone's back key.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>Something that the player did. Positions are on the canvas.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>Notches are positive when the wheel turns away from the player.</summary>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>Collects what the host reports and shows it to the game for the length of one frame.</summary>
public sealed class InputState
{
    private List<InputEvent> incoming = [];
    private List<InputEvent> current = [];

    /// <summary>This frame's events, oldest first.</summary>
    public IReadOnlyList<InputEvent> Events => current;

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent inputEvent) => incoming.Add(inputEvent);

    public bool WasPressed(Key key)
    {
        foreach (var inputEvent in current)
        {
            if (inputEvent is KeyPressed pressed && pressed.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    internal void BeginFrame()
    {
        (current, incoming) = (incoming, current);
        incoming.Clear();
    }
}
