namespace Lumenfall.Engine;

/// <summary>Keeps small secrets where only this user can read them.</summary>
public interface IProtectedStorage
{
    byte[]? Read(string name);

    void Write(string name, byte[] secret);

    void Delete(string name);
}

/// <summary>Secrets that last as long as this object.</summary>
public sealed class MemoryProtectedStorage : IProtectedStorage
{
    private readonly Dictionary<string, byte[]> secrets = [];

    public byte[]? Read(string name) => secrets.GetValueOrDefault(name);

    public void Write(string name, byte[] secret) => secrets[name] = secret;

    public void Delete(string name) => secrets.Remove(name);
}
