/*
 * Maps each SceneType to its scene description, read once by the constructor from a fixed source.
 */
using System.Collections.ObjectModel;

namespace RZClient.Logic;

/// <summary>The scene table.</summary>
public sealed class SceneDataStorage : LogicDataStorageBase
{
    public const string FileName = "Scene";

    /// <summary>Always reads the shipped content under the folder path.</summary>
    public SceneDataStorage(string path)
    {
        // Comes before LoadTable, because the source has to be chosen by the time the file is
        // read.
        setResourceData(true);
        LoadTable(path, true, FileName);
    }

    public IReadOnlyDictionary<SceneType, SceneData> SceneDataDict { get; private set; } =
        ReadOnlyDictionary<SceneType, SceneData>.Empty;

    /// <summary>
    /// The cast is unchecked, so a row id that SceneType does not define still gets an entry.
    /// </summary>
    public override void Load(PList root) => SceneDataDict = RowsById(root, (_, row) => SceneData.LoadFromPlist(row))
        .ToDictionary(scene => (SceneType)scene.Key, scene => scene.Value);
}
