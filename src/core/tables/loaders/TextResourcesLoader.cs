namespace RZCore.Logic;

/// <summary>Reads a table from the content that ships with the game, by its path below the content directory.</summary>
public sealed class TextResourcesLoader : LogicDataTextLoader
{
    public override byte[]? LoadTextAsset(string path) =>
        Locate(path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    internal override string Locate(string path) => Path.Combine(DesignTables.DefaultContentDirectory, path + ".xml");
}
