namespace Lumenfall.Engine;

/// <summary>The rule for what may be handed to the system's opener.</summary>
public static class OpenableAddress
{
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
}
