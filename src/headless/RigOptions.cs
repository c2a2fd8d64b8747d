namespace Lumenfall.Headless;

/// <summary>How a <see cref="GameRig"/> is set up.</summary>
public sealed record RigOptions
{
    /// <summary>Seeds the game and the server alike.</summary>
    public int Seed { get; init; } = 1;

    public DateTimeOffset Start { get; init; } = HeadlessHost.DefaultStart;

    /// <summary>
    /// Whether posts travel over real sockets to the real web host. They still end within the frame that makes them.
    /// </summary>
    public bool OverLoopback { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public ServerOptions Server { get; init; } = ServerOptions.Fast;

    public ITextMeasurer TextMeasurer { get; init; } = new RoughTextMeasurer();

    /// <summary>Runs on each new world before anything else does: the place to provide services and replace resources.</summary>
    public Action<World>? Prepare { get; init; }
}
