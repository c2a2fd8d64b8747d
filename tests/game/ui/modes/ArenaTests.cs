/*
 * Plays the arena through its ranking and opponent popups, and checks how the map panel marks the
 * current mode. Sample rivals are handed to a popup before it opens, so no ranking or opponent
 * list has to come from the server. From there the tests tap, wait on the battle's mode and state,
 * and compare tickets, score and stage.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Modes;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class ArenaTests : ScreenTest
{
    [Fact]
    public void TheRankingListsEveryoneAndItsEntryAsksForATicket()
    {
        Play();
        var ranking = SampleRivals.Ranking();
        // With null for the player's own entry the list still shows all the rivals, but MyRow
        // stays hidden.
        Screens.Find<UIArenaPopup>()?.SetRanking(ranking, null);
        UIManager.Instance.Open<UIArenaPopup>();
        Host.RunFor(0.4);
        Tap("UIArenaPopup/Enter");

        AssertToast("message.notenoughticket");
        Assert.Empty(Host.TextsOf("UIArenaPopup/ArenaCountdown"));
        Assert.Equal(ranking.Count, Host.FindShown(nameof(UIArenaScrollViewItem)).Count);
        Assert.False(Host.IsShown("MyRow"));

        // Passing the second rival as the player's own entry, then refilling the open popup, must
        // bring up MyRow with rank 2 and that rival's name.
        Screens.Find<UIArenaPopup>()?.SetRanking(ranking, ranking[1]);
        Screens.Find<UIArenaPopup>()?.SetPopup();
        Assert.Equal(["2", ranking[1].AccountName], Host.TextsOf("MyRow").Take(2));
    }

    [Fact]
    public void AChosenOpponentCostsATicketAndIsFoughtToTheEnd()
    {
        Play();
        var opponents = SampleRivals.Opponents();
        Screens.Find<UIArenaOpponentPopup>()?.SetOpponents(opponents);
        UIManager.Instance.Open<UIArenaOpponentPopup>();
        Host.RunFor(0.4);
        // Neither a refresh nor a choice gets through without a ticket. The popup stays usable, so
        // the same opponent can be tapped again once a ticket is there.
        Tap("UIArenaOpponentPopup/Refresh", "Opponent_1");
        AssertToast("message.notenoughticket");

        Rig.User.UserInfo.ArenaDungeonTicket = 1;
        Tap("Opponent_1");
        Host.RunUntil(() => Battle.CurrentGameState == GameState.ArenaReady);
        Assert.Same(opponents[1], Battle.PickedArenaOpponentInformation);
        // The single ticket is already spent when the arena is ready, before the fight is decided.
        Assert.Equal(0, Rig.User.UserInfo.ArenaDungeonTicket);
        Assert.False(UIManager.Instance.IsLoading);

        Host.RunUntil(() => Battle.CurrentGameMode == GameMode.Normal, 120);
        Assert.True(Rig.User.ArenaScore > 0);
    }

    [Fact]
    public void AnOpponentChosenAsAStageIsWonIsFoughtAtOnceAndTheLadderGoesOnAfter()
    {
        Play();
        var stage = Rig.User.UserInfo.LastClearStage;
        // The huge attack bonus makes the hero win quickly, both on the stage and in the arena.
        Rig.Hero.characterData?.AddModifier(StatType.kATK, 1e200, StatCalculateType.PercentageMul, Rig.Hero);
        Rig.User.UserInfo.ArenaDungeonTicket = 1;
        Screens.Find<UIArenaOpponentPopup>()?.SetOpponents(SampleRivals.Opponents());
        UIManager.Instance.Open<UIArenaOpponentPopup>();
        // The tap has to fall in the short time between winning the stage and moving on to the
        // next, and not under a loading screen that would block it.
        Host.RunUntil(() => Battle.moveToNormalSceneReserved && !UIManager.Instance.IsLoading, 300);
        Host.Tap("Opponent_0");
        Host.RunFor(1.2);
        Assert.Equal(GameMode.Arena, Battle.CurrentGameMode);

        Host.RunUntil(() => Battle.CurrentGameMode == GameMode.Normal && Battle.CurrentGameState == GameState.Play, 120);
        // The stage won just before the arena counts once: it is neither lost to the change of
        // mode nor booked twice.
        Assert.Equal(stage + 1, Rig.User.UserInfo.LastClearStage);
        AssertServerAgrees();
    }

    [Fact]
    public void TheMapPanelMarksAModeOnlyOnceItHasStarted()
    {
        Play();
        Screens.Bottom?.UIMapPanel.Open();

        // No dungeon has been chosen.
        Tap("UIMapPanel/Dungeon", "UIMapPanel/Normal");
        Assert.True(Host.IsShown("UIMapPanel/Normal/Highlight"));

        Tap("UIMapPanel/Infinite");
        Assert.True(Host.IsShown("UIMapPanel/Infinite/Highlight"));
        WaitForFight(GameMode.Infinite);

        // Changing the language while the panel is open must keep the mark. After the panel is
        // closed, a second change must not bring it back.
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        Assert.True(Host.IsShown("UIMapPanel/Infinite/Highlight"));
        Tap("UIMapPanel/Close");
        Texts.Table.ChangeLanguage(SupportLanguage.kEnglish);
        Assert.False(Host.IsShown(nameof(UIMapPanel)));
    }
}
