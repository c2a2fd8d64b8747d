using System.IO.Compression;
using System.Text;

namespace Lumenfall.Services;

/// <summary>
/// A zip archive of assets, held in memory. An asset is named by its entry without the extension, which gives its kind: a
/// <see cref="Sprite"/> for .svg, a string for .txt, .xml and .json, and bytes for anything else.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    private AssetBundle(ZipArchive archive)
    {
        foreach (var entry in archive.Entries)
        {
            using var content = entry.Open();
            using var copy = new MemoryStream();
            content.CopyTo(copy);
            var (file, bytes) = (entry.FullName, copy.ToArray());
            assets[Path.ChangeExtension(file, null)] = new(() => Decode(file, bytes));
        }
    }

    /// <summary>None when the bytes are no archive.</summary>
    public static AssetBundle? Open(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            return new AssetBundle(archive);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public T? Load<T>(string name) where T : class => assets.GetValueOrDefault(name)?.Value as T;

    public List<T> LoadAll<T>() where T : class => [.. assets.Values.Select(asset => asset.Value).OfType<T>()];

    private static object Decode(string file, byte[] bytes) => Path.GetExtension(file) switch
    {
        ".svg" => new Sprite(Path.ChangeExtension(file, null), Encoding.UTF8.GetString(bytes)),
        ".txt" or ".xml" or ".json" => Encoding.UTF8.GetString(bytes),
        _ => bytes,
    };
}
