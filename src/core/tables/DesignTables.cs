using System.Diagnostics.CodeAnalysis;

namespace RZCore.Logic;

/// <summary>Every design table. It needs no running game, and a set that has loaded never changes, so client, server and tools share it.</summary>
public sealed class DesignTables
{
    /// <summary>The tables' folder within the content directory.</summary>
    public const string DatabasePath = "LogicData/";

    private DesignTables(string path) => Fill(path);

    /// <summary>The content that ships beside the program.</summary>
    public static string DefaultContentDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public StageStatusDataStorage StageStatusDataStorage { get; private set; }
    public SkillDataStorage SkillDataStorage { get; private set; }
    public EquipmentDataStorage EquipmentDataStorage { get; private set; }
    public LevelDataStorage LevelDataStorage { get; private set; }
    public StatusDataStorage StatusDataStorage { get; private set; }
    public RuneDataStorage RuneDataStorage { get; private set; }
    public SummonLevelDataStorage SummonLevelDataStorage { get; private set; }
    public InfiniteStageDataStorage InfiniteStageDataStorage { get; private set; }
    public RandomTableDataStorage RandomTableDataStorage { get; private set; }
    public SummonRewardDataStorage SummonRewardDataStorage { get; private set; }
    public MissionDataStorage MissionDataStorage { get; private set; }
    public MainQuestDataStorage MainQuestDataStorage { get; private set; }
    public DungeonStatusDataStorage DungeonStatusDataStorage { get; private set; }
    public GameConstantsDataStorage GameConstantsDataStorage { get; private set; }
    public BuffLevelDataStorage BuffLevelDataStorage { get; private set; }
    public AIOpponentDataStorage AIOpponentDataStorage { get; private set; }
    public IAPDataStorage ShopDataStorage { get; private set; }
    public PassDataStorage PassDataStorage { get; private set; }
    public AttendanceDataStorage AttendanceDataStorage { get; private set; }
    public SpecialEventStorage SpecialEventStorage { get; private set; }

    public GameConstantsData Constants => GameConstantsDataStorage.GameConstantsData;

    /// <exception cref="DesignDataException">A table is missing or malformed.</exception>
    public static DesignTables Load(string? contentDirectory = null) => new(PathIn(contentDirectory));

    /// <summary>
    /// Loads every table anew over a copy of an earlier set, which goes to <paramref name="store"/> before the first table
    /// loads. Each table takes its place as it loads, so a failure leaves the new ones before it and the earlier ones after.
    /// </summary>
    /// <exception cref="DesignDataException">A table is missing or malformed.</exception>
    public static void Reload(DesignTables earlier, string? contentDirectory, Action<DesignTables> store)
    {
        var tables = (DesignTables)earlier.MemberwiseClone();
        store(tables);
        tables.Fill(PathIn(contentDirectory));
    }

    /// <summary>The path that a storage's constructor takes to read from this content directory.</summary>
    public static string PathIn(string? contentDirectory) =>
        Path.Combine(Path.GetFullPath(contentDirectory ?? DefaultContentDirectory), DatabasePath);

    [MemberNotNull(
        nameof(StageStatusDataStorage),
        nameof(SkillDataStorage),
        nameof(EquipmentDataStorage),
        nameof(LevelDataStorage),
        nameof(StatusDataStorage),
        nameof(RuneDataStorage),
        nameof(SummonLevelDataStorage),
        nameof(InfiniteStageDataStorage),
        nameof(RandomTableDataStorage),
        nameof(SummonRewardDataStorage),
        nameof(MissionDataStorage),
        nameof(MainQuestDataStorage),
        nameof(DungeonStatusDataStorage),
        nameof(GameConstantsDataStorage),
        nameof(BuffLevelDataStorage),
        nameof(AIOpponentDataStorage),
        nameof(ShopDataStorage),
        nameof(PassDataStorage),
        nameof(AttendanceDataStorage),
        nameof(SpecialEventStorage))]
    private void Fill(string path)
    {
        StageStatusDataStorage = new(path, true);
        SkillDataStorage = new(path, true);
        EquipmentDataStorage = new(path, true);
        LevelDataStorage = new(path, true);
        StatusDataStorage = new(path, true);
        RuneDataStorage = new(path, true);
        SummonLevelDataStorage = new(path, true);
        InfiniteStageDataStorage = new(path, true);
        RandomTableDataStorage = new(path, true);
        SummonRewardDataStorage = new(path, true);
        MissionDataStorage = new(path, true);
        MainQuestDataStorage = new(path, true);
        DungeonStatusDataStorage = new(path, true);
        GameConstantsDataStorage = new(path, true);
        BuffLevelDataStorage = new(path, true);
        AIOpponentDataStorage = new(path, true);
        ShopDataStorage = new(path, true);
        PassDataStorage = new(path, true);
        AttendanceDataStorage = new(path, true);
        SpecialEventStorage = new(path, true);
    }
}
