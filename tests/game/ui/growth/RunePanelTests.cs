/*
 * Taps upgrade buttons in the rune tab and compares the copies left, the hero's attack and the
 * panel's texts with the rune table. OpenTab edits the account before play starts; afterwards the
 * tests read the client's own state and the requests it sent.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI.Runes;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class RunePanelTests : PanelTest
{
    private const int Might = 100;

    [Fact]
    public void EveryRollCostsCopiesAndOnlyASuccessRaisesTheHeroUpToTheTop()
    {
        var levels = GameRig.Tables.RuneDataStorage.RuneDataDict[Might];
        // Starts three levels below the top with copies to spare, so the loop ends at the top
        // level and not for want of copies.
        OpenTab("RuneButton", account => (account.Runes[0].Level, account.Runes[0].Count) = (levels[^4].RuneLevel, 100_000));
        var rune = Assert.IsType<RuneInfo>(Rig.User.FindRune(Might));
        var button = Host.FindShown("UIRuneScrollViewItem/UpgradeButton")[0];
        var outcomes = new HashSet<bool>();

        while (button.IsActive)
        {
            var (level, copies, attack) = (rune.Level, rune.Count, Hero.Atk);
            Host.Tap(button);
            Rig.Settle();

            // The cost comes from the row of the level being tried and is charged whether or not
            // the roll succeeds.
            var (before, tried) = (levels.Single(at => at.RuneLevel == level), levels.Single(at => at.RuneLevel == level + 1));
            var rose = rune.Level > level;
            outcomes.Add(rose);
            Assert.Equal(copies - tried.UpgradeCost, rune.Count);
            // Attack grows by the ratio of the two rows: values of 1.2 and 1.5 would need 1.25. A
            // failed roll must leave it at 1.
            Assert.Equal(rose ? tried.Value1 / before.Value1 : 1, Hero.Atk / attack, precision: 6);
            Assert.Contains(Texts.Get(rose ? "ui.rune.success" : "ui.rune.failure"), Host.TextsOf(nameof(UIRunePanel)));
        }

        Assert.Equal(2, outcomes.Count);
        Assert.True(Host.IsShown("CantUpgradeButton"));
        AssertServerAgrees();
    }

    [Fact]
    public void ARuneThatIsNotOwnedHasNoBadgeAndSendsNothing()
    {
        OpenTab("RuneButton", account => account.Runes.RemoveRange(1, account.Runes.Count - 1));
        // Only the first rune is kept, so the last button belongs to one that is not owned.
        Host.Tap(Host.FindShown("UIRuneScrollViewItem/UpgradeButton")[^1]);

        Assert.Single(Host.FindShown("UIRunePanel/RedDot"));
        Assert.Equal(Texts.Get("message.notenoughrune"), Toast);
        Assert.Equal(0, Sent(MessageType.kRuneStrengthenRequest));
    }
}
