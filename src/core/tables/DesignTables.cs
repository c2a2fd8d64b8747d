namespace RZCore.Logic;

/// <summary>Every design table. It needs no running game and never changes, so client, server and tools share it.</summary>
public sealed class DesignTables
{
    /// <summary>The tables' folder within the content directory.</summary>
    public const string DatabasePath = "LogicData/";

    private DesignTables(string path)
    {
        StageStatusDataStorage = new(path);
        SkillDataStorage = new(path);
        EquipmentDataStorage = new(path);
        LevelDataStorage = new(path);
        StatusDataStorage = new(path);
        RuneDataStorage = new(path);
        SummonLevelDataStorage = new(path);
        InfiniteStageDataStorage = new(path);
        RandomTableDataStorage = new(path);
        SummonRewardDataStorage = new(path);
        MissionDataStorage = new(path);
        MainQuestDataStorage = new(path);
        DungeonStatusDataStorage = new(path);
        GameConstantsDataStorage = new(path);
        BuffLevelDataStorage = new(path);
        AIOpponentDataStorage = new(path);
        ShopDataStorage = new(path);
        PassDataStorage = new(path);
        AttendanceDataStorage = new(path);
        SpecialEventStorage = new(path);
    }

    /// <summary>The content that ships beside the program.</summary>
    public static string DefaultContentDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public StageStatusDataStorage StageStatusDataStorage { get; }
    public SkillDataStorage SkillDataStorage { get; }
    public EquipmentDataStorage EquipmentDataStorage { get; }
    public LevelDataStorage LevelDataStorage { get; }
    public StatusDataStorage StatusDataStorage { get; }
    public RuneDataStorage RuneDataStorage { get; }
    public SummonLevelDataStorage SummonLevelDataStorage { get; }
    public InfiniteStageDataStorage InfiniteStageDataStorage { get; }
    public RandomTableDataStorage RandomTableDataStorage { get; }
    public SummonRewardDataStorage SummonRewardDataStorage { get; }
    public MissionDataStorage MissionDataStorage { get; }
    public MainQuestDataStorage MainQuestDataStorage { get; }
    public DungeonStatusDataStorage DungeonStatusDataStorage { get; }
    public GameConstantsDataStorage GameConstantsDataStorage { get; }
    public BuffLevelDataStorage BuffLevelDataStorage { get; }
    public AIOpponentDataStorage AIOpponentDataStorage { get; }
    public IAPDataStorage ShopDataStorage { get; }
    public PassDataStorage PassDataStorage { get; }
    public AttendanceDataStorage AttendanceDataStorage { get; }
    public SpecialEventStorage SpecialEventStorage { get; }

    public GameConstantsData Constants => GameConstantsDataStorage.GameConstantsData;

    /// <exception cref="DesignDataException">A table is missing or malformed.</exception>
    public static DesignTables Load(string? contentDirectory = null) => new(PathIn(contentDirectory));

    /// <summary>The path that a storage's constructor takes to read from this content directory.</summary>
    public static string PathIn(string? contentDirectory) =>
        Path.Combine(Path.GetFullPath(contentDirectory ?? DefaultContentDirectory), DatabasePath);
}
