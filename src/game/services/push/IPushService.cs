namespace Lumenfall.Services;

/// <summary>How much the push service says about its own work.</summary>
public enum PushLogLevel
{
    None,
    Error,
    Warn,
    Info,
}

/// <summary>What the push service is started with.</summary>
public sealed record PushOptions(
    string AppId, PushLogLevel LogLevel, PushLogLevel AlertLevel, bool RequiresConsent, bool SharesLocation);

/// <summary>Whether this device takes push messages.</summary>
public sealed class PushSubscription
{
    public bool IsSubscribed { get; set; }

    public bool IsPushDisabled { get; set; }
}

/// <summary>The platform's push messages.</summary>
public interface IPushService
{
    bool IsEnabled { get; set; }

    bool HasPrivacyConsent { get; set; }

    /// <summary>None before the service is initialised.</summary>
    PushSubscription? Subscription { get; }

    void Initialize(PushOptions options);

    void AskPermission(Action<bool> answered);

    void SendTag(string key, object value);

    void ClearShown();
}

/// <summary>A push service that stays in memory.</summary>
public sealed class MemoryPushService : IPushService
{
    public bool GrantsPermission { get; set; } = true;

    public bool IsEnabled { get; set; }

    public bool HasPrivacyConsent { get; set; }

    public PushSubscription? Subscription { get; private set; }

    public PushOptions? Options { get; private set; }

    public Dictionary<string, object> Tags { get; } = [];

    public int Prompts { get; private set; }

    public int Clears { get; private set; }

    public void Initialize(PushOptions options) => (Options, Subscription) = (options, Subscription ?? new());

    public void AskPermission(Action<bool> answered)
    {
        Prompts++;
        World.Current.Post(() => answered(GrantsPermission));
    }

    public void SendTag(string key, object value) => Tags[key] = value;

    public void ClearShown() => Clears++;
}
