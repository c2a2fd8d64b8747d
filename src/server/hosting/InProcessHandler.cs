using System.Net;

namespace Lumenfall.Server;

/// <summary>Lets an <see cref="HttpClient"/> reach a server without sockets or threads, so that a headless run repeats.</summary>
public sealed class InProcessHandler(GameServer server) : HttpMessageHandler
{
    /// <summary>The prefix to which a client appends the name of a status file.</summary>
    public const string StatusUrl = Origin + StatusFiles.Folder;

    public const string RequestUrl = Origin + StatusFiles.RequestPath;

    private const string Origin = "http://127.0.0.1";

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri?.AbsolutePath;
        if (request.Method == HttpMethod.Get && StatusFiles.Paths.Contains(path)) return Ok(StatusFiles.Write(Origin));
        if (request.Method != HttpMethod.Post || path != StatusFiles.RequestPath) return new(HttpStatusCode.NotFound);

        using var body = new StreamReader(request.Content?.ReadAsStream(cancellationToken) ?? Stream.Null);
        return Ok(server.Handle(RequestForm.Read(body.ReadToEnd())));
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    private static HttpResponseMessage Ok(string text) => new(HttpStatusCode.OK) { Content = new StringContent(text) };
}
