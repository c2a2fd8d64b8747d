using Lumenfall.Art;
using Lumenfall.Desktop;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Microsoft.Extensions.Time.Testing;
using RZClient.Logic;

namespace Lumenfall.Tools.Tours;

/// <summary>What a shot list works with: fresh worlds in the chosen language, and a camera for them.</summary>
public sealed class Tour(Studio studio, string folder, string listName, SupportLanguage language) : IDisposable
{
    private static readonly HashSet<string> ScreenClasses =
        [.. typeof(GameResources).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(Component))).Select(type => type.Name)];

    private HeadlessHost? host;
    private GameRig? rig;

    public SupportLanguage Language => language;

    /// <summary>For a world that the list puts together itself: a manual clock, the real fonts and the tour's language.</summary>
    public HostServices NewServices(int seed = 1)
    {
        var services = new HostServices
        {
            Seed = seed,
            Clock = new FakeTimeProvider(HeadlessHost.DefaultStart),
            TextMeasurer = studio.Typesetter,
            Log = Console.Error.WriteLine,
        };
        services.Settings.SetInt(StringBagStorage.kLanguageString, (int)language);
        return services;
    }

    /// <summary>Ends the last world and starts an empty one with every resource registered. Stepping it draws nothing.</summary>
    public HeadlessHost NewWorld(int seed = 1)
    {
        host?.Dispose();
        host = new(NewServices(seed));
        ArtResources.Register(host.World.Resources);
        return host;
    }

    /// <summary>Ends the last game and makes one with a server of its own, not yet launched.</summary>
    public GameRig NewRig()
    {
        rig?.Dispose();
        return rig = new(new RigOptions
        {
            TextMeasurer = studio.Typesetter,
            Prepare = world => world.Settings.SetInt(StringBagStorage.kLanguageString, (int)language),
        });
    }

    /// <summary>Saves the thread's current world as it stands: a screen under its class's name, others as "list-name.png".</summary>
    public void Shoot(string name)
    {
        string path = Path.Combine(folder, ScreenClasses.Contains(name.Split('-')[0]) ? $"{name}.png" : $"{listName}-{name}.png");
        studio.Save(World.Current, path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        host?.Dispose();
        rig?.Dispose();
    }
}
