/*
 * Shoots the main screen in three separate playthroughs, each with its own rig and account, so
 * none depends on another's progress. Most shots wait for something to happen in the running
 * battle, through RunUntil or ShootWhenShown, and not for a fixed time. Game always reads the
 * current GameManager instance.
 */
using Lumenfall.Battle;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>The main screen: a new player's, a veteran's, and through a boss fight and a dungeon.</summary>
internal sealed class HudShots : IScreenShotList
{
    /// <summary>
    /// The limit passed to each wait in this class, in place of the host's default.
    /// </summary>
    private const double LongestWait = 180;

    /// <summary>One on which the veteran reaches the boss without any skills.</summary>
    private const int EasyStage = 120;

    private static GameManager Game => GameManager.Instance;

    public void Take(Tour tour)
    {
        NewPlayer(tour);
        Veteran(tour);
        BossAndBeyond(tour);
    }

    private static void NewPlayer(Tour tour)
    {
        var rig = tour.NewRig().Play();
        rig.TapWhenReady("UIMessagePopup/OK");
        RunUntil(rig, () => Game.NormalMonsterKillCount >= 2);
        tour.Shoot("UIMainQuest");

        // A missing entry reads as false, so the wait also covers the time before the tutorial is
        // recorded at all.
        RunUntil(rig, () => rig.User.UserInfo.TutorialDict.GetValueOrDefault(TutorialType.First));
        rig.TapWhenReady("UIMainQuest/Claim");
        rig.TapWhenReady("UIMessagePopup/OK");
        rig.Host.RunFor(0.5);
        tour.Shoot("UIBottom-unlock");
    }

    private static void Veteran(Tour tour)
    {
        var rig = tour.NewRig().Play(account =>
        {
            SampleAccounts.LateGame(account);
            account.Stage = EasyStage;
            // Worked out from the gold that LateGame has just set, so it must follow that call.
            account.IdleGold = account.Items[ItemType.Gold] / 3;
            // The expiry is counted from the headless host's start time and not from the real
            // clock, so the remaining time does not depend on the day of the run.
            account.Offers.Add(new LimitedIAPInfo
            {
                IapID = GameRig.Tables.ShopDataStorage.IAPDataDict.Values.First(row => row.appearParam > 0).ID,
                ExpireTime = HeadlessHost.DefaultStart.UtcDateTime.AddMinutes(48),
            });
        });
        rig.ClosePopups();
        rig.Host.Tap("x2ButtonRemain");
        rig.WatchAdvert();
        // Waits for two slots to be cooling down, so the picture shows skills in use.
        RunUntil(rig, () => rig.Host.FindShown("UIQuickSlot/Cooldown").Count >= 2);
        tour.Shoot("UITop");

        rig.Host.Tap("StatusButton");
        rig.Host.RunFor(1.2);
        tour.Shoot("UIBottom");

        // The quick slots take no taps until the sheet that carries them is down.
        rig.Host.Tap("CloseBottomMenuButton");
        rig.Host.RunFor(0.3);
        rig.Host.Tap("AutoSkillButton");
        rig.Host.RunFor(0.5);
        rig.Host.Tap("ReduceArrow");
        // Forces a death instead of waiting for one, then waits until the game has counted it.
        Game.Hero.HP = 0;
        RunUntil(rig, () => Game.DeadCount > 0);
        // The key ends in the last cleared stage: for stage 119 it would be stagebossreserved119.
        rig.World.Settings.SetInt($"stagebossreserved{rig.User.UserInfo.LastClearStage}", 1);
        RunUntil(rig, () => rig.Host.IsShown("BossReserveButton"));
        tour.Shoot("UIQuickSlot");
    }

    private static void BossAndBeyond(Tour tour)
    {
        var rig = tour.NewRig().Play(SampleAccounts.MidGame);
        rig.ClosePopups();
        // These four waits follow one boss fight in order, from its warning to the loading screen
        // after the win. A wait placed out of order could miss its moment.
        ShootWhenShown(tour, rig, "Warning", 0.6, "UIStageInformationBar-warning");
        ShootWhenShown(tour, rig, "BossTime", 0.5, "UIStageInformationBar");
        ShootWhenShown(tour, rig, "WinEffect", 0.7, "UIStageInformationBar-win");
        ShootWhenShown(tour, rig, nameof(UIFullscreenLoading), 0.7, nameof(UIFullscreenLoading));

        rig.Host.RunFor(1);
        rig.ClosePopups();
        (Game.CurrentDungeonType, Game.CurrentDungeonID) = (DungeonType.Gold, 9);
        // The dungeon's type and number are set first, so that they are in place when the map
        // changes.
        Game.ChangeMap(GameMode.Dungeon);
        ShootWhenShown(tour, rig, "DungeonQuitButton", 4, "UIBottom-dungeon");

        // The arena bar is shown over the dungeon with sample names and scores; no bout is fought.
        UIManager.Instance.Close(Core.UIType.kStageInformationBar);
        var arena = UIManager.Instance.Open<UIArenaInformationBar>();
        arena?.SetData("Player", "Thornback");
        arena?.UpdateArenaProgress(64, 36);
        arena?.StageFail();
        ShootWhenShown(tour, rig, "LoseEffect", 0.9, nameof(UIArenaInformationBar));
    }

    /// <summary>
    /// The delay counts from the moment the element is first seen, which lets its animation reach
    /// the wanted point.
    /// </summary>
    private static void ShootWhenShown(Tour tour, GameRig rig, string path, double secondsLater, string name)
    {
        RunUntil(rig, () => rig.Host.IsShown(path));
        rig.Host.RunFor(secondsLater);
        tour.Shoot(name);
    }

    private static void RunUntil(GameRig rig, Func<bool> condition) => rig.Host.RunUntil(condition, LongestWait);
}
