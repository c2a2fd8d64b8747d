/*
 * Exercises the summon tab, its reveal, its reward and odds popups and the tutorial by tapping
 * through the running game. Open prepares an account and opens the tab; from there a test either
 * summons through the server, has Rig.Link.Script supply a crafted reply, or hands draws straight
 * to Result.CreateGachaResult. Tests of the reveal read its progress from the RevealCell flags:
 * isEnd once a cell has come to a stop, and isButtonView once it has settled for good. Timing
 * matters in those tests, so they step or run the host for set spans instead of settling.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using Lumenfall.UI.Summon;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The summon tab and its reveal, through real taps on the whole game and its server.</summary>
public sealed class SummonPanelTests : ScreenTest
{
    private const string OK = "UIGachaResultPopup/OK";
    private const int LumenHammer = 10027;

    private static UIGachaResultPopup Result => UIManager.Instance.GetUI<UIGachaResultPopup>()!;

    /// <summary>
    /// Searches the scenes anew on each read, so a count taken during a reveal reflects that
    /// moment.
    /// </summary>
    private List<RevealCell> Cells => Rig.World.Scenes.FindAll<RevealCell>();

    [Fact]
    public void TicketsThatAQuestPaysWhileTheTabIsOpenCanBeSpentAtOnce()
    {
        // The quest is looked up by its traits rather than by a fixed id. A reward of at least 35
        // shield tickets is enough by itself to bring up the button for the large pack.
        var quest = GameRig.Tables.MainQuestDataStorage.MainQuestDataPack.Values.First(row =>
            row is { type: (int)MissionClearType.StageNClear, itemtype: (int)ItemType.ShieldGachaTicket, rewardamount: >= 35 });
        Open(account =>
            account.MainQuest = new MissionInfo { MissionID = quest.id, ClearType = MissionClearType.StageNClear });
        Tap("UIGachaPanel/Toggle_1");
        Assert.False(Host.IsShown("Ticket35Button"));

        Tap("UIMainQuest/Claim");
        // The tab is not reopened after the claim, so the ticket label and the button have to
        // follow the reward by themselves.
        Assert.Equal([Rig.User.ShieldGachaCoupon.ToCashString()], Host.TextsOf("Tickets"));
        Assert.True(Host.IsShown("Ticket35Button"));
    }

    [Fact]
    public void EveryWayToSummonReachesTheInventoryOnce()
    {
        Open();
        var (gems, copies) = (Rig.User.Cash, Copies());
        Tap("Ticket35Button");
        Assert.False(UIManager.Instance.IsPopupOpened());

        // Nine tickets are left, so the next pack is paid with gems. The back key cuts its reveal short.
        Tap("Again10");
        Host.Press(Key.Back);
        Tap("UIGachaPanel/Toggle_1", "Ticket10Button", "Again35", OK, "UIGachaPanel/ADButton", "UIGachaADSummonPopup/ADButton");
        Rig.WatchAdvert();
        Host.RunUntil(() => Host.CanTap(OK));
        // A reveal paid for with an advert offers no repeat, unlike the ones above that were
        // continued with Again10 and Again35.
        Assert.False(Host.IsShown("Again10"));
        Tap(OK, "UIGachaPanel/Toggle_2", "10Button", OK, "RewardButton", "UIGachaLevelRewardPopup/Get");

        Assert.Equal(copies + 35 + 10 + 10 + 35 + 10, Copies());
        // Gems pay for two small packs, Again10 on the first page and 10Button on the rune page,
        // and for one large pack, Again35. The other packs cost tickets or an advert.
        Assert.Equal(gems - 2 * SummonRules.GemPrice(false) - SummonRules.GemPrice(true), Rig.User.Cash);
        Assert.Equal((2, 11), (Rig.User.GetADViewCount(EquipmentType.Shield), Rig.User.GetADSummonCount(EquipmentType.Shield)));
        Assert.True(Rig.User.GetReceiveSummonReward(EquipmentType.Rune, 2));
        AssertServerAgrees();

        // Adds up the copies held, not the distinct items, so drawing something already owned
        // still counts.
        int Copies() => Rig.User.UserInfo.EquipmentInfos.Sum(item => item.Count);
    }

    /// <summary>
    /// The tab is opened again and again, and each time one of its buttons is pressed and let go on the next frame where it is
    /// drawn, once it has risen above the tab bar, one frame later than the time before, until the sheet is up.
    /// </summary>
    [Theory]
    [InlineData("Ticket10Button", MessageType.kGachaTicketRequest)]
    [InlineData("Ticket35Button", MessageType.kGachaTicketRequest)]
    [InlineData("SummonWeaponPanel/10Button", MessageType.kGachaRequest)]
    public void AButtonTappedOnAnyFrameOfTheTabsRiseSummonsOrTakesNoTap(string path, MessageType request)
    {
        // The loop runs 21 times and a pack takes at most 35 tickets, 735 in all, so 1000 never
        // run out and no tap fails for want of them.
        Play(account => account.Items[ItemType.WeaponGachaTicket] = 1000);
        List<string> taps = [];
        for (var frame = 0; frame <= 20; frame++)
        {
            Host.Tap(Host.FindShown("GachaButton")[0]);
            Host.Step(frame);
            // Read before the tap, so that the request and the tickets spent can be put down to
            // this tap alone.
            var (button, sent, tickets) = (Host.FindShown(path)[0], Sent(request), Rig.User.WeaponGachaCoupon);
            // Brings the layout up to date for this frame. The bounds read next are then where the
            // button is drawn, not where it was a frame ago.
            Rig.World.PrepareDraw();
            var point = button.Widget.Bounds.Center;
            // The button's centre is still behind the tab bar, where a tap would meet the bar
            // instead, so this frame is left out.
            if (point.Y < HudLayout.TabBarHeight)
            {
                CloseTab();
                continue;
            }

            // Press and release use the same point although the sheet may move between them. The
            // step in between lets the button register the press, which is what IsPressed reports.
            Rig.World.Input.Send(new PointerPressed(point));
            Host.Step();
            var pressed = button.Require<Button>().IsPressed;
            Rig.World.Input.Send(new PointerReleased(point));
            Host.Step();
            Rig.Settle();

            // A gem summon is proved by exactly one new request; a ticket summon must also have
            // lowered the ticket count.
            var summoned = Sent(request) - sent == 1 && (request == MessageType.kGachaRequest || Rig.User.WeaponGachaCoupon < tickets);
            taps.Add($"{frame}: {(pressed ? "taken" : "not taken")}, {(summoned ? "summoned" : "nothing")}");
            if (summoned) Rig.TapWhenReady(OK);
            CloseTab();
        }

        // Each tap is either not taken or summons; the last ones, on a sheet at rest, summon.
        Assert.All(taps, tap => Assert.Matches("not taken, nothing|: taken, summoned", tap));
        Assert.EndsWith("taken, summoned", taps[^1]);

        void CloseTab()
        {
            // Gives the sheet time to finish its movement before the close button is tapped.
            Host.RunFor(0.5);
            Tap("CloseBottomMenuButton");
        }
    }

    /// <summary>
    /// The button named 33Button sells a pack of 35, and that is the number the quest must gain.
    /// </summary>
    [Theory]
    [InlineData("10Button", 10)]
    [InlineData("33Button", 35)]
    public void APackCountsItsSizeTowardsTheQuestWhateverTheReplyLists(string button, int counted)
    {
        Open(account => account.MainQuest = new MissionInfo { MissionID = 12, ClearType = MissionClearType.EquipGacha });
        var summon = Rig.User.FindSummon(EquipmentType.Weapon)!;
        // The reply lists a single reward, so a quest that counted the listed results would reach
        // 1 instead of 10 or 35.
        var reply = new GachaResult
        {
            Cash = Rig.User.Cash,
            Type = summon.Type,
            SummonInfo = summon,
            ResultList = [new RewardInfo { RewardType = RewardType.Equipment, TypeID = 10001 }],
        };
        Rig.Link.Script = post => post.Type == MessageType.kGachaRequest ? Fate.Answered(RequestErrorType.kNoError, reply.Encode()) : null;

        Tap($"SummonWeaponPanel/{button}");
        Assert.Equal(counted, Rig.User.UserInfo.MainQuest?.Count);
    }

    [Theory]
    [InlineData("10Button")]
    [InlineData("Ticket10Button")]
    public void AResultRaisesTheLevelOfTheSummonThatItNamesNotOfTheOneAskedFor(string button)
    {
        Open(account => account.Items[ItemType.WeaponGachaTicket] = 10);
        var (weapon, shield) = (Rig.User.GetSummonLevel(EquipmentType.Weapon), Rig.User.GetSummonLevel(EquipmentType.Shield));
        // Names the shield summon although the tap below is on the weapon page. It is four levels
        // up, so a level applied to the wrong summon shows in either label.
        var named = new SummonInfo { Type = SummonType.kShield, Level = shield + 4 };
        List<RewardInfo> drawn = [new() { RewardType = RewardType.Equipment, TypeID = 20001 }];
        // Gem and ticket summons answer with different result types, so the reply is built to suit
        // the button under test.
        var reply = button == "10Button"
            ? new GachaResult { Cash = Rig.User.Cash, Type = SummonType.kShield, SummonInfo = named, ResultList = drawn }.Encode()
            : new GachaTicketResult { Type = SummonType.kShield, SummonInfo = named, ResultList = drawn }.Encode();
        Rig.Link.Script = post => post.Type is MessageType.kGachaRequest or MessageType.kGachaTicketRequest
            ? Fate.Answered(RequestErrorType.kNoError, reply)
            : null;

        Tap($"SummonWeaponPanel/{button}", OK);
        Assert.Equal([Shown(weapon)], Host.TextsOf("SummonWeaponPanel/SummonLevelText"));
        Tap("UIGachaPanel/Toggle_1");
        Assert.Equal([Shown(shield + 4)], Host.TextsOf("SummonShieldPanel/SummonLevelText"));

        static string Shown(int level) => $"{Texts.Get("ui.summon.level")} <color=#62EC0F>{level}</color>";
    }

    [Fact]
    public void TheRunePageNamesItsRewardsAndLightsTheirBadgeOnlyAfterAClaim()
    {
        Open(account => account.Summons.ForEach(summon => (summon.Level, summon.ReceiveReward) = (3, [])));
        Tap("UIGachaPanel/Toggle_2");
        Assert.True(Host.IsShown("UIGachaPanel/Toggle_2/RedDot"));
        // The page's toggle is already marked while the reward button is not. The button's own
        // badge appears after a claim and is gone once the page has been left and opened again.
        Assert.False(Host.IsShown("SummonRunePanel/RewardButton/RedDot"));

        // The language changes while the tab is open, so the popup has to take its title from the
        // language now in force.
        Texts.Table.ChangeLanguage(SupportLanguage.kSpanish);
        Tap("RewardButton");
        Assert.Contains("Invocar runas Recompensas", Host.TextsOf("UIGachaLevelRewardPopup"));
        Tap("UIGachaLevelRewardPopup/Get", "UIGachaLevelRewardPopup/Close");
        Assert.True(Host.IsShown("SummonRunePanel/RewardButton/RedDot"));
        Tap("UIGachaPanel/Toggle_0", "UIGachaPanel/Toggle_2");
        Assert.False(Host.IsShown("SummonRunePanel/RewardButton/RedDot"));
    }

    [Fact]
    public void ALevelRewardShowsItsMarkOnceClaimedItsButtonOnceReachedAndOtherwiseOnlyItsLevel()
    {
        Open(account => account.Summons.ForEach(summon => (summon.Level, summon.ReceiveReward) = (3, [2])));
        Tap("UIGachaPanel/Toggle_2", "RewardButton");

        var rows = Rig.World.Scenes.FindAll<UIEquipmentSummonRewardtem>().Where(row => row.Node.IsActive).Take(3);
        // The account is at level 3 and has claimed level 2, which gives one row of each kind.
        // Describe also reports a lock picture, so a lock drawn on the Lv.4 row would fail the
        // comparison.
        Assert.Equal(["Lv.2 UI/check", "Lv.3 Claim", "Lv.4"], rows.Select(Describe));

        // What a player reads on a row, and the marks drawn on it.
        string Describe(UIEquipmentSummonRewardtem row) => string.Join(" ",
            Rig.World.ShownLabels().Where(label => label.Node.IsWithin(row.Node) && label.Text.Length > 0)
                .Select(label => label.Text)
                .Concat(row.Node.GetAllInChildren<Image>().Select(image => image.Picture).OfType<Sprite>()
                    .Select(sprite => sprite.Name).Where(name => name is "UI/check" or "UI/lock")));
    }

    /// <summary>
    /// The upper bounds are exclusive: grade 4 teases below 300, grades 5 and 6 below 5000. Grade 3
    /// gets no teaser even at a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, Teaser.None)]
    [InlineData(4, 299, Teaser.FailedClassUp)]
    [InlineData(4, 300, Teaser.None)]
    [InlineData(5, 4999, Teaser.OneClassUp)]
    [InlineData(5, 5000, Teaser.None)]
    [InlineData(6, 4999, Teaser.TwoClassUps)]
    [InlineData(6, 5000, Teaser.None)]
    public void TheRollChoosesTheTeaser(int grade, int roll, Teaser expected) =>
        Assert.Equal(expected, Teasers.Choose(grade, roll));

    /// <summary>
    /// A teaser starts the cell at grade 4, and the last grade listed is the item's own. A failed
    /// class up therefore shows 4 alone, and two class ups show 4, 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(LumenHammer - 8, Teaser.FailedClassUp, new[] { 4 })]
    [InlineData(LumenHammer - 4, Teaser.OneClassUp, new[] { 4, 5 })]
    [InlineData(LumenHammer, Teaser.TwoClassUps, new[] { 4, 5, 6 })]
    public void ATeasedCellClimbsToItsTrueGradeAndOnlyThenSettles(int id, Teaser teaser, int[] grades)
    {
        Open();
        List<Prize> faces = [];
        // The callback collects each face the cell puts on, which gives the order of the climb.
        var cell = new RevealCell(faces.Add);
        cell.Node.SetParent(Screens.Bottom!.Node);
        cell.SetData(GameRig.Tables.EquipmentDataStorage.GetEquipmentData(id)!, teaser);
        Host.RunUntil(() => cell.isEnd);
        // A teased cell stops on its first face and is not settled until ShowEffect has played the
        // climb.
        Assert.False(cell.isButtonView);

        cell.ShowEffect();
        Host.RunUntil(() => cell.isButtonView);
        Assert.Equal(grades, faces.Select(face => face.Grade));
        Assert.All(faces, face => Assert.Equal("A", face.Letter));

        cell.Clear();
        // The same cell is used again for a ticket, which has no teaser, so it must be settled at
        // once with nothing left of the climb.
        cell.SetData(ItemType.RuneGachaTicket);
        Assert.True(cell is { isEnd: true, isButtonView: true });
    }

    [Fact]
    public void ARevealThatWasCutShortLeavesNothingInTheNext()
    {
        Open();
        Reveal(RewardType.Equipment, LumenHammer, 12);
        // Waits until more than two cells are unsettled, so that the back key really does
        // interrupt a reveal in progress.
        Host.RunUntil(() => Cells.Count(cell => !cell.isButtonView) > 2);
        Assert.False(Host.IsShown(OK));
        Host.Press(Key.Back);

        Reveal(RewardType.Rune, 100, 10);
        Host.RunUntil(() => Host.CanTap(OK));
        // Allows time for anything still pending from the first reveal to show itself. That reveal
        // had 12 cells and another picture, so leftovers would disturb the count or the icons.
        Host.RunFor(4);
        Assert.Equal(10, Cells.Count);
        var rune = Kit.Sprite("RuneIcons/icon_rune_001");
        Assert.All(Cells, cell => Assert.Same(rune, cell.Node.FindDeep("Face")!.Require<ItemFrame>().Icon.Picture));

        static void Reveal(RewardType type, int id, int count) =>
            Result.CreateGachaResult([.. Enumerable.Repeat(new RewardInfo { RewardType = type, TypeID = id }, count)], ad: false);
    }

    [Fact]
    public void TheDrawsAreDealtFromTheStartWhileTheStageWaitsForTheChestToBurst()
    {
        Open();
        Result.CreateGachaResult([.. Enumerable.Repeat(new RewardInfo { RewardType = RewardType.Equipment, TypeID = 10001 }, 10)],
            ad: false);
        var stage = Rig.World.Scenes.FindAll<SummonShowcase>().Single().Node.Require<Animator>();
        Host.RunFor(0.05);
        Assert.Contains(Cells, cell => cell.isEnd);

        var (opened, dealt) = (0f, 0);
        Host.RunUntil(() =>
        {
            // Overwritten on each check while the chest is opening, so the values left at the end
            // are the last ones seen before the stage moved on.
            if (stage.State == "Opening") (opened, dealt) = (stage.NormalizedTime, Cells.Count(cell => cell.isEnd));
            return stage.State != "Opening";
        });

        Assert.Equal(10, dealt);
        // The opening state lasts OpeningSeconds + 0.2, so the product is the time in seconds at
        // which it was last seen. It must lie within the final 0.1 seconds, which shows that the
        // stage did not leave early.
        Assert.InRange(opened * (SummonShowcase.OpeningSeconds + 0.2f), SummonShowcase.OpeningSeconds + 0.1f, float.MaxValue);
        Assert.Equal("Present", stage.State);
    }

    [Fact]
    public void AnEmptyResultAfterACutShortRevealStillOffersTheWayOut()
    {
        Open();
        Result.CreateGachaResult([.. Enumerable.Repeat(new RewardInfo { RewardType = RewardType.Equipment, TypeID = 10001 }, 10)],
            ad: false);
        Host.RunFor(0.2);
        Host.Press(Key.Back);

        // With no draws there is no cell whose settling could bring up OK, so the popup has to
        // offer it without one.
        Result.CreateGachaResult([], ad: false);
        Host.RunFor(0.5);
        Assert.True(Host.CanTap(OK));
        Tap(OK);
        Assert.False(Result.IsActive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialLeadsFromTheSummonToWearingTheBestDrawOrEndsWhenRefused(bool canPay)
    {
        Rig.Play(account =>
        {
            account.MainQuest = new MissionInfo { MissionID = 12, ClearType = MissionClearType.EquipGacha };
            // Marks the other tutorials as done, so that none of them starts and takes over the
            // targets followed below.
            account.Tutorials.UnionWith(Enum.GetValues<TutorialType>().Where(type => type != TutorialType.GachaEnd));
            // Holds exactly the price of the pack, or one gem less, which is enough for the summon
            // to be refused.
            account.Items[ItemType.Cash] = GameRig.Tables.Constants.Gacha33Cost - (canPay ? 0 : 1);
        }).ClosePopups();
        var tutorial = TutorialManager.Instance;
        tutorial.StartGachaTutorial();

        var steps = 0;
        // Taps whatever the tutorial points at, then waits for its next target or its end. The
        // loop stops when there is no target, after 6 taps when the summon is paid and 2 when it
        // is refused.
        for (; tutorial.Target is { } target; steps++)
        {
            Host.RunFor(0.5);
            Host.Tap(target);
            Host.RunUntil(() => tutorial.Target is not null || !tutorial.IsTutorial);
        }

        Rig.Settle();
        Assert.False(tutorial.IsTutorial);
        Assert.Equal(canPay ? 6 : 2, steps);
        Assert.Equal(Rig.User.GetAllEquipments(EquipmentType.Weapon)[^1], Rig.User.GetCurrentEquipment(EquipmentType.Weapon));
    }

    [Fact]
    public void TheOddsFollowTheLevelShownAndTheGaugeStopsAtFull()
    {
        Open(account => account.Summons.ForEach(summon => (summon.Level, summon.Exp) = (9, 123456)));
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        Tap("ProbButton");
        Assert.Contains("0.05%", Host.TextsOf("UIGachaProbPopup"));
        Assert.Equal(["Level 9"], Host.TextsOf("UIGachaProbPopup/SummonLevelText"));
        Tap("NextButton");
        // Superset asks only that these texts are among those shown. Level 10 is the last page, so
        // the button for the next one is disabled.
        Assert.Superset(new HashSet<string> { "Level 10", "0.2%", "13.8%", "40%" }, Host.TextsOf("UIGachaProbPopup").ToHashSet());
        Assert.False(Host.FindShown("NextButton").Single().Require<Button>().Interactable);

        Tap("UIGachaProbPopup/Close", "RewardButton");
        // The experience is far beyond what the level needs, yet the gauge must stay at 1.
        Assert.Equal(1, Host.FindShown("UIGachaLevelRewardPopup/Gauge").Single().Require<Gauge>().Value);
        Assert.Equal(["9"], Host.TextsOf("UIGachaLevelRewardPopup/SummonLevelText"));
        // Rewards begin at level 2, so level 9 leaves 8 of them to claim.
        Assert.Equal(8, Host.FindShown("UIGachaLevelRewardPopup/Get").Count);
    }

    [Fact]
    public void TheRuneOddsAreTheSameUpToTheTenthLevel()
    {
        Open(account => account.Summons.ForEach(summon => summon.Level = 9));
        Tap("UIGachaPanel/Toggle_2", "ProbButton");
        // The texts for level 9 are kept before the page is turned, to be compared with those for
        // level 10.
        var (odds, next) = (Host.TextsOf("UIGachaRuneProbPopup"), Host.FindShown("NextButton").Single().Require<Button>());
        Assert.Empty(Host.TextsOf("UIGachaRuneProbPopup/SummonLevelText"));
        Tap("NextButton");
        Assert.False(next.Interactable);
        Assert.Equal(odds, Host.TextsOf("UIGachaRuneProbPopup"));

        Tap("PrevButton");
        Assert.True(next.Interactable);
    }

    /// <summary>
    /// The edit shapes the account before play starts, so the tab opens on the state that the test
    /// wants.
    /// </summary>
    private void Open(Action<Account>? edit = null)
    {
        Play(edit);
        Tap("GachaButton");
    }
}
