namespace Lumenfall.Battle;

// Going from one mode to another, and the delayed way back to the ladder.
public sealed partial class GameManager
{
    /// <summary>Seconds between the end of a run or a fall and the return.</summary>
    private const float PauseAfterRun = 3;
    private const float FadeStep = 0.5f;

    private Routine? pendingReturn;
    private int fadesStarted;

    public bool moveToNormalSceneReserved => pendingReturn is { IsDone: false };

    /// <summary>True from a fall or a win until the next fight begins.</summary>
    public bool IsBetweenFights => CurrentGameState is GameState.Dead or GameState.Clear || PlayerCharacter is { IsDead: true };

    /// <summary>Changes the mode behind the fade; false if that is refused.</summary>
    /// <param name="mode">Another mode than the present one.</param>
    /// <param name="after">For the ladder only: runs once its map is there.</param>
    public bool ChangeMap(GameMode mode, Action? after = null) => mode != CurrentGameMode && mode switch
    {
        GameMode.Infinite => StartInfinite(),
        GameMode.Dungeon => StartDungeon(),
        GameMode.Arena => StartArena(),
        _ => StartNormal(after),
    };

    /// <summary>For an entry that is paid for already: a fall or a win since the tap delays it, rather than wasting it.</summary>
    public void ChangeMapOnceFree(GameMode mode)
    {
        StartRoutine(Enter());

        IEnumerable<Wait> Enter()
        {
            while (IsBetweenFights) yield return Wait.Frame;
            ChangeMap(mode);
        }
    }

    /// <summary>Settles the fight that just ended after a pause. While one such return is pending, another is ignored.</summary>
    public void ReturnToNormalSceneAfter(float delay)
    {
        if (!moveToNormalSceneReserved) pendingReturn = After(delay, ReturnToNormalScene);
    }

    /// <summary>Fades the screen out and in. Neither action runs if the battle has ended or lost its login meanwhile.</summary>
    public void StartFullScreenLoadingSequence(Action? onLoad, Action? onComplete = null)
    {
        var (hero, number) = (PlayerCharacter, ++fadesStarted);
        FullscreenLoading?.Open();
        Shade(0);
        new Tween(this)
            .Value(0, 1, FadeStep, Shade)
            .Call(() => Run(onLoad))
            .Pause(FadeStep)
            .Value(1, 0, FadeStep, Shade)
            .Call(() =>
            {
                if (number == fadesStarted) FullscreenLoading?.Close();
                Run(onComplete);
            });

        // Of two fades that overlap, the later has the screen, which the earlier's end would lift halfway through it.
        void Shade(float opacity)
        {
            if (number == fadesStarted) FullscreenLoading?.CanvasGroup.Opacity = opacity;
        }

        void Run(Action? action)
        {
            // Run in a lost session, a restart would set the fight going again and let its requests out.
            if (hero.Exists() && CurrentGameState != GameState.Error) action?.Invoke();
        }
    }

    private static void CloseIfOpen(UIType type)
    {
        if (UI.GetUI(type)?.IsActive() == true) UI.Close(type);
    }

    /// <summary>For a reply of the server, which may come after the player has left the map that it is about.</summary>
    private bool ReturnIfStillOn(Map? map, float delay)
    {
        var isStillThere = map.Exists() && map.MapGameMode == CurrentGameMode && CurrentGameState == GameState.Clear;
        if (isStillThere) ReturnToNormalSceneAfter(delay);
        return isStillThere;
    }

    private void ReturnToNormalScene()
    {
        switch (CurrentGameMode, CurrentGameState)
        {
            case (GameMode.Normal, GameState.Clear):
                NextLevel();
                break;
            case (GameMode.Normal, GameState.Dead):
                NormalMonsterKillCount = 0;
                Hero.ResetCooldown();
                RestartGame();
                break;
            case (GameMode.Arena, GameState.Clear or GameState.Dead):
                SettleBout(victory: CurrentGameState == GameState.Clear);
                break;
            case (_, GameState.Clear):
                CloseIfOpen(UIType.kRewardPopup);
                break;
        }

        var left = CurrentGameMode;
        ChangeMap(GameMode.Normal, () =>
        {
            NormalMonsterKillCount = 0;
            if (left == GameMode.Arena) return;

            if (left == GameMode.Dungeon) Screens.Top?.OnClickDungeon();
            else Screens.Top?.OnClickInfiniteTower();
            Screens.Top?.SetTopLayout(true);
            Hero.ResetCooldown();
        });
    }

    private bool StartNormal(Action? after)
    {
        Depart(GameMode.Normal, () =>
        {
            foreach (var skill in Hero.EquippedSkill) skill?.remainTime = skill.cooltime;
            after?.Invoke();
            RestartGame();
        });
        return true;
    }

    /// <summary>Sets off for a mode other than the ladder, which a fallen hero cannot do.</summary>
    private bool Venture(GameMode mode, Action onLoad, Action? onComplete = null)
    {
        if (CurrentGameState is GameState.Dead) return false;

        BottomUI?.OnClickCloseBottomUI();
        Depart(mode, () =>
        {
            Hero.ResetCooldown();
            onLoad();
        }, onComplete);
        return true;
    }

    private void Depart(GameMode mode, Action onLoad, Action? onComplete = null)
    {
        // A return that belongs to the fight just left would throw the player out of the new one.
        pendingReturn?.Stop();
        CurrentGameMode = mode;
        Hero.Halt();
        ArenaOpponentCharacter?.Halt();
        RemoveAllCharacter(excludeFollower: false);
        StartFullScreenLoadingSequence(() =>
        {
            if (CurrentGameMode != mode) return;

            LeaveArena();
            LoadMap();
            UI.Open(mode == GameMode.Arena ? UIType.kArenaInformationBar : UIType.kStageInformationBar);
            UI.Close(mode == GameMode.Arena ? UIType.kStageInformationBar : UIType.kArenaInformationBar);
            onLoad();
        }, onComplete);
    }
}
