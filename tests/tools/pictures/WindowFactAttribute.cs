namespace Lumenfall.Tools.Tests;

/// <summary>A test that draws through the real renderer. test.sh provides a virtual screen; without any, it is skipped.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display: run ./test.sh.";
    }
}
