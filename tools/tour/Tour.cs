using Lumenfall.Art;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Microsoft.Extensions.Time.Testing;
using RZClient.Logic;

namespace Lumenfall.Tools.Tours;

/// <summary>What a shot list works with: fresh worlds in the chosen language, and a camera for them.</summary>
public sealed class Tour(IOnlooker onlooker, SupportLanguage language) : IDisposable
{
    private HeadlessHost? host;
    private GameRig? rig;

    public SupportLanguage Language => language;

    /// <summary>Takes one list. What broke it is returned, so that it does not cost the other lists their turn.</summary>
    public static string? Take(IShotList list, IOnlooker onlooker, SupportLanguage language)
    {
        using var tour = new Tour(onlooker, language);
        try
        {
            list.Take(tour);
            return null;
        }
        catch (Exception error)
        {
            return $"{list.GetType().Name} failed: {error}";
        }
    }

    /// <summary>For a world that the list puts together itself: a manual clock, the real fonts and the tour's language.</summary>
    public HostServices NewServices(int seed = 1)
    {
        var services = new HostServices
        {
            Seed = seed,
            Clock = new FakeTimeProvider(HeadlessHost.DefaultStart),
            TextMeasurer = onlooker.Typesetter,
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
            TextMeasurer = onlooker.Typesetter,
            Prepare = world => world.Settings.SetInt(StringBagStorage.kLanguageString, (int)language),
        });
    }

    /// <summary>Stops at the thread's current world as it stands. The name of a screen's shot begins with its class's.</summary>
    public void Shoot(string name) => onlooker.Shoot(name);

    /// <summary>Stops at words that need proofreading but no picture of their own.</summary>
    public void Read(string name) => onlooker.Read(name);

    public void Dispose()
    {
        host?.Dispose();
        rig?.Dispose();
    }
}
