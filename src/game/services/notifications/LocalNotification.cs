/*
 * Schedules delayed notifications through the host's notification center and keeps a push
 * agreement flag in the settings. Sending registers the channel if that has not been done, strips
 * markup from the message and works out the local fire time. The channel id and the cached flag
 * live in state shared through the current world.
 */
using System.Text.RegularExpressions;

namespace Lumenfall.Services;

/// <summary>Reminders that the device shows while the player is away.</summary>
public static partial class LocalNotification
{
    private const string PushAgreementKey = "iospushagreement";

    private static readonly NotificationChannel Channel = new(
        "QMNotificationChannelID", "QMNotifcationChannel", "Generic notifications",
        IsImportant: true, IsPrivateOnLockScreen: true);

    public static bool IsiOSPushAgreement
    {
        // Null means not read yet, so the settings are read on first use only; just a value of 1
        // counts as agreement.
        get => (State.PushAgreement ??= World.Current.Settings.GetInt(PushAgreementKey)) == 1;
        set
        {
            State.PushAgreement = value ? 1 : 0;
            World.Current.Settings.SetInt(PushAgreementKey, value ? 1 : 0);
        }
    }

    private static INotificationCenter Center =>
        World.Current.Host.Get<INotificationCenter>(() => new MemoryNotificationCenter());

    private static Statics State => World.Current.Shared<Statics>();

    public static void RegisterChanel() => Center.Register(Channel);

    /// <summary>Schedules a notification some seconds from now. The device numbers it itself and shows no subtitle.</summary>
    public static void SendNotification(int id, int delay, string title, string message, string? subTitle = null)
    {
        // A zero or negative delay schedules nothing and registers no channel either.
        if (delay <= 0) return;

        CheckRegisterChannel();
        var fireTime = World.Current.Clock.GetLocalNow().AddSeconds(delay);
        Center.Schedule(new Notification(title, RemoveRichTags(message), fireTime), State.ChannelId);
    }

    public static void CancelAllNotifications() => Center.CancelAll();

    public static void CancelNotification(int id) => Center.Cancel(id);

    public static string RemoveRichTags(string message) => RichTag().Replace(message, "");

    private static void CheckRegisterChannel()
    {
        if (State.ChannelId == Channel.Id) return;

        RegisterChanel();
        // Stored only after registering, so a registration that throws is tried again by the next
        // send.
        State.ChannelId = Channel.Id;
    }

    /// <summary>
    /// Matches from an opening angle bracket to the next closing one; a bracket that is never
    /// closed stays in the text.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex RichTag();

    private sealed class Statics
    {
        public string ChannelId { get; set; } = "";
        public int? PushAgreement { get; set; }
    }
}
