using Lumenfall.Core;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using Lumenfall.UI;
using Lumenfall.UI.Settings;
using RZProtocol;

namespace Lumenfall.Tests.Flow;

/// <summary>Dead ends that random play has run into.</summary>
public sealed class LostSessionTests
{
    [Fact]
    public void After_a_long_absence_the_way_to_the_login_outlasts_a_tutorial_a_request_and_a_later_message()
    {
        using var rig = new GameRig().Play(SampleAccounts.AboutToClaim(1, Enum.GetValues<TutorialType>()));
        rig.TapWhenReady("UIMessagePopup/OK");
        rig.Host.RunUntil(() => TutorialManager.Instance.Target is not null);

        rig.Host.MinimiseFor(TimeSpan.FromMinutes(6));
        rig.Requests.SendChapterProgress(clear: false);
        UIManager.Instance.OpenAlertMessage("A late reply's message.");
        UIManager.Instance.Close(UIType.kMessagePopup);

        rig.TapWhenReady("UIMessagePopup/OK");
        rig.TapToStart();
    }

    [Fact]
    public void A_reply_that_arrives_after_the_game_scene_is_left_touches_none_of_its_screens()
    {
        using var rig = new GameRig().Play(SampleAccounts.AboutToClaim(3));
        rig.Link.Script = post => post.Type == MessageType.kMainMissionRewardRequest ? Fate.Delayed(5) : null;
        rig.TapWhenReady("UIMainQuest/Claim");

        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        rig.TapToStart();

        Assert.Equal(4, rig.User.UserInfo.MainQuest?.MissionID);
    }

    [Fact]
    public void A_deletion_whose_reply_is_lost_still_leads_to_a_new_account()
    {
        using var rig = new GameRig().Play(SampleAccounts.MidGame);
        var deleted = rig.Uid;
        rig.Link.Script = post => post.Type == MessageType.kUserDeleteRequest ? Fate.ReplyDropped : null;

        UISettingPopup.OnClickReset();
        rig.WaitForTitle();

        Assert.True(rig.FindWayBack());
        Assert.NotEqual(deleted, rig.Uid);
    }
}
