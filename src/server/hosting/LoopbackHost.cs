using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lumenfall.Server;

/// <summary>Serves a <see cref="GameServer"/> and its status files over HTTP, to this machine only.</summary>
public sealed class LoopbackHost : IAsyncDisposable
{
    private readonly WebApplication application;

    private LoopbackHost(WebApplication application)
    {
        this.application = application;
        var origin = application.Urls.Single();
        StatusUrl = origin + StatusFiles.Folder;
        RequestUrl = origin + StatusFiles.RequestPath;
    }

    /// <summary>The prefix to which a client appends the name of a status file.</summary>
    public string StatusUrl { get; }

    public string RequestUrl { get; }

    /// <param name="port">The port to listen on; 0 lets the system pick one.</param>
    /// <exception cref="ServerStartException">The port cannot be used.</exception>
    public static async Task<LoopbackHost> StartAsync(GameServer server, int port = 0)
    {
        // The empty builder reads no settings files or environment, and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = GameServer.MaxRequestLength;
        });

        var application = builder.Build();
        foreach (var path in StatusFiles.Paths) application.MapGet(path, SendStatus);
        application.MapPost(StatusFiles.RequestPath, context => Answer(context, server));
        try
        {
            await application.StartAsync().ConfigureAwait(false);
            return new LoopbackHost(application);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await application.DisposeAsync().ConfigureAwait(false);
            throw new ServerStartException($"The game server cannot listen on port {port}. {error.Message}", error);
        }
    }

    /// <summary>Lets the requests under way finish, then stops listening. The server itself stays open.</summary>
    public async ValueTask DisposeAsync()
    {
        await application.StopAsync().ConfigureAwait(false);
        await application.DisposeAsync().ConfigureAwait(false);
    }

    private static Task SendStatus(HttpContext context)
    {
        context.Response.ContentType = "application/xml; charset=utf-8";
        return context.Response.WriteAsync(StatusFiles.Write($"http://{IPAddress.Loopback}:{context.Connection.LocalPort}"));
    }

    private static async Task Answer(HttpContext context, GameServer server)
    {
        using var body = new StreamReader(context.Request.Body);
        var reply = server.Handle(RequestForm.Read(await body.ReadToEndAsync(context.RequestAborted)));
        context.Response.ContentType = "text/plain";
        await context.Response.WriteAsync(reply);
    }

    /// <summary>Leaves Ctrl+C and termination to the program that started the host; the default would swallow them.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
