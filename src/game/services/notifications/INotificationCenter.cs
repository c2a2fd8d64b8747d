namespace Lumenfall.Services;

/// <summary>A class of notifications. None of ours vibrates, lights up, badges, or breaks through do-not-disturb.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, bool IsImportant, bool IsPrivateOnLockScreen);

/// <summary>A message for the device to show later.</summary>
public sealed record Notification(string Title, string Text, DateTimeOffset FireTime)
{
    public string SmallIcon { get; init; } = "icon_s";

    public string LargeIcon { get; init; } = "icon_l";

    public Color Accent { get; init; } = new(1, 0.33f, 0.04f);

    public bool IsBigText { get; init; } = true;
}

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    void Register(NotificationChannel channel);

    /// <summary>Returns the id by which it can be cancelled.</summary>
    int Schedule(Notification notification, string channelId);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>Notifications that are never shown.</summary>
public sealed class MemoryNotificationCenter : INotificationCenter
{
    private int lastId;

    public EventTrail<NotificationChannel> Registrations { get; } = [];

    public Dictionary<int, Notification> Scheduled { get; } = [];

    public void Register(NotificationChannel channel) => Registrations.Add(channel);

    public int Schedule(Notification notification, string channelId)
    {
        Scheduled[++lastId] = notification;
        return lastId;
    }

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();
}
