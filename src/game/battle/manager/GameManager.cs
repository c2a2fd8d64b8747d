using Lumenfall.UI.Hud;

namespace Lumenfall.Battle;

/// <summary>Runs the battle: its state and mode, the hero, the map and the other fighters. It outlives the game scene.</summary>
public sealed partial class GameManager : TMonoSingleton<GameManager>
{
    private const int FirstQuestID = 1;

    /// <summary>The first weapon, shield and costume.</summary>
    private static readonly int[] StartingEquipment = [10001, 20001, 30001];

    public static Color DefaultAmbientColor => StageStatusData.DefaultAmbientColor;

    public GameState CurrentGameState { get; set; }

    public GameMode CurrentGameMode { get; private set; }

    /// <summary>None before the first battle.</summary>
    public CharacterData? PlayerCharacterData { get; set; }

    /// <summary>None outside a battle.</summary>
    public PlayerFSM? PlayerCharacter { get; private set; }

    /// <summary>The hero, for code that runs only during a battle.</summary>
    public PlayerFSM Hero => PlayerCharacter ?? throw NoBattle();

    /// <summary>The hero's record, for code that runs only during a battle.</summary>
    public CharacterData HeroData => PlayerCharacterData ?? throw NoBattle();

    public Map? CurrentMap { get; private set; }

    public PlayerTombstone? PlayerTombstoneObject { get; private set; }

    /// <summary>True while fighters neither think nor walk.</summary>
    public bool IsFrozen => CurrentGameState == GameState.None || isGameWaiting();

    public UIBottom? BottomUI => Screen<UIBottom>(UIType.kBottom);

    public UIQuickSlot? UIQuickSlot => Screen<UIQuickSlot>(UIType.kQuickSlot);

    public UIMainQuest? UIMainQuest => Screen<UIMainQuest>(UIType.kMainQuest);

    public UIStageInformationBar? UIStageInformationBar => Screen<UIStageInformationBar>(UIType.kStageInformationBar);

    public UIArenaInformationBar? UIArenaInformationBar => Screen<UIArenaInformationBar>(UIType.kArenaInformationBar);

    public UIFullscreenLoading? FullscreenLoading => Screen<UIFullscreenLoading>(UIType.kFullscreenLoading);

    private static UserManager User => UserManager.Instance;

    private static UIManager UI => UIManager.Instance;

    private static DesignTables Tables => LogicDataManager.Instance.Tables;

    private static EffectManager Effects => EffectManager.Instance;

    private static CharacterInstanceManager Pools => CharacterInstanceManager.Instance;

    /// <summary>None in the developer scene, which has no login.</summary>
    private static MissionManager? Missions => MissionManager.Registered;

    /// <summary>True during a tutorial step or a purchase, and once the login is lost.</summary>
    public bool isGameWaiting() => CurrentGameState == GameState.Error
        || TutorialManager.Registered is { IsTutorial: true } || IAPManager.Registered is { iapProcess: true };

    /// <summary>Starts a battle on the player's stage, in a scene that holds <see cref="BattleScene.Build"/>.</summary>
    public void StartGameManager()
    {
        UI.OnLoadingActive(false);
        ActiveCharacters.Clear();
        // Found at every start, not just the first: the one found then goes with its game scene.
        PlayerTombstoneObject = World.Scenes.Find<PlayerTombstone>(includeHidden: true);
        PlayerTombstoneObject?.Node.SetActive(false);

        if (User.Level == 0) GiveStartingValues();
        PlayerCharacterData = new CharacterData();
        PlayerCharacterData.InitializePlayer();
        var map = LoadMap();
        PlayerCharacter = CreatePlayerCharacter();
        Hero.SetPosition(map.GetPoint());
        Hero.SetCollider(HeroDetection);
        MainCam?.Target = Hero.Node;
        Effects.ShowEffect(EffectType.FirstCharacterSpawnEffect, Hero.Node);

        (NormalMonsterKillCount, DeadCount, CurrentGameState) = (0, 0, GameState.Play);
        UI.UpdateTopCanvas();
        RefreshStageBar();
        UIQuickSlot?.SetSkillIconSprite();
        UIQuickSlot?.SetX2Button();
        UIMainQuest?.SetCount();
        GreetNewPlayer();
        StartRoutine(OfferIdleRewardOnceLoaded());
    }

    /// <summary>
    /// Makes the map of a stage, floor or dungeon level and starts its music; none if its row or template is missing.
    /// </summary>
    public Map? CreateMap(int id, GameMode mode)
    {
        switch (mode)
        {
            case GameMode.Normal when Tables.StageStatusDataStorage.GetStageStatusData(id) is { } stage:
                return Make(BattlePaths.Stage(stage.stage_prefab), SoundType.bgm_main, map => map.InitializeMap(stage));
            case GameMode.Infinite when Tables.InfiniteStageDataStorage.GetInfiniteStageData(id) is { } floor:
                return Make(BattlePaths.Stage(floor.stage_prefab), SoundType.bgm_infinite, map => map.InitializeMap(floor));
            case GameMode.Dungeon when Tables.DungeonStatusDataStorage.GetDungeonData(CurrentDungeonType, id) is { } level:
                return Make(BattlePaths.Stage(level.stage_prefab), SoundType.bgm_dungeon, map => map.InitializeMap(level));
            case GameMode.Arena:
                return Make(BattlePaths.Arena, SoundType.bgm_arena, _ => World.Lighting.Ambient = DefaultAmbientColor);
            default:
                return null;
        }

        static Map? Make(string path, SoundType music, Action<Map> initialize)
        {
            if (BattlePaths.Load(path)?.Instantiate<Map>() is not { } map) return null;

            initialize(map);
            SoundManager.Registered?.PlayBGM(music);
            return map;
        }
    }

    public PlayerFSM CreatePlayerCharacter()
    {
        var hero = PlayerPrefab.Instantiate<PlayerFSM>();
        hero.Initialize(HeroData, WornID(EquipmentType.Costume));
        return hero;
    }

    /// <summary>Stops the battle for good. The caller then changes the scene.</summary>
    public void ReturnToLogin()
    {
        CurrentGameState = GameState.Error;
        RemoveAllCharacter(excludeFollower: false);
        FreeMemory();
    }

    public void OnClose() => UI.OnBackPressed();

    /// <summary>A button handler without effect: skills are cast from the quick slots.</summary>
    public void OnClickSkill1()
    {
    }

    /// <summary>A button handler without effect: the boss is called from the stage bar.</summary>
    public void OnClickBoss()
    {
    }

    /// <summary>
    /// Drops all that belongs to one battle, so that nothing of it runs on in another scene or the next battle.
    /// </summary>
    internal void EndBattle()
    {
        StopAllRoutines();
        LeaveArena();
        ActiveCharacters.Clear();
        CharacterInstanceManager.Registered?.ResetAll();
        PlayerCharacter?.Node.Destroy();
        CurrentMap?.Node.Destroy();
        // Else a battle left in a dungeon would start the next one on the ladder's map, yet count and finish it as a dungeon.
        (PlayerCharacter, CurrentMap, CurrentGameMode) = (null, null, GameMode.Normal);
        if (CurrentGameState != GameState.Error) CurrentGameState = GameState.None;
    }

    protected override void Initialize() => World.Shared<Navigation>().IsHalted = () => IsFrozen;

    protected override void OnStep()
    {
        AdvanceShake();
        if (UserManager.Registered is not { HasPlayer: true } user) return;

        // The server ends a buff by the clock: counted in capped frames, one would outlast it and credit kills it does not book.
        user.BuffTime(World.Time.RealDelta);
        AdvanceGoldAdvertOffer();
    }

    private static InvalidOperationException NoBattle() => new("No battle is running.");

    private static T? Screen<T>(UIType type) where T : class => UIManager.Registered?.GetUI(type) as T;

    private static void GiveStartingValues()
    {
        (User.Level, User.Exp, User.Gold, User.Cash) = (1, 0, 0, 0);
        foreach (var stat in CharacterData.UpgradeableStats) User.UserInfo.StatLevel[stat] = 1;
        User.UserInfo.EquipmentInfos.AddRange(
            StartingEquipment.Select(id => new EquipmentInfo { DataID = id, IsEquipped = true, Count = 1 }));
    }

    /// <summary>Empties the pools at a moment when a pause goes unnoticed.</summary>
    private static void FreeMemory()
    {
        CharacterInstanceManager.Registered?.ResetAll();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private int WornID(EquipmentType type) => HeroData.Equipments.GetValueOrDefault(type)?.DataID ?? 0;

    private Map LoadMap()
    {
        var id = CurrentGameMode switch
        {
            GameMode.Infinite => FloorID,
            GameMode.Dungeon => CurrentDungeonID,
            _ => User.UserInfo.LastClearStage,
        };
        CurrentMap?.Node.Destroy();
        CurrentMap = CreateMap(id, CurrentGameMode);
        return CurrentMap ?? throw new InvalidOperationException($"There is no {CurrentGameMode} map number {id}.");
    }

    private void GreetNewPlayer()
    {
        if (User.UserInfo.TutorialDict.GetValueOrDefault(TutorialType.First)
            || Missions?.GetCurrectMainQuest()?.id != FirstQuestID
            || UI.GetUI(UIType.kMessagePopup) is null) return;

        CurrentGameState = GameState.None;
        Hero.Waiting();
        UI.ShowMessage(UIMessageType.kOk, Texts.Get("tuto.start"), () => CurrentGameState = GameState.Play, tutorial: true);
    }

    private IEnumerable<Wait> OfferIdleRewardOnceLoaded()
    {
        yield return Wait.Until(() => OrskSceneManager.Registered is { IsSceneLoadedCompletly: true });
        if (CurrentGameMode == GameMode.Normal) BottomUI?.SetIdlePopup();
    }

    private void AdvanceGoldAdvertOffer()
    {
        if (User.UserInfo.GoldADRewardInfo is not { ADViewCount: > 0 } || BottomUI is not { } bottom) return;
        if (bottom.IdleButton.IsActiveSelf) return;

        var isDue = User.GoldADWaitTime >= Tables.Constants.GoldADRequireTime;
        if (isDue && !bottom.GoldADButton.IsActiveSelf && CurrentGameMode == GameMode.Normal) bottom.SetGoldADReward(true);
        else User.GoldADWaitTime += DeltaTime;
    }
}
