using System.Runtime.InteropServices;

namespace Lumenfall.Desktop.Graphics;

/// <summary>What differs between drawing with a graphics card and without.</summary>
internal static partial class Driver
{
    /// <summary>Judged from the machine's devices, because it must be known before the window opens.</summary>
    public static bool IsSoftware { get; } = OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
            || !new[] { "/dev/dri", "/dev/nvidiactl", "/dev/dxg" }.Any(Path.Exists));

    /// <summary>Lets a software renderer's threads fill what was drawn so far while this thread prepares the rest.</summary>
    public static void StartDrawing()
    {
        if (IsSoftware) Flush();
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
