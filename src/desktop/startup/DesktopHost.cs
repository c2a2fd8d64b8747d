/*
 * Builds the desktop side of the game around a World, runs its loop and turns expected failures
 * into exit codes. The public Play methods differ in who fills the world: the first loads the
 * game's own opening scene, the second leaves that to the caller. Run opens folder, settings,
 * server, window, renderer and sound in that order, hands them to the world as services, and lets
 * the loop run until it ends. Faults noted during the loop are thrown afterwards, so that they
 * reach the same one-line report.
 */
using System.Globalization;
using Lumenfall.Art;
using Lumenfall.Art.Scenes;
using Lumenfall.Battle;
using Lumenfall.Desktop.Audio;
using Lumenfall.Desktop.Painting;
using Lumenfall.Desktop.Text;
using Lumenfall.Flow;
using Lumenfall.Services;
using RZCore.Logic;

namespace Lumenfall.Desktop;

/// <summary>Gives a world this machine's window, sound and storage, and runs it to its end.</summary>
public static class DesktopHost
{
    /// <summary>Plays the game from its logo, and returns the process's exit code.</summary>
    public static int Play(LaunchOptions options) => Play(options, world =>
    {
        // The resources are registered before the scene that is loaded below can ask for them.
        ArtResources.Register(world.Resources);
        ApplicationMain.ResetUserData = options.ResetsAccount;
        if (options.PrintsMilestones) world.Shared<Milestones>();
        world.Scenes.Load(options.OpensDeveloperBattle ? ArenaBattleMain.SceneName : SceneResources.FirstScene);
    });

    /// <summary>Runs a world that the caller fills. What stops it from starting is told in one line.</summary>
    public static int Play(LaunchOptions options, Action<World> start)
    {
        try
        {
            Run(options, start);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DesignDataException)
        {
            // Other exceptions are not caught here and keep their stack trace, as they are not
            // ordinary start failures.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Run(LaunchOptions options, Action<World> start)
    {
        // The using declarations are undone in reverse, so the world goes first, and the folder is
        // held until whatever works in it has been disposed.
        using var folder = DataFolder.Open(options.DataDirectory);
        var client = ClientSettingsFile.Read(folder.FullPath);
        string profile = InFolder(folder, () => folder.ProfileFor(options.StatusUrl));
        // The server begins to start as soon as it is constructed, while the lines below open the
        // window. With another server's address it is null, and the later calls on it are skipped.
        using var server = options.StatusUrl is null ? new BuiltInServer(profile) : null;
        using var notifier = new DesktopNotifier();
        using var drawings = new SvgDrawings();
        drawings.WarmUp();
        using var window = GameWindow.Open(options.Size, Screen.CanvasSize);
        using var typesetter = new Typesetter();
        typesetter.RequireFonts();
        using var renderer = new FrameRenderer(typesetter, drawings);
        var mixer = new Mixer();
        using var speaker = new Speaker(mixer);
        // The services are created inside InFolder because some read files at once, such as the
        // device id; a failure there then names the data folder.
        using var world = new World(InFolder(folder, () => new HostServices
        {
            Seed = Random.Shared.Next(),
            Clock = WakingClock.Create(),
            Settings = new(Path.Combine(profile, "settings.json"), Console.Error.WriteLine),
            ProtectedStorage = new ProtectedFiles(Path.Combine(profile, "protected"), Console.Error.WriteLine),
            Http = new PolledHttp(TimeProvider.System, server),
            Device = new DesktopDevice(folder.ReadDeviceId()),
            TextMeasurer = typesetter,
            Audio = mixer,
            Log = Console.Error.WriteLine,
        }));
        // The built-in server's address has no port yet. Its HTTP handler adds the real one to
        // each request, so the two must be used together.
        world.Host.Provide(client with { StatusUrl = options.StatusUrl?.AbsoluteUri ?? BuiltInServer.StatusUrl });
        world.Host.Provide<INotificationCenter>(notifier);
        world.Host.Provide(new BundleCache(Path.Combine(profile, "bundles")));
        // A failed start posts a quit to the world, which ends the loop; ThrowIfFailed then raises
        // the reason after it.
        server?.QuitOnFailure(world);
        var errors = new ErrorLog(world, Console.Error);
        world.ErrorHandler = errors.Report;

        // The device has noted the player's region by now; everything else is the same in every culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        start(world);
        drawings.ReadAhead(world.Resources);
        new GameLoop(window, renderer, mixer, world).Run();
        // A fatal fault in the design tables is reported ahead of a failed server, since the first
        // of these calls to throw ends the method.
        errors.ThrowIfFatal();
        server?.ThrowIfFailed();
    }

    private static T InFolder<T>(DataFolder folder, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder '{folder.FullPath}' cannot be used: {error.Message}", error);
        }
    }
}
