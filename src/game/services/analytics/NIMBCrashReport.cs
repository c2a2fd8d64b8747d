using System.Globalization;

namespace Lumenfall.Services;

/// <summary>Starts the crash reporter and labels its reports with the device, the country and the language.</summary>
public sealed class NIMBCrashReport : ServiceWrapper
{
    public static bool IsInitialized { get => State.IsInitialized; private set => State.IsInitialized = value; }

    public static bool IsCountryCodeReady => CountryCode.Length > 0;

    public static bool IsCustomKeySettingComplete { get => State.HasKeys; private set => State.HasKeys = value; }

    public static string CountryCode { get => State.CountryCode; set => State.CountryCode = value; }

    private static ICrashReporter Service => World.Current.Host.Get<ICrashReporter>(() => new MemoryCrashReporter());

    private static Statics State => World.Current.Shared<Statics>();

    /// <summary>Acts once, as soon as both the service and the country are known.</summary>
    public static void SetCustomKeys()
    {
        if (IsCustomKeySettingComplete || !IsInitialized || !IsCountryCodeReady) return;

        IsCustomKeySettingComplete = true;
        var device = World.Current.Host.Device;
        Attempt(() =>
        {
            Service.SetUserId(device.Id);
            Service.SetCustomKey("Country", CountryCode);
            Service.SetCustomKey("Language", LanguageName(device.Language));
        });
    }

    protected override void OnAwake() => Service.CheckDependencies(status =>
    {
        IsInitialized = status == DependencyStatus.Available;
        if (IsInitialized) Initialize();
        else World.Log($"Crash reports are off: their dependencies are {status}.");
    });

    private static void Initialize()
    {
        SetCustomKeys();
        Attempt(Service.LogLogin);
    }

    /// <summary>The language of a tag such as "en-GB", in English and without its region: "English".</summary>
    private static string LanguageName(string tag)
    {
        try
        {
            var culture = CultureInfo.GetCultureInfo(tag);
            while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture)) culture = culture.Parent;
            return culture.EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return tag;
        }
    }

    private static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            // The reporter is the platform's, and whatever goes wrong in it must never become the player's.
        }
    }

    private sealed class Statics
    {
        public bool IsInitialized { get; set; }
        public bool HasKeys { get; set; }
        public string CountryCode { get; set; } = "";
    }
}
