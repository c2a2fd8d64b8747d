namespace Lumenfall.Net;

/// <summary>
/// One operation for each player action that the server must confirm. It owns the loading blocker and the order of requests;
/// callers apply the results. Every callback is optional, and a failure has been shown to the player before its callback runs.
/// </summary>
public sealed partial class QMNetworkManager : TMonoSingleton<QMNetworkManager>
{
    private readonly Queue<Action> holdAction = [];

    /// <summary>How an operation departs from the plain exchange behind the loading blocker.</summary>
    [Flags]
    private enum Manner
    {
        Plain = 0,
        SetsWaitPacket = 1,
        DoesNotShowBlocker = 2,
        DoesNotHideBlocker = 4,
        ReadsNoResult = 8,
        LeavesBlockerAlone = DoesNotShowBlocker | DoesNotHideBlocker,
    }

    /// <summary>True while a reply is awaited that later prices or levels depend on.</summary>
    public bool WaitPacket { get; private set; }

    public bool IsLoggedIn { get; private set; }

    /// <summary>Whether no operation is held and no request is under way.</summary>
    public bool IsIdle => holdAction.Count == 0 && Transport.IsIdle;

    private static NetworkManager Transport => NetworkManager.Instance;

    private static UserManager User => UserManager.Instance;

    protected override void Initialize()
    {
        var transport = NetworkManager.Create();
        transport.ShowOnFailedErrorType = ShowOnFailedErrorType;
        transport.SessionKeyInvalidRecieved = _ => ShowInvalidSession();
    }

    protected override void OnStep()
    {
        if (!WaitPacket && holdAction.TryDequeue(out var operation)) operation();
    }

    private static void CountMission(MissionClearType goal) => MissionManager.Instance.AddMissionCount(goal, 1);

    /// <summary>Runs an operation once the server knows of every kill so far, since those may be what pays for it.</summary>
    private void AfterReport(Action operation)
    {
        if (HasUnreportedProgress) SendChapterProgress(clear: false);

        if (WaitPacket) holdAction.Enqueue(() => AfterReport(operation));
        else operation();
    }

    private void Send<TResult>(IMessage request, Action<TResult>? onSuccess, Action? onFail, Manner manner = Manner.Plain)
        where TResult : class, new()
    {
        if (manner.HasFlag(Manner.SetsWaitPacket)) WaitPacket = true;

        // This request's own hold on the blocker, which no other reply can take down.
        var blocker = manner.HasFlag(Manner.DoesNotShowBlocker) ? null : new object();
        if (blocker is not null) Screens.SetLoading(true, blocker);
        Transport.RequestMessage<TResult>(
            request,
            result => Finish(() => onSuccess?.Invoke(result)),
            _ => Finish(onFail),
            needsPayload: !manner.HasFlag(Manner.ReadsNoResult),
            blocker: blocker);

        void Finish(Action? callback)
        {
            if (manner.HasFlag(Manner.SetsWaitPacket)) WaitPacket = false;
            try
            {
                callback?.Invoke();
            }
            finally
            {
                if (blocker is not null && !manner.HasFlag(Manner.DoesNotHideBlocker)) Screens.SetLoading(false, blocker);
            }
        }
    }

    /// <summary>Hands on the record that a result should carry; a result without it counts as a failure.</summary>
    private static void HandOn<TRecord>(TRecord? record, Action<TRecord>? onSuccess, Action? onFail) where TRecord : class
    {
        if (record is null) onFail?.Invoke();
        else onSuccess?.Invoke(record);
    }
}
