namespace Lumenfall.UI.Modes;

/// <summary>What the ways into the dungeons, the tower and the arena have in common.</summary>
internal static class ModeEntry
{
    /// <summary>Tells the player, and the caller, when a fall or a win has to be settled first.</summary>
    public static bool RefusesNow()
    {
        var isBusy = GameManager.Instance.IsBetweenFights;
        if (isBusy) SayNotNow();
        return isBusy;
    }

    public static void SayNotNow() => UIManager.Instance.ShowToastMessage("ui.notnow");

    public static void SayNoTicket() => UIManager.Instance.ShowToastMessage("message.notenoughticket");

    /// <summary>Captions an entry button with the tickets left of a day's.</summary>
    public static void ShowTickets(this UIRequireItemButton button, Picture? icon, int left, int daily) =>
        button.SetData("ui.enter", icon, FormattableString.Invariant($"{left}/{daily}"));
}
