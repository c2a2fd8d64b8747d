using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Services;
using Lumenfall.UI;
using RZProtocol;

namespace Lumenfall.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    private const int NoAdsProduct = 101;

    private readonly GameRig rig = new GameRig().Play(SampleAccounts.MidGame);
    private readonly List<bool> answers = [];

    public AdvertTests() => rig.ClosePopups();

    private static StandInAdverts Adverts => (StandInAdverts)NIMBAdvertController.Service;

    private static double Views =>
        MissionManager.Instance.GetMissionGroup(MissionType.Daily).First(mission => mission.ClearType == MissionClearType.ViewAD)
            .Count;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndIsRewardedAndEveryOtherEndIsAnswered()
    {
        Ask();
        rig.TapWhenReady("AdvertSheet/Close");
        AssertEndsWith(false);

        Ask();
        rig.Host.Press(Key.Back);
        AssertEndsWith(false);
        Assert.False(UIManager.Instance.IsPopupOpened());

        (Adverts.DisplayError, Adverts.LoadError) = ("broken", "no fill");
        Ask();
        AssertEndsWith(false);
        Ask();
        AssertEndsWith(false);
        Assert.Equal(0, Views);

        (Adverts.DisplayError, Adverts.LoadError) = (null, null);
        Ask();
        rig.WatchAdvert();
        AssertEndsWith(true);
        Assert.Equal(1, Views);
    }

    [Fact]
    public void ASuccessUnderWayOutlivesLaterFailuresAndAReturnFromTheBackground()
    {
        Ask(resultDelay: 1);
        Adverts.LoadError = "no fill";
        rig.TapWhenReady("AdvertSheet/Collect");
        rig.Host.RunFor(0.5);
        rig.Host.MinimiseFor(TimeSpan.FromHours(1));
        Assert.Empty(answers);

        AssertEndsWith(true);
    }

    [Fact]
    public void ARewardThatComesInTheBackgroundWaitsForTheReturn()
    {
        Ask();
        rig.World.SetBackground(true);
        rig.TapWhenReady("AdvertSheet/Collect");
        rig.Host.RunFor(1);
        Assert.Empty(answers);

        rig.World.SetBackground(false);
        AssertEndsWith(true);
    }

    [Fact]
    public void WithNoAdsTheRewardComesAtOnceAndStillCounts()
    {
        rig.User.UserInfo.IAPCountInfoList.Single(count => count.IapID == NoAdsProduct).Count = 1;
        Ask();

        Assert.Equal([true], answers);
        Assert.Equal((1, false), (Views, rig.Host.IsShown(nameof(AdvertSheet))));
    }

    [Fact]
    public void AnInterstitialIsLoadedOnDemandAndLetsGoWhenClosed()
    {
        ADManager.Instance.ShowInterstitial("test");
        rig.TapWhenReady("AdvertSheet/Close");
        rig.Host.RunFor(1);

        Assert.False(NIMBAdvertController.IsShowingAds || rig.Host.IsShown(nameof(AdvertSheet)));
    }

    [Fact]
    public void TheDevelopersBenchShowsAnAdvert()
    {
        Node.Spawn("Bench", new NetworkTestBench().Out(out var bench));
        rig.Host.RunFor(1);

        bench.OnClickAdvert();
        rig.WatchAdvert();

        rig.Host.RunUntil(() => rig.Log.Contains("Advert watched: True"));
    }

    private void Ask(float resultDelay = 0) => ADManager.Instance.ShowRewardedVideo("test", answers.Add, null, resultDelay);

    private void AssertEndsWith(bool answer)
    {
        rig.Host.RunFor(1);
        Assert.Equal([answer], answers);
        Assert.False(UIManager.Instance.IsLoading || UIManager.Instance.IsTouchDisabled() || NIMBAdvertController.IsShowingAds);
        answers.Clear();
    }
}
