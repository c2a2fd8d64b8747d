namespace Lumenfall.Engine;

/// <summary>The operating system's small services.</summary>
public interface IDevice
{
    /// <summary>A random identifier of this installation.</summary>
    string Id { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The two capital letters of the system's region, or empty.</summary>
    string Country { get; }

    /// <summary>The system's language as a tag such as "en-GB" or "zh-TW".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the system. Any other kind is refused with false.</summary>
    bool Open(string address);

    void Vibrate();
}

/// <summary>The rule for what may be handed to the system's opener.</summary>
public static class OpenableAddress
{
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
}

/// <summary>A device that only remembers what was asked of it.</summary>
public sealed class MemoryDevice : IDevice
{
    public string Id { get; init; } = "headless";

    public string Model => "Headless";

    public string OperatingSystem => "None";

    public string Country { get; init; } = "GB";

    public string Language { get; init; } = "en-GB";

    public string Clipboard { get; set; } = "";

    public string? LastOpened { get; private set; }

    public int Vibrations { get; private set; }

    public bool Open(string address)
    {
        if (OpenableAddress.Parse(address) is null)
        {
            return false;
        }

        LastOpened = address;
        return true;
    }

    public void Vibrate() => Vibrations++;
}
