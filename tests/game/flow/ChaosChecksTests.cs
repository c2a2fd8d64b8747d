using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using Lumenfall.Net;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The fault modes' checks, each on a small rig with its fault and without.</summary>
public sealed class ChaosChecksTests
{
    /// <summary>
    /// A title whose logins are refused until it is killed keeps offering its start, so nothing ever looks like a dead end:
    /// only the time that it takes tells.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATitleThatNeverLeadsIntoTheGameIsReportedThoughItOffersAStart(bool isRefusedUntilKilled)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 5);
        World? first = null;
        if (isRefusedUntilKilled)
        {
            rig.Link.Script = post => post.Type == MessageType.kUserLoginRequest && (first ??= rig.World) == rig.World
                ? Fate.Answered(RequestErrorType.kUserDBError) : null;
        }

        new TitleCrossings(rig, new Random(5), trial).NewAccounts();

        Assert.True(rig.IsIn(SceneType.kGame));
        Assert.Equal(isRefusedUntilKilled ? ["The title did not lead into the game"] : [],
            trial.Problems.Select(problem => problem.Split(" within")[0]));
    }

    /// <summary>
    /// A new player's join whose reply is lost leaves the title bare for its time-out, and then offers a retry. When an empty
    /// answer came first, that answer's retry is up only for as long as the player takes to tap it, between the wait for the
    /// answer and the wait for the retry's own. Neither is a dead end, at whatever frame the player taps.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 30)]
    [InlineData(0.0, 0.25, 30)]
    [InlineData(0.0, 0.5, 30)]
    [InlineData(0.0, 0.75, 30)]
    [InlineData(0.0, 1.0, 30)]
    [InlineData(1.0, null, 30)]
    [InlineData(1.0, null, 20)]
    public void ATitleWaitingOutAJoinsTimeOutIsNoDeadEnd(double startTappedAfter, double? emptyAnswerAfter, int framesPerSecond)
    {
        List<string> wrong = [];
        for (var frames = 0; frames <= 8; frames++)
        {
            var trial = new Trial();
            using var rig = trial.Watching(seed: 5, framesPerSecond);
            var host = rig.Host;
            var joins = new Queue<Fate>(emptyAnswerAfter is { } delay
                ? [Fate.Answered("") with { Delay = delay }, Fate.ReplyDropped] : [Fate.ReplyDropped]);
            rig.Link.Script = post => post.Type == MessageType.kUserJoinRequest && joins.TryDequeue(out var fate) ? fate : null;
            rig.Launch();
            host.RunUntil(() => host.CanTap(LoginSceneMaster.StartButtonName));
            host.RunFor(startTappedAfter);
            host.Step(frames);
            host.Tap(LoginSceneMaster.StartButtonName);

            // The player takes as long over the first retry as over start, and taps the next at once.
            var (standstill, started, shownFor) = (new Standstill(rig), rig.World.Time.UnscaledNow, 0);
            while (!rig.IsIn(SceneType.kGame) && rig.World.Time.UnscaledNow - started < 40)
            {
                standstill.Look();
                if (host.CanTap(TitleTests.Ok) && (joins.Count == 0 || shownFor++ == frames)) host.Tap(TitleTests.Ok);
                else host.Step();
            }

            var deadEnds = trial.Problems.Count(problem => problem.StartsWith("Nothing could be tapped"));
            if (deadEnds > 0 || !rig.IsIn(SceneType.kGame) || standstill.Longest > NetworkManager.TimeOut + 1)
            {
                wrong.Add($"{frames} frames before each first tap: {deadEnds} dead ends reported, "
                    + $"in the game: {rig.IsIn(SceneType.kGame)}, {standstill.Longest:F2} s with no way on");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>A title whose controls are all gone is reported once the watch's patience is over, and not before.</summary>
    [Fact]
    public void ATitleThatOffersNothingIsADeadEnd()
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 5);
        rig.Launch();
        rig.Host.RunUntil(() => rig.Host.CanTap(LoginSceneMaster.StartButtonName));
        rig.Host.RunFor(1);
        foreach (var control in rig.Host.Tappable()) control.SetActive(false);

        rig.Host.RunFor(DeadEndWatch.PatienceSeconds - 0.5);
        Assert.Empty(trial.Problems);
        rig.Host.RunFor(1);
        Assert.Equal(["Nothing could be tapped"], trial.Problems.Select(problem => problem.Split(" for")[0]));
    }

    /// <summary>
    /// A title or a game screen whose controls are all gone is a dead end however often the player presses on it: a press on
    /// every frame makes the watch look on every frame, and it still reports once, after its patience and not before.
    /// </summary>
    [Theory]
    [InlineData("title", 0, 30)]
    [InlineData("title", 1, 30)]
    [InlineData("title", 2, 30)]
    [InlineData("title", 1, 20)]
    [InlineData("game", 0, 30)]
    [InlineData("game", 1, 30)]
    [InlineData("game", 1, 20)]
    public void AScreenThatOffersNothingIsADeadEndThoughPressedOnEveryFrame(string screen, int pressEvery, int framesPerSecond)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 5, framesPerSecond);
        OpenAndSettle(rig, screen);

        PressOnEmptySpace(rig, pressEvery, DeadEndWatch.PatienceSeconds - 0.5, hidesControls: true);
        var early = trial.Problems.Count;
        PressOnEmptySpace(rig, pressEvery, 20, hidesControls: true);

        Assert.Equal(0, early);
        Assert.Equal(["Nothing could be tapped"], trial.Problems.Select(problem => problem.Split(" for")[0]));
    }

    /// <summary>A title or a game screen that offers a way on is no dead end, however long the player presses beside it.</summary>
    [Theory]
    [InlineData("title", 1)]
    [InlineData("title", 3)]
    [InlineData("game", 1)]
    public void AScreenThatOffersAWayOnIsNoDeadEndThoughPressedBesideIt(string screen, int pressEvery)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 5);
        OpenAndSettle(rig, screen);

        PressOnEmptySpace(rig, pressEvery, 3 * DeadEndWatch.PatienceSeconds);

        Assert.Equal((true, 0), (rig.HasWayOn(), trial.Problems.Count(problem => problem.StartsWith("Nothing could be tapped"))));
    }

    private static void OpenAndSettle(GameRig rig, string screen)
    {
        if (screen == "game") rig.Play(SampleAccounts.MidGame).ClosePopups();
        else
        {
            rig.Launch();
            rig.Host.RunUntil(() => rig.Host.CanTap(LoginSceneMaster.StartButtonName));
        }

        rig.Host.RunFor(1);
    }

    /// <summary>
    /// Presses and lets go at a corner where nothing is drawn, on every given frame, for the given seconds; with its controls
    /// hidden again before each frame, as the game screen brings some of them back.
    /// </summary>
    private static void PressOnEmptySpace(GameRig rig, int pressEvery, double seconds, bool hidesControls = false)
    {
        var corner = new System.Numerics.Vector2(1, 1);
        for (var frame = 0; frame < seconds * rig.Host.FramesPerSecond; frame++)
        {
            if (hidesControls)
            {
                foreach (var control in rig.Host.Tappable()) control.SetActive(false);
            }

            if (pressEvery > 0 && frame % pressEvery == 0)
            {
                rig.World.Input.Send(new PointerPressed(corner));
                rig.World.Input.Send(new PointerReleased(corner));
            }

            rig.Host.Step();
        }
    }

    /// <summary>
    /// A claim tapped twice while its first is on its way sends a copy that the server quietly refuses. A claim that the game
    /// offers again once the first's answer has come is refused just the same, and is the game's fault.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.4)]
    [InlineData(true, 0)]
    [InlineData(true, 0.4)]
    public void AClaimsCopyIsExcusedOnlyWhenItWaitedBehindTheFirstsAnswer(bool isOfferedAgain, double replySeconds)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Link.Script = _ => Fate.Delayed(replySeconds);
        RefusedClaims.Watch(rig, trial);
        rig.Play(SampleAccounts.AboutToClaim(3)).ClosePopups();

        rig.Requests.SendMainQuestRewardRequest();
        if (isOfferedAgain) rig.Settle();
        else rig.Host.RunFor(replySeconds / 2);
        rig.Requests.SendMainQuestRewardRequest();
        rig.Settle();

        Assert.Equal(isOfferedAgain ? 0 : 1, trial.Counts.GetValueOrDefault("second_claims_refused"));
        Assert.Equal(isOfferedAgain ? ["The server refused a claim that the game offered: kMainMissionRewardRequest: kShopBuyCountNotAvailable."] : [],
            trial.Problems.Select(problem => problem.Split('\n')[0]));
    }

    /// <summary>
    /// A game that logged in before a daily reset, and has sent nothing since, still shows the day before's calendar; the
    /// comparison's login begins the new day, though the stored account has not.
    /// </summary>
    [Fact]
    public void ACalendarDayBegunSinceTheLastLoginIsNotDrift()
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Play(SampleAccounts.MidGame).ClosePopups();
        rig.ReportKills();
        rig.Clock.Advance(rig.Clock.GetUtcNow().UtcDateTime.Date.AddDays(1).AddSeconds(1) - rig.Clock.GetUtcNow().UtcDateTime);

        Assert.True(trial.CheckAgreement(rig), string.Join("\n", trial.Problems));
    }

    /// <summary>A drift's report lists the posts since the last comparison, a run of repeats with its count.</summary>
    [Fact]
    public void ADriftsReportCountsEachRunOfTheSamePost()
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Play(SampleAccounts.MidGame).ClosePopups();
        Assert.True(trial.CheckAgreement(rig));

        for (var upgrade = 0; upgrade < 3; upgrade++) rig.Requests.SendStatLevelUp(StatType.kATK);
        rig.Settle();
        rig.User.Gold += 1_000_000;

        Assert.False(trial.CheckAgreement(rig));
        var posts = Assert.Single(trial.Problems).Split('\n')[1];
        Assert.Contains("kStatLevelUpRequest: kNoError x3", posts);
    }
}
