using Lumenfall.UI.Shop;

namespace Lumenfall.Battle;

// The stage ladder: kills, the boss, the clear and the defeat.
public sealed partial class GameManager
{
    private const float PauseAfterStage = 1.5f;

    public int NormalMonsterKillCount { get; set; }

    /// <summary>The hero's falls on the ladder since the battle started.</summary>
    public int DeadCount { get; private set; }

    // The counters of the next progress report, which resets them.
    public int MonsterKillCount { get; set; }

    public int BossKillCount { get; set; }

    public int SkillUserCount { get; set; }

    private static StageStatusData? CurrentStage =>
        Tables.StageStatusDataStorage.GetStageStatusData(User.UserInfo.LastClearStage);

    /// <summary>Counts a kill and pays for it.</summary>
    public void MonsterDead(MonsterFSM monster)
    {
        if (monster.characterData is not { } fallen) return;

        CountKill(monster.IsBoss);
        if (!Tables.LevelDataStorage.IsMaxLevel(User.Level))
        {
            HeroData.AddExp(fallen.DropExp);
            CheckPlayerLevelUp();
        }

        User.AddCurrency(ItemType.Gold, fallen.DropGold * AccountBuffs.GoldFactor, effect: false);
        if (monster.IsBoss) StageClear();
        else RefreshStageBar();
    }

    public bool CanReserveBoss() => CurrentGameMode switch
    {
        GameMode.Infinite => InfiniteKillCount >= CurrentFloor?.wave * CurrentFloor?.monster_count,
        GameMode.Dungeon => DungeonKillCount >= CurrentDungeon?.boss_require_num,
        _ => NormalMonsterKillCount >= CurrentStage?.boss_require_num,
    };

    /// <summary>Clears the field and has the boss come at the next waypoint; false if it may not be called now.</summary>
    public bool ReserveBoss()
    {
        if (!CanReserveBoss() || CurrentGameState == GameState.Dead) return false;

        RemoveAllCharacter(excludeFollower: true);
        if (CurrentGameMode == GameMode.Normal) NormalMonsterKillCount = 0;
        else DungeonKillCount = 0;
        CurrentMap?.ReserveBoss();
        return true;
    }

    /// <summary>
    /// Calls the boss unasked, and tells whether it did: never in the tower, always in a dungeon, and on a stage unless the
    /// hero has fallen and that stage's boss came once already.
    /// </summary>
    public bool ReserveBossIfDue()
    {
        if (CurrentGameMode == GameMode.Infinite || CurrentMap is not { BossMonsterReserved: false } || !CanReserveBoss())
            return false;
        if (CurrentGameMode == GameMode.Dungeon) return ReserveBoss();

        var key = FormattableString.Invariant($"stagebossreserved{User.UserInfo.LastClearStage}");
        var waitsForTap = World.Settings.GetInt(key) == 1 && DeadCount > 0;
        if (waitsForTap || TutorialManager.Registered is { IsTutorial: true } || !ReserveBoss()) return false;

        World.Settings.SetInt(key, 1);
        return true;
    }

    /// <summary>The boss has fallen.</summary>
    public void StageClear()
    {
        Celebrate();
        if (CurrentGameMode == GameMode.Normal) FinishStage();
        else if (CurrentGameMode == GameMode.Dungeon) FinishDungeon();
    }

    /// <summary>Moves on to the player's stage, behind the fade.</summary>
    public void NextLevel() => StartFullScreenLoadingSequence(() =>
    {
        // Else the left stage would start behind the new mode's fade, and its monsters' kills would count on the new map.
        if (CurrentGameMode != GameMode.Normal) return;

        NormalMonsterKillCount = 0;
        LoadMap();
        Hero.ResetCooldown();
        RestartGame();
        BottomUI?.RefreshGoldADReward();
        ShowNewOffer();
    });

    /// <summary>Puts the hero back at the start of the current map, whole, and lets the fight begin.</summary>
    public void RestartGame()
    {
        RemoveAllCharacter(excludeFollower: false);
        CurrentMap?.Reset();
        PlayerTombstoneObject?.Node.SetActive(false);
        Deploy(Hero, CurrentMap?.GetIndex() ?? 0, CurrentGameMode == GameMode.Infinite ? TowerDetection : HeroDetection);
        MainCam?.Cut();
        CurrentGameState = GameState.Play;
        RefreshStageBar();
        BottomUI?.SetQuitButton();
        if (CurrentGameMode is GameMode.Infinite or GameMode.Dungeon) Screens.Top?.SetTopLayout(false);
    }

    /// <summary>Quietly tells the server of the kills and skills since the last report, if there are any.</summary>
    internal void ReportCounters()
    {
        if (MonsterKillCount + BossKillCount + SkillUserCount > 0)
            QMNetworkManager.Registered?.SendChapterProgress(clear: false, indicator: false);
    }

    /// <summary>
    /// The server pays a whole report at the new rate, also kills made while a gold buff was on its way: those not yet
    /// reported, and those of reports that went out behind the grant and are not yet answered.
    /// </summary>
    internal void RepriceUnreportedKills(double formerGoldFactor)
    {
        var gold = PlainGold(User.UserInfo.LastClearStage, MonsterKillCount, BossKillCount)
            + (QMNetworkManager.Registered?.UnansweredReports
                .Sum(report => PlainGold(report.Stage, report.MonsterCount, report.BossCount)) ?? 0);
        User.AddCurrency(ItemType.Gold, gold * (AccountBuffs.GoldFactor - formerGoldFactor), effect: false);
    }

    private static double PlainGold(int stage, int monsters, int bosses) =>
        Tables.StageStatusDataStorage.GetStageStatusData(stage) is { } row
            ? (monsters * row.normal_monster_gold) + (bosses * row.boss_monster_gold)
            : 0;

    private static void Report(bool clear, Action onSuccess, Action? onFail = null)
    {
        // The developer scene has no server to ask.
        if (QMNetworkManager.Registered is { } requests) requests.SendChapterProgress(clear, onSuccess, onFail);
        else onSuccess();
    }

    private void CountKill(bool isBoss)
    {
        switch (CurrentGameMode)
        {
            case GameMode.Dungeon: DungeonKillCount++; break;
            case GameMode.Infinite: InfiniteKillCount++; break;
            case GameMode.Normal when isBoss: BossKillCount++; break;
            case GameMode.Normal:
                NormalMonsterKillCount++;
                MonsterKillCount++;
                Missions?.AddMissionCount(MissionClearType.EnemyKill, 1);
                break;
        }
    }

    /// <summary>The stage bar calls the boss as it redraws. Without one, the battle does that itself.</summary>
    private void RefreshStageBar()
    {
        if (UIStageInformationBar is { } bar) bar.UpdateStageProgress(false);
        else ReserveBossIfDue();
    }

    private void Celebrate()
    {
        CurrentGameState = GameState.Clear;
        Hero.PlayVictory();
        RemoveAllCharacter(excludeFollower: false);
    }

    private void FinishStage()
    {
        Missions?.AddMissionCount(MissionClearType.StageNClear, 1);
        var (map, next) = (CurrentMap, User.UserInfo.LastClearStage + 1);
        if (Tables.StageStatusDataStorage.GetStageStatusData(next) is null)
        {
            // The last stage is played again and again.
            ShowWin(map, PauseAfterStage);
            return;
        }

        // After a refusal the stage is played again, or the hero would stand in its victory pose until the mode changed.
        Report(clear: true, Advance, onFail: () => ReturnIfStillOn(map, PauseAfterStage));

        void Advance()
        {
            User.UserInfo.LastClearStage = next;

            // Not left to the move to the next stage, which never comes if the player sets off for a dungeon first.
            Missions?.CheckMainQuest();
            UIMainQuest?.SetCount();
            NIMBAnalytics.ProgressEvent(FormattableString.Invariant($"Stage{next}"));
            User.UpdateStagePass(PassGuageType.kChapter, next);
            if (Screens.Find<UIPassPopup>() is { } passes && passes.IsActive()) passes.Refresh();
            Screens.Top?.SetSpecialEvent();
            ShowWin(map, PauseAfterStage);
        }
    }

    private void ShowWin(Map? wonOn, float pause)
    {
        if (!ReturnIfStillOn(wonOn, pause)) return;

        UIStageInformationBar?.StageClear();
        FreeMemory();
    }

    private void LoseHero()
    {
        RemoveAllCharacter(excludeFollower: false);
        if (CurrentGameMode == GameMode.Normal) DeadCount++;
        Bury(Hero);
        CurrentGameState = GameState.Dead;
        if (CurrentMap?.BossFsm is not null && UIStageInformationBar is { BossObject.IsActiveSelf: true } bar)
        {
            bar.StageFail();
            if (User.GetOption(OptionType.Vibe)) World.Host.Device.Vibrate();
        }

        if (CurrentGameMode == GameMode.Dungeon) CloseIfOpen(UIType.kMessagePopup);
        ReturnToNormalSceneAfter(PauseAfterRun);
    }

    private void Bury(HeroFSM fighter)
    {
        fighter.Node.SetActive(false);
        PlayerTombstoneObject?.Node.At(fighter.Node.Position).SetActive(true);
    }

    private void Deploy(HeroFSM fighter, int waypoint, float detection)
    {
        fighter.Reset();
        fighter.currentWaypointIndex = waypoint;
        fighter.SetPosition(CurrentMap?.GetCurrentWaypoint(waypoint) ?? Vector3.Zero);
        fighter.Node.SetActive(true);
        fighter.Halt();
        fighter.isRunning = true;
        fighter.SetCollider(detection);
        Effects.ShowEffect(EffectType.FirstCharacterSpawnEffect, fighter.Node);
    }

    private void ShowNewOffer()
    {
        var stage = User.UserInfo.LastClearStage;
        var key = FormattableString.Invariant($"limitproduct_{stage}");
        if (World.Settings.GetInt(key) != 0
            || User.UserInfo.LimitedIAPInfo.Find(each => each.AppearParam == stage) is not { } offer) return;

        World.Settings.SetInt(key, 1);
        Screens.Find<UILimitProductPopup>()?.OpenPopup(offer);
    }
}
