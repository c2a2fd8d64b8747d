using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>The small services of the machine that the window is open on.</summary>
internal sealed class DesktopDevice(string id) : IDevice
{
    public string Id => id;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Country { get; } = CountryOf(CultureInfo.CurrentCulture.Name);

    public string Language { get; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The region in a tag such as "zh-Hant-TW", or empty.</summary>
    public static string CountryOf(string languageTag) =>
        languageTag.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetterUpper)) ?? "";

    public bool Open(string address) => AddressOpener.Open(address);

    public void Vibrate()
    {
        // A desktop has nothing to shake.
    }
}
