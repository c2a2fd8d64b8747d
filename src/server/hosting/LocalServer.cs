namespace Lumenfall.Server;

/// <summary>A server on the real clock with its database in a folder, listening on loopback until it is disposed.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    public const string DatabaseName = "server.db";

    private LocalServer(GameServer server, LoopbackHost host) => (Server, Host) = (server, host);

    public GameServer Server { get; }

    public LoopbackHost Host { get; }

    /// <param name="port">The port to listen on; 0 lets the system pick one.</param>
    /// <exception cref="ServerStartException">The database or the port cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(
        DesignTables tables, string folder, int port = 0, ServerOptions? options = null)
    {
        var server = new GameServer(tables, Path.Combine(folder, DatabaseName), TimeProvider.System, new Random(), options);
        try
        {
            return new LocalServer(server, await LoopbackHost.StartAsync(server, port).ConfigureAwait(false));
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync().ConfigureAwait(false);
        Server.Dispose();
    }
}
