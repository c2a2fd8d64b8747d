/*
 * Checks that the message shown after a long absence lies above a reward popup that opens later,
 * for five ways of earning a reward. Begin prepares the account, delays the reply to the one
 * request that pays and starts the flow; the test then minimises the game, lets the reward arrive
 * and looks at the topmost popup. The delay has to be scripted before the tap that starts the
 * flow.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using Lumenfall.UI.Rewards;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>A reward whose reply is still on its way when the player leaves the game for a long time.</summary>
public sealed class HeldRewardTests : ScreenTest
{
    private const string Ok = "UIMessagePopup/OK";

    [Theory]
    [InlineData("one mail")]
    [InlineData("receive-all")]
    [InlineData("an event goal")]
    [InlineData("a dungeon's finish")]
    [InlineData("the tower's finish")]
    public void TheMessageOfALongAbsenceStaysAboveARewardThatArrivesAfterIt(string flow)
    {
        var request = Begin(flow);
        // A mail is claimed at once, but a dungeon or the tower sends its finish request only when
        // the run is over, hence the long limit.
        Host.RunUntil(() => Sent(request) > 0, 240);
        Host.MinimiseFor(TimeSpan.FromMinutes(6));
        Host.RunUntil(IsOpen<UIRewardPopup>, 5);
        Host.RunFor(0.5);

        // OpenPopups is ordered from bottom to top, so its last entry is the one the player sees.
        var top = UIManager.Instance.OpenPopups[^1];
        // Being topmost is not enough: the OK button must also take a tap, or the player could not
        // get back to the title.
        Assert.Equal(
            (nameof(UIMessagePopup), Texts.Get("error_message_useralreadyrelogin"), true),
            (top.Node.Name, (top as UIMessagePopup)?.Message, Host.CanTap(Ok)));
        Host.Tap(Ok);
        Rig.WaitForTitle();
    }

    /// <summary>Sets the flow up, holds its reward's reply for a minute and starts it; gives the request that waits.</summary>
    private MessageType Begin(string flow)
    {
        (Action<Account> setUp, string opening, MessageType request, string tap) = flow switch
        {
            "one mail" => (Mail(1), "MailButton", MessageType.kPostReceiveRequest, "PostCell/Get"),
            "receive-all" => (Mail(2), "MailButton", MessageType.kPostReceiveRequest, "UIPostPopup/ReceiveAll"),
            "an event goal" => (
                account => account.Events[0].EventInfoList?.ForEach(goal => (goal.Count, goal.RewardReceived) = (2100, false)),
                "SpecialEventButton", MessageType.kSpecialEventRewardRequest, "Goal_1/Get"),
            "a dungeon's finish" => (account => account.Dungeons[0].Ticket = 3, "DungeonButton",
                MessageType.kMaterialDungeonFinishRequest, "DungeonCell_1/Ticket"),
            _ => (account => (account.Tower.LastClearedStage, account.Tower.Ticket) = (3, 3), "InfiniteTowerButton",
                MessageType.kInfiniteDungeonFinishRequest, "UIInfiniteDungeonPopup/Enter"),
        };

        Play(setUp);
        Tap(opening);
        // Only the paying request is held; other posts get null and are answered as usual, so the
        // flow can reach its end.
        Rig.Link.Script = post => post.Type == request ? Fate.Delayed(60) : null;
        Rig.TapWhenReady(tap);
        return request;
    }

    /// <summary>
    /// The amounts run from 1 to count, which also gives each mail its own UID.
    /// </summary>
    private static Action<Account> Mail(int count) => account => account.Mail.AddRange(
        Enumerable.Range(1, count).Select(amount => MailPopupTests.Gems(amount, DateTime.MaxValue)));
}
