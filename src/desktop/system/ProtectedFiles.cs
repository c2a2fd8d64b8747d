using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Lumenfall.Desktop;

/// <summary>Secrets as encrypted files. They and their keys lie in a folder that only the user can enter.</summary>
public sealed class ProtectedFiles : IProtectedStorage
{
    private const string KeysName = "keys";

    private readonly string folder;
    private readonly Action<string> report;
    private readonly Lazy<IDataProtectionProvider> protection;

    public ProtectedFiles(string folder, Action<string> report)
    {
        this.folder = DataFolder.CreatePrivate(folder).FullName;
        this.report = report;

        // The keys open on first use, deep in play; a folder that cannot take them must stop the launch instead.
        DataFolder.RequireWritable(this.folder);
        DataFolder.RequireWritable(DataFolder.CreatePrivate(Path.Combine(this.folder, KeysName)).FullName);
        protection = new(OpenKeys);
    }

    /// <summary>A secret that cannot be decrypted is set aside and reported, and reads as absent.</summary>
    public byte[]? Read(string name)
    {
        string path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            return protection.Value.CreateProtector(name).Unprotect(File.ReadAllBytes(path));
        }
        catch (CryptographicException)
        {
            report($"The stored record \"{name}\" could not be read. It is kept as {AtomicFile.SetAside(path)}.");
            return null;
        }
    }

    public void Write(string name, byte[] secret) =>
        AtomicFile.Write(PathOf(name), protection.Value.CreateProtector(name).Protect(secret));

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".secret");

    private IDataProtectionProvider OpenKeys()
    {
        var keys = DataFolder.CreatePrivate(Path.Combine(folder, KeysName));

        // One damaged key file would otherwise make every later read and write fail.
        foreach (var key in keys.GetFiles("*.xml").Where(key => !IsWellFormed(key)))
            report($"A key file was damaged. It is kept as {AtomicFile.SetAside(key.FullName)}.");

        // The fixed name lets the records outlive a move of the game's own folder.
        return DataProtectionProvider.Create(keys, builder =>
        {
            builder.SetApplicationName("Lumenfall");
            if (OperatingSystem.IsWindows()) builder.ProtectKeysWithDpapi();
        });
    }

    private static bool IsWellFormed(FileInfo file)
    {
        try
        {
            using var stream = file.OpenRead();
            System.Xml.Linq.XDocument.Load(stream);
            return true;
        }
        catch (System.Xml.XmlException)
        {
            return false;
        }
    }
}
