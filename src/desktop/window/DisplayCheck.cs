namespace Lumenfall.Desktop;

/// <summary>Makes sure that a window can open: the window library would crash rather than say that it cannot.</summary>
internal static class DisplayCheck
{
    /// <exception cref="StartupException">There is no display, or it cannot draw.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            nint display = X11.OpenDisplay(0);
            if (display == 0)
                throw new StartupException("There is no display. To run on a virtual screen: xvfb-run -a ./play.sh");

            // The connection stays open: a virtual screen restarts when its last client leaves, and refuses others meanwhile.
            if (!X11.OffersOpenGl(display, out _, out _))
                throw new StartupException("This display does not offer OpenGL, which the game draws with.");
        }
        catch (DllNotFoundException error)
        {
            throw new StartupException("The X11 or OpenGL library is missing. Start with ./play.sh, which installs them.", error);
        }
    }
}
