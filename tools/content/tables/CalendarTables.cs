/*
 * Builds the attendance calendar, the running event and the kill goals of that event from the
 * reward lists below. The three tables share the start and end times, and the goals point back to
 * the event through EventId. Goals refer to each other by position, so the order of the list
 * decides both prerequisites and shop ids.
 */
using RZProtocol;
using static Lumenfall.Tools.Content.Reward;

namespace Lumenfall.Tools.Content;

/// <summary>The attendance calendar and the running event.</summary>
internal static class CalendarTables
{
    /// <summary>
    /// The rows take their field names from this constant and EndTime, so renaming either renames
    /// the field in the table.
    /// </summary>
    private const string StartTime = "2020-01-01 00:00:00";
    private const string EndTime = "2080-01-01 00:00:00";
    private const int CalendarId = 11;
    /// <summary>
    /// Serves as the event's row number and as the group of its goals; both must agree.
    /// </summary>
    private const int EventId = 1;
    private const Costume EventPrize = Costume.Nightblade;

    private static readonly Reward[] Days =
        [Gems(500), WeaponTickets(35), GearStones(500), ShieldTickets(35), SkillStones(500), RuneTickets(35), Gems(3000)];

    private static readonly Reward[] LastDayBonus = [Outfit(Costume.Corsair)];

    /// <summary>
    /// The number goes out as completetype, counting from 1, so the order of the members is part of
    /// the data.
    /// </summary>
    private enum Claim { Free = 1, Advert, Store }

    private static readonly (int Kills, Claim Claim, Reward[] Rewards)[] Goals =
    [
        (300, Claim.Free, [Gems(200), GearStones(50)]),
        (800, Claim.Advert, [WeaponTickets(10), ShieldTickets(10)]),
        (1500, Claim.Free, [Gems(400), SkillStones(100)]),
        (2000, Claim.Store, [Gems(4000), Weapon(12), GearStones(500)]),
        (3000, Claim.Free, [RuneTickets(10), TowerTickets(1)]),
        (4500, Claim.Advert, [Gems(1000), GearStones(200)]),
        (6500, Claim.Free, [WeaponTickets(35), SkillStones(200)]),
        (8000, Claim.Store, [Gems(10_000), Shield(16), SkillStones(1000)]),
        (10_000, Claim.Advert, [ShieldTickets(35), RuneTickets(20)]),
        (15_000, Claim.Free, [Outfit(EventPrize), Gems(2000)]),
    ];

    /// <summary>
    /// One row holds all seven days as parallel arrays: the same index in type, id and amount
    /// describes one day.
    /// </summary>
    public static Row Attendance() => Row.Numbered(CalendarId,
    [
        Row.Of(new
        {
            StartTime,
            EndTime,
            Type_Array = Days.Select(reward => reward.Type),
            ID_Array = Days.Select(reward => reward.Id),
            Amount_Array = Days.Select(reward => reward.Amount),
            BonusType = LastDayBonus.Select(reward => reward.Type),
            BonusID = LastDayBonus.Select(reward => reward.Id),
            BonusAmount = LastDayBonus.Select(reward => reward.Amount),
        }),
    ]);

    public static Row Events() => Row.Numbered(EventId,
    [
        Row.Of(new { StartTime, EndTime, background = "NightHunt" })
            .WithRewards("rewardtype", "rewardid", "rewardamount", Outfit(EventPrize)),
    ]);

    /// <summary>
    /// FindLastIndex gives -1 when no free goal comes earlier, so adding 1 yields 0 for none and
    /// otherwise the goal's number counted from 1. The 2000-kill goal, fourth in the list, gets 3.
    /// Store goals pass their running count, themselves included, to ShopTable.Id: 1 for 2000
    /// kills, 2 for 8000.
    /// </summary>
    public static Row EventGoals() => Row.Numbered(1, Goals.Select((goal, i) => Row.Of(new
    {
        group = EventId,
        // Only a free goal is ever a prerequisite, so the prize needs neither money nor adverts.
        premission = Array.FindLastIndex(Goals[..i], earlier => earlier.Claim == Claim.Free) + 1,
        clearamount = goal.Kills,
        completetype = goal.Claim,
        iapid = goal.Claim == Claim.Store
            ? ShopTable.Id(IAPBuyType.kSpecialEvent, Goals[..(i + 1)].Count(paid => paid.Claim == Claim.Store))
            : 0,
    }).WithRewards("rewardtype#", "rewardid#", "rewardamount#", goal.Rewards)));
}
