namespace Lumenfall.Engine;

/// <summary>One state of an animator: a motion and the events that the game waits for. Immutable, so freely shared.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Length">Seconds. A clip that neither loops nor has a next one holds its last pose.</param>
public sealed record Clip(string Name, float Length)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played through.</summary>
    public string? Next { get; init; }

    /// <summary>0 for the base motion; 1 for a motion added on top of it.</summary>
    public int Layer { get; init; }

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>Kept in time order; events at one time keep the order given.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init => field = [.. value.OrderBy(clipEvent => clipEvent.Time)]; } = [];
}

/// <summary>A named moment of a clip, with the arguments that its receiver may want.</summary>
public sealed record ClipEvent(float Time, string Name, float Float = 0, string Text = "", int Int = 0);

/// <summary>A component that hears the clip events of the animator on its own node.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent clipEvent);
}
