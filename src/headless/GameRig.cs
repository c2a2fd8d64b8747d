using System.Diagnostics.CodeAnalysis;
using Lumenfall.Art;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Headless;

/// <summary>
/// The game without a window, wired to a real server of its own. Both run on one manual clock, so one seed gives one run.
/// </summary>
public sealed partial class GameRig : IDisposable
{
    private static readonly Lazy<DesignTables> ShippedTables = new(() => DesignTables.Load());

    private readonly RigOptions options;
    private MemoryProtectedStorage secrets = new();
    private string settingsFolder;
    private double secondsInEndedWorlds;

    /// <summary>Starts the server and makes an empty world that holds every resource.</summary>
    public GameRig(RigOptions? options = null)
    {
        this.options = options ?? new RigOptions();
        settingsFolder = Folder;
        Clock = new FakeTimeProvider(this.options.Start);
        DeviceClock = new DeviceClock(Clock);
        Backend = new Backend(Tables, Path.Combine(Folder, LocalServer.DatabaseName), Clock, this.options);
        Link = new ScriptedLink(Backend, Clock);
        MakeWorld();
    }

    public static DesignTables Tables => ShippedTables.Value;

    /// <summary>Holds the settings and the database, and is deleted with the rig.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("lumenfall-").FullName;

    /// <summary>The time that passes, for the server and the game alike.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The game's clock, which a test can set back or forward as a player sets the device's.</summary>
    public DeviceClock DeviceClock { get; }

    public MemoryDevice Device { get; } = new();

    public Backend Backend { get; }

    public GameServer Server => Backend.Server;

    /// <summary>The network between the two.</summary>
    public ScriptedLink Link { get; }

    public HeadlessHost Host { get; private set; }

    public World World => Host.World;

    /// <summary>The time that frames have taken, over all restarts. The clock also runs while the game is minimised.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(secondsInEndedWorlds + World.Time.UnscaledNow);

    /// <summary>The game's diagnostic lines.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Ends the game and makes a new, empty world on the same settings, protected storage and server.</summary>
    /// <param name="quitFirst">False ends the game as a crash would, without its last report.</param>
    public void Restart(bool quitFirst = true)
    {
        if (quitFirst) World.Quit();
        secondsInEndedWorlds += World.Time.UnscaledNow;
        Host.Dispose();
        MakeWorld();
    }

    /// <summary>Ends the game and makes a new world on the same server, with a data folder that has never been used.</summary>
    public void RestartInNewDataFolder()
    {
        World.Quit();
        (settingsFolder, secrets) = (Directory.CreateDirectory(Path.Combine(settingsFolder, "other")).FullName, new());
        Restart(quitFirst: false);
    }

    public void Dispose()
    {
        Host.Dispose();
        Link.Dispose();
        Backend.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    [MemberNotNull(nameof(Host))]
    private void MakeWorld()
    {
        var services = new HostServices
        {
            Seed = options.Seed,
            Clock = DeviceClock,
            Settings = new SettingsStore(Path.Combine(settingsFolder, "settings.json"), Log.Add),
            ProtectedStorage = secrets,
            Http = new PolledHttp(Clock, Link),
            TextMeasurer = options.TextMeasurer,
            Device = Device,
            Log = Log.Add,
        };
        Host = new HeadlessHost(services.Provide(new ClientSettings { StatusUrl = Backend.StatusUrl }));
        Host.FramesPerSecond = options.FramesPerSecond;
        ArtResources.Register(World.Resources);
        options.Prepare?.Invoke(World);
    }
}
