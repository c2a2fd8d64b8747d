namespace Lumenfall.Battle;

// What happens when the player minimises the game, comes back to it or quits it.
public sealed partial class GameManager
{
    private const int IdleReminderID = 1;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(5);

    /// <summary>Whether the game went to the background since it last started over; how long for is the world's.</summary>
    private bool isPauseRecorded;

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            isPauseRecorded = true;
            ScheduleIdleReminder();
            return;
        }

        LocalNotification.CancelAllNotifications();
        // By the steady clock: a device's clock set forward would send a player back to the title after a minute away.
        if (NIMBAdvertController.IsShowingAds || !isPauseRecorded || World.TimeAway < LongAbsence) return;

        CurrentGameState = GameState.Error;
        UI.ShowFinalMessage(Texts.Get("error_message_useralreadyrelogin"), StartOver);
    }

    // The request layer sends the last progress report.
    protected override void OnQuit() => ScheduleIdleReminder();

    private static void ScheduleIdleReminder()
    {
        if (UserManager.Registered is not { HasPlayer: true, UserInfo.IdleReward: 0 } || !User.GetOption(OptionType.Push)) return;

        var delay = (int)TimeSpan.FromMinutes(CurrentStage?.max_time ?? 0).TotalSeconds;
        LocalNotification.SendNotification(IdleReminderID, delay, Texts.Get("ui.push.idle.title"),
            Texts.Get("ui.push.idle.desc"));
    }

    private void StartOver()
    {
        ReturnToLogin();
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogo);
        isPauseRecorded = false;
    }
}
