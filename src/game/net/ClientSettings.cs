namespace Lumenfall.Net;

/// <summary>The addresses and service keys that an operator chooses. A host offers its own through <c>Provide</c>.</summary>
public sealed record ClientSettings
{
    public static ClientSettings Current => World.Current.Host.Get(() => new ClientSettings());

    /// <summary>The folder of the status files, with its closing slash.</summary>
    public string StatusUrl { get; init; } = "http://127.0.0.1/qmstatus/";

    /// <summary>Where requests go until a status file says otherwise.</summary>
    public string DevelopmentRequestUrl { get; init; } = "http://localhost/OVKWeb/Request.aspx";

    /// <summary>The game's page in the store, where a review is left.</summary>
    public string StorePage { get; init; } = "https://example.com/store";

    public string SupportMail { get; init; } = "support@example.com";

    public string TermsUrl { get; init; } = "https://example.com/terms";

    public string KoreanTermsUrl { get; init; } = "https://example.com/ko/terms";

    public string PrivacyUrl { get; init; } = "https://example.com/privacy";

    public string KoreanPrivacyUrl { get; init; } = "https://example.com/ko/privacy";

    /// <summary>The maker's page in the app store.</summary>
    public string MakerPageUrl { get; init; } = "https://example.com/games";

    /// <summary>The stand-in adverts take any key.</summary>
    public string AdvertKey { get; init; } = new('0', 86);

    public string RewardedAdvertUnit { get; init; } = new('0', 16);

    public string PushAppId { get; init; } = Guid.Empty.ToString();

    /// <summary>Whether a password may be sent to an address: over https, or over plain http within this machine.</summary>
    public static bool IsSecure(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
