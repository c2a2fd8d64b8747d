using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lumenfall.Desktop.Graphics;
using Raylib_cs;

namespace Lumenfall.Desktop;

/// <summary>The process's one native window, and with it the graphics context. Use it from the thread that opened it.</summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Lumenfall";

    // Leaves room for the title bar and the desktop's panels.
    private const float ShareOfMonitor = 0.88f;

    // The numbers stand for no OpenGL, too old an OpenGL, and no usable pixel format.
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private unsafe GameWindow(PixelSize size, ConfigFlags flags)
    {
        DisplayCheck.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);

        // Everything is drawn premultiplied, which makes adding light the same blend with no alpha.
        // The library would skip the change if an earlier window had left it believing that it was made.
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>The size in real pixels.</summary>
    public PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Real pixels for each unit that the pointer's position is given in.</summary>
    public float PointerScale => (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>A window that is never shown, for drawing into textures.</summary>
    public static GameWindow OpenHidden() => new(new(PixelSize.SmallestSide, PixelSize.SmallestSide), 0);

    /// <summary>Opens in the middle of the monitor; without a size, as large as fits it in the canvas's shape.</summary>
    public static GameWindow Open(PixelSize? size, Vector2 canvas)
    {
        // Only macOS sizes windows in points; elsewhere they are in real pixels already.
        // Smoothing edges is nearly free on a graphics card, and several times the work without one.
        var window = new GameWindow(
            size ?? new((int)canvas.X / 2, (int)canvas.Y / 2),
            ConfigFlags.ResizableWindow | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
                | (Driver.IsSoftware ? 0 : ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint));

        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = size ?? Letterbox.Fit(canvas, new((int)screen.X, (int)(screen.Y * ShareOfMonitor))).Size;
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, (screen - new Vector2(width, height)) / 2);
        Raylib.SetWindowMinSize(PixelSize.SmallestSide, PixelSize.SmallestSide);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ButtonEvents.Listen();
        return window;
    }

    public void PollEvents() => Raylib.PollInputEvents();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    // When it gets no window the library warns and then crashes, and no exception can pass through it: the process ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(start => warning.StartsWith(start, StringComparison.Ordinal))) return;
        Console.Error.WriteLine("The window could not be opened: the game needs a graphics driver with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
