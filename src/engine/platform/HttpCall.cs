using System.Runtime.CompilerServices;
using System.Text;

namespace Lumenfall.Engine;

/// <summary>How a call ended. The error is none for a success.</summary>
public sealed record HttpReply(byte[] Body, string? Error, bool TimedOut = false)
{
    /// <summary>The size that the server declared, if it did.</summary>
    public long? ContentLength { get; init; }

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>A call under way.</summary>
public sealed class HttpCall(Task<HttpReply> reply, StrongBox<float>? progress = null)
{
    /// <summary>From 0 to 1, for a download of a declared size.</summary>
    public float Progress => progress?.Value ?? 0;

    /// <summary>None until the call has ended.</summary>
    public HttpReply? Reply => reply.IsCompleted ? reply.GetAwaiter().GetResult() : null;

    /// <summary>Blocks for at most the given real time. Only for quitting, when no more frames will come.</summary>
    public HttpReply? WaitFor(TimeSpan patience) => reply.Wait(patience) ? Reply : null;
}
