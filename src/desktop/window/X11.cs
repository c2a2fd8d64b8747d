using System.Runtime.InteropServices;

namespace Lumenfall.Desktop;

/// <summary>The few calls into the Linux window system that the window library does not offer.</summary>
internal static unsafe partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;

    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    [LibraryImport(Xlib, EntryPoint = "XOpenDisplay")]
    public static partial nint OpenDisplay(nint name);

    /// <summary>Starts the idle time again, as a touch of the mouse would.</summary>
    [LibraryImport(Xlib, EntryPoint = "XResetScreenSaver")]
    public static partial void ResetScreenSaver(nint display);

    /// <summary>Replaces the routine that decodes one kind of event, and returns the one it had.</summary>
    [LibraryImport(Xlib, EntryPoint = "XESetWireToEvent")]
    public static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> SetEventDecoder(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    [LibraryImport(Glx, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    [LibraryImport(Glx, EntryPoint = "glXQueryExtension")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool OffersOpenGl(nint display, out int errorBase, out int eventBase);

    [StructLayout(LayoutKind.Sequential)]
    public struct ButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int Synthetic;
        public nint Display;
        public nuint Window, Root, Subwindow, Time;
        public int X, Y, RootX, RootY;
        public uint State, Button;
    }
}
