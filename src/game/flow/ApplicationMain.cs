namespace Lumenfall.Flow;

/// <summary>A logo, with the legal notice that goes with it and the colour behind both.</summary>
public sealed record Logo(Image? Image, Image? Notice, Color CameraColor);

/// <summary>
/// The logo scene's component: it makes the managers, starts the services, shows the logos and goes on to the login.
/// </summary>
public sealed partial class ApplicationMain : Component
{
    private const float PauseWithoutLogos = 2;
    private const string PushPermissionKey = "push_permission";

    private bool isAdvertServiceReady;

    public bool UseFadeInOut { get; init; } = true;

    public float LogoFadeInTime { get; init; } = 0.5f;

    public float LogoShowTime { get; init; } = 0.5f;

    public float LogoFadeOutTime { get; init; } = 0.5f;

    public IReadOnlyList<Logo> Logos { get; init; } = [];

    /// <summary>Makes the next start-up, and that one only, forget the stored account and settings.</summary>
    public static bool ResetUserData { get => State.ResetUserData; set => State.ResetUserData = value; }

    public static DevicePlatformType Platform =>
        BuildSettings.Current.Platform == RuntimePlatform.iOS ? DevicePlatformType.kApple : DevicePlatformType.kGoogle;

    /// <summary>In capitals, from the most trusted source heard so far.</summary>
    public static string CountryCode => State.CountryCode;

    /// <summary>The whole of "Version.txt", which every request carries.</summary>
    public static string ClientVersion => State.ClientVersion;

    /// <summary>The link that led to the installation. No platform of ours tells it.</summary>
    public static string Referrer => "";

    private static IConsentService Consent => World.Current.Host.Get<IConsentService>(() => new MemoryConsentService());

    private static Statics State => World.Current.Shared<Statics>();

    /// <summary>Ends once "Version.txt" has been read; an unreadable file leaves the version as it was.</summary>
    public static IEnumerable<Wait> ReadClientVersion()
    {
        string content = World.Current.Host.Find<ContentLocation>()?.Directory
            ?? Path.Combine(AppContext.BaseDirectory, "content");

        // The engine's requests speak only HTTP, so the file beside the game is read directly, in the same frame.
        try
        {
            State.ClientVersion = File.ReadAllText(Path.Combine(content, "Version.txt"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            World.Log($"The client version cannot be read: {error.Message}");
        }

        yield break;
    }

    protected override void OnAwake() => ListenForCountry();

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        StopListeningForCountry();
        NIMBAdvertController.Service.Initialized -= OnAdvertServiceReady;
    }

    private static void CreateManagers()
    {
        LocalizationManager.Create();
        LogicDataManager.Create().LoadLogicData();
        ResourceManager.Create();
        UserManager.Create();
        if (ResetUserData) UserManager.Instance.ResetUserData();

        // Left set, the flag would wipe the account made since, whenever a long absence brings the logo round again.
        ResetUserData = false;
        OrskSceneManager.Create();
        SoundManager.Create();
        EffectManager.Create();
    }

    /// <summary>The advert service starts whatever becomes of the form; it only learns whether consent was given.</summary>
    private static void OnConsentInfoUpdated(string? consentError)
    {
        var adverts = NIMBAdvertController.Service;
        if (consentError is null) Consent.ShowFormIfRequired(OnFormDismissed);
        else adverts.Initialize();

        void OnFormDismissed(string? formError)
        {
            if (formError is null) adverts.HasUserConsent = true;
            adverts.Initialize();
        }
    }

    private IEnumerable<Wait> StartUp()
    {
        CreateManagers();
        StartAdverts();
        LocalNotification.RegisterChanel();
        LocalNotification.CancelAllNotifications();
        UIManager.Create();
        ADManager.Create();
        World.Host.Get<IOnlineServices>(() => new MemoryOnlineServices()).Initialize("production");
        yield return Wait.Frame;

        ScreenManager.Create();
        yield return Wait.For(SetCountryCode());
        yield return Wait.For(ReadClientVersion());
        SetUpPush();
        yield return Wait.For(ShowLogos());
        while (!isAdvertServiceReady) yield return Wait.Frame;

        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
    }

    private void StartAdverts()
    {
        NIMBAdvertController.Service.Initialized += OnAdvertServiceReady;
        NIMBAdvertController.Service.Configure(ClientSettings.Current.AdvertKey, World.Host.Device.Id);
        Consent.UpdateInformation(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    private void OnAdvertServiceReady()
    {
        NIMBAdvertController.Instance.InitializeSDK();
        isAdvertServiceReady = true;
    }

    private void SetUpPush()
    {
        NIMBPush.SetClientVersion(BuildSettings.Current.Version);
        NIMBPush.SetPushEnable(UserManager.Instance.GetOption(OptionType.Push));
        if (World.Settings.GetInt(PushPermissionKey) != 0) return;

        World.Settings.SetInt(PushPermissionKey, 1);
        NIMBPush.PromptForPushNotifications();
    }

    private sealed class Statics
    {
        public bool ResetUserData { get; set; }
        public string CountryCode { get; set; } = "";
        public string ClientVersion { get; set; } = "";
    }
}
