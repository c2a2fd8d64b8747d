using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Tests.Flow;

/// <summary>The whole game from its launch, played through real taps.</summary>
public sealed class JourneyTests : IDisposable
{
    private const string Ok = "UIMessagePopup/OK";

    private readonly GameRig rig = new();

    private static GameManager Game => GameManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFirstLaunchReachesAStageClearAndASecondFindsTheSameProgress()
    {
        rig.Play();
        PlayUntil(() => rig.User.UserInfo.LastClearStage == 1);
        PlayUntil(() => Game.MonsterKillCount > 0 && rig.Requests.IsIdle);
        var before = Progress();

        rig.Play();
        Assert.Equal(before, Progress());
        Assert.False(rig.Host.IsShown(nameof(UIMessagePopup)));
        Assert.Single(rig.Link.Posts, post => post.Type == MessageType.kUserJoinRequest);
        Assert.Empty(rig.Link.Refused);
        Assert.Empty(rig.Log);
    }

    [Theory]
    [InlineData(GameMode.Normal)]
    [InlineData(GameMode.Dungeon)]
    public void FiveMinutesMinimisedLeadThroughANewLoginIntoAWorkingBattle(GameMode mode)
    {
        rig.Play(SampleAccounts.MidGame).ClosePopups();
        if (mode == GameMode.Dungeon) EnterDungeon();
        rig.Host.MinimiseFor(TimeSpan.FromSeconds(299));
        rig.Host.RunFor(1);
        Assert.False(rig.Host.IsShown(nameof(UIMessagePopup)));

        var reminders = Assert.IsType<MemoryNotificationCenter>(rig.World.Host.Find<INotificationCenter>()).Scheduled;
        rig.World.SetBackground(true);
        Assert.Single(reminders);
        rig.Clock.Advance(TimeSpan.FromMinutes(5));
        rig.World.SetBackground(false);
        Assert.Empty(reminders);
        Assert.Contains(Texts.Get("error_message_useralreadyrelogin"), rig.Host.TextsOf(nameof(UIMessagePopup)));

        rig.TapWhenReady(Ok);
        rig.TapToStart();
        rig.ClosePopups();
        int stage = rig.User.UserInfo.LastClearStage;
        PlayUntil(() => rig.User.UserInfo.LastClearStage > stage);
        Assert.Equal(GameMode.Normal, Game.CurrentGameMode);
        Assert.Single(rig.World.Scenes.FindAll<PlayerFSM>());
        Assert.Empty(rig.Link.Refused);
    }

    [Fact]
    public void TheLateSampleAccountHoldsItsOwnOnItsStage()
    {
        rig.Play(SampleAccounts.LateGame).ClosePopups();
        rig.Host.RunUntil(() => Game.NormalMonsterKillCount >= 10);

        Assert.Equal(0, Game.DeadCount);
        Assert.Empty(rig.Link.Refused);
    }

    private void EnterDungeon()
    {
        (Game.CurrentDungeonType, Game.CurrentDungeonID) = (DungeonType.Gold, 3);
        Game.ChangeMap(GameMode.Dungeon);
        rig.Host.RunUntil(() => Game is { CurrentGameMode: GameMode.Dungeon, DungeonKillCount: > 0 });
    }

    private (string, int, int, double, double, int?) Progress()
    {
        var user = rig.User.UserInfo;
        double gold = user.Items.Single(item => item.ItemID == ItemType.Gold).Count;
        return (
            rig.Uid, user.LastClearStage, user.Level, Math.Round(user.Exp, 3), Math.Round(gold, 3), user.MainQuest?.MissionID);
    }

    /// <summary>Does what the game asks for: confirms its messages, follows its pointer and dismisses its popups.</summary>
    private void PlayUntil(Func<bool> goal)
    {
        for (int second = 0; !rig.Host.TryRunUntil(goal, 1); second++)
        {
            Assert.True(second < 300, $"Stuck with {string.Join(", ", rig.Host.Tappable())} within reach.");
            if (rig.Host.CanTap(Ok)) rig.Host.Tap(Ok);
            else if (TutorialManager.Instance.Target is { } target && rig.Host.CanTap(target)) rig.Host.Tap(target);
            else if (UIManager.Instance.IsPopupOpened()) rig.Host.Press(Key.Back);
        }
    }
}
