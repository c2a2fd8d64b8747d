namespace Lumenfall.Services;

/// <summary>The player's answer to the question whether they may be tracked.</summary>
public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>A store purchase as analytics counts it. The amount is in hundredths of the currency.</summary>
public sealed record BusinessEvent(string Currency, int Amount, string ItemType, string ItemId, string CartType);

/// <summary>The platform's analytics.</summary>
public interface IAnalyticsService
{
    void RequestTrackingAuthorization(Action<TrackingAuthorization> answered);

    void Initialize();

    void CompleteProgression(string name);

    void Business(BusinessEvent purchase, string receipt, string signature);
}

/// <summary>Analytics that stay in memory. Receipts are not kept.</summary>
public sealed class MemoryAnalytics : IAnalyticsService
{
    public TrackingAuthorization Answer { get; set; } = TrackingAuthorization.Denied;

    public bool IsInitialized { get; private set; }

    public EventTrail<string> Progressions { get; } = [];

    public EventTrail<BusinessEvent> Purchases { get; } = [];

    public void RequestTrackingAuthorization(Action<TrackingAuthorization> answered) =>
        World.Current.Post(() => answered(Answer));

    public void Initialize() => IsInitialized = true;

    public void CompleteProgression(string name) => Progressions.Add(name);

    public void Business(BusinessEvent purchase, string receipt, string signature) => Purchases.Add(purchase);
}
