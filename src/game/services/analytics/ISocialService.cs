namespace Lumenfall.Services;

/// <summary>A purchase as the social network logs it.</summary>
public sealed record SocialPurchase(decimal Price, string Currency, IReadOnlyDictionary<string, object> Parameters);

/// <summary>The social network's app events.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogPurchase(SocialPurchase purchase);
}

/// <summary>A social network that stays in memory.</summary>
public sealed class MemorySocialService : ISocialService
{
    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public EventTrail<SocialPurchase> Purchases { get; } = [];

    public void Initialize(Action completed) => World.Current.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => Activations++;

    public void LogPurchase(SocialPurchase purchase) => Purchases.Add(purchase);
}
