using System.Text;

namespace Lumenfall.Engine;

/// <summary>HTTP for a frame loop: a call returns at once, and the game looks each frame whether it has ended.</summary>
/// <param name="clock">Measures the time-outs.</param>
/// <param name="handler">Takes the place of the network; one that answers at once makes a run repeatable.</param>
public sealed class PolledHttp(TimeProvider clock, HttpMessageHandler? handler = null)
{
    private const int LargestBody = 64 << 20;

    // Following a redirect would lead past the caller's check of the address.
    private readonly HttpClient client = new(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new DirectLoopback() })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestBody,
    };

    public HttpCall Get(string url, TimeSpan timeout) => new(Send(HttpMethod.Get, url, null, timeout));

    public HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, TimeSpan timeout) =>
        new(Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeout));

    private async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout, clock);
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            return new HttpReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (OperationCanceledException)
        {
            return new HttpReply([], "Timed out", TimedOut: true);
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or UriFormatException or InvalidOperationException or NotSupportedException)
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

/// <summary>How a call ended. The error is none for a success.</summary>
public sealed record HttpReply(byte[] Body, string? Error, bool TimedOut = false)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>A call under way.</summary>
public sealed class HttpCall(Task<HttpReply> reply)
{
    /// <summary>None until the call has ended.</summary>
    public HttpReply? Reply => reply.IsCompleted ? reply.GetAwaiter().GetResult() : null;

    /// <summary>Blocks for at most the given real time. Only for quitting, when no more frames will come.</summary>
    public HttpReply? WaitFor(TimeSpan patience) => reply.Wait(patience) ? Reply : null;
}
