/*
 * Plays a headless game from launch to battle through taps, then checks the account, the posts
 * sent and the log. Each test starts a session with Rig.Play, and PlayUntil carries it on by
 * answering whatever the screen asks for until a goal holds. Rig, Host and Battle come from the
 * base class and are shared by the tests' helpers, so EnterDungeon and Progress act on whichever
 * session was started last.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The whole game from its launch, played through real taps.</summary>
public sealed class JourneyTests : GameTest
{
    private const string Ok = "UIMessagePopup/OK";

    [Fact]
    public void AFirstLaunchReachesAStageClearAndASecondFindsTheSameProgress()
    {
        Rig.Play();
        PlayUntil(() => Rig.User.UserInfo.LastClearStage == 1);
        // The snapshot waits until no request is pending, since progress the server has not yet
        // answered could differ from what the second login brings.
        PlayUntil(() => Battle.MonsterKillCount > 0 && Rig.Requests.IsIdle);
        var before = Progress();

        Rig.Play();
        Assert.Equal(before, Progress());
        Assert.False(Host.IsShown(nameof(UIMessagePopup)));
        // One join over both launches shows that the second start logged in to the stored account
        // instead of making another.
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kUserJoinRequest);
        Assert.Empty(Rig.Link.Refused);
        Assert.Empty(Rig.Log);
    }

    [Theory]
    [InlineData(GameMode.Normal)]
    [InlineData(GameMode.Dungeon)]
    public void FiveMinutesMinimisedLeadThroughANewLoginIntoAWorkingBattle(GameMode mode)
    {
        Rig.Play(SampleAccounts.MidGame).ClosePopups();
        if (mode == GameMode.Dungeon) EnterDungeon();
        // One second short of five minutes brings no message; the full five minutes below do.
        Host.MinimiseFor(TimeSpan.FromSeconds(299));
        Host.RunFor(1);
        Assert.False(Host.IsShown(nameof(UIMessagePopup)));

        var reminders = Assert.IsType<MemoryNotificationCenter>(Rig.World.Host.Find<INotificationCenter>()).Scheduled;
        Rig.World.SetBackground(true);
        Assert.Single(reminders);
        // The clock is moved by hand between the two background calls so that the reminders can be
        // checked both while away and after the return.
        Rig.Clock.Advance(TimeSpan.FromMinutes(5));
        Rig.World.SetBackground(false);
        Assert.Empty(reminders);
        Assert.Contains(Texts.Get("error_message_useralreadyrelogin"), Host.TextsOf(nameof(UIMessagePopup)));

        Rig.TapWhenReady(Ok);
        Rig.TapToStart();
        Rig.ClosePopups();
        // Read after the new login, so the goal needs a stage cleared in the new session.
        int stage = Rig.User.UserInfo.LastClearStage;
        PlayUntil(() => Rig.User.UserInfo.LastClearStage > stage);
        Assert.Equal(GameMode.Normal, Battle.CurrentGameMode);
        Assert.Single(Rig.World.Scenes.FindAll<PlayerFSM>());
        Assert.Empty(Rig.Link.Refused);
    }

    [Fact]
    public void TheLateSampleAccountHoldsItsOwnOnItsStage()
    {
        Rig.Play(SampleAccounts.LateGame).ClosePopups();
        Host.RunUntil(() => Battle.NormalMonsterKillCount >= 10);

        Assert.Equal(0, Battle.DeadCount);
        Assert.Empty(Rig.Link.Refused);
    }

    private void EnterDungeon()
    {
        (Battle.CurrentDungeonType, Battle.CurrentDungeonID) = (DungeonType.Gold, 3);
        Battle.ChangeMap(GameMode.Dungeon);
        // Waiting for a kill ensures that the dungeon's fight is under way before the game is
        // minimised.
        Host.RunUntil(() => Battle is { CurrentGameMode: GameMode.Dungeon, DungeonKillCount: > 0 });
    }

    private (string, int, int, double, double, int?) Progress()
    {
        var user = Rig.User.UserInfo;
        double gold = user.Items.Single(item => item.ItemID == ItemType.Gold).Count;
        return (
            Rig.Uid, user.LastClearStage, user.Level, Math.Round(user.Exp, 3), Math.Round(gold, 3), user.MainQuest?.MissionID);
    }

    /// <summary>Does what the game asks for: confirms its messages, follows its pointer and dismisses its popups.</summary>
    private void PlayUntil(Func<bool> goal)
    {
        // Each round runs up to one second and then takes at most one action, a message's OK
        // before the tutorial's target and that before the back key. With rounds counted from 0,
        // the 301st failed one ends the test.
        for (int second = 0; !Host.TryRunUntil(goal, 1); second++)
        {
            Assert.True(second < 300, $"Stuck with {string.Join(", ", Host.Tappable())} within reach.");
            if (Host.CanTap(Ok)) Host.Tap(Ok);
            else if (TutorialManager.Instance.Target is { } target && Host.CanTap(target)) Host.Tap(target);
            else if (UIManager.Instance.IsPopupOpened()) Host.Press(Key.Back);
        }
    }
}
