namespace Lumenfall.UI;

/// <summary>The advert road for a screen that has nothing of its own to say about a failure.</summary>
internal static class Adverts
{
    public static void Watch(string placement, Action onWatched) => ADManager.Instance.ShowRewardedVideo(placement, wasWatched =>
    {
        if (wasWatched) onWatched();
    });
}
