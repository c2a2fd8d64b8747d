namespace Lumenfall.Headless;

/// <summary>The game has stopped getting anywhere, or keeps a player from what it offers.</summary>
public sealed class StallException(string message) : Exception(message);
