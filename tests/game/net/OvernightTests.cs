/*
 * Lets the game run across the daily reset, from 2 seconds before it, and checks that tickets are
 * refilled in one event and agree with the server's.
 */
using Lumenfall.Battle;
using Lumenfall.Player;
using RZCore.Data;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class OvernightTests : NetTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void TicketsAreRefilledOnceAtTheDailyResetJustAsOnTheServer(int towerTickets)
    {
        Play(account =>
        {
            account.Dungeons.ForEach(dungeon => (dungeon.Ticket, dungeon.ADTicket) = (0, 0));
            (account.Tower.Ticket, account.Tower.ADTicket) = (towerTickets, 0);
        });
        // Subscribed after the login, so only changes from here on are heard.
        UserManager.TicketChanged += Note("tickets");
        var reset = TimeUtility.CalculateNextHourResetTime(TimeUtility.UtcNow, Tables.Constants.DailyRefreshTime);

        Rig.Clock.Advance(reset - TimeUtility.UtcNow - TimeSpan.FromSeconds(2));
        Rig.Host.RunFor(1);
        Assert.Empty(Heard);

        // One second was left, so these two end one second past the reset.
        Rig.Host.RunFor(2);
        Assert.Equal(["tickets"], Heard);
        Assert.Equal(Tables.Constants.DungeonTicket, User.GetDungeonTicket(GameMode.Dungeon, DungeonType.Rune, isAD: false));
        Assert.DoesNotContain(Rig.Disagreements(), difference => difference.Contains("tickets"));
    }
}
