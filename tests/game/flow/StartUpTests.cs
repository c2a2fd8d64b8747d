/*
 * Checks what happens from the launch to the title: which country is chosen, how services start or
 * fail, how the logo and the screen size behave, and what a restart keeps. Tests that need other
 * services, settings or platforms provide them to Rig.World.Host before Rig.Launch, as start-up
 * takes them from there. Afterwards Find fetches a service from the same host, and the test reads
 * what the game did to it.
 */
using Lumenfall.Art.Scenes;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Native;
using Lumenfall.Net;
using Lumenfall.Services;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class StartUpTests : GameTest
{
    /// <summary>
    /// The network's code beats the SIM's and the SIM's beats the device's, in whatever order they
    /// arrive. In the third row the empty network code is ignored and the later SIM code replaces
    /// the earlier, giving TH; in the fourth an empty device code is passed over and the first real
    /// one stays, giving US.
    /// </summary>
    [Theory]
    [InlineData("sim:jp network:kr device:us", "KR")]
    [InlineData("network:kr sim:jp", "KR")]
    [InlineData("device:us sim:jp network: sim:th", "TH")]
    [InlineData("device: device:us device:fr", "US")]
    public void TheMostTrustedCountryCodeWins(string answers, string expected)
    {
        Rig.Launch();
        var native = NimbNative.Init();
        // An answer such as "network:" still splits into two parts, the second empty, so the index
        // below holds for it too.
        foreach (string[] answer in answers.Split(' ').Select(answer => answer.Split(':')))
        {
            if (answer[0] == "network") native.OnNetworkCountryIso(answer[1]);
            else if (answer[0] == "sim") native.OnSimCountryIso(answer[1]);
            else native.OnDeviceCountryIso(answer[1]);
        }

        Assert.Equal(expected, ApplicationMain.CountryCode);
    }

    [Fact]
    public void AFirstLaunchStartsEveryServiceAndALaterOneDoesNotAskForPushAgain()
    {
        Rig.Play();
        // The join has to be the very first post, as nothing is searched for here.
        var join = Rig.Link.Posts[0].Message<UserJoinRequestMessage>();
        Assert.Equal(("GB", "1.0.0", DevicePlatformType.kGoogle), (join.Region, join.Version, join.Platform));
        Assert.True(
            Find<IPushService, MemoryPushService>() is { Prompts: 1, HasPrivacyConsent: true, Subscription.IsSubscribed: true });
        Assert.True(Find<IAdvertService, StandInAdverts>().HasUserConsent);
        Assert.Equal("GB", Find<ICrashReporter, MemoryCrashReporter>().Keys["Country"]);
        Assert.Equal("English", Find<ICrashReporter, MemoryCrashReporter>().Keys["Language"]);
        Assert.Equal(1, Find<ISocialService, MemorySocialService>().Activations);
        Assert.Contains("join", Find<IAnalyticsService, MemoryAnalytics>().Progressions);

        Rig.User.SetOption(OptionType.Push, 0);
        Rig.Play();
        // The first run prompted once, yet this reads 0, so it tells of the second run alone. The
        // option turned off above must arrive as a disabled subscription.
        Assert.True(Find<IPushService, MemoryPushService>() is { Prompts: 0, Subscription.IsPushDisabled: true });
    }

    [Fact]
    public void ServicesThatFailDoNotKeepThePlayerFromTheTitle()
    {
        // Both failures are set before the launch. Reaching the title is the main check; after it,
        // adverts lack consent and the crash reporter has been told nothing about the player.
        Rig.World.Host.Provide<IConsentService>(new MemoryConsentService { UpdateError = "offline" });
        Rig.World.Host.Provide<ICrashReporter>(new MemoryCrashReporter { Status = DependencyStatus.Missing });
        Rig.Launch();
        Rig.WaitForTitle();

        Assert.False(Find<IAdvertService, StandInAdverts>().HasUserConsent);
        Assert.True(Find<ICrashReporter, MemoryCrashReporter>() is { Logins: 0, UserId: null });
    }

    [Fact]
    public void WhateverTheCrashReporterThrowsIsSwallowed()
    {
        var reporter = new ThrowingCrashReporter();
        Rig.World.Host.Provide<ICrashReporter>(reporter);
        Rig.Launch();
        Rig.WaitForTitle();

        // Sorted because the order of the two calls does not matter. Each was made once although
        // both throw, and no custom key was set before the title.
        Assert.Equal([nameof(ICrashReporter.LogLogin), nameof(ICrashReporter.SetUserId)], reporter.Calls.Order());
        Assert.True(NIMBCrashReport.IsInitialized);
    }

    [Fact]
    public void TheResetFlagForgetsTheAccountOnceAndNotAgainWhenTheLogoComesRound()
    {
        string first = Rig.Play().Uid;
        Rig.Restart();
        // Set after the restart and before the next start, which must then join as someone new.
        ApplicationMain.ResetUserData = true;
        string second = Rig.Play().Uid;
        Assert.NotEqual(first, second);

        // The logo scene runs its start-up again within the same session. The account must stay
        // the second one, which shows that the flag was used up, and there must still be one push
        // object.
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogo);
        Rig.TapToStart();
        Assert.Equal(second, Rig.Uid);
        Assert.Single(Rig.World.Scenes.FindAll<NIMBPush>());
    }

    [Fact]
    public void ALogoFadesInStaysAndFadesOutAndTheTitleFollowsAtOnce()
    {
        Rig.Launch();
        Rig.Host.Step();
        var logo = Assert.Single(Rig.World.Scenes.Find<ApplicationMain>()!.Logos).Image!;
        // Unscaled time is used, so the measured length does not depend on the game's speed.
        double start = Rig.World.Time.UnscaledNow;

        Rig.Host.RunUntil(() => logo.Tint.A >= 1, 1);
        Rig.Host.RunUntil(() => logo.Tint.A <= 0, 2);
        // Fading in, staying and fading out take about a second and a half together; the extra
        // tenth leaves room for whole frames.
        Assert.InRange(Rig.World.Time.UnscaledNow - start, 1.5, 1.6);

        Rig.Host.Step();
        Assert.Null(Rig.World.Scenes.Find<ApplicationMain>());
    }

    [Theory]
    [InlineData(1080, 1920, 0, 1920, 750.4, 1334, 0, 0)]
    [InlineData(1125, 2436, 102, 2202, 750, 1624, 67, 88)]
    public void TheReferenceScreenGrowsAlongTheDisplaysLongerWay(
        float width, float height, float safeY, float safeHeight, double x, double y, double margin, double inset)
    {
        var display = new DeviceScreen(new(width, height), new(0, safeY, width, safeHeight), ScreenOrientation.LandscapeLeft);
        Rig.World.Host.Provide(display);
        var screen = ScreenManager.Create();

        float[] found = [screen.ResoultionX, screen.ResoultionY, screen.ResoultionMargin, screen.SafeAreaYMargin];
        Assert.Equal([x, y, margin, inset], found.Select(value => Math.Round(value, 1)));
        // The display claims landscape although it is taller than wide, and the screen must still
        // report portrait.
        Assert.Equal(ScreenOrientation.Portrait, screen.CurrentOrientation);
        Assert.Equal(new Vector2(0, safeY / height), Node.Spawn("Safe", new SafeArea()).Widget.AnchorMin);
    }

    [Fact]
    public void ANotificationLosesItsMarkupAndNeedsADelay()
    {
        // A delay of zero schedules nothing, which the single entry below confirms.
        LocalNotification.SendNotification(1, 0, "Never", "");
        // Only the color tags go; the lone ">" and the "<3" are text and must stay.
        LocalNotification.SendNotification(1, 60, "Full", "1 > 0: <color=#fff>gold</color> <3");

        var scheduled = Find<INotificationCenter, MemoryNotificationCenter>().Scheduled.Values;
        Assert.Equal(new Notification("Full", "1 > 0: gold <3", Rig.Clock.GetUtcNow().AddMinutes(1)), Assert.Single(scheduled));

        // The collection fetched above is a live view, so the cancelled entry vanishes from it
        // without another lookup.
        LocalNotification.CancelNotification(1);
        Assert.Empty(scheduled);
    }

    [Fact]
    public void TheServicesTakeTheOperatorsKeysAndKeepThePlayersChoices()
    {
        string appId = Guid.AllBitsSet.ToString();
        // Copies the current settings with one key changed. It has to come before the launch,
        // where the push service receives its options.
        Rig.World.Host.Provide(ClientSettings.Current with { PushAppId = appId });
        Rig.Launch();
        Rig.WaitForTitle();
        NIMBPush.SetNightOption(true);
        var push = Find<IPushService, MemoryPushService>();
        Assert.Equal((appId, 1), (push.Options?.AppId, push.Tags["night"]));

        Assert.False(LocalNotification.IsiOSPushAgreement);
        // The restart between setting and reading shows that the choice is stored and not just
        // held in memory.
        LocalNotification.IsiOSPushAgreement = true;
        Rig.Restart();
        Assert.True(LocalNotification.IsiOSPushAgreement);
    }

    [Fact]
    public void OnIosAnalyticsStartEvenWhenTrackingIsDenied()
    {
        Rig.World.Host.Provide(new BuildSettings { Platform = RuntimePlatform.iOS });
        Rig.Launch();
        Rig.WaitForTitle();

        // The test sets no answer itself: Denied is what the analytics service gives here, and it
        // must be initialized all the same.
        Assert.True(Find<IAnalyticsService, MemoryAnalytics>() is { Answer: TrackingAuthorization.Denied, IsInitialized: true });
    }

    /// <summary>
    /// The type must match exactly, so a missing service or another implementation fails here and
    /// not at a later property.
    /// </summary>
    private TStandIn Find<TService, TStandIn>() where TService : class =>
        Assert.IsType<TStandIn>(Rig.World.Host.Find<TService>());

    private sealed class ThrowingCrashReporter : ICrashReporter
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers through the world's queue and not within the call, and says that all is
        /// available, so that the game goes on to use the reporter.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> completed) =>
            World.Current.Post(() => completed(DependencyStatus.Available));

        public void SetUserId(string id) => Fail(nameof(SetUserId));

        public void SetCustomKey(string key, string value) => Fail(nameof(SetCustomKey));

        public void LogLogin() => Fail(nameof(LogLogin));

        private void Fail(string call)
        {
            // Recorded before the throw, or the failed call would leave no trace.
            Calls.Add(call);
            throw new IOException("The reporter lost its connection.");
        }
    }
}
