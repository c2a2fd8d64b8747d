namespace RZCore.Logic;

/// <summary>Reads a table from a loose file on the device, below a fixed folder.</summary>
public sealed class TextFileDataLoader : LogicDataTextLoader
{
    /// <summary>The folder that a caller puts before the file name: none.</summary>
    public const string kLogicdDataPath = "";

    private const string kStageDataPath = "Assets/AssetBundles/LocalResources/";
    private const string kExtension = ".xml";

    public override byte[]? LoadTextAsset(string path) =>
        Locate(path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    internal override string Locate(string path) => kStageDataPath + path + kExtension;
}
