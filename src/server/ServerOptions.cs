namespace Lumenfall.Server;

/// <summary>The settings of a <see cref="GameServer"/>.</summary>
public sealed record ServerOptions
{
    /// <summary>For tests and benchmarks, which make many throw-away accounts: passwords are hashed cheaply.</summary>
    public static ServerOptions Fast { get; } = new() { PasswordIterations = 1 };

    /// <summary>How long a session lasts without a request.</summary>
    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromHours(12);

    public int PasswordIterations { get; init; } = 100_000;

    /// <summary>Receives the server's own failures; never a request's contents.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
