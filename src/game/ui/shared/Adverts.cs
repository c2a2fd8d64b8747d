namespace Lumenfall.UI;

/// <summary>The advert road for a screen that has nothing of its own to say about a failure.</summary>
internal static class Adverts
{
    /// <param name="placement">The advert's placement.</param>
    /// <param name="onWatched">Runs once the advert has been watched.</param>
    /// <param name="onNotWatched">Runs when it has not.</param>
    public static void Watch(string placement, Action onWatched, Action? onNotWatched = null) =>
        ADManager.Instance.ShowRewardedVideo(placement, wasWatched =>
        {
            if (wasWatched) onWatched();
            else onNotWatched?.Invoke();
        });
}
