/*
 * Walks one game through its reward screens and shoots each of them. Returning first fills the
 * account with idle gold, buffs, missions and mail, so that the popups have something to show. The
 * local functions then drive the interface: Visit closes what is open, taps a button and shoots,
 * while Shoot lets the game run briefly before the picture. The steps share one rig and depend on
 * their order, since claiming a reward changes what later screens contain.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Server;
using RZProtocol;

namespace Lumenfall.Tools.Tours;

/// <summary>Missions, mail, the calendar, the buffs, and the idle and advert rewards.</summary>
internal sealed class RewardShots : IScreenShotList
{
    public void Take(Tour tour)
    {
        var rig = tour.NewRig();
        // Dates in the account are counted from the rig's own clock, so the time left on buffs and
        // mail does not depend on the day of the run.
        rig.Play(account => Returning(account, rig.Clock.GetUtcNow().UtcDateTime));
        Shoot("UIIdleRewardPopup");
        Tap("UIIdleRewardPopup/Get");

        Visit("UIMissionPopup", "MissionButton");
        Tap("UIMissionPopup/Toggle_1");
        // A proofreader takes the part before the hyphen as a class name, so this shot counts for
        // UIMissionPanel and not for the popup around it.
        Shoot("UIMissionPanel-weekly");
        Tap("UIMissionPopup/Toggle_2");
        Shoot("UIMissionPopup-achievements");

        Visit("UIPostPopup", "MailButton");
        Tap("UIPostPopup/ReceiveAll");
        Tap("UIRewardPopup/OK");
        Shoot("UIPostPopup-empty");

        Visit("UIAttendancePopup", "AttendanceButton");
        Visit("UIADRewardPopup", "ADRewardButton");
        Visit("UIBuffPopup", "BuffButton");

        rig.ClosePopups();
        // Leaves the gold buff almost no time, so that it can run out during the 0.7 seconds that
        // Shoot waits. No button is tapped for this popup.
        rig.User.FindBuff(BuffType.kGold)?.BuffTime = 0.1f;
        Shoot("UIBuffReactivePopup");

        rig.User.GoldADWaitTime = GameRig.Tables.Constants.GoldADRequireTime;
        Visit("UIGoldADRewardPopup", "GoldADButton");

        void Tap(string path) => rig.TapAndSettle(path);

        void Shoot(string name)
        {
            rig.Host.RunFor(0.7);
            tour.Shoot(name);
        }

        void Visit(string popup, string button)
        {
            rig.ClosePopups();
            Tap(button);
            Shoot(popup);
        }
    }

    private static void Returning(Account account, DateTime now)
    {
        SampleAccounts.MidGame(account);
        account.IdleGold = 8_450_000;
        account.GemAdverts.ADRewardAmount = 1200;
        (account.Attendance[0].Day, account.Attendance[0].ReceivedRewardList) = (4, [1, 2, 3]);
        // Index counts after the filter, so the first buff kept gets level 4, the next 3 and the
        // one after it 2.
        foreach (var (place, buff) in account.Buffs.Where(buff => buff.Type != BuffType.kSpeedX2).Index())
        {
            (buff.Level, buff.Exp) = (4 - place, 2);
            if (buff.Type == BuffType.kGold) buff.EndTime = now.AddSeconds(845);
        }

        foreach (var mission in account.Missions) Advance(mission, now);
        account.Mail.AddRange(
        [
            Mail("shop.gems.3", RewardType.Item, (int)ItemType.Cash, 3200, DateTime.MaxValue),
            Mail("mail.coupon.gift", RewardType.Equipment, 10014, 1, now.AddDays(6)),
            Mail("mail.coupon.gift", RewardType.Item, (int)ItemType.WeaponGachaTicket, 35, now.AddDays(2)),
            Mail("mail.coupon.gift", RewardType.Rune, 300, 10, now.AddHours(5)),
        ]);
    }

    /// <summary>Leaves a mix of claimed, finished and half-done missions.</summary>
    private static void Advance(MissionInfo mission, DateTime now)
    {
        // Leaves a mission untouched when the tables have no row for it, as well as when its row
        // is a group bonus.
        if (GameRig.Tables.MissionDataStorage.GetMissionData(mission.MissionID) is not { IsGroupBonus: false } row) return;

        var isAchievement = row.mtype == (int)MissionType.Achievement;
        // An achievement with cleartype 10 gets 2 + 70 % 45 = 27. For the others the last digit of
        // the id decides: with a clearamount of 20, digit 3 gives 30, digit 4 gives 25 and digit 6
        // gives 15.
        mission.Count = isAchievement ? 2 + row.cleartype * 7 % 45 : row.clearamount * (9 - row.id % 10) / 4;
        // In the same example the bar is 20 * 1.5 = 30, so digit 3 is claimed, digit 4 is finished
        // but unclaimed and digit 6 is still under way.
        mission.RewardReceived = mission.Count >= row.clearamount * (isAchievement ? 3 : 1.5);
        mission.LastCountingTime = now;
        if (mission.RewardReceived) mission.LastRewardReceivedTime = now;
    }

    private static PostInfo Mail(string key, RewardType type, int id, double amount, DateTime expiry) => new()
    {
        UID = $"mail-{id}",
        Description = new StringInfo { StringType = StringType.kStringBag, StringValue = key },
        RewardList = [new RewardInfo { RewardType = type, TypeID = id, Amount = amount }],
        ExpiredTime = expiry,
    };
}
