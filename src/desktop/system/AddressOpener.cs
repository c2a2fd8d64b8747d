using System.ComponentModel;
using System.Diagnostics;

namespace Lumenfall.Desktop;

/// <summary>Hands web and mail addresses, and nothing else, to the desktop's own opener.</summary>
public static class AddressOpener
{
    /// <summary>False when the address is refused or this desktop has no opener.</summary>
    public static bool Open(string address)
    {
        if (CommandFor(address) is not { } command) return false;
        try
        {
            Process.Start(command)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>The program to run, with the escaped address as a single argument; null for a refused address.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (OpenableAddress.Parse(address) is not { } uri) return null;
        return OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
