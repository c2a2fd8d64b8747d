namespace Lumenfall.Server;

/// <summary>The server cannot open its database or its port; the message is fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause);
