using static Lumenfall.Flow.TutorialPointer;

namespace Lumenfall.Flow;

/// <summary>A list that has one cell for a tutorial to point at.</summary>
public interface ITutorialList
{
    Node? TutorialCell { get; }
}

/// <summary>Which way the pointer faces, and between which two offsets from an anchor of the target it moves.</summary>
internal sealed record PointerPath(Direction Direction, Vector2 Anchor, Vector2 Start, Vector2 Move)
{
    public static readonly PointerPath Above = new(Direction.Down, Engine.Anchor.Center, new(0, 100), new(0, 70));
    public static readonly PointerPath Slanted = Above with { Direction = Direction.DownR };
    public static readonly PointerPath AboveLeft = new(Direction.DownR, Engine.Anchor.Center, new(-50, 100), new(-50, 70));
    public static readonly PointerPath Beside = new(Direction.Left, Engine.Anchor.Top, new(90, -40), new(60, -40));
}

/// <summary>One control to point at, which is looked for only when the step runs.</summary>
internal sealed record TutorialStep(Func<Node?> FindTarget, PointerPath Path)
{
    /// <summary>The text key of a hint beside the target.</summary>
    public string? Hint { get; init; }

    /// <summary>For a step on a screen that the player wants to read, which is then hardly dimmed.</summary>
    public bool KeepsScreenLit { get; init; }

    /// <summary>For a step inside a popup, which would otherwise wait for that popup to close.</summary>
    public bool RunsAtOnce { get; init; }

    /// <summary>What the step does once it runs, before it looks for its target.</summary>
    public Action? Before { get; init; }
}
