namespace Lumenfall.Services;

/// <summary>Adverts for a machine that has none: each is a sheet with a short countdown.</summary>
public sealed class StandInAdverts : IAdvertService
{
    private readonly HashSet<AdvertFormat> ready = [];

    public event Action? Initialized;

    public event Action<AdvertFormat, AdvertEvent, string>? Reported;

    public bool HasUserConsent { get; set; }

    public string? UserId { get; private set; }

    /// <summary>While set, loading fails with this message.</summary>
    public string? LoadError { get; set; }

    /// <summary>While set, showing fails with this message.</summary>
    public string? DisplayError { get; set; }

    public void Configure(string key, string userId) => UserId = userId;

    public void Initialize() => World.Current.Post(() => Initialized?.Invoke());

    public bool IsReady(AdvertFormat format, string unitId) => ready.Contains(format);

    public void Load(AdvertFormat format, string unitId) => World.Current.Post(() =>
    {
        if (LoadError is null) ready.Add(format);
        Reported?.Invoke(format, LoadError is null ? AdvertEvent.Loaded : AdvertEvent.FailedToLoad, LoadError ?? "");
    });

    public void Show(AdvertFormat format, string unitId)
    {
        if ((ready.Remove(format) ? DisplayError : "No advert is loaded.") is { } error)
        {
            Report(format, AdvertEvent.FailedToDisplay, error);
            return;
        }

        // The reward comes with the close, so that whatever it opens is not hidden behind the sheet.
        AdvertSheet.Open(wasWatched =>
        {
            if (wasWatched && format == AdvertFormat.Rewarded) Report(format, AdvertEvent.RewardReceived);
            Report(format, AdvertEvent.Hidden);
        });
    }

    /// <summary>Raises an event on the next frame.</summary>
    public void Report(AdvertFormat format, AdvertEvent happening, string error = "") =>
        World.Current.Post(() => Reported?.Invoke(format, happening, error));
}
