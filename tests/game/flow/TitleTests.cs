/*
 * Scripts what the network and the server answer while the title is up, taps through the popups as
 * a player would, and counts posts, accounts and game loads. Rig.Link.Downloads decides how the
 * status file arrives and Rig.Link.Script how each post fares; both are set before the launch.
 * Where a queue feeds the script, each matching post takes the next fate, and null follows once
 * the queue is empty. The recovery tests first create the account "other" with a DirectClient and
 * then use Recover to fill in its popup.
 */
using System.Xml.Linq;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>Whatever stops a player at the title comes with a popup and a way on.</summary>
public sealed class TitleTests : GameTest
{
    /// <summary>
    /// Error messages and the question that confirms a recovery share this button, so a tap answers
    /// whichever message is open.
    /// </summary>
    internal const string Ok = "UIMessagePopup/OK";

    [Fact]
    public void MaintenanceIsAnnouncedAndItsButtonEndsTheGame()
    {
        // The status file does arrive, with this one value changed and the rest intact.
        Rig.Link.Downloads = Fate.Garbled(file => WithValue(file, "state", "2"));
        Assert.Equal("Maintenance Mode.", LaunchToMessage());

        Host.Tap(Ok);
        Assert.True(Rig.World.HasQuit);
        Assert.Empty(Rig.Link.Posts);
    }

    [Fact]
    public void AnOldClientIsSentToTheStore()
    {
        const string Store = "https://example.com/lumenfall";
        // The inner call raises the required version far above the client's and the outer one sets
        // the address that the button must open.
        Rig.Link.Downloads = Fate.Garbled(file => WithValue(WithValue(file, "minClientVersion", "9.0.0"), "storeURL", Store));
        string message = LaunchToMessage();
        Assert.Equal(Texts.Get("error_message_update"), message);

        Host.Tap(Ok);
        Assert.Equal((Store, true), (Rig.Device.LastOpened, Rig.World.HasQuit));
    }

    [Fact]
    public void AnUnreachableStatusHostIsTriedAgainUntilItAnswers()
    {
        Rig.Link.Downloads = Fate.Unreachable;
        string message = LaunchToMessage();
        Assert.Equal(Texts.Get("error_message_network1"), message);

        // The back key must not close the popup, or the tap on its button below would find
        // nothing.
        Host.Press(Key.Back);
        Host.RunFor(2);
        // The host answers again before the tap, so the retry that the tap starts is the one that
        // succeeds.
        Rig.Link.Downloads = Fate.Delivered;
        Host.Tap(Ok);
        Rig.TapToStart();
    }

    [Theory]
    [InlineData(MessageType.kUserJoinRequest)]
    [InlineData(MessageType.kUserLoginRequest)]
    public void AFailedJoinOrLoginOffersOnlyItsRetryAndOneTapMakesOneAccount(MessageType failing)
    {
        // Fails at once, then goes unanswered until it times out, then is answered slowly.
        var fates = new Queue<Fate>([Fate.Unreachable, Fate.Dropped, Fate.Delayed(3)]);
        // The type is compared first, so other posts use up no fate and go through as usual.
        Rig.Link.Script = post => post.Type == failing && fates.TryDequeue(out var fate) ? fate : null;
        Rig.Launch();
        Rig.WaitForTitle();
        Host.Tap(LoginSceneMaster.StartButtonName);
        // Two of the three fates end in a popup, so two retries are needed and the second gets the
        // slow answer.
        for (var retry = 0; retry < 2; retry++)
        {
            Host.RunUntil(() => Host.CanTap(Ok));
            Assert.False(Host.IsShown(LoginSceneMaster.StartButtonName));
            Host.Tap(Ok);
            // The slow answer takes three seconds, so two seconds after the tap the last retry is
            // still running and the start button must stay hidden.
            Host.RunFor(2);
            Assert.False(Host.IsShown(LoginSceneMaster.StartButtonName));
        }

        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        // The failing request is posted three times, the other once: a failed login must not join
        // again, and a failed join must not reach the login.
        Assert.Equal(
            failing == MessageType.kUserJoinRequest ? (3, 1) : (1, 3),
            (Rig.Link.Posts.Count(post => post.Type == MessageType.kUserJoinRequest),
                Rig.Link.Posts.Count(post => post.Type == MessageType.kUserLoginRequest)));
        Assert.Single(Rig.Link.Posts, post => post is { Type: MessageType.kUserJoinRequest, Code: RequestErrorType.kNoError });
    }

    [Fact]
    public void AJoinThatTheServerRefusesOffersItsRetryWhichJoinsAgainWithANewAccountOnTheSameTitle()
    {
        // One refusal only: the server's error answers the first join, and the retry goes through.
        var refusals = new Queue<Fate>([Fate.Answered(RequestErrorType.kUserDBError)]);
        Rig.Link.Script = post => post.Type == MessageType.kUserJoinRequest && refusals.TryDequeue(out var fate) ? fate : null;
        Rig.Launch();
        Rig.WaitForTitle();
        var title = Rig.World.Scenes.Find<LoginSceneMaster>();
        Host.Tap(LoginSceneMaster.StartButtonName);
        Host.RunUntil(() => Host.CanTap(Ok));
        Assert.Equal(Texts.Get("error.message.network1"), UIManager.Instance.GetUI<UIMessagePopup>()!.Message);
        Assert.Equal([Texts.Get("ui_main_03")], Host.TextsOf(Ok));

        Host.Tap(Ok);
        Host.Step();
        // The same instance shows that the retry runs on this title and does not load the scene
        // anew.
        Assert.Same(title, Rig.World.Scenes.Find<LoginSceneMaster>());
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        var joins = Rig.Link.Posts.Where(post => post.Type == MessageType.kUserJoinRequest)
            .Select(post => post.Message<UserJoinRequestMessage>().Id).ToList();
        // The refused id is given up: the second join carries a different one, and that is the id
        // the player keeps.
        Assert.Equal(2, joins.Distinct().Count());
        Assert.Equal(joins[1], Rig.User.UserProperty.userID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecoveryThatTheNetworkFailsMakesNoAccountAndALaterOneBringsTheAccountBack(bool hasOwnAccount)
    {
        // Talks to the server directly and not through Rig.Link, so its join is missing from the
        // posts counted below.
        var other = new DirectClient(Rig.Server.Handle);
        other.Join("other", "secret");
        var recovered = other.Login("other", "secret").UID;
        var own = hasOwnAccount ? Rig.Play().Uid : null;
        if (hasOwnAccount) Rig.Restart();

        // Goes unanswered until it times out, then fails at once, then is answered slowly.
        var fates = new Queue<Fate>([Fate.Dropped, Fate.Unreachable, Fate.Delayed(3)]);
        Rig.Link.Script = post => post.Type == MessageType.kUserLoginRequest && fates.TryDequeue(out var fate) ? fate : null;
        Rig.Launch();
        Rig.WaitForTitle();
        Recover();
        // Ends by the break alone. Attempts 0 and 1 fail and are answered with a tap; attempt 2 is
        // the slow one, checked while it runs and then left to finish.
        for (var attempt = 0; ; attempt++)
        {
            // The recovery's login, or a retry of it, is under way.
            Host.RunFor(2);
            // Checked during each attempt: no join may have been accepted beyond the one for the
            // device's own account, and the start button must be hidden.
            Assert.Equal((hasOwnAccount ? 1 : 0, false), (Accounts(), Host.IsShown(LoginSceneMaster.StartButtonName)));
            if (attempt == 2) break;

            Host.RunUntil(() => Host.CanTap(Ok));
            Assert.False(Host.IsShown(LoginSceneMaster.StartButtonName));
            Host.Tap(Ok);
        }

        // The device's own account is the retry's; a device without one retries the recovery.
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        Assert.Equal(own ?? recovered, Rig.Uid);
        // An empty queue proves that the three logins were really made, one for each fate.
        Assert.Empty(fates);

        Rig.Restart();
        Rig.Launch();
        Rig.WaitForTitle();
        // No fates are left, so this recovery meets no failure and must bring back the other
        // account even on a device with its own.
        Recover();
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        Assert.Equal(("other", recovered, hasOwnAccount ? 1 : 0), (Rig.User.UserProperty.userID, Rig.Uid, Accounts()));

        // What the server made, however its replies fared.
        int Accounts() =>
            Rig.Link.Posts.Count(post => post is { Type: MessageType.kUserJoinRequest, Code: RequestErrorType.kNoError });
    }

    [Fact]
    public void ASecondRecoveryBesideOneThatRunsCannotCostTheDeviceItsAccountAndAFailedOneOffersItAgain()
    {
        var other = new DirectClient(Rig.Server.Handle);
        other.Join("other", "secret");
        var recovered = other.Login("other", "secret").UID;
        // Each login takes three seconds, which leaves time to act while one is running.
        Rig.Link.Script = post => post.Type == MessageType.kUserLoginRequest ? Fate.Delayed(3) : null;
        Rig.Launch();
        Rig.WaitForTitle();
        // The wrong code is refused by the server itself; its popup must lead back to a title
        // where the recovery can be tried again.
        Recover(code: "wrong");
        Host.RunFor(1);
        Assert.False(Host.IsShown(LoginSceneMaster.StartButtonName));

        Host.RunUntil(() => Host.CanTap(Ok));
        Host.Tap(Ok);
        Recover();

        // A player who tries the recovery again while its login runs, if the title lets them.
        Host.RunFor(1);
        // Tapped only if it is offered, so the test holds whether the title hides the button or
        // allows a second recovery.
        if (Host.CanTap("Recover")) Recover();
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        // Lets a reply to a second recovery, if there was one, arrive before the account is
        // checked.
        Rig.Settle();
        Assert.Equal(recovered, Rig.Uid);

        Rig.Restart();
        Rig.Launch();
        // An ordinary start after the restart: the device must have stored the recovered account,
        // so it logs in there without any join.
        Rig.TapToStart();
        Assert.Equal((recovered, 0), (Rig.Uid, Rig.Link.Posts.Count(post => post.Type == MessageType.kUserJoinRequest)));
    }

    [Fact]
    public void TapsOnTheEnterButtonWhileTheFirstLoginRunsOpenTheGameOnce()
    {
        // The delay keeps the login running long enough for several taps at half-second intervals.
        Rig.Link.Script = post => post.Type == MessageType.kUserLoginRequest ? Fate.Delayed(3) : null;
        Rig.Launch();
        Rig.WaitForTitle();
        var gameLoads = 0;
        OrskSceneManager.Instance.OnSceneLoaded += scene => gameLoads += scene == SceneType.kGame ? 1 : 0;
        Host.Tap(LoginSceneMaster.StartButtonName);
        Host.RunUntil(() => Host.CanTap("LoginButtons/New"));
        while (!Rig.IsIn(SceneType.kGame))
        {
            if (Host.CanTap("LoginButtons/New")) Host.Tap("LoginButtons/New");
            Host.RunFor(0.5);
        }

        // A second load or login set off by the extra taps would show up within this time.
        Host.RunFor(30);
        Assert.Equal((1, 1), (gameLoads, Rig.Link.Posts.Count(post => post.Type == MessageType.kUserLoginRequest)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TapsOnTheTitleThatARefusedRecoveryLeadsBackToMakeOneAccountAndEnterTheGameOnce(bool serverError)
    {
        new DirectClient(Rig.Server.Handle).Join("other", "secret");
        // With a server error the code is right but the first login is answered with a failure.
        // Otherwise the queue is empty and the wrong code is what gets refused.
        var refusals = new Queue<Fate>(serverError ? [Fate.Answered(RequestErrorType.kUserDBError)] : []);
        Rig.Link.Script = post => post.Type == MessageType.kUserLoginRequest && refusals.TryDequeue(out var fate) ? fate : null;
        Rig.Launch();
        Rig.WaitForTitle();
        Recover(code: serverError ? "secret" : "wrong");
        Rig.TapWhenReady(Ok);
        // Counted from after the refusal's popup is closed, so only loads that the taps below lead
        // to are included.
        var gameLoads = 0;
        OrskSceneManager.Instance.OnSceneLoaded += scene => gameLoads += scene == SceneType.kGame ? 1 : 0;

        // A player who taps whatever the title offers, from the first frame that it is back.
        for (var frame = 0; frame < 300; frame++)
        {
            // All three buttons are tried on each frame, so one frame may tap more than one of
            // them.
            foreach (var button in (string[])[LoginSceneMaster.StartButtonName, "LoginButtons/New", "Recover"])
            {
                if (Host.CanTap(button)) Host.Tap(button);
            }

            Host.Step();
        }

        Rig.Settle();
        Host.RunFor(5);
        Assert.True(Rig.IsIn(SceneType.kGame));
        // The two logins are the refused recovery and the new account's own; a third would mean
        // that a tap was taken twice.
        Assert.Equal((1, 2, 1), (Count(MessageType.kUserJoinRequest), Count(MessageType.kUserLoginRequest), gameLoads));

        int Count(MessageType type) => Rig.Link.Posts.Count(post => post.Type == type);
    }

    [Fact]
    public void TheGuestButtonOffersTheLoginTwoSecondsAfterItsLastTapAndThePlatformButtonsSendNothing()
    {
        Rig.Launch();
        Rig.WaitForTitle();
        var title = Assert.Single(Rig.World.Scenes.FindAll<LoginSceneMaster>());
        LoginSceneMaster.OnClickGoogle();
        LoginSceneMaster.OnClickApple();
        // Each tap restarts the wait. Had the first one's two seconds run on, the buttons would
        // appear at 2 seconds, before the second check at 3.
        for (var tap = 0; tap < 2; tap++)
        {
            title.OnClickGuest();
            Host.RunFor(1.5);
            Assert.False(Host.IsShown("LoginButtons"));
        }

        // This makes 2.5 seconds since the last tap, past the two that are needed.
        Host.RunFor(1);
        Assert.True(Host.IsShown("LoginButtons"));
        Assert.Empty(Rig.Link.Posts);
    }

    private static string WithValue(string file, string key, string value)
    {
        var plist = XElement.Parse(file);
        // A plist puts each value in the element right after its key, so that neighbour is
        // changed. Each key of this name is affected, and a file without it comes back with its
        // values unchanged.
        foreach (var entry in plist.Descendants("key").Where(entry => entry.Value == key))
            entry.ElementsAfterSelf().First().Value = value;
        return plist.ToString();
    }

    /// <summary>Asks to recover the account "other", whose code is "secret", and confirms.</summary>
    internal static void Recover(GameRig rig, string code)
    {
        rig.TapWhenReady("Recover");
        rig.Host.Type("UIRecoverPopup/ID", "other");
        rig.Host.Type("UIRecoverPopup/Code", code);
        rig.TapWhenReady("UIRecoverPopup/OK");
        // Confirms and returns while the login is still under way, so the caller has to wait for
        // its outcome.
        rig.TapWhenReady(Ok);
    }

    private void Recover(string code = "secret") => Recover(Rig, code);

    private string LaunchToMessage()
    {
        Rig.Launch();
        // Long enough for the status check to fail and its popup to open. The launch must then
        // stand at exactly one message, with no start button to pass it by.
        Host.RunFor(10);
        Assert.False(Host.IsShown(LoginSceneMaster.StartButtonName));
        return Assert.IsType<UIMessagePopup>(Assert.Single(UIManager.Instance.OpenPopups)).Message;
    }
}
