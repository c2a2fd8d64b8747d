using System.Text;

namespace RZCore.Logic;

/// <summary>Reads a table from the downloaded content bundle "logicdata", by its asset name.</summary>
public sealed class TextAssetBundleLoader : LogicDataTextLoader
{
    public const string BundleName = "logicdata";

    public override byte[]? LoadTextAsset(string path) =>
        World.Current.Shared<AssetBundleSources>().Downloaded?.GetAsset<object>(BundleName, path) switch
        {
            byte[] bytes => bytes,
            string text => Encoding.UTF8.GetBytes(text),
            _ => null,
        };

    internal override string Locate(string path) => $"{path} in the bundle {BundleName}";
}
