namespace Lumenfall.Engine;

/// <summary>Something that the player did. Positions are on the canvas.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>Notches are positive when the wheel turns away from the player.</summary>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

/// <summary>A key goes down and stays held until its <see cref="KeyWentUp"/>.</summary>
public sealed record KeyWentDown(Key Key) : InputEvent;

public sealed record KeyWentUp(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;
