namespace Lumenfall.Core;

/// <summary>Marks the node that the battle shows where a fighter fell.</summary>
public sealed class PlayerTombstone : Component;

/// <summary>Marks a node that stands for an achievement.</summary>
public sealed class Achievement : Component;
