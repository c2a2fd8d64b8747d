using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The arena's computer opponents. Of two rows with one id, the first wins.</summary>
public sealed class AIOpponentDataStorage : LogicDataStorageBase
{
    public const string FileName = "AIOpponentData";

    public AIOpponentDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, AIOpponentData> AIOpponentDataDict { get; private set; } =
        ReadOnlyDictionary<int, AIOpponentData>.Empty;

    public override void Load(PList root)
    {
        var opponents = new OrderedDictionary<int, AIOpponentData>();
        foreach (var opponent in NumberedRows(root, (id, row) => new AIOpponentData(id, row)))
            opponents.TryAdd(opponent.ID, opponent);
        AIOpponentDataDict = opponents;
    }

    /// <summary>The opponent with this id, which is the same at every level.</summary>
    public AIOpponentData? GetAIOpponentData(int index, int level) => AIOpponentDataDict.GetValueOrDefault(index);
}
