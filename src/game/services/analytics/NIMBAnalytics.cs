namespace Lumenfall.Services;

/// <summary>Starts the analytics service and sends it the game's milestones.</summary>
public sealed class NIMBAnalytics : ServiceWrapper
{
    public static IAnalyticsService Service => World.Current.Host.Get<IAnalyticsService>(() => new MemoryAnalytics());

    public static void ProgressEvent(string name) => Service.CompleteProgression(name);

    protected override void StartService()
    {
        // iOS wants the question asked first; the service starts whatever the answer.
        if (BuildSettings.Current.Platform == RuntimePlatform.iOS)
            Service.RequestTrackingAuthorization(_ => Service.Initialize());
        else Service.Initialize();
    }
}
