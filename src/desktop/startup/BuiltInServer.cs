using Lumenfall.Server;
using RZCore.Logic;

namespace Lumenfall.Desktop;

/// <summary>
/// The game's own server, which starts in the background while the window opens. As the game's HTTP handler it holds each
/// request until the server listens, and sends it to the port that the server was given.
/// </summary>
internal sealed class BuiltInServer(string folder)
    : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
{
    /// <summary>It has no port, since none is known yet.</summary>
    public const string StatusUrl = "http://127.0.0.1/qmstatus/";

    private readonly Task<LocalServer> starting = Task.Run(() => LocalServer.StartAsync(DesignTables.Load(), folder));

    /// <summary>There is no game without it, so a failure to start ends the world.</summary>
    public void QuitOnFailure(World world) => starting.ContinueWith(
        _ => world.Post(world.Quit), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    /// <exception cref="StartupException">The server could not start.</exception>
    public void ThrowIfFailed()
    {
        if (starting.Exception?.InnerException is { } error) throw new StartupException(error.Message, error);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        await ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!starting.IsCompletedSuccessfully) throw new HttpRequestException("The built-in server did not start.");

        if (request.RequestUri is { IsLoopback: true, IsDefaultPort: true } address)
        {
            request.RequestUri = new Uri(new Uri(starting.Result.Host.StatusUrl), address.PathAndQuery);
        }

        return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Task.WaitAny(starting);
        if (disposing && starting.IsCompletedSuccessfully) starting.Result.DisposeAsync().AsTask().Wait();
    }
}
