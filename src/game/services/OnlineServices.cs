namespace Lumenfall.Services;

/// <summary>The platform's online services. Nobody waits for them to be ready.</summary>
public interface IOnlineServices
{
    void Initialize(string environment);
}

/// <summary>Online services that only remember being started.</summary>
public sealed class MemoryOnlineServices : IOnlineServices
{
    public string? Environment { get; private set; }

    public void Initialize(string environment) => Environment = environment;
}
