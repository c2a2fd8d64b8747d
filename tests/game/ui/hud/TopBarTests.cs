/*
 * Checks the top bar of a running game: its player texts, badges, timed offer and menu buttons.
 * Tests start a game through Play, alter the user's records directly, call the bar's own refresh
 * methods and then read the shown nodes. The refresh calls matter, since edits made behind the
 * game's back need a repaint before they can be asserted.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class TopBarTests : HudTest
{
    private static UITop Top => Assert.IsType<UITop>(Screens.Top);

    [Fact]
    public void ItShowsThePlayerWithTheAttackBuffCountedIn()
    {
        // Setting the level to the number of rows in the level table puts the player at the top,
        // which the bar shows as MAX in place of a number.
        Play(account =>
            (account.Level, account.Items[ItemType.Cash]) = (GameRig.Tables.LevelDataStorage.LevelDataList.Count, 12345));
        var attack = Battle.HeroData.Atk;
        Assert.Superset(new HashSet<string> { "MAX", "Rowan", "12,345", attack.ToCurrencyString() },
            Host.TextsOf("UITop").ToHashSet());

        // The attack value was read before this line, so it is the unbuffed base. The bar must
        // then show that base times the level 1 factor from the buff table.
        Rig.User.FindBuff(BuffType.kAttack)?.BuffTime = 60;
        Top.UpdateText();
        var factor = GameRig.Tables.BuffLevelDataStorage.GetBuffLevelData(BuffType.kAttack, 1)?.value ?? 0;
        Assert.Contains((attack * factor).ToCurrencyString(), Host.TextsOf("UITop"));
    }

    [Fact]
    public void TheMissionBadgeCountsTodaysLoginAndABonusThatIsStillDue()
    {
        Play();
        var missions = MissionManager.Instance;
        // Only the daily group stays, so no other kind of mission can light the badge.
        missions.MissionGroupList.RemoveAll(group => group.Type != MissionType.Daily);
        missions.SetAchieveList();
        var bonuses = missions.GetMissionInfos(MissionType.Daily);
        // The daily group holds both kinds of record. Those that GetMissionInfos returns are
        // treated as bonuses, and the rest are the goals.
        var goals = missions.GetMissionGroup(MissionType.Daily).Except(bonuses).ToList();
        // With these counts at zero the badge must still be lit. Claiming the goals leaves it lit
        // for the bonus, and only claiming the bonus as well puts it out.
        goals.ForEach(goal => goal.Count = 0);
        Assert.True(IsLit());

        Receive(goals);
        Assert.True(IsLit());
        Receive(bonuses);
        Assert.False(IsLit());

        void Receive(List<MissionInfo> records) =>
            records.ForEach(each => missions.ReceiveMissionReward(MissionType.Daily, each.MissionID));

        bool IsLit()
        {
            // The badge is worked out anew before each reading, so the answer reflects the claims
            // just made.
            Top.SetMissionRedDot();
            return Host.IsShown("MissionButton/RedDot");
        }
    }

    [Fact]
    public void BadgesAndButtonsGoWhenNothingIsLeft()
    {
        Play();
        var info = Rig.User.UserInfo;
        // Brings the chapter pass up to the last cleared stage, so that the pass has something to
        // claim and its badge is lit at the start.
        Rig.User.UpdateStagePass(PassGuageType.kChapter, info.LastClearStage);
        string[] shown = ["DungeonButton/RedDot", "PassButton/RedDot", "AttendanceButton", "SpecialEventButton"];
        Assert.All(shown, path => Assert.True(Host.IsShown(path), path));

        // The next four lines use up what keeps the four nodes on screen: dungeon tickets, free
        // pass rewards, the seven attendance days and the goals of the first special event.
        info.MaterialDungeonInfos.ForEach(dungeon => Rig.User.SetDungeonTicket(GameMode.Dungeon, 0, dungeon.Type, isAD: false));
        info.PassList.ForEach(pass => pass.ReceiveFree = [.. GameRig.Tables.PassDataStorage.PassDataDict.Keys]);
        info.AttendanceInfos[0].ReceivedRewardList = [.. Enumerable.Range(1, 7)];
        info.SpecialGroupInfos[0].EventInfoList?.ForEach(goal => goal.RewardReceived = true);
        // The records were changed directly, so the bar is told to look at them again before the
        // same four paths are checked as hidden.
        Top.SetPassRedDot();
        Top.SetSpecialEvent();
        Top.SetUIFirstOpen();
        Assert.All(shown, path => Assert.False(Host.IsShown(path), path));
    }

    [Fact]
    public void AnOfferCountsDownAndLeavesWhenItExpires()
    {
        Play();
        var id = GameRig.Tables.ShopDataStorage.IAPDataDict.Values.First(row => row.appearParam > 0).ID;
        // The clock should read 60:05, because 3605 seconds are 60 minutes and 5 seconds and
        // minutes do not roll over into hours. The extra half second keeps the two steps below
        // from taking it under 3605.
        Rig.User.UserInfo.LimitedIAPInfo =
            [new() { IapID = id, ExpireTime = Rig.Clock.GetUtcNow().UtcDateTime.AddSeconds(3605.5) }];
        Top.SetLimit();
        Host.Step(2);
        Assert.Equal(["60:05"], Host.TextsOf(nameof(UILimitItem)));

        // 3606 seconds is past the expiry at 3605.5, so one more step is enough for the offer to
        // go.
        Rig.Clock.Advance(TimeSpan.FromSeconds(3606));
        Host.Step();
        Assert.False(Host.IsShown("LimitItemParent"));
    }

    [Fact]
    public void EachButtonIsWithinReachOfAnOpenPanelAndLeadsToItsPopup()
    {
        Play();
        // The status panel is opened first and left open, so the taps below also prove that it
        // does not cover the buttons.
        Host.Tap("StatusButton");
        Host.RunFor(0.4);
        (string Button, UIType Popup)[] ways =
        [
            ("NicknameButton", UIType.kNicknamePopup), ("SettingButton", UIType.kSettingPopup),
            ("DungeonButton", UIType.kDungeonPopup), ("InfiniteTowerButton", UIType.kInfiniteDungeonPopup),
            ("RankingButton", UIType.kRankingPopup), ("BuffButton", UIType.kBuffPopup),
            ("MailButton", UIType.kPostPopup), ("MissionButton", UIType.kMissionPopup),
            ("PassButton", UIType.kPassPopup), ("AttendanceButton", UIType.kAttendancePopup),
            ("ADRewardButton", UIType.kADRewardPopup), ("SpecialEventButton", UIType.kSpecialEventPopup),
        ];
        foreach (var (button, popup) in ways)
        {
            Rig.TapWhenReady(button);
            Rig.Settle();
            Assert.Contains(popup, UIManager.Instance.OpenPopups.Select(open => open.GetUIType()));
            // A popup left open could cover the next button in the list.
            Rig.ClosePopups();
        }

        // The arena is reached only by a change of mode, so no menu offers it.
        Assert.False(Host.IsShown("ArenaButton"));
        // The hidden button cannot be tapped, so the handlers are called directly. The pair must
        // leave a toast and open no popup.
        Top.OnClickArena();
        Top.OnClickEvent();
        AssertToast("message.cooltime");
        Assert.False(UIManager.Instance.IsPopupOpened());

        // This button leads to the shop tab and not to a popup, so it is checked apart from the
        // table above.
        Rig.TapWhenReady("NoAdsButton");
        Assert.Equal(BottomTab.Shop, Screens.Bottom?.CurrentTab);
    }
}
