using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZClient.Logic;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The whole game, played through its main screen.</summary>
public abstract class HudTest : ScreenTest
{
    protected static GameConstantsData Constants => GameRig.Tables.Constants;

    /// <summary>The text of the message popup, if that is open.</summary>
    protected static string? Message => UIManager.Instance.OpenPopups.OfType<UIMessagePopup>().FirstOrDefault()?.Message;

    /// <summary>Starts on a main quest that is ready to claim.</summary>
    protected void PlayQuest(int id, params TutorialType[] unseen) => Play(account =>
    {
        var quest = GameRig.Tables.MainQuestDataStorage.MainQuestDataPack[id];
        account.MainQuest = new MissionInfo { MissionID = id, ClearType = (MissionClearType)quest.type, Count = quest.amount };
        account.Tutorials.ExceptWith(unseen);
    });

    protected void Claim() => Rig.TapAndSettle("UIMainQuest/Claim");

    protected void WaitFor(string path) => Host.RunUntil(() => Host.IsShown(path), 180);

    protected void EnterDungeon()
    {
        (Battle.CurrentDungeonType, Battle.CurrentDungeonID) = (DungeonType.Gold, 9);
        Assert.True(Battle.ChangeMap(GameMode.Dungeon));
        WaitFor("DungeonQuitButton");
    }
}
