namespace Lumenfall.Net;

/// <summary>One exchange with the server, whose outcome is kept until the transport delivers it.</summary>
public interface INetworkJob
{
    /// <summary>The transfer, a step a frame. It ends when the outcome is stored.</summary>
    IEnumerable<Wait> DoJob();

    /// <summary>Delivers the stored outcome.</summary>
    void Process();

    /// <summary>Blocks until the transfer under way has ended; false if it has not in time. Only for quitting.</summary>
    bool WaitForReply(TimeSpan patience);
}
