using System.Globalization;
using Lumenfall.Desktop.Audio;
using Lumenfall.Desktop.Painting;
using Lumenfall.Desktop.Text;

namespace Lumenfall.Desktop;

/// <summary>Gives a world this machine's window, sound and storage, and runs it to its end.</summary>
public static class DesktopHost
{
    /// <summary>Returns the process's exit code. What stops the game from starting is told in one line.</summary>
    /// <param name="options">From the command line.</param>
    /// <param name="start">Fills the new world. It finds its own folder as the host's <see cref="Profile"/> service.</param>
    public static int Play(LaunchOptions options, Action<World> start)
    {
        try
        {
            Run(options, start);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Run(LaunchOptions options, Action<World> start)
    {
        using var folder = DataFolder.Open(options.DataDirectory);
        using var drawings = new SvgDrawings();
        drawings.WarmUp();
        using var window = GameWindow.Open(options.Size, Screen.CanvasSize);
        using var typesetter = new Typesetter();
        using var renderer = new FrameRenderer(typesetter, drawings);
        var mixer = new Mixer();
        using var speaker = new Speaker(mixer);
        using var world = new World(OpenServices(folder, typesetter, mixer));
        world.ErrorHandler = new ErrorLog(Console.Error).Report;

        // The device has noted the player's region by now; everything else is the same in every culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        start(world);
        drawings.ReadAhead(world.Resources);
        new GameLoop(window, renderer, mixer, world).Run();
    }

    private static HostServices OpenServices(DataFolder folder, Typesetter typesetter, Mixer mixer)
    {
        try
        {
            var profile = new Profile(folder.ProfileFor(statusHost: null));
            return new HostServices
            {
                Seed = Random.Shared.Next(),
                Settings = new(Path.Combine(profile.Folder, "settings.json"), Console.Error.WriteLine),
                ProtectedStorage = new ProtectedFiles(Path.Combine(profile.Folder, "protected"), Console.Error.WriteLine),
                Device = new DesktopDevice(folder.ReadDeviceId()),
                TextMeasurer = typesetter,
                Audio = mixer,
                Log = Console.Error.WriteLine,
            }.Provide(profile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder '{folder.FullPath}' cannot be used: {error.Message}", error);
        }
    }
}

/// <summary>The folder that holds everything kept for one server.</summary>
public sealed record Profile(string Folder);
