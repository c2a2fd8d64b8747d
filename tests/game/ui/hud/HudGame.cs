/*
 * Gives tests a running game and the steps they share. Each instance owns one GameRig and disposes
 * of it at the end. PlayMidGame seeds the account and clears the popups, and PlayQuest builds on
 * it with a finished quest. Claim, WaitFor and EnterDungeon then act on the game so started, so a
 * start method has to come first.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZClient.Logic;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tests.UI;

/// <summary>The whole game, played through its main screen.</summary>
public abstract class HudGame : IDisposable
{
    protected static GameManager Game => GameManager.Instance;

    protected static GameConstantsData Constants => GameRig.Tables.Constants;

    /// <summary>The text of the message popup, if that is open.</summary>
    protected static string? Message => UIManager.Instance.OpenPopups.OfType<UIMessagePopup>().FirstOrDefault()?.Message;

    protected GameRig Rig { get; } = new();

    protected HeadlessHost Host => Rig.Host;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a player who has every menu, with nothing over the battle.</summary>
    protected void PlayMidGame(Action<Account>? change = null)
    {
        Rig.Play(account =>
        {
            SampleAccounts.MidGame(account);
            // Set before the caller's change runs, so a test can still choose its own experience.
            account.Exp = 0;
            change?.Invoke(account);
        });
        // Two frames let the greeting popups open, so that there is something for ClosePopups to
        // close.
        Host.Step(2);
        Rig.ClosePopups();
    }

    /// <summary>Starts on a main quest that is ready to claim.</summary>
    protected void PlayQuest(int id, params TutorialType[] unseen) => PlayMidGame(account =>
    {
        var quest = GameRig.Tables.MainQuestDataStorage.MainQuestDataPack[id];
        // A count equal to the quest's amount makes it claimable from the start. Taking the unseen
        // tutorials out of the account's set lets them run again.
        account.MainQuest = new MissionInfo { MissionID = id, ClearType = (MissionClearType)quest.type, Count = quest.amount };
        account.Tutorials.ExceptWith(unseen);
    });

    protected void Claim()
    {
        Rig.TapWhenReady("UIMainQuest/Claim");
        Rig.Settle();
    }

    protected void WaitFor(string path) => Host.RunUntil(() => Host.IsShown(path), 180);

    protected void EnterDungeon()
    {
        (Game.CurrentDungeonType, Game.CurrentDungeonID) = (DungeonType.Gold, 9);
        // ChangeMap takes no dungeon argument, so type and ID are set on the game beforehand. A
        // refused change fails here instead of in the wait below.
        Assert.True(Game.ChangeMap(GameMode.Dungeon));
        WaitFor("DungeonQuitButton");
    }

    /// <summary>
    /// The lists must be equal, so a second toast on screen fails the check too.
    /// </summary>
    protected void AssertToast(string key) => Assert.Equal([Texts.Get(key)], Host.TextsOf(nameof(UIToastMessage)));
}
