using RZProtocol.Utility;

namespace Lumenfall.Net;

/// <summary>Carries requests to the game server one at a time, in order, and delivers at most one outcome a frame.</summary>
public sealed partial class NetworkManager : TMonoSingleton<NetworkManager>
{
    /// <summary>Seconds after which a post is given up.</summary>
    public const float TimeOut = 10;

    private readonly Queue<(INetworkJob Job, RequestPacket Packet)> requestQueue = [];
    private (INetworkJob Job, IEnumerator<Wait> Transfer)? posted;
    private INetworkJob? answered;
    private AuthenticationSessionInfo? session;

    /// <summary>The message of the last request built, relogins aside.</summary>
    private MessagePacket? lastRequestMessagePacket;

    public bool IsWaitSend => requestQueue.Count > 0;

    public bool IsWaitResponse => posted is not null;

    public bool IsWaitProcess => answered is not null;

    public bool CanPost => !IsWaitResponse && !IsWaitProcess;

    /// <summary>Whether every request made so far has had its outcome delivered.</summary>
    public bool IsIdle => CanPost && !IsWaitSend;

    public void SetSessionData(AuthenticationSessionInfo sessionInfo) => session = sessionInfo;

    /// <summary>Wraps a message in the envelope that names the device and the session.</summary>
    public RequestPacket CreateRequest(MessagePacket message)
    {
        var packet = new RequestPacket
        {
            RequestMessage = message,
            AuthInfo = Authenticate(message.MessageType),
            Platform = DevicePlatformType.kGoogle,
            DeviceID = World.Host.Device.Id,
            Region = ApplicationMain.CountryCode,
            Version = ApplicationMain.ClientVersion,
        };
        if (message.MessageType != MessageType.kUserReloginRequest) lastRequestMessagePacket = message;
        return packet;
    }

    /// <summary>Packs a request message and wraps it.</summary>
    public RequestPacket CreateRequest<TRequest>(TRequest request) where TRequest : IMessage, IEncodable =>
        CreateRequest(MessagePacket.PackMessage(request));

    /// <summary>Posts a packet now, or as soon as those before it have been answered.</summary>
    public void SendPacket(
        string url, RequestPacket packet, Action<ResultPacket> onSuccessed, Action<string> onFailed, float timeOut) =>
        Send(new WWWPostJob<RequestPacket, ResultPacket>(url, packet, onSuccessed, onFailed, timeOut), packet);

    /// <summary>
    /// Sees the requests made so far through without frames, for at most the given time. Only for quitting.
    /// </summary>
    public void Flush(TimeSpan patience)
    {
        long start = World.Clock.GetTimestamp();
        while (!IsIdle && patience - World.Clock.GetElapsedTime(start) is { Ticks: > 0 } left)
        {
            if (posted?.Job.WaitForReply(left) == false) return;
            OnStep();
        }
    }

    protected override void Initialize() => ProtobufUtility.SetSerializer(new PrecompiledSerializer());

    protected override void OnStep()
    {
        if (IsWaitResponse)
        {
            Transfer();
        }
        else if (answered is { } job)
        {
            answered = null;
            job.Process();
        }
        else if (requestQueue.TryDequeue(out var next))
        {
            Start(next.Job);
        }
    }

    private AuthenticationInfo? Authenticate(MessageType type)
    {
        if (session is null) return null;

        if (type is not (MessageType.kPlatformLoadAccountRequest or MessageType.kPlatformCheckRequest)) session.RequestNum++;
        return new AuthenticationInfo { AuthType = AuthenticaionType.kSession, Payload = session.Encode() };
    }

    private void Send(INetworkJob job, RequestPacket packet)
    {
        if (IsIdle) Start(job);
        else requestQueue.Enqueue((job, packet));
    }

    private void Start(INetworkJob job)
    {
        posted = (job, job.DoJob().GetEnumerator());
        Transfer();
    }

    // Stepped here and not as a routine, so that Flush can drive it when no more frames come.
    private void Transfer()
    {
        if (posted is var (job, transfer) && !transfer.MoveNext()) (posted, answered) = (null, job);
    }
}
