/*
 * Shoots the popups of the game's modes from one rig, changing the account or the live user data
 * between shots to bring out other states. Shoot closes all popups after each picture, so every
 * step starts from the main screen. Lists for the reward and arena popups are supplied here and
 * not earned in play.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Player;
using Lumenfall.UI;
using Lumenfall.UI.Modes;
using Lumenfall.UI.Ranking;
using Lumenfall.UI.Rewards;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>The dungeons, the tower, the arena, the ranking and the reward popup.</summary>
internal sealed class ModeShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig().Play(account =>
        {
            SampleAccounts.MidGame(account);
            // Dungeon 1 loses only its tickets, while dungeon 2 loses its advert tickets too, so
            // one picture shows both cases.
            account.Dungeons[1].Ticket = account.Dungeons[2].Ticket = account.Dungeons[2].ADTicket = 0;
        });
        rig.ClosePopups();

        rig.Host.Tap("DungeonButton");
        Shoot(nameof(UIDungeonPopup));
        rig.Host.Tap("InfiniteTowerButton");
        Shoot(nameof(UIInfiniteDungeonPopup));
        rig.Host.Tap("RankingButton");
        Shoot(nameof(UIRankingPopup));
        // Changes the live data, so the popup must be opened again to show it.
        rig.User.UserInfo.InfiniteDungeonInfo?.Ticket = 0;
        rig.Host.Tap("InfiniteTowerButton");
        Shoot($"{nameof(UIInfiniteDungeonPopup)}-advert");

        UIRewardPopup.Show(new RewardResultInfo
        {
            ItemInfos = [new() { ItemID = ItemType.Gold, Count = 1.25e6 }, new() { ItemID = ItemType.Cash, Count = 1500 }],
            EquipmentInfos = [new() { DataID = 10018, Count = 2 }, new() { DataID = 30004, Count = 1 }],
            RuneInfos = [new() { DataID = 100, Count = 5 }, new() { DataID = 400, Count = 3 }],
        });
        Shoot(nameof(UIRewardPopup));

        var contenders = SampleRivals.Ranking();
        // The last contender is passed a second time, as the entry given apart from the list. The
        // popup gets its data before it opens.
        UIManager.Instance.GetUI<UIArenaPopup>()?.SetRanking(contenders, contenders[^1]);
        UIManager.Instance.Open<UIArenaPopup>();
        Shoot(nameof(UIArenaPopup));
        UIManager.Instance.GetUI<UIArenaOpponentPopup>()?.SetOpponents(SampleRivals.Opponents());
        UIManager.Instance.Open<UIArenaOpponentPopup>();
        Shoot(nameof(UIArenaOpponentPopup));

        // Puts the main quest at the skill dungeon's unlock step, for the picture of the locked
        // state. The earlier dungeon shot needs the original quest, so this comes after it.
        rig.User.UserInfo.MainQuest?.MissionID = GameRig.Tables.Constants.SkillDungeonUnlockID;
        rig.Host.Tap("DungeonButton");
        Shoot($"{nameof(UIDungeonPopup)}-locked");
        Screens.Bottom?.UIMapPanel.Open();
        Shoot(nameof(UIMapPanel));

        // Plays again on the same rig with the last cleared stage set to the number of stages,
        // which puts the player at the top of the tower.
        rig.Play(account => account.Tower.LastClearedStage = GameRig.Tables.InfiniteStageDataStorage.InfiniteStageDataDict.Count);
        rig.ClosePopups();
        rig.Host.Tap("InfiniteTowerButton");
        Shoot($"{nameof(UIInfiniteDungeonPopup)}-top");

        void Shoot(string name)
        {
            rig.Host.RunFor(0.8);
            tour.Shoot(name);
            rig.ClosePopups();
        }
    }
}
