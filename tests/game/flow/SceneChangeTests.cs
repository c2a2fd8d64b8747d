/*
 * Drives scene changes frame by frame and checks what comes of them: how often a scene appears,
 * which callbacks run, what the loading bar shows and which resources survive. Most tests enter
 * the game or launch to the title, ask OrskSceneManager for a change, step the host until it has
 * ended, and then count scenes, transitions and posts. The progress of the start-up steps is
 * tested on a transition alone, with the two small classes at the end in place of a real scene
 * master and a real animation.
 */
using System.Runtime.CompilerServices;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Library;
using RZClient.Logic;
using RZProtocol;
using static Lumenfall.Flow.SceneTransitionAnimationType;

namespace Lumenfall.Game.Tests;

public sealed class SceneChangeTests : GameTest
{
    [Theory]
    [InlineData(kBasic)]
    [InlineData(kFadeInOut)]
    [InlineData(kBlur)]
    [InlineData(kOverlay)]
    public void AChangeAskedForOnEveryFrameUntilItsSceneIsThereShowsThatSceneOnce(SceneTransitionAnimationType kind)
    {
        Rig.Play();
        Assert.True(Rig.World.KeepScreenAwake);
        // The set holds title instances, so one title seen on many frames counts once and a second
        // title would show.
        var (scenes, titles, callbacks) = (OrskSceneManager.Instance, new HashSet<LoginSceneMaster>(), 0);
        Rig.World.Time.Scale = 1.5f;

        // As taps that each ask for the title would, from the first frame of the change until the title is there.
        scenes.ChangeScene(SceneType.kLogin, () => callbacks++, animationType: kind, withTitle: true);
        Host.RunUntil(() =>
        {
            // The first sighting adds the title and returns true, which ends the run; until then
            // each poll asks for the change again.
            if (Rig.World.Scenes.Find<LoginSceneMaster>() is { } title) return titles.Add(title);
            scenes.ChangeScene(SceneType.kLogin);
            return false;
        });
        // Three more seconds give a repeated change, had one been queued, the time to bring up a
        // second title.
        for (var frame = 0; frame < 3 * Host.FramesPerSecond; frame++)
        {
            Host.Step();
            if (Rig.World.Scenes.Find<LoginSceneMaster>() is { } title) titles.Add(title);
        }

        // The one callback is that of the first request, as the repeats carry none. The time scale
        // must be back at 1 from the 1.5 set above.
        Assert.Equal((1, 1, 1f), (titles.Count, callbacks, Rig.World.Time.Scale));
        Assert.Empty(Rig.World.Scenes.FindAll<SceneTransition>(includeHidden: true));
        Assert.False(Rig.World.KeepScreenAwake);
        // Entering the game has already posted a login, so only the posts after this point are
        // searched.
        var posted = Rig.Link.Posts.Count;
        Rig.TapToStart();
        Assert.Single(Rig.Link.Posts.Skip(posted), post => post.Type == MessageType.kUserLoginRequest);
    }

    // As the title's OK does after a refused join, when the title's start has appeared and its change has yet to end.
    [Fact]
    public void AChangeBackToTheTitleAskedForAgainAndAgainOnceItIsUpFollowsItsChangeOnce()
    {
        Rig.Launch();
        Host.RunUntil(() => Host.CanTap(LoginSceneMaster.StartButtonName));
        // The title that is up now is kept, because only its identity tells it from the one that
        // replaces it.
        var (scenes, loads, first) = (OrskSceneManager.Instance, new List<SceneType>(), Rig.World.Scenes.Find<LoginSceneMaster>());
        scenes.OnSceneLoaded += loads.Add;
        Host.RunUntil(
            () =>
            {
                var isFirst = Rig.World.Scenes.Find<LoginSceneMaster>() == first;
                // Asks on each poll while the first title is still there and its own change has
                // not ended, and stops once either is over.
                if (isFirst && !scenes.IsSceneLoadedCompletly) scenes.ChangeScene(SceneType.kLogin);
                return !isFirst && scenes.IsSceneLoadedCompletly;
            },
            withinSeconds: 5);
        // A second load caused by the repeated requests would fall into these two seconds and
        // lengthen the list.
        Host.RunFor(2);

        Assert.Equal([SceneType.kLogin], loads);
        Assert.Empty(Rig.World.Scenes.FindAll<SceneTransition>(includeHidden: true));
        Rig.TapToStart();
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kUserJoinRequest);
    }

    // Asked for as the first change starts, while its scene loads, and while its start-up runs, under the title's own fade.
    [Theory]
    [InlineData(1, kBasic)]
    [InlineData(3, kBasic)]
    [InlineData(20, kFadeInOut)]
    public void AChangeToAnotherSceneAskedForDuringAChangeFollowsItAndTakesOverItsCallback(
        int framesLater, SceneTransitionAnimationType kind)
    {
        Rig.Play();
        var (scenes, heard, mostOverlays) = (OrskSceneManager.Instance, new List<string>(), 0);
        // Hidden transitions count too, so one that was merely switched off would still be found.
        int Overlays() => Rig.World.Scenes.FindAll<SceneTransition>(includeHidden: true).Count;
        scenes.OnSceneLoaded += scene => heard.Add($"{scene} loaded");
        scenes.ChangeScene(SceneType.kLogin, () => heard.Add("login's callback"));
        Host.Step(framesLater);
        scenes.ChangeScene(
            SceneType.kGame, () => heard.Add($"game's callback in {Rig.World.Scenes.CurrentName}"), animationType: kind);

        for (var frame = 0; frame < 10 * Host.FramesPerSecond; frame++)
        {
            // Sampled before each step, starting with the frame of the second request, so that two
            // overlays at once are caught even if one soon goes.
            mostOverlays = Math.Max(mostOverlays, Overlays());
            Host.Step();
        }

        // Both scenes load, in the order asked for, but the login's callback is never heard: the
        // later request's callback replaces it and runs once the game scene is current.
        Assert.Equal(["kLogin loaded", "kGame loaded", "game's callback in GameScene"], heard);
        Assert.Equal((1, 0), (mostOverlays, Overlays()));
        Assert.True(Rig.IsIn(SceneType.kGame));
    }

    [Fact]
    public void AChangeFreesTheResourcesThatNothingHoldsButNotThoseOfTheResourceCache()
    {
        Rig.Play();
        List<string> made = [];
        foreach (string path in new[] { "Test/Cached", "Test/Loose" })
        {
            Rig.World.Resources.Add(path, () =>
            {
                // Runs each time the resource has to be made, so the list tells a fresh load from
                // one that was still held.
                made.Add(path);
                return new object();
            });
        }

        // Loaded through the resource manager, whose cache goes on holding it; the other path is
        // loaded straight from the world and nothing keeps it.
        ResourceManager.Instance.Load<object>("Test/Cached");
        LoadAndLetGo("Test/Loose");
        var scenes = OrskSceneManager.Instance;
        scenes.ChangeScene(SceneType.kLogin);
        Host.RunUntil(() => scenes.IsSceneLoadedCompletly);

        LoadAndLetGo("Test/Cached");
        LoadAndLetGo("Test/Loose");
        // After the change only the loose resource is made a second time.
        Assert.Equal(["Test/Cached", "Test/Loose", "Test/Loose"], made);
    }

    [Fact]
    public void DoubleSpeedStaysBehindWhenThePlayerLeavesTheGame()
    {
        Rig.Play();
        // An account may hold this buff already; it is then reused, and only a new one is added,
        // so the list gets no duplicate.
        var speed = User.FindBuff(BuffType.kSpeedX2) ?? new BuffInfo { Type = BuffType.kSpeedX2 };
        if (!User.UserInfo.BuffInfos.Contains(speed)) User.UserInfo.BuffInfos.Add(speed);
        speed.BuffTime = 600;
        Host.Step();
        Assert.Equal(1.5f, Rig.World.Time.Scale);

        var (scenes, scales) = (OrskSceneManager.Instance, new HashSet<float>());
        scenes.ChangeScene(SceneType.kLogin);
        // The pattern always matches, so each poll records the scale and only the scene manager
        // decides when to stop.
        Host.RunUntil(() => scales.Add(Rig.World.Time.Scale) is var _ && scenes.IsSceneLoadedCompletly);
        Host.RunFor(1);
        scales.Add(Rig.World.Time.Scale);
        // The set must hold 1 alone, so the raised speed may not show even on the first poll after
        // the request.
        Assert.Equal([1f], scales);
    }

    [Fact]
    public void ATapBeforeTheTitlesOwnChangeHasEndedStillLeadsIntoTheGame()
    {
        Rig.Launch();
        Rig.TapWhenReady(LoginSceneMaster.StartButtonName);
        // The button can be tapped although the change to the title has not ended, which is the
        // moment this test needs.
        Assert.False(Rig.IsIn(SceneType.kLogin));

        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        Assert.Empty(Rig.World.Scenes.FindAll<SceneTransition>());
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kUserLoginRequest);
    }

    [Fact]
    public void TheStartUpStepsShareTheSecondHalfOfTheBar()
    {
        Node.Spawn("Master", new HalfwayMaster());
        var transition = Node.Spawn("Transition").Add<RecordingTransition>();
        bool isCompleted = false;

        transition.StartTransition([nameof(SceneMaster.SceneInitialize), nameof(SceneMaster.SceneInitialize)], () =>
            isCompleted = true);
        // Two steps split the upper half into quarters. The first starts at 0.5, its half report
        // gives 0.5 + 0.5 / 4 = 0.625 and its end 0.75; the second goes on to 0.875 and 1. All
        // five are there at once because the master reports within the call.
        Assert.Equal([0.5f, 0.625f, 0.75f, 0.875f, 1], transition.Shown);
        // Completion is held back after the bar is full: it must come between 0.45 and 0.55
        // seconds later.
        Host.RunFor(0.45);
        Assert.False(isCompleted);
        Host.RunFor(0.1);
        Assert.True(isCompleted);
    }

    [Fact]
    public void TheFadeCyclesItsMessagesInEveryLanguageAndFillsAtLeastATenthOfItsBar()
    {
        Rig.Play();
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        var scenes = OrskSceneManager.Instance;
        var fade = scenes.GetSceneTransition(kFadeInOut);
        var (text, bar, shown) = (fade.Node.GetInChildren<Label>()!, fade.Node.GetInChildren<Gauge>()!, new List<string>());
        fade.PlayAnimation();
        // Starts the samples halfway between two changes of the text, which come a tenth of a
        // second apart, so that a frame more or less does not matter.
        Host.RunFor(0.05);
        for (var i = 0; i < 4; i++)
        {
            shown.Add(text.Text);
            Host.RunFor(0.1);
        }

        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], shown);

        var blur = scenes.GetSceneTransition(kBlur);
        blur.SetProgressValue(0.456f, "");
        // The query runs only when it is compared below, and reads the bar right after setting it:
        // 0.02 is raised to 0.1 and 1.3 is capped at 1.
        var bars = new[] { 0.02f, 0.5f, 1.3f }.Select(progress =>
        {
            fade.SetProgressValue(progress, "");
            return bar.Value;
        });
        Assert.Equal([0.1f, 0.5f, 1], bars);
        Assert.Equal("45.6 %", blur.Node.GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Kept in a frame of its own, so that no leftover reference in the calling test holds the
    /// resource during the scene change.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void LoadAndLetGo(string path) => Assert.NotNull(Rig.World.Resources.Load<object>(path));

    private sealed class HalfwayMaster : SceneMaster
    {
        public override void SceneInitialize(TaskDone? taskDone)
        {
            // Reports half and then the end without waiting, which gives the test two known values
            // for each step.
            taskDone?.Invoke(false, 0.5f);
            taskDone?.Invoke(true, 1);
        }
    }

    private sealed class RecordingTransition : SceneTransition
    {
        public List<float> Shown { get; } = [];

        public override void SetProgressValue(float progress, string description) => Shown.Add(progress);

        public override void PlayAnimation()
        {
        }

        /// <summary>
        /// Ends at once, so that the wait the test measures is not that of an animation.
        /// </summary>
        public override void EndAnimation(Action AnimationDone) => AnimationDone();
    }
}
