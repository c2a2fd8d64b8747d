/*
 * Passes app activation and purchases to the host's social service, initialising it on awake if it
 * is not ready yet. A purchase logged before then is dropped, not queued.
 */
namespace Lumenfall.Services;

/// <summary>Tells the social network that the game has started, and of purchases.</summary>
public sealed class NIMBSocial : ServiceWrapper
{
    private static ISocialService Service => World.Current.Host.Get<ISocialService>(() => new MemorySocialService());

    public static void LogPurchase(decimal price, string currency, IReadOnlyDictionary<string, object> parameters)
    {
        if (Service.IsInitialized) Service.LogPurchase(new SocialPurchase(price, currency, parameters));
    }

    protected override void OnAwake()
    {
        if (Service.IsInitialized) Activate();
        else Service.Initialize(Activate);
    }

    private static void Activate()
    {
        // Also runs as the completion callback of Initialize, and completion alone is not taken
        // for success.
        if (Service.IsInitialized) Service.ActivateApp();
    }
}
