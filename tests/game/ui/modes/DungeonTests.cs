/*
 * Takes the material dungeons from the menu to the reward and back, and covers locked cells, the
 * dungeon tutorials and entries that meet a fallen hero or a won stage. Each test shapes the
 * account before the game starts, then taps through the menu and waits for the battle to reach a
 * state. Server replies can be held back through the link's script, which is how the race between
 * an entry and the running battle is set up.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Services;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Rewards;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class DungeonTests : ScreenTest
{
    [Theory]
    [InlineData(DungeonType.Gold, false)]
    [InlineData(DungeonType.Equip, true)]
    [InlineData(DungeonType.Skill, false)]
    [InlineData(DungeonType.Rune, false)]
    public void ADungeonFoughtToItsEndPaysAndTakesOneTicket(DungeonType type, bool byAdvert)
    {
        // The advert case starts with no plain tickets, since the cell offers the advert only when
        // those are gone.
        Play(account => account.Dungeons[(int)type].Ticket = byAdvert ? 0 : 3);
        // Cells are numbered from one, so a type with value 0 has DungeonCell_1. The level is the
        // one above the last cleared, which the fight is expected to clear.
        var (cell, level) = ($"DungeonCell_{(int)type + 1}", Rig.User.GetLastClearDungeon(type) + 1);
        var tickets = Rig.User.GetDungeonTicket(GameMode.Dungeon, type, byAdvert);

        // Up, down and up again exercises both arrows and ends one level above where the cell
        // opened.
        Tap("DungeonButton", $"{cell}/Harder", $"{cell}/Easier", $"{cell}/Harder");
        Tap(byAdvert ? $"{cell}/AD" : $"{cell}/Ticket");
        if (byAdvert) Rig.WatchAdvert();
        WaitForFight(GameMode.Dungeon);
        Host.RunUntil(IsOpen<UIRewardPopup>, 180);
        Assert.NotEmpty(Host.FindShown("UIRewardPopup/UIRewardCell"));
        // Nothing is tapped after the fight: the reward popup gives way to the dungeon popup by
        // itself, and by then the game is back in normal mode.
        Host.RunUntil(IsOpen<UIDungeonPopup>);

        Assert.Equal(GameMode.Normal, Battle.CurrentGameMode);
        Assert.Equal(level, Rig.User.GetLastClearDungeon(type));
        Assert.Equal(tickets - 1, Rig.User.GetDungeonTicket(GameMode.Dungeon, type, byAdvert));
        AssertServerAgrees();
    }

    [Fact]
    public void LocksSpentTicketsAndTheEndsOfTheLadderLeaveNothingToTap()
    {
        Play(account =>
        {
            // The quest that unlocks the rune dungeon is only the current one and not yet done, so
            // the fourth cell stays locked.
            account.MainQuest.MissionID = GameRig.Tables.Constants.RuneDungeonUnlockID;
            // Level 1 leaves no easier level and level 30 no harder one. The third dungeon has
            // neither kind of ticket left.
            account.Dungeons[0].LastClearLevel = 1;
            account.Dungeons[1].LastClearLevel = 30;
            account.Dungeons[2].Ticket = account.Dungeons[2].ADTicket = 0;
        });
        Tap("DungeonButton");

        Assert.All(["DungeonCell_1/Easier", "DungeonCell_1/AD", "DungeonCell_2/Harder", "DungeonCell_3/Ticket"],
            path => Assert.False(Host.IsShown(path), path));
        // The plain ticket button is hidden when spent, but the advert button is only checked for
        // being unavailable.
        Assert.False(IsAvailable("DungeonCell_3/AD"));
        Assert.True(Host.CanTap("DungeonCell_2/Ticket"));
        Assert.False(Host.CanTap("DungeonCell_4/Ticket"));
    }

    [Theory]
    [InlineData(DungeonType.Gold, TutorialType.GoldDungeon)]
    [InlineData(DungeonType.Rune, TutorialType.RuneDungeon)]
    public void TheTutorialLeadsIntoTheNewDungeonAndEndsThere(DungeonType type, TutorialType tutorial)
    {
        Play(account =>
        {
            // Removing the tutorial from the account makes it due again. The high count makes the
            // unlocking quest claimable at once, and claiming it is what starts the lesson.
            account.Tutorials.Remove(tutorial);
            account.MainQuest.MissionID = GameRig.Tables.GameConstantsDataStorage.GetDungeonUnlockID(type);
            account.MainQuest.Count = 1000;
        });
        Tap("UIMainQuest/Claim", "UIMessagePopup/OK", "DungeonButton");
        Assert.Equal("Ticket", TutorialManager.Instance.Target?.Name);

        // The tap goes to the node the lesson points at and not to a named cell, so the dungeon
        // type checked below shows that it pointed at the right one.
        Host.Tap(TutorialManager.Instance.Target ?? throw new InvalidOperationException());
        WaitForFight(GameMode.Dungeon);

        Assert.Equal(type, Battle.CurrentDungeonType);
        Assert.False(TutorialManager.IsRunning);
        var analytics = Assert.IsType<MemoryAnalytics>(Rig.World.Host.Find<IAnalyticsService>());
        // The tutorial's end is logged once, under the name of its dungeon.
        Assert.Single(analytics.Progressions, $"tutorial_dungeon_{type}");
    }

    [Fact]
    public void AnEntryRefusedDuringTheLessonEndsItSinceTheHeldBattleWouldKeepTheHeroDown()
    {
        Play(account =>
        {
            account.Tutorials.Remove(TutorialType.GoldDungeon);
            account.MainQuest.MissionID = GameRig.Tables.GameConstantsDataStorage.GetDungeonUnlockID(DungeonType.Gold);
            account.MainQuest.Count = 1000;
        });
        Tap("UIMainQuest/Claim", "UIMessagePopup/OK", "DungeonButton");
        // The hero falls between the lesson's prompt and the tap, so the entry is refused with a
        // toast.
        Battle.Hero.HP = 0;
        Host.Tap(TutorialManager.Instance.Target ?? throw new InvalidOperationException());
        Host.RunFor(0.1);
        AssertToast("ui.notnow");

        // Within 20 seconds the lesson must be over and the hero back up. The same ticket button
        // then works as usual.
        Host.RunFor(20);
        Assert.Equal((false, false), (TutorialManager.IsRunning, Battle.Hero.IsDead));
        Tap("DungeonCell_1/Ticket");
        WaitForFight(GameMode.Dungeon);
    }

    [Theory]
    [InlineData("DungeonButton", "DungeonCell_1/Ticket", GameMode.Dungeon, true)]
    [InlineData("DungeonButton", "DungeonCell_1/Ticket", GameMode.Dungeon, false)]
    [InlineData("InfiniteTowerButton", "UIInfiniteDungeonPopup/Enter", GameMode.Infinite, true)]
    [InlineData("InfiniteTowerButton", "UIInfiniteDungeonPopup/Enter", GameMode.Infinite, false)]
    public void AFallOrAWinBeforeTheReplyOnlyDelaysTheEntry(string menu, string entry, GameMode mode, bool falls)
    {
        Play();
        Tap(menu);
        var stage = Rig.User.UserInfo.LastClearStage;
        // Only the two entry requests are held back, by one second, and null leaves other posts to
        // the usual handling.
        Rig.Link.Script = post =>
            post.Type is MessageType.kMaterialDungeonRequest or MessageType.kInfiniteDungeonStartRequest ? Fate.Delayed(1) : null;

        Host.Tap(entry);
        // At 0.3 seconds the request is out but its delayed reply is not yet in, so the fall or
        // the win comes in between.
        Host.RunFor(0.3);
        if (falls) Battle.Hero.HP = 0;
        else Battle.StageClear();

        WaitForFight(mode);
        // Four more seconds show that what was left of the fall or win does not pull the game out
        // of the new mode. A win still adds its one stage, and a fall adds none.
        Host.RunFor(4);
        Assert.Equal(mode, Battle.CurrentGameMode);
        Assert.Equal(falls ? stage : stage + 1, Rig.User.UserInfo.LastClearStage);
    }

    [Fact]
    public void AFallenHeroIsToldToWaitAndNothingIsSent()
    {
        Play();
        Tap("DungeonButton");
        Battle.Hero.HP = 0;
        Tap("DungeonCell_1/Ticket");

        AssertToast("ui.notnow");
        // The toast alone would not prove it, so the posts are counted too: the refusal happens in
        // the game, before a request is made.
        Assert.Equal(0, Sent(MessageType.kMaterialDungeonRequest));
    }
}
