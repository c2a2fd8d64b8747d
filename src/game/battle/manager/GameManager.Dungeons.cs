using Lumenfall.UI.Rewards;

namespace Lumenfall.Battle;

// The material dungeons and the tower.
public sealed partial class GameManager
{
    public DungeonType CurrentDungeonType { get; set; }

    /// <summary>The dungeon that the tutorial points at.</summary>
    public DungeonType TutorialDungeonType { get; set; }

    /// <summary>The dungeon was entered with an advert ticket.</summary>
    public bool isADDungeon { get; set; }

    /// <summary>The chosen dungeon level; 0 for none.</summary>
    public int CurrentDungeonID { get; set; }

    public int DungeonKillCount { get; set; }

    public int InfiniteKillCount { get; private set; }

    private static int FloorID => User.UserInfo.InfiniteDungeonInfo?.LastClearedStage ?? 0;

    /// <summary>None once the top floor is cleared.</summary>
    private static InfiniteStageData? CurrentFloor => Tables.InfiniteStageDataStorage.GetInfiniteStageData(FloorID);

    private DungeonStatusData? CurrentDungeon =>
        Tables.DungeonStatusDataStorage.GetDungeonData(CurrentDungeonType, CurrentDungeonID);

    // A level without a row, as with no level chosen, has no map to be made.
    public bool StartDungeon() => CurrentDungeon is not null && Venture(GameMode.Dungeon, RestartGame);

    public bool StartInfinite()
    {
        // Above the top floor there is no map to be made.
        return CurrentFloor is not null && Venture(GameMode.Infinite, Arrive, onComplete: Begin);

        void Arrive()
        {
            InfiniteKillCount = 0;
            CurrentMap?.SetInfinite();

            // The fight begins after the fade, through which the hero would be seen off the floor, where it stood on the stage.
            Hero.SetPosition(CurrentMap?.GetPoint() ?? Vector3.Zero);
        }

        void Begin()
        {
            if (CurrentGameMode == GameMode.Infinite) RestartGame();
        }
    }

    /// <summary>The floor's last wave has fallen.</summary>
    public void InfiniteClear()
    {
        Celebrate();
        ReturnToNormalSceneAfter(PauseAfterRun);
        QMNetworkManager.Instance.SendInfiniteDungeonFinishRequest(clear: true, result =>
        {
            User.UserInfo.InfiniteDungeonInfo = result.Info ?? User.UserInfo.InfiniteDungeonInfo;
            Grant(result.RewardResult);
            User.UpdateStagePass(PassGuageType.kInfintieDungeon, FloorID);
        });
    }

    private static void Grant(RewardResultInfo? reward)
    {
        UIRewardPopup.Show(reward);
        User.AddReward(reward, effect: true);
    }

    private void FinishDungeon()
    {
        var (map, type) = (CurrentMap, CurrentDungeonType);
        CloseIfOpen(UIType.kMessagePopup);

        // After a refusal the way back still comes, or the player would wait in the won dungeon until changing the mode.
        QMNetworkManager.Instance.SendMaterialDungeonFinishRequest(
            User.FindDungeon(type) ?? new MaterialDungeonInfo { Type = type }, isADDungeon, CurrentDungeonID, Settle,
            onFail: () => ReturnIfStillOn(map, PauseAfterRun));

        void Settle(MaterialDungeonFinishResult result)
        {
            Missions?.AddMissionCount(type, 1);
            Grant(result.ResultInfo);
            if (result.Info is { } info && User.FindDungeon(info.Type) is { } held)
            {
                (held.LastClearLevel, held.DayLastCheck) = (info.LastClearLevel, info.DayLastCheck);
                User.SetDungeonTicket(GameMode.Dungeon, info.Ticket, info.Type, isAD: false);
                User.SetDungeonTicket(GameMode.Dungeon, info.ADTicket, info.Type, isAD: true);
            }

            ShowWin(map, PauseAfterRun);
        }
    }
}
