namespace Lumenfall.Services;

/// <summary>The platform's consent form for adverts. Each callback gets an error's message, or none.</summary>
public interface IConsentService
{
    void UpdateInformation(bool isUnderAgeOfConsent, Action<string?> updated);

    void ShowFormIfRequired(Action<string?> dismissed);
}

/// <summary>Needs no form, since the stand-in adverts learn nothing about the player.</summary>
public sealed class MemoryConsentService : IConsentService
{
    public string? UpdateError { get; set; }

    public string? FormError { get; set; }

    public void UpdateInformation(bool isUnderAgeOfConsent, Action<string?> updated) =>
        World.Current.Post(() => updated(UpdateError));

    public void ShowFormIfRequired(Action<string?> dismissed) => World.Current.Post(() => dismissed(FormError));
}
