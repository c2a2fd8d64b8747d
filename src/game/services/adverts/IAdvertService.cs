namespace Lumenfall.Services;

/// <summary>The kinds of advert.</summary>
public enum AdvertFormat
{
    Rewarded,
    Interstitial,
}

/// <summary>What can happen to an advert.</summary>
public enum AdvertEvent
{
    Loaded,
    FailedToLoad,
    FailedToDisplay,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>The platform's adverts. Every event arrives on the main thread, on a later frame.</summary>
public interface IAdvertService
{
    /// <summary>Raised after every call of <see cref="Initialize"/>, not only the first.</summary>
    event Action? Initialized;

    /// <summary>The text is the message of a failure, and empty otherwise.</summary>
    event Action<AdvertFormat, AdvertEvent, string>? Reported;

    bool HasUserConsent { get; set; }

    void Configure(string key, string userId);

    void Initialize();

    bool IsReady(AdvertFormat format, string unitId);

    void Load(AdvertFormat format, string unitId);

    void Show(AdvertFormat format, string unitId);
}
