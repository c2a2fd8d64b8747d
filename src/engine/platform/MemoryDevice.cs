/*
 * Serves as the default device in HostServices, answering from preset values and recording
 * accepted addresses and vibrations in properties instead of acting on them.
 */
namespace Lumenfall.Engine;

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
