using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Services;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class AdvertTests : GameTest
{
    private const int NoAdsProduct = 101;

    private readonly List<bool> answers = [];

    public AdvertTests() => Rig.Play(SampleAccounts.MidGame).ClosePopups();

    private static StandInAdverts Adverts => (StandInAdverts)NIMBAdvertController.Service;

    /// <summary>
    /// Progress of the daily mission for watching adverts, which shows whether a view was counted
    /// and not just answered.
    /// </summary>
    private static double Views =>
        MissionManager.Instance.GetMissionGroup(MissionType.Daily).First(mission => mission.ClearType == MissionClearType.ViewAD)
            .Count;

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndIsRewardedAndEveryOtherEndIsAnswered()
    {
        Ask();
        Rig.TapWhenReady("AdvertSheet/Close");
        AssertEndsWith(false);

        Ask();
        Host.Press(Key.Back);
        AssertEndsWith(false);
        // The back key must close the advert without opening a popup of the game's own.
        Assert.False(UIManager.Instance.IsPopupOpened());

        (Adverts.DisplayError, Adverts.LoadError) = ("broken", "no fill");
        Ask();
        AssertEndsWith(false);
        // Asked a second time with the errors still set: one failure must not leave the next
        // request unanswered.
        Ask();
        AssertEndsWith(false);
        // Four adverts have ended without a reward by now, and none may count as a view.
        Assert.Equal(0, Views);

        (Adverts.DisplayError, Adverts.LoadError) = (null, null);
        Ask();
        Rig.WatchAdvert();
        AssertEndsWith(true);
        Assert.Equal(1, Views);
    }

    [Fact]
    public void AFailureIsAnsweredBeforeItsToastIsShown()
    {
        List<string> toastsAtTheAnswer = [];
        // The callback copies the toasts visible at the moment of the answer. None there and one a
        // second later proves the order.
        ADManager.Instance.ShowRewardedVideo("test", _ => toastsAtTheAnswer.AddRange(Host.TextsOf(nameof(UIToastMessage))));
        Rig.TapWhenReady("AdvertSheet/Close");
        Host.RunFor(1);

        Assert.Empty(toastsAtTheAnswer);
        Assert.Equal([Texts.Get("error.message.adnotready")], Host.TextsOf(nameof(UIToastMessage)));
    }

    [Fact]
    public void ASuccessUnderWayOutlivesLaterFailuresAndAReturnFromTheBackground()
    {
        // The delay keeps the success pending, so the load error and the absence below both fall
        // between collecting and answering.
        Ask(resultDelay: 1);
        Adverts.LoadError = "no fill";
        Rig.TapWhenReady("AdvertSheet/Collect");
        Host.RunFor(0.5);
        Host.MinimiseFor(TimeSpan.FromHours(1));
        // An hour away does not bring the answer early; it comes with the frames that run after
        // the return.
        Assert.Empty(answers);

        AssertEndsWith(true);
    }

    [Fact]
    public void AnAdvertAskedForAsTheLastOneClosesGetsTheAnswerOfItsOwn()
    {
        // The third argument runs as the advert closes and asks for another at once. Both requests
        // write to the same list, so the single true expected at the end belongs to the second
        // advert.
        ADManager.Instance.ShowRewardedVideo("test", answers.Add, () => Ask());
        Rig.TapWhenReady("AdvertSheet/Close");
        Rig.WatchAdvert();

        AssertEndsWith(true);
    }

    [Theory]
    [InlineData("AdvertSheet/Collect")]
    [InlineData("AdvertSheet/Close")]
    public void AnAdvertAskedForInTheAnswerToTheLastOneCountsAsShowing(string end)
    {
        // Here the second request comes from inside the first one's answer, so whatever is tidied
        // up after that answer must not clear the showing state of the new advert.
        ADManager.Instance.ShowRewardedVideo("test", _ => Ask());
        Rig.TapWhenReady(end);
        Host.RunUntil(() => Host.IsShown(nameof(AdvertSheet)));
        Assert.True(NIMBAdvertController.IsShowingAds);

        Rig.WatchAdvert();
        AssertEndsWith(true);
    }

    [Fact]
    public void ARewardThatComesInTheBackgroundWaitsForTheReturn()
    {
        Ask();
        Rig.World.SetBackground(true);
        Rig.TapWhenReady("AdvertSheet/Collect");
        // The advert was collected in the background, and frames run there too, yet the answer
        // must be held until the game is in front again.
        Host.RunFor(1);
        Assert.Empty(answers);

        Rig.World.SetBackground(false);
        AssertEndsWith(true);
    }

    [Fact]
    public void WithNoAdsTheRewardComesAtOnceAndStillCounts()
    {
        // One purchase of this product turns adverts off. The answer is then given within the call
        // itself, as no frame runs before it is checked.
        Rig.User.UserInfo.IAPCountInfoList.Single(count => count.IapID == NoAdsProduct).Count = 1;
        Ask();

        Assert.Equal([true], answers);
        Assert.Equal((1, false), (Views, Host.IsShown(nameof(AdvertSheet))));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("broken")]
    public void AnInterstitialThatClosedOrCouldNotBeShownNoLongerCountsAsShowingOnALongAbsence(string? displayError)
    {
        Adverts.DisplayError = displayError;
        ADManager.Instance.ShowInterstitial("test");
        // With a display error there is no sheet to close.
        if (displayError is null) Rig.TapWhenReady("AdvertSheet/Close");
        Host.RunFor(1);
        Assert.False(Host.IsShown(nameof(AdvertSheet)));

        // Six minutes is long enough to bring up the message about logging in again. An
        // interstitial still counted as showing would keep it away.
        Host.MinimiseFor(TimeSpan.FromMinutes(6));
        Host.RunFor(1);
        Assert.Contains(Texts.Get("error_message_useralreadyrelogin"), Host.TextsOf(nameof(UIMessagePopup)));
    }

    [Fact]
    public void TheDevelopersBenchShowsAnAdvert()
    {
        Node.Spawn("Bench", new NetworkTestBench().Out(out var bench));
        // Gives the spawned bench a second of frames before it is used.
        Host.RunFor(1);

        bench.OnClickAdvert();
        Rig.WatchAdvert();

        Host.RunUntil(() => Rig.Log.Contains("Advert watched: True"));
    }

    [Fact]
    public void ListenersHearOfAClosedVideoAndOfAnInterstitialThatCouldNotBeShownUntilTheyLeave()
    {
        List<string> heard = [];
        // Kept in variables because removing a handler needs the same delegate; a lambda written
        // again would not match and nothing would be removed.
        Action closed = () => heard.Add("closed"), dismissed = () => heard.Add("dismissed");
        NIMBAdvertController.onRewardedVideoClosedEvent += closed;
        NIMBAdvertController.onInterstitialDismissedEvent += dismissed;
        ShowBoth();
        NIMBAdvertController.onRewardedVideoClosedEvent -= closed;
        NIMBAdvertController.onInterstitialDismissedEvent -= dismissed;
        ShowBoth();

        // Two rounds ran but each event is heard once, from the round before the handlers were
        // removed.
        Assert.Equal(["closed", "dismissed"], heard);

        void ShowBoth()
        {
            // The round before leaves the error set, and the video would fail on it.
            Adverts.DisplayError = null;
            Ask();
            Rig.WatchAdvert();
            Adverts.DisplayError = "broken";
            ADManager.Instance.ShowInterstitial("test");
            Host.RunFor(1);
        }
    }

    [Fact]
    public void ADestroyedControllerHearsNothingMore()
    {
        Ask();
        // Destroyed while the sheet is open. The sheet can still be tapped, but its result has no
        // controller left to pass it on.
        NIMBAdvertController.Instance.Node.Destroy();
        Rig.TapWhenReady("AdvertSheet/Collect");
        Host.RunFor(1);

        Assert.Empty(answers);
    }

    private void Ask(float resultDelay = 0) => ADManager.Instance.ShowRewardedVideo("test", answers.Add, null, resultDelay);

    /// <summary>
    /// Expects one answer and no more, and the loading sign, the touch lock and the showing flag
    /// all released. The list is cleared at the end so that a test can run several adverts in a
    /// row.
    /// </summary>
    private void AssertEndsWith(bool answer)
    {
        Host.RunFor(1);
        Assert.Equal([answer], answers);
        Assert.False(UIManager.Instance.IsLoading || UIManager.Instance.IsTouchDisabled() || NIMBAdvertController.IsShowingAds);
        answers.Clear();
    }
}
