namespace Lumenfall.Engine;

/// <summary>Collects what the host reports and shows it to the game for the length of one frame.</summary>
public sealed class InputState
{
    private List<InputEvent> incoming = [];
    private List<InputEvent> current = [];
    private readonly HashSet<Key> held = [];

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

    /// <summary>Whether a key is down this frame, from the frame that it went down until the one that it came up.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    internal void BeginFrame()
    {
        (current, incoming) = (incoming, current);
        incoming.Clear();
        foreach (var inputEvent in current)
        {
            if (inputEvent is KeyWentDown down) held.Add(down.Key);
            else if (inputEvent is KeyWentUp up) held.Remove(up.Key);
        }
    }
}
