/*
 * Loads the dungeon rows by id during construction, then answers lookups by dungeon type with a
 * scan in file order, so the order of rows in the file decides which match wins.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The difficulties of the four material dungeons.</summary>
public sealed class DungeonStatusDataStorage : LogicDataStorageBase
{
    public const string FileName = "DungeonStatusData";

    public DungeonStatusDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, DungeonStatusData> DungeonStatusDataDict { get; private set; } =
        ReadOnlyDictionary<int, DungeonStatusData>.Empty;

    public override void Load(PList root) => DungeonStatusDataDict = RowsById(root, (id, row) => new DungeonStatusData(id, row));

    public DungeonStatusData? GetDungeonData(DungeonType type, int diff) =>
        RowsOf(type).FirstOrDefault(row => row.difficult == diff);

    /// <summary>The difficulty just below the first whose monsters outmatch a hero with these stats; 1 when none does.</summary>
    public int GetRecommandLevel(DungeonType type, double heroHP, double heroAttack)
    {
        // Both tests must hold in the same row: the monster's attack exceeds the hero's health,
        // and its health exceeds the hero's attack.
        var tooHard = RowsOf(type).FirstOrDefault(row => row.normal_monster_atk > heroHP && row.normal_monster_hp > heroAttack);
        // A first match at difficulty 5 gives 4; one at difficulty 1 would give 0, which is raised
        // to 1.
        return tooHard is null ? 1 : Math.Max(tooHard.difficult - 1, 1);
    }

    private IEnumerable<DungeonStatusData> RowsOf(DungeonType type) =>
        DungeonStatusDataDict.Values.Where(row => row.type == (int)type);
}
