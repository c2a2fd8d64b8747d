/*
 * StartService hands the host's push service its options and then marks it initialised in state
 * shared through the world. The static methods pass the permission prompt, the tags and the on/off
 * switch to the service without checking that mark; only clearing shown messages depends on it.
 */
namespace Lumenfall.Services;

/// <summary>Starts the push service, tags the device, and switches push messages on and off.</summary>
public sealed class NIMBPush : ServiceWrapper
{
    public static bool IsInitialized => World.Current.Shared<Statics>().IsInitialized;

    public static string AppId => ClientSettings.Current.PushAppId;

    public PushLogLevel LogLevel { get; init; } = PushLogLevel.Warn;

    public PushLogLevel AlertLevel { get; init; }

    public bool RequireUserConsent { get; init; }

    public bool ShareLocation { get; init; }

    private static IPushService Service => World.Current.Host.Get<IPushService>(() => new MemoryPushService());

    /// <summary>
    /// The answer comes through a callback, and a refusal leaves any consent given earlier as it
    /// was.
    /// </summary>
    public static void PromptForPushNotifications() => Service.AskPermission(isAuthorized =>
    {
        if (isAuthorized) Service.HasPrivacyConsent = true;
    });

    public static void SetClientVersion(string clientVersion) => Service.SendTag("client_version", clientVersion);

    public static void SetNightOption(bool isOK) => Service.SendTag("night", isOK ? 1 : 0);

    public static void SetPushEnable(bool isEnable)
    {
        Service.IsEnabled = isEnable;
        // Before initialisation there is no subscription, so only the enabled flag is set;
        // otherwise both subscription flags follow it, always as opposites.
        if (Service.Subscription is { } subscription)
            (subscription.IsSubscribed, subscription.IsPushDisabled) = (isEnable, !isEnable);
    }

    public static void ClearPushNotifications()
    {
        if (IsInitialized) Service.ClearShown();
    }

    protected override void StartService()
    {
        Service.Initialize(new PushOptions(AppId, LogLevel, AlertLevel, RequireUserConsent, ShareLocation));
        World.Shared<Statics>().IsInitialized = true;
    }

    private sealed class Statics
    {
        public bool IsInitialized { get; set; }
    }
}
