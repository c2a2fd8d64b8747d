namespace Lumenfall.Engine;

/// <summary>What a world gets from the machine. Every default lives in memory, which is all that a headless game needs.</summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> others = [];

    public int Seed { get; init; }

    /// <summary>
    /// The device's clock. Its date and time are the player's to set, back or forward; its timestamps are steady, and measure
    /// spans such as the time away.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public SettingsStore Settings { get; init; } = new();

    public IProtectedStorage ProtectedStorage { get; init; } = new MemoryProtectedStorage();

    public PolledHttp Http { get => field ??= new PolledHttp(Clock); init; }

    public ITextMeasurer TextMeasurer { get; init; } = new RoughTextMeasurer();

    /// <summary>None when the game runs silent.</summary>
    public IAudioOutput? Audio { get; init; }

    public IDevice Device { get; init; } = new MemoryDevice();

    /// <summary>Takes the game's few diagnostic lines.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Offers a service whose interface is declared above the engine.</summary>
    public HostServices Provide<T>(T service) where T : class
    {
        others[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => others.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The service that the host offers, or else a stand-in, which is then kept.</summary>
    public T Get<T>(Func<T> makeStandIn) where T : class => Find<T>() ?? (T)(others[typeof(T)] = makeStandIn());
}
