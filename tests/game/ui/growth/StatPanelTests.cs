/*
 * Presses, holds and drags the upgrade buttons of the status tab, and checks how many levels are
 * bought and what is reported to the server. Most tests seed attack at a known level with gold for
 * a set number of upgrades, then send input and read the level, the toast and the posted requests.
 * A hold buys level by level in the game but must reach the server as a single report of the final
 * level. The rest check how stat values are written.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI.Stats;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class StatPanelTests : PanelTest
{
    private const int Start = 50;

    private int Level => Rig.User.GetUpgradeLevel(StatType.kATK);

    private UIStatusScrollViewController Panel => Assert.Single(Rig.World.Scenes.FindAll<UIStatusScrollViewController>());

    /// <summary>
    /// Reads the link's posts anew on each use, in sending order, so a second or missing report
    /// changes the list.
    /// </summary>
    private IEnumerable<int?> Reported =>
        Rig.Link.Posts.Where(post => post.Type == MessageType.kStatLevelUpRequest)
            .Select(post => post.Message<StatLevelUpRequest>().Info?.Level);

    /// <summary>
    /// A quarter second buys one level and 0.45 seconds buys five, while gold for three stops a
    /// full second's hold at three. With no level affordable, nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(0.25, 99, 1)]
    [InlineData(0.45, 99, 5)]
    [InlineData(1, 3, 3)]
    [InlineData(0.33, 1, 1)]
    [InlineData(0, 0, 0)]
    public void APressBuysWhatItsLengthAndTheGoldAllowAndReportsOnce(double seconds, int affordable, int bought)
    {
        OpenWithGoldFor(affordable);
        var attack = Hero.Atk;
        Host.Hold(Panel.UpgradeButton(0), seconds);
        Rig.Settle();

        Assert.Equal(Start + bought, Level);
        Assert.Equal(bought > 0 ? [Level] : [], Reported);
        Assert.Equal(bought > 0, Hero.Atk > attack);
        // The toast is due only when the hold tried to go beyond the gold: with 99 affordable and
        // 5 bought there is none, with 3 of 3 there is.
        Assert.Equal(bought == affordable ? Texts.Get("message.notenoughgold") : "", Toast);
        AssertServerAgrees();
    }

    [Theory]
    [InlineData("reply")]
    [InlineData("drag")]
    [InlineData("closed")]
    public void HeldLevelsAreReportedHoweverTheHoldEnds(string interruption)
    {
        OpenWithGoldFor(99);
        var point = Panel.UpgradeButton(0).Widget.MeasureBounds().Center;
        Rig.World.Input.Send(new PointerPressed(point));
        Host.RunFor(0.6);

        if (interruption == "reply")
        {
            // Keeps a quiet report unanswered for a second, so a request is waiting while the
            // finger is still down.
            Rig.Link.Next(Fate.Delayed(1));
            Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        }

        if (interruption == "drag") Rig.World.Input.Send(new PointerMoved(point + new Vector2(0, 60)));
        if (interruption == "closed") Host.Press(Key.Back);
        // Taken right after the interruption. The button is held for another 0.4 seconds, and
        // except in the closed case this must buy nothing more.
        var level = Level;
        Host.RunFor(0.4);
        Rig.World.Input.Send(new PointerReleased(point));
        Host.Step();
        Rig.Settle();

        if (interruption != "closed") Assert.Equal(level, Level);
        Assert.True(Level > Start);
        Assert.Equal([Level], Reported);
        AssertServerAgrees();
    }

    [Fact]
    public void AFlickThatStartsOnAnUpgradeButtonScrollsTheListAndBuysNothing()
    {
        OpenWithGoldFor(99);
        var point = Panel.UpgradeButton(0).Widget.MeasureBounds().Center;
        Rig.World.Input.Send(new PointerPressed(point));
        Host.Step();
        // The finger moves after one frame, before the hold has bought a level, so the gesture
        // counts as a scroll.
        Rig.World.Input.Send(new PointerMoved(point - new Vector2(0, 80)));
        Host.Step();
        Rig.World.Input.Send(new PointerReleased(point - new Vector2(0, 80)));
        Host.RunFor(0.5);
        Rig.Settle();

        Assert.Equal(Start, Level);
        Assert.Empty(Reported);
    }

    [Fact]
    public void AHoldStopsAtTheTopLevelAndALockedRowTakesNoTaps()
    {
        const int ChanceRow = 3, SuperChanceRow = 5;
        var top = Enumerable.Range(1, 100_000)
            .First(level => GameRig.Tables.StatusDataStorage.IsMaxUpgradeLevel(StatType.kCriPer, level));
        // Starts two levels below the top with ten times the price of the last one, so the level
        // cap and not the purse ends the hold.
        OpenTab("StatusButton", account =>
            (account.Level, account.Exp, account.Stats[StatType.kCriPer], account.Items[ItemType.Gold]) =
                (20, 0, top - 2, 10 * GameRig.Tables.StatusDataStorage.GetStatusUpgradeCost(StatType.kCriPer, top - 1)));
        Host.Hold(Panel.UpgradeButton(ChanceRow), 1);
        Rig.Settle();

        Assert.Equal([top], Reported);
        Assert.True(Host.IsShown("MaxButton"));
        Assert.False(Host.CanTap(Panel.UpgradeButton(SuperChanceRow)));
        AssertServerAgrees();
    }

    /// <summary>
    /// Attack is cut to a whole number in its row but keeps decimals in the summary. Chances are
    /// multiplied by 100 and thousands become letters, so 25 turns into 2500 and reads 2.50A%.
    /// </summary>
    [Theory]
    [InlineData(StatType.kATK, 12.5, "12", "12.50")]
    [InlineData(StatType.kHPRecovery, 3, "3.00/s", "3.00/s")]
    [InlineData(StatType.kHPRecovery, 2500, "2.50A/s", "2.50A/s")]
    [InlineData(StatType.kCriPer, 0.075, "7.5%", "7.5%")]
    [InlineData(StatType.kSuperCriPer, 25, "2.50A%", "2.50A%")]
    [InlineData(StatType.kCriDMG, 1000, "x 1000.00", "x1000.00")]
    [InlineData(StatType.kSuperCriDMG, 2500, "x 2.50A", "x2.50A")]
    public void EachStatHasItsForm(StatType stat, double value, string inRow, string inSummary) =>
        Assert.Equal((inRow, inSummary), (StatFormat.InRow(stat, value), StatFormat.InSummary(stat, value)));

    /// <summary>
    /// Attack normally drops its decimals, but 10 and 10.5 would both read 10, so the decimals
    /// stay. 10.5 and 11.03 already differ as 10 and 11. Health keeps its decimals.
    /// </summary>
    [Theory]
    [InlineData(StatType.kATK, 10, 10.5, "10", "10.5")]
    [InlineData(StatType.kHP, 11.03, 11.58, "11.03", "11.58")]
    [InlineData(StatType.kATK, 10.5, 11.03, "10", "11")]
    [InlineData(StatType.kHP, 1000, 1050, "1A", "1.05A")]
    public void AGainStillShowsThoughLettersCutToWholeNumbers(StatType stat, double now, double next, string shown, string then) =>
        Assert.Equal((shown, then), StatFormat.Step(stat, now, next));

    [Fact]
    public void OpeningAgainShowsWhatHasChangedMeanwhile()
    {
        OpenWithGoldFor(1);
        var before = Host.TextsOf("UIBottom");
        // Changes the level behind the panel's back, with no tap or request, so the new text has
        // to come from opening it again.
        User.UserInfo.StatLevel[StatType.kATK]++;

        Panel.Open();

        Assert.NotEqual(before, Host.TextsOf("UIBottom"));
    }

    private void OpenWithGoldFor(int levels) => OpenTab("StatusButton", account =>
    {
        account.Stats[StatType.kATK] = Start;
        // Adds up the price of each step from Start: three levels cost rows 50, 51 and 52. The
        // extra coin is too little for another level, and for zero levels it is all the gold there
        // is.
        account.Items[ItemType.Gold] = 1 + Enumerable.Range(Start, levels)
            .Sum(level => GameRig.Tables.StatusDataStorage.GetStatusUpgradeCost(StatType.kATK, level));
    });
}
