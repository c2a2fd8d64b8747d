namespace Lumenfall.Core;

/// <summary>The way to every table. Texts and scenes load when it wakes, the rest in <see cref="LoadLogicData"/>.</summary>
public sealed class LogicDataManager : TMonoSingleton<LogicDataManager>
{
    private DesignTables? tables;

    public string DatabasePath => DesignTables.DatabasePath;

    public StringBagStorage StringBagStorage
    {
        get => Loaded(field);
        private set
        {
            field = value;
            HasTexts = true;
        }
    }

    public SceneDataStorage SceneDataStorage { get => Loaded(field); private set; }
    public DesignTables Tables => Loaded(tables);

    /// <summary>False until the text table has loaded.</summary>
    public bool HasTexts { get; private set; }

    public GameConstantsData Constants => Tables.Constants;

    public StageStatusDataStorage StageStatusDataStorage => Tables.StageStatusDataStorage;
    public SkillDataStorage SkillDataStorage => Tables.SkillDataStorage;
    public EquipmentDataStorage EquipmentDataStorage => Tables.EquipmentDataStorage;
    public LevelDataStorage LevelDataStorage => Tables.LevelDataStorage;
    public StatusDataStorage StatusDataStorage => Tables.StatusDataStorage;
    public RuneDataStorage RuneDataStorage => Tables.RuneDataStorage;
    public SummonLevelDataStorage SummonLevelDataStorage => Tables.SummonLevelDataStorage;
    public InfiniteStageDataStorage InfiniteStageDataStorage => Tables.InfiniteStageDataStorage;
    public RandomTableDataStorage RandomTableDataStorage => Tables.RandomTableDataStorage;
    public SummonRewardDataStorage SummonRewardDataStorage => Tables.SummonRewardDataStorage;
    public MissionDataStorage MissionDataStorage => Tables.MissionDataStorage;
    public MainQuestDataStorage MainQuestDataStorage => Tables.MainQuestDataStorage;
    public DungeonStatusDataStorage DungeonStatusDataStorage => Tables.DungeonStatusDataStorage;
    public GameConstantsDataStorage GameConstantsDataStorage => Tables.GameConstantsDataStorage;
    public BuffLevelDataStorage BuffLevelDataStorage => Tables.BuffLevelDataStorage;
    public AIOpponentDataStorage AIOpponentDataStorage => Tables.AIOpponentDataStorage;
    public IAPDataStorage ShopDataStorage => Tables.ShopDataStorage;
    public PassDataStorage PassDataStorage => Tables.PassDataStorage;
    public AttendanceDataStorage AttendanceDataStorage => Tables.AttendanceDataStorage;
    public SpecialEventStorage SpecialEventStorage => Tables.SpecialEventStorage;

    private string? ContentDirectory => World.Host.Find<ContentLocation>()?.Directory;

    /// <summary>
    /// Loads every design table and then the texts anew. A failure keeps the tables that loaded before it, and the earlier
    /// ones of the rest.
    /// </summary>
    /// <exception cref="DesignDataException">A table is missing or malformed.</exception>
    public void LoadLogicData()
    {
        // The first load has nothing earlier to fall back on, and a part-made set would offer tables that are not there.
        if (tables is { } earlier) DesignTables.Reload(earlier, ContentDirectory, reloading => tables = reloading);
        else tables = DesignTables.Load(ContentDirectory);
        StringBagStorage = new StringBagStorage(DesignTables.PathIn(ContentDirectory), true, false);
    }

    /// <summary>Does nothing: every table ships with the game, none in a downloaded bundle.</summary>
    public void LoadAssetBundleLogicDatas()
    {
    }

    protected override void Initialize() => loadSystem(DesignTables.PathIn(ContentDirectory));

    private static TTable Loaded<TTable>(TTable? table) where TTable : class =>
        table ?? throw new InvalidOperationException($"The {typeof(TTable).Name} has not been loaded yet.");

    /// <summary>Loads what the first screens need: the texts and the scene table.</summary>
    private void loadSystem(string path)
    {
        StringBagStorage = new StringBagStorage(path, true, true);
        SceneDataStorage = new SceneDataStorage(path);
    }
}
