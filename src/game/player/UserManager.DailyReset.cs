namespace Lumenfall.Player;

// The server refills the tickets at each daily reset without a word, so a game left running does the same for itself.
public sealed partial class UserManager
{
    private DateTime nextDailyReset = DateTime.MaxValue;

    /// <summary>Takes the tickets held now as today's, and has them refilled at the next reset.</summary>
    public void AwaitDailyReset()
    {
        var hour = LogicDataManager.Instance.Constants.DailyRefreshTime;
        nextDailyReset = TimeUtility.CalculateLastHourResetTime(TimeUtility.UtcNow, hour).AddDays(1);
    }

    protected override void OnStep()
    {
        if (!HasPlayer || TimeUtility.UtcNow < nextDailyReset) return;

        AwaitDailyReset();
        RefillTickets(LogicDataManager.Instance.Constants);
    }

    private void RefillTickets(GameConstantsData constants)
    {
        foreach (var dungeon in UserInfo.MaterialDungeonInfos)
            (dungeon.Ticket, dungeon.ADTicket) = (constants.DungeonTicket, constants.DungeonADTicket);
        (UserInfo.ArenaDungeonTicket, UserInfo.ArenaDungeonADTicket) = (constants.DungeonTicket, constants.DungeonADTicket);

        // Tower tickets are also given as rewards, and a refill takes none away.
        if (UserInfo.InfiniteDungeonInfo is { } tower)
            (tower.Ticket, tower.ADTicket) = (Math.Max(tower.Ticket, constants.InfiniteTicket), constants.InfiniteADTicket);

        Listeners.Ticket?.Invoke();
    }
}
