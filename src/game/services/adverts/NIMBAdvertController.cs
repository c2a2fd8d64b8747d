namespace Lumenfall.Services;

/// <summary>Keeps a rewarded advert loaded, shows it on request, and turns the service's events into one answer.</summary>
public sealed class NIMBAdvertController : Component
{
    private const string ClosedEarly = "The advert was closed before its end.";

    private Action<bool, string>? rewardedVideoResultAction;
    private Action? closedEvent;
    private Routine? failure;
    private bool isInitializing;
    private bool isRewardReceived;
    private bool autoShowLoadedInterstitial;
    private bool autoShowLoadedRewardedVideo;
    private bool isForeground = true;
    private bool isLodingRewardedVideo;
    private float resultDelay;
    private string rewardAdUnitId = "";
    private readonly string interstitialUnitId = "";

    public static event Action? onInterstitialDismissedEvent
    {
        add => State.InterstitialDismissed += value;
        remove => State.InterstitialDismissed -= value;
    }

    public static event Action? onRewardedVideoClosedEvent
    {
        add => State.RewardedVideoClosed += value;
        remove => State.RewardedVideoClosed -= value;
    }

    public static NIMBAdvertController Instance =>
        State.Controller.OrNull() ?? Node.Spawn(nameof(NIMBAdvertController)).Add<NIMBAdvertController>();

    /// <summary>True while an advert is on screen or its result has still to be delivered.</summary>
    public static bool IsShowingAds { get => State.IsShowingAds; private set => State.IsShowingAds = value; }

    public static IAdvertService Service => World.Current.Host.Get<IAdvertService>(() => new StandInAdverts());

    private static Statics State => World.Current.Shared<Statics>();

    public void InitializeSDK()
    {
        if (isInitializing) return;

        isInitializing = true;
        rewardAdUnitId = ClientSettings.Current.RewardedAdvertUnit;
        LoadRewardedVideo();
    }

    public bool HasRewardedVideo() => Service.IsReady(AdvertFormat.Rewarded, rewardAdUnitId);

    /// <param name="resultAction">Told once whether the advert was watched, and if not, why.</param>
    /// <param name="closedEvent">Runs when the advert leaves the screen.</param>
    /// <param name="resultDelay">Seconds by which a success is held back.</param>
    public void ShowRewardedVideo(Action<bool, string> resultAction, Action? closedEvent = null, float resultDelay = 0)
    {
        // A failure still on its way belongs to the advert before, and would answer this one with its advert still to come.
        failure?.Stop();
        isRewardReceived = false;
        (rewardedVideoResultAction, this.closedEvent, this.resultDelay) = (resultAction, closedEvent, resultDelay);
        if (HasRewardedVideo())
        {
            Show(AdvertFormat.Rewarded, rewardAdUnitId);
            return;
        }

        autoShowLoadedRewardedVideo = true;
        LoadRewardedVideo();
    }

    public void ShowInterstitial()
    {
        autoShowLoadedInterstitial = !Service.IsReady(AdvertFormat.Interstitial, interstitialUnitId);
        if (autoShowLoadedInterstitial) Service.Load(AdvertFormat.Interstitial, interstitialUnitId);
        else Show(AdvertFormat.Interstitial, interstitialUnitId);
    }

    protected override void OnAwake()
    {
        State.Controller = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnable() => Service.Reported += OnReported;

    protected override void OnDisable() => Service.Reported -= OnReported;

    protected override void OnBackground(bool isInBackground)
    {
        isForeground = !isInBackground;
        DeliverReward();
    }

    private static void Show(AdvertFormat format, string unitId)
    {
        IsShowingAds = true;
        Service.Show(format, unitId);
    }

    private void OnReported(AdvertFormat format, AdvertEvent happening, string error)
    {
        if (format == AdvertFormat.Rewarded) OnRewardedVideoEvent(happening, error);
        else OnInterstitialEvent(happening);
    }

    private void OnRewardedVideoEvent(AdvertEvent happening, string error)
    {
        switch (happening)
        {
            case AdvertEvent.Loaded:
                isLodingRewardedVideo = false;
                if (autoShowLoadedRewardedVideo) Show(AdvertFormat.Rewarded, rewardAdUnitId);
                autoShowLoadedRewardedVideo = false;
                break;
            case AdvertEvent.FailedToLoad:
                isLodingRewardedVideo = false;
                Fail(error);
                break;
            case AdvertEvent.FailedToDisplay:
                Fail(error);
                LoadRewardedVideo();
                break;
            case AdvertEvent.RewardReceived:
                isRewardReceived = true;
                failure?.Stop();
                DeliverReward();
                break;
            case AdvertEvent.Hidden:
                Fail(ClosedEarly);
                LoadRewardedVideo();
                State.RewardedVideoClosed?.Invoke();
                Take(ref closedEvent)?.Invoke();
                break;
        }
    }

    private void OnInterstitialEvent(AdvertEvent happening)
    {
        if (happening == AdvertEvent.Loaded && autoShowLoadedInterstitial) Show(AdvertFormat.Interstitial, interstitialUnitId);
        if (happening is not (AdvertEvent.Hidden or AdvertEvent.FailedToDisplay)) return;

        // Else it stays set until a rewarded advert is answered, and no long absence meanwhile calls for a new login.
        IsShowingAds = autoShowLoadedInterstitial = false;
        Service.Load(AdvertFormat.Interstitial, interstitialUnitId);
        if (happening == AdvertEvent.FailedToDisplay) State.InterstitialDismissed?.Invoke();
    }

    private void LoadRewardedVideo()
    {
        if (isLodingRewardedVideo) return;

        isLodingRewardedVideo = true;
        Service.Load(AdvertFormat.Rewarded, rewardAdUnitId);
    }

    private void DeliverReward()
    {
        if (!isRewardReceived || !isForeground) return;

        isRewardReceived = false;
        StartRoutine(Succeed(Take(ref rewardedVideoResultAction), resultDelay));
    }

    // It holds the caller itself, so that nothing which happens meanwhile can take the reward away.
    private IEnumerable<Wait> Succeed(Action<bool, string>? resultAction, float delay)
    {
        yield return Wait.Frame;
        if (delay > 0) yield return Wait.Seconds(delay);

        // Cleared before the answer, since the answer may already put the next advert on screen.
        IsShowingAds = false;
        resultAction?.Invoke(true, "");
    }

    private void Fail(string error)
    {
        if (isRewardReceived || rewardedVideoResultAction is null) return;

        failure?.Stop();
        failure = After(0, () =>
        {
            // Cleared before the answer, since the answer may already put the next advert on screen.
            IsShowingAds = false;
            Take(ref rewardedVideoResultAction)?.Invoke(false, error);
        });
    }

    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    private sealed class Statics
    {
        public NIMBAdvertController? Controller { get; set; }
        public bool IsShowingAds { get; set; }
        public Action? InterstitialDismissed { get; set; }
        public Action? RewardedVideoClosed { get; set; }
    }
}
