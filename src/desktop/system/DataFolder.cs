using System.Security.Cryptography;
using System.Text;

namespace Lumenfall.Desktop;

/// <summary>The folder that holds a player's settings and progress, locked against a second game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";
    private const int ProfileHashLength = 16;

    // The system drops the lock with the process, so a crash never leaves a stale one.
    private readonly FileStream heldLock;

    private DataFolder(string path, FileStream heldLock) => (FullPath, this.heldLock) = (path, heldLock);

    public static string StandardPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumenfall");

    public string FullPath { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            string fullPath = CreatePrivate(path).FullName;
            RequireWritable(fullPath);
            return new(fullPath, Lock(fullPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written. Choose another with --data-dir.", error);
        }
    }

    /// <summary>The sub-folder for one status host (null: the built-in server), so that passwords never cross over.</summary>
    public string ProfileFor(Uri? statusHost)
    {
        string name = statusHost is null
            ? "local"
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(statusHost.AbsoluteUri)))[..ProfileHashLength];
        return CreatePrivate(Path.Combine(FullPath, "profiles", name)).FullName;
    }

    /// <summary>A random id, made on first use and kept apart from the settings so that it outlives their reset.</summary>
    public string ReadDeviceId()
    {
        string path = Path.Combine(FullPath, "device-id");
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(id.ToString("N")));
        }

        return id.ToString("N");
    }

    public void Dispose() => heldLock.Dispose();

    /// <summary>Makes a folder that only its owner can enter. On Windows the user's profile already sees to that.</summary>
    internal static DirectoryInfo CreatePrivate(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    /// <summary>
    /// Creating a folder that exists checks nothing, so a file is made and dropped in it. Its ending is one that no reader
    /// of these folders takes up, should a kill leave it behind.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder belongs to someone else.</exception>
    internal static void RequireWritable(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName() + ".probe"), 1, FileOptions.DeleteOnClose).Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return new(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StartupException($"Another Lumenfall is using '{folder}'. Close it, or choose another --data-dir.", error);
        }
    }
}
