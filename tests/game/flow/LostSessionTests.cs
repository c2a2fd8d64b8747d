/*
 * Cuts sessions short by a long absence, a scene change or a lost reply, and checks that the
 * player still gets back into a game that agrees with the server. Each test plays on its own rig
 * and sets Link.Script only after Play, so the first login runs undisturbed. The script picks a
 * fate by post type, and null leaves a post alone.
 */
using Lumenfall.Core;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using Lumenfall.UI;
using Lumenfall.UI.Settings;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>Dead ends that random play has run into.</summary>
public sealed class LostSessionTests
{
    [Fact]
    public void AfterALongAbsenceTheWayToTheLoginOutlastsATutorialARequestAndALaterMessage()
    {
        using var rig = new GameRig().Play(SampleAccounts.AboutToClaim(1, Enum.GetValues<TutorialType>()));
        rig.TapWhenReady("UIMessagePopup/OK");
        rig.Host.RunUntil(() => TutorialManager.Instance.Target is not null);

        rig.Host.MinimiseFor(TimeSpan.FromMinutes(6));
        // A request, a newer message and a close each follow the return; the OK tapped afterwards
        // must still lead to the title.
        rig.Requests.SendChapterProgress(clear: false);
        UIManager.Instance.OpenAlertMessage("A late reply's message.");
        UIManager.Instance.Close(UIType.kMessagePopup);

        rig.TapWhenReady("UIMessagePopup/OK");
        rig.TapToStart();
    }

    [Fact]
    public void AReplyThatArrivesAfterTheGameSceneIsLeftTouchesNoneOfItsScreens()
    {
        using var rig = new GameRig().Play(SampleAccounts.AboutToClaim(3));
        // Five seconds keep the reply on its way while the scene changes below.
        rig.Link.Script = post => post.Type == MessageType.kMainMissionRewardRequest ? Fate.Delayed(5) : null;
        rig.TapWhenReady("UIMainQuest/Claim");

        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        rig.TapToStart();

        Assert.Equal(4, rig.User.UserInfo.MainQuest?.MissionID);
    }

    [Fact]
    public void AClaimWhoseReplyIsLostShowsTheServersNextQuestAfterTheNextLogin()
    {
        using var rig = new GameRig().Play(SampleAccounts.AboutToClaim(3));
        // The server carries out the claim but the game never hears of it, so only the next login
        // can bring quest 4.
        rig.Link.Script = post => post.Type == MessageType.kMainMissionRewardRequest ? Fate.ReplyDropped : null;
        rig.TapWhenReady("UIMainQuest/Claim");
        rig.Host.RunFor(15);

        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        rig.TapToStart();

        // The account's data and the mission manager are compared separately, as either could
        // still hold quest 3.
        Assert.Equal((4, 4), (rig.User.UserInfo.MainQuest?.MissionID, MissionManager.Instance.GetCurrectMainQuest()?.id));
    }

    [Fact]
    public void ADeletionWhoseReplyIsLostStillLeadsToANewAccount()
    {
        using var rig = new GameRig().Play(SampleAccounts.MidGame);
        // Kept from before the reset, to prove below that the way back ends in a different
        // account.
        var deleted = rig.Uid;
        rig.Link.Script = post => post.Type == MessageType.kUserDeleteRequest ? Fate.ReplyDropped : null;

        UISettingPopup.OnClickReset();
        rig.WaitForTitle();

        Assert.True(rig.FindWayBack());
        Assert.NotEqual(deleted, rig.Uid);
    }
}
