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
