using System.Runtime.CompilerServices;

namespace Lumenfall.Engine;

/// <summary>HTTP for a frame loop: a call returns at once, and the game looks each frame whether it has ended.</summary>
/// <param name="clock">Measures the time-outs.</param>
/// <param name="handler">Takes the place of the network; one that answers at once makes a run repeatable.</param>
public sealed class PolledHttp(TimeProvider clock, HttpMessageHandler? handler = null)
{
    private const int LargestBody = 64 << 20;
    private const int ChunkSize = 64 << 10;

    // Following a redirect would lead past the caller's check of the address.
    private readonly HttpClient client =
        new(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new DirectLoopback() })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };

    public HttpCall Get(string url, TimeSpan timeout) => new(Send(HttpMethod.Get, url, null, timeout));

    public HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout) =>
        new(Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeout));

    public HttpCall Head(string url, TimeSpan timeout) => new(Send(HttpMethod.Head, url, null, timeout));

    /// <summary>Gets a large file, for however long that takes, and tells its progress meanwhile.</summary>
    public HttpCall Download(string url)
    {
        var progress = new StrongBox<float>();
        return new(Send(HttpMethod.Get, url, null, Timeout.InfiniteTimeSpan, progress), progress);
    }

    private static async Task<byte[]> ReadGradually(HttpContent content, StrongBox<float> progress)
    {
        using var source = await content.ReadAsStreamAsync().ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        for (int count; (count = await source.ReadAsync(chunk).ConfigureAwait(false)) > 0;)
        {
            body.Write(chunk, 0, count);
            progress.Value = (float)body.Length / content.Headers.ContentLength ?? 0;
        }

        return body.ToArray();
    }

    private async Task<HttpReply> Send(
        HttpMethod method, string url, HttpContent? content, TimeSpan timeout, StrongBox<float>? progress = null)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout, clock);
            using var request = new HttpRequestMessage(method, url) { Content = content };
            var until = progress is null ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.SendAsync(request, until, deadline.Token).ConfigureAwait(false);
            var length =
                response.Content.Headers.NonValidated.Contains("Content-Length") ? response.Content.Headers.ContentLength : null;
            var reading = progress is null
                ? response.Content.ReadAsByteArrayAsync(deadline.Token)
                : ReadGradually(response.Content, progress);
            var body = await reading.ConfigureAwait(false);
            var failure = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}";
            return new HttpReply(body, failure) { ContentLength = length };
        }
        catch (OperationCanceledException)
        {
            return new HttpReply([], "Timed out", TimedOut: true);
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or UriFormatException
                or InvalidOperationException or NotSupportedException)
        {
            return new HttpReply([], error.Message);
        }
    }

    /// <summary>The system's proxy for everything but this machine, whose traffic must not leave it.</summary>
    private sealed class DirectLoopback : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
