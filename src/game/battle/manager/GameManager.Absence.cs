namespace Lumenfall.Battle;

// What happens when the player minimises the game, comes back to it or quits it.
public sealed partial class GameManager
{
    private const int IdleReminderID = 1;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(5);

    /// <summary>When the game last went to the background.</summary>
    private DateTime? waitTime;

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            waitTime = TimeUtility.UtcNow;
            ScheduleIdleReminder();
            return;
        }

        LocalNotification.CancelAllNotifications();
        if (NIMBAdvertController.IsShowingAds || !(TimeUtility.UtcNow - waitTime >= LongAbsence)) return;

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
        waitTime = null;
    }
}
