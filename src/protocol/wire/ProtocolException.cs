namespace RZProtocol;

/// <summary>The one error for bytes or text that cannot be decoded, and for a value that cannot be encoded.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : FormatException(message, cause);
