namespace Lumenfall.Services;

/// <summary>The one way to every advert reward. A player who bought the no-ads product gets each at once.</summary>
public sealed class ADManager : TMonoSingleton<ADManager>
{
    private const string FirstRewardedVideoKey = "firstrewardedvideo";
    private const string FirstInterstitialKey = "firstinterstitial";

    /// <summary>Decided by the first purchase count whose product grants no-ads.</summary>
    public bool NoAds => UserManager.Instance.UserInfo.IAPCountInfoList.Find(GrantsNoAds) is { Count: > 0 };

    /// <param name="info">The placement's name.</param>
    /// <param name="taskDone">Told once whether the reward was earned.</param>
    /// <param name="closedEvent">Runs when the advert leaves the screen.</param>
    /// <param name="resultDelay">Seconds by which a success is held back.</param>
    public void ShowRewardedVideo(string info, Action<bool> taskDone, Action? closedEvent = null, float resultDelay = 0)
    {
        if (NoAds)
        {
            taskDone(true);
            CountView();
            return;
        }

        UIManager.Instance.OnLoadingActive(true);
        NIMBAdvertController.Instance.ShowRewardedVideo(OnResult, closedEvent, resultDelay);

        void OnResult(bool wasWatched, string error)
        {
            UIManager.Instance.OnLoadingActive(false);
            if (!wasWatched)
            {
                taskDone(false);
                UIManager.Instance.ShowToastMessage("error.message.adnotready");
                return;
            }

            MissionManager.Instance.AddMissionCount(MissionClearType.ViewAD, 1);
            taskDone(true);
            World.Settings.SetInt(FirstRewardedVideoKey, 1);
        }
    }

    /// <param name="info">The placement's name.</param>
    public void ShowInterstitial(string info)
    {
        NIMBAdvertController.Instance.ShowInterstitial();
        World.Settings.SetInt(FirstInterstitialKey, 1);
    }

    protected override void Initialize()
    {
    }

    private static bool GrantsNoAds(IAPCountInfo count) =>
        LogicDataManager.Instance.ShopDataStorage.GetIAPData(count.IapID) is { } product
        && product.RewardList.Any(reward => reward.RewardType == RewardType.NoAds);

    private void CountView()
    {
        MissionManager.Instance.AddMissionCount(MissionClearType.ViewAD, 1);
        World.Settings.SetInt(FirstRewardedVideoKey, 1);
    }
}
