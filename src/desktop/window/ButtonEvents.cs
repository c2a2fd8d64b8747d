using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>
/// The presses and releases of the left button, in order. The window library keeps only the button's latest state, which loses
/// a touchpad tap or any click that falls within one frame, so on Linux the events are noted as the window system decodes them.
/// </summary>
internal static unsafe class ButtonEvents
{
    private const uint LeftButton = 1;

    // Static because a native callback has no instance, and a process has one window.
    private static readonly Queue<(bool Down, Vector2 Position)> Pending = [];
    private static delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> standardDecoder;

    /// <summary>Starts listening to the window that has just opened.</summary>
    public static void Listen()
    {
        if (!OperatingSystem.IsLinux()) return;
        standardDecoder = X11.SetEventDecoder(X11.CurrentDisplay(), X11.ButtonPress, &Decode);
        X11.SetEventDecoder(X11.CurrentDisplay(), X11.ButtonRelease, &Decode);
    }

    /// <summary>The oldest change not yet taken, with the pointer's place in the window. To be asked once a frame.</summary>
    public static (bool Down, Vector2 Position)? Take()
    {
        if (standardDecoder != null) return Pending.TryDequeue(out var change) ? change : null;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) return (true, Raylib.GetMousePosition());
        return Raylib.IsMouseButtonReleased(MouseButton.Left) ? (false, Raylib.GetMousePosition()) : null;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, X11.ButtonEvent* decoded, nint wire)
    {
        int accepted = standardDecoder(display, decoded, wire);
        if (accepted != 0 && decoded->Button == LeftButton)
            Pending.Enqueue((decoded->Type == X11.ButtonPress, new(decoded->X, decoded->Y)));
        return accepted;
    }
}
