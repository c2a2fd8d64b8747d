/*
 * Prepares an account for a fresh client and builds the message that describes it. Enter first
 * drops state that belonged to the previous client, then brings idle gold, buff times, the main
 * quest and pass gauges up to date, and last copies it all into the result. The updates must come
 * first, because the message takes those values as they stand.
 */
namespace Lumenfall.Server;

/// <summary>A login: the client forgets what it held and is sent the whole account.</summary>
internal static class Logins
{
    /// <summary>
    /// The stacks are sent in this order, and a currency missing here is missing from the login
    /// message.
    /// </summary>
    private static readonly ItemType[] Currencies =
    [
        ItemType.Gold, ItemType.Cash, ItemType.EquipmentEnhancementStone, ItemType.SkillEnhancementStone,
        ItemType.WeaponGachaTicket, ItemType.ShieldGachaTicket, ItemType.RuneGachaTicket,
    ];

    public static UserLoginResultMessage Enter(Player player, string sessionKey)
    {
        var account = player.Account;
        (account.DungeonRun, account.IsInTower, account.IsSpeedBuffFree) = (null, false, false);
        // Missions.Claim accepts an overdue mission only while it is in this set, so such claims
        // end with the login.
        account.OverdueMissions.Clear();
        // A mail that expires at this very moment goes too, which agrees with Mailbox.Receive: it
        // accepts only a later expiry.
        account.Mail.RemoveAll(mail => mail.ExpiredTime <= player.Now);
        // Idle gold is only added up and reported here; it stays unclaimed until IdleGold.Claim
        // pays it.
        IdleGold.Accrue(player);
        // A buff with 90 seconds to run is sent as 90, and one already over as 0, never as a
        // negative time.
        Adverts.ResumeBuffs(player);
        player.CheckMainQuest();
        // The stored gauge is refreshed for the client's sake; pass claims work it out again by
        // themselves.
        foreach (var pass in account.Passes) pass.Guage = Ladders.GaugeOf(player, pass);

        return new UserLoginResultMessage
        {
            UID = account.Uid,
            SessionKey = sessionKey,
            Platform = PlatformType.kGuest,
            JoinDate = account.Joined,
            ServerTime = player.Now,
            Nickname = account.Nickname,
            Level = account.Level,
            EXP = account.Exp,
            LastClearedStage = account.Stage,
            IdleReward = account.IdleGold,
            ItemInfos = [.. Currencies.Select(player.Stack)],
            StatInfos = [.. account.Stats.Select(stat => new StatInfo { Type = stat.Key, Level = stat.Value })],
            EquipmentInfos = account.Equipment,
            SkillInfos = account.Skills,
            RuneInfos = account.Runes,
            SummonInfos = account.Summons,
            MaterialDungeonInfos = account.Dungeons,
            InfiniteDungeonInfo = account.Tower,
            BuffInfos = account.Buffs,
            ADRewardInfo = account.GemAdverts,
            GoldADRewardInfo = account.GoldAdverts,
            MainQuest = account.MainQuest,
            MissionGroupInfoList =
            [
                MissionGroup(player, MissionType.Daily, player.DayStart.AddDays(1)),
                MissionGroup(player, MissionType.Weekly, player.WeekStart.AddDays(7)),
                MissionGroup(player, MissionType.Achievement, DateTime.MaxValue),
            ],
            TutorialList =
            [
                .. Enum.GetValues<TutorialType>()
                    .Select(type => new TutorialInfo { Type = (int)type, Clear = account.Tutorials.Contains(type) }),
            ],
            PassList = account.Passes,
            AttendanceList = account.Attendance,
            SpecialGroupInfos = player.RunningEvent is { } running ? [running] : null,
            IAPCountInfo = account.Purchases,
            LimitedIAPList = account.Offers,
            PostList = account.Mail,
        };
    }

    /// <summary>
    /// The end is the first moment after the period: one day after the day's start, seven days
    /// after the week's. Achievements get the latest possible date, as they do not run out.
    /// </summary>
    private static MissionGroupInfo MissionGroup(Player player, MissionType type, DateTime end) =>
        new() { Type = type, LastCountingTime = player.Now, ExpireTime = end, MissionList = [.. player.MissionsOf(type)] };
}
