namespace Lumenfall.Net;

/// <summary>
/// A developer's aid outside every scene: it asks a development server for gold and gems, and tries out an advert.
/// </summary>
public sealed class NetworkTestBench : Component
{
    public double Gold { get; init; }

    public int Cash { get; init; }

    /// <summary>Only a development server grants this; the game's own refuses it.</summary>
    public void OnClickTestSetting()
    {
        NetworkConfig.RequestUrl = ClientSettings.Current.DevelopmentRequestUrl;
        NetworkManager.Create().RequestMessage<TestSettingResult>(
            new TestSettingRequest { RewardList = [Item(ItemType.Gold, Gold), Item(ItemType.Cash, Cash)] },
            _ => World.Log("The test setting was granted."),
            code => World.Log($"The test setting failed: {code}"));

        static RewardInfo Item(ItemType type, double amount) =>
            new() { RewardType = RewardType.Item, TypeID = (int)type, Amount = amount };
    }

    public void OnClickAdvert() =>
        NIMBAdvertController.Instance.ShowRewardedVideo((wasWatched, _) => World.Log($"Advert watched: {wasWatched}"));

    protected override void OnStart() => NIMBAdvertController.Instance.InitializeSDK();
}
