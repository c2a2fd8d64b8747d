/*
 * Follows the attendance calendar from single claims to a full week of logins. The tests set the
 * reached day and claimed days on the account, tap the day cells and compare the rewards with the
 * user's records. When the game's greeting is left open, the calendar is already on screen;
 * otherwise it is reached through its button on the top bar.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Events;
using RZClient.Logic;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class AttendancePopupTests : ScreenTest
{
    [Fact]
    public void OnlyADayThatIsReachedAndUnclaimedPays()
    {
        // Day 3 is reached while days 1 and 2 are claimed, so day 3 is the only one that can pay.
        Play(account => (account.Attendance[0].Day, account.Attendance[0].ReceivedRewardList) = (3, [1, 2]));
        Screens.Find<UIAttendancePopup>()?.SetPopup(99, false);
        Assert.False(IsOpen<UIAttendancePopup>());

        Tap("AttendanceButton");
        Assert.Equal(Host.FindShown("Day_3/GetEnable"), Host.FindShown("UIAttendancePopup/GetEnable"));
        Assert.Equal(2, Host.FindShown("UIAttendancePopup/Done").Count);
        var stones = Rig.User.EquipmentUpgradeCoupon;

        // Day 2 is already claimed, day 4 is not reached, and the second tap on day 3 comes after
        // its claim. That makes three refusals and one payment of 500.
        Tap("Day_2", "Day_4", "Day_3", "Day_3");

        Assert.Equal(3, Rig.Link.Refused.Count());
        Assert.Equal(stones + 500, Rig.User.EquipmentUpgradeCoupon);
        Assert.True(Host.IsShown("Day_3/Done"));
        Assert.False(Host.IsShown("AttendanceButton/RedDot"));
        Tap("UIAttendancePopup/Close");
        Assert.False(UIManager.Instance.IsPopupOpened());
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void EveryCellNamesItsDayInOneFormAndADayWithoutAPictureKeepsItsCell()
    {
        Play(account => account.Attendance[0].Day = 3);
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        Tap("AttendanceButton");
        // The fourth day's picture and text are kept from this first opening, to be compared once
        // its reward has become one without a picture.
        var before = DayFour();
        Tap("UIAttendancePopup/Close");

        // A calendar one day shorter than the popup, with a rune on the fourth day.
        var calendar = LogicDataManager.Instance.AttendanceDataStorage.GetAttendanceData(11)!;
        ((Dictionary<int, RewardInfo>)calendar.PackageIndexDict).Remove(7);
        calendar.PackageIndexDict[4].RewardType = RewardType.Rune;
        Tap("AttendanceButton");

        // The seventh cell keeps its label although the calendar no longer has that day. The
        // fallback text makes a missing cell easy to read in a failure.
        Assert.Equal([.. Enumerable.Range(1, 7).Select(day => $"Day {day}")],
            Enumerable.Range(1, 7).Select(day => Host.TextsOf($"Day_{day}").FirstOrDefault("(no cell)")));
        Assert.Equal(before, DayFour());
        // The bonus is drawn on the calendar's last day. With six days it is day 6 that has two
        // reward cells, and day 7 has one.
        Assert.Equal((1, 2), (Host.FindShown("Day_7/RewardCell").Count, Host.FindShown("Day_6/RewardCell").Count));
        Assert.True(Host.IsShown("Day_3/GetEnable"));

        (Picture?, string) DayFour() =>
            (Host.FindShown("Day_4/RewardCell")[0].GetInChildren<ItemFrame>()?.Icon.Picture, Host.TextsOf("Day_4/RewardCell")[0]);
    }

    [Fact]
    public void AWeekOfLoginsEndsWithTheBonusAndTheCalendarLeavesTheScreen()
    {
        var bonus = GameRig.Tables.AttendanceDataStorage.AttendanceDataDict[11].BonusList[0].TypeID;
        // The greeting stays open so that the first day can be tapped straight from it.
        Play(closesGreeting: false);
        var copies = Copies();
        Tap("Day_1");
        for (var day = 2; day <= 7; day++)
        {
            // Checked at the start of each round, after the claims of days 1 to 6, so the bonus
            // cannot have come early.
            Assert.Equal(copies, Copies());
            ComeBackAfter(TimeSpan.FromDays(1));
            // The idle reward popup greets the returning player and has to be answered before the
            // calendar's button can be reached.
            Tap("UIIdleRewardPopup/Get", "AttendanceButton", $"Day_{day}");
        }

        Assert.Equal(2, Host.FindShown("Day_7/RewardCell").Count);
        Assert.Equal(copies + 1, Copies());
        Assert.False(Host.IsShown("AttendanceButton"));
        Assert.Empty(Rig.Link.Refused);
        Assert.Empty(Disagreements());

        // An item the player does not own yet counts as zero copies.
        int Copies() => Rig.User.UserInfo.EquipmentInfos.Find(item => item.DataID == bonus)?.Count ?? 0;
    }

    [Fact]
    public void TheGreetingGoesOnFromTheCalendarToTheSpecialEvent()
    {
        Play(closesGreeting: false);
        // Closing the calendar opens the special event only as part of the greeting. After it was
        // opened from its button, closing it leaves no popup.
        Tap("UIAttendancePopup/Close");
        Assert.True(IsOpen<UISpecialEventPopup>());
    }
}
