namespace Lumenfall.Services;

/// <summary>Whether the crash reporter has what it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
}

/// <summary>The platform's crash reports. A call that it cannot serve may throw anything.</summary>
public interface ICrashReporter
{
    void CheckDependencies(Action<DependencyStatus> completed);

    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    void LogLogin();
}

/// <summary>A crash reporter that stays in memory.</summary>
public sealed class MemoryCrashReporter : ICrashReporter
{
    public DependencyStatus Status { get; set; }

    public string? UserId { get; private set; }

    public Dictionary<string, string> Keys { get; } = [];

    public int Logins { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> completed) => World.Current.Post(() => completed(Status));

    public void SetUserId(string id) => UserId = id;

    public void SetCustomKey(string key, string value) => Keys[key] = value;

    public void LogLogin() => Logins++;
}
