namespace Lumenfall.Battle;

/// <summary>The developer's battle scene: a new player fights at once, with no start-up, login or server.</summary>
public sealed class ArenaBattleMain : Component
{
    public const string SceneName = "DeveloperBattle";

    private static readonly string[] SpaceBarMonsters = ["Mushroom", "Slime", "Goblin", "Skeleton"];

    public static IEnumerable<Node> BuildScene() =>
    [
        .. BattleScene.Build(),
        new Node(nameof(SpriteManager), new SpriteManager()),
        new Node(nameof(BattlegroundTestSpawner), new BattlegroundTestSpawner([.. SpaceBarMonsters.Select(BattlePaths.Monster)])),
        new Node(nameof(ArenaBattleMain), new ArenaBattleMain()),
    ];

    protected override void OnAwake()
    {
        LocalizationManager.Create();
        ResourceManager.Create();
        var user = UserManager.Create();
        LogicDataManager.Create().LoadLogicData();
        OrskSceneManager.Create();
        SoundManager.Create();
        EffectManager.Create();
        UIManager.Create();
        ScreenManager.Create();
        if (!user.HasPlayer) user.SetPlayer(new UserInfo());
        GameManager.Instance.StartGameManager();
    }
}

/// <summary>Pours monsters that fight everyone onto the field, one a frame for as long as the space bar is held.</summary>
/// <param name="monsterList">The resource paths to choose from.</param>
public sealed class BattlegroundTestSpawner(IReadOnlyList<string> monsterList) : Component
{
    private const float Reach = 10;

    protected override void OnStep()
    {
        if (!World.Input.IsHeld(Key.Space)) return;

        var record = new CharacterData();
        record.InitializeMonster(atk: 10, hp: 100, exp: 10, gold: 10);
        var monster = BattlePaths.Require(World.Random.Pick(monsterList)).Instantiate<MonsterFSM>();
        monster.Initialize(record, isBossMonster: false);
        monster.team = TeamType.Individual;
        monster.SetPosition(new Vector3(World.Random.Range(-Reach, Reach), 0, World.Random.Range(-Reach, Reach)));
    }
}
