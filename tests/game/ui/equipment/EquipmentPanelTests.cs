/*
 * Works the equipment tab by taps and compares what the screen, the hero and the server say after
 * upgrading, merging and wearing. Tests begin with Open, which edits the server's account before
 * the launch and then opens the tab; a few call the panels directly where a tap would not reach
 * the case. Those that change equipment or stones mostly end with AssertAgreesWithANewLogin, which
 * logs in again and expects the same stats. Weapons and shields share one grid and one detail
 * panel, while costumes have their own of both.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.UI;
using RZClient.Logic;
using RZCore.Data;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>The equipment tab, through real taps on the whole game and its server.</summary>
public sealed class EquipmentPanelTests : ScreenTest
{
    /// <summary>
    /// The weapon that the mid-game account wears. Its merge gives the next id, 10015, and the
    /// shield of the same place in the list is 20014.
    /// </summary>
    private const int WornWeapon = 10014;

    /// <summary>
    /// Read anew on each use, so after another login it is the new game's hero and not the old one.
    /// </summary>
    private static CharacterData Hero => GameManager.Instance.PlayerCharacterData!;

    [Fact]
    public void UpgradesMergesAndWearsWithoutDrift()
    {
        Open(account => Item(account, WornWeapon).Level = 98);
        // Two upgrades take the weapon from level 98 to 100, where the button gives way to its
        // disabled form.
        Tap($"Item_{WornWeapon}", "UpgradeButton", "UpgradeButton");
        Assert.Equal(["MAX"], Host.TextsOf("UpgradeButtonDisabled"));

        Tap("UIEquipmentDetailPanel/Close", "Item_10002");
        Assert.True(Host.IsShown("MergeButtonDisabled"));
        // Item 10002 has too few copies to merge, so the arrow moves on to 10003. Its merge uses
        // up all copies, and the panel then follows to 10004.
        Tap("UIEquipmentDetailPanel/Right", "MergeButton");
        Host.RunFor(0.5);
        Assert.Equal((0, 3), (Count(10003), Count(10004)));
        Assert.True(Host.IsShown("UIEquipmentDetailPanel/Item_10004"));

        Host.Press(Key.Back);
        Tap("MergeAllButton");
        // Merging all must leave nothing that can be merged, so its button disappears.
        Assert.False(Host.IsShown("MergeAllButton"));
        Tap("UIEquipmentPanel/Toggle_1", "Item_20005", "EquipButton", "UIEquipmentPanel/Toggle_2", "Item_30002", "EquipButton");
        Host.RunFor(3);

        Assert.Equal([WornWeapon, 20005, 30002], Hero.Equipments.Values.Select(item => item.DataID).Order());
        AssertAgreesWithANewLogin();
    }

    [Theory]
    [InlineData(40)]
    [InlineData(99)]
    public void TwoTapsBehindASlowReportBuyOneLevelAndShowTheStonesThatTheServerHolds(int level)
    {
        Open(account => (Item(account, WornWeapon).Level, account.Items[ItemType.EquipmentEnhancementStone]) = (level, 5000));
        GameManager.Instance.Hero.Enabled = false;
        Tap($"Item_{WornWeapon}");
        // Only the next post is delayed, which is the chapter report below. The upgrade waits
        // behind it for a second, long enough for a second tap to come before any reply.
        Rig.Link.Next(Fate.Delayed(1));
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        // Host.Tap is used because Tap would settle after the first tap and let its reply arrive.
        Host.Tap("UpgradeButton");
        Host.Tap("UpgradeButton");
        Rig.Settle();

        var stones = Rig.Server.ReadAccount(Rig.Uid)!.Items[ItemType.EquipmentEnhancementStone];
        // The game's stones must match the server's, and the level rises by one for two taps. From
        // 99 a second upgrade would go beyond level 100.
        Assert.Equal((stones, level + 1), (Rig.User.EquipmentUpgradeCoupon, Rig.User.GetEquipment(WornWeapon)?.Level));
        Assert.Equal([stones.ToCurrencyString()], Host.TextsOf("UIEquipmentDetailPanel/Balance"));
        Assert.Single(Rig.Link.Posts, post => post.Type == MessageType.kEquipmentStrengthenRequest);
        AssertAgreesWithANewLogin();
    }

    [Theory]
    [InlineData(10013, 0)]
    [InlineData(10013, 900)]
    [InlineData(10003, 5)]
    public void ThePreviewIsWhatWearingGives(int id, int copies)
    {
        Open(account => (Item(account, id).Count, Item(account, WornWeapon).Count) = (copies, 400));
        var before = Hero.Atk;
        var preview = Hero.PreviewEquip(Rig.User.GetEquipment(id)!, StatType.kATK);
        // Working out the preview must not leave the item worn or the hero's stats changed.
        Assert.Equal(before, Hero.Atk);

        Tap($"Item_{id}");
        Assert.StartsWith("(-", Host.TextsOf("WornStat/Change").Single());
        Tap("EquipButton");
        // The tolerance is a billionth of the attack, so it grows with the value and forgives only
        // rounding.
        Assert.Equal(before + preview, Hero.Atk, before * 1e-9);
    }

    [Fact]
    public void ACostumesPreviewIsWhatWearingItGives()
    {
        Open();
        Tap("UIEquipmentPanel/Toggle_2", "Item_30001");
        // Read before the costume is put on, since the shown change is measured against what is
        // worn at the time.
        var shown = Host.TextsOf("FirstStat/Change").Single();
        var before = Hero.Atk;
        Tap("EquipButton");
        Host.RunFor(3);

        var gain = Hero.Atk - before;
        // The gain is written in the panel's own form, a sign and then the shortened amount,
        // because the shown text is too short to compare as a number.
        Assert.Equal((30001, (gain > 0 ? "+" : "-") + Math.Abs(gain).ToCurrencyString()),
            (Hero.Equipments[EquipmentType.Costume].DataID, shown));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("UIEquipmentDetailPanel/Close")]
    [InlineData("UIEquipmentDetailPanel/Left")]
    public void MergingTheWornItemAwayWearsItsSuccessorEvenWhenTheEffectIsCutShort(string? interruption)
    {
        Open(account => Item(account, WornWeapon).Count = 10);
        Tap($"Item_{WornWeapon}");
        Host.Tap("MergeButton");
        // Waits for the merge's reply, so the tap that follows interrupts the effect and not the
        // request.
        Rig.Settle();
        if (interruption is not null) Host.Tap(interruption);
        Host.RunFor(1);

        // Ten copies of 10014 become two of 10015, and the hero must wear the new item even if the
        // panel was closed or moved on meanwhile.
        Assert.Equal((WornWeapon + 1, 2), (Hero.Equipments[EquipmentType.Weapon].DataID, Count(WornWeapon + 1)));
        AssertAgreesWithANewLogin();
    }

    [Fact]
    public void WhatCannotBeDoneIsExplainedAndNotSent()
    {
        // Four stones are too few for an upgrade of the weapon here or of the costume further
        // down.
        Open(account => account.Items[ItemType.EquipmentEnhancementStone] = 4);
        Tap("Item_10001", "UpgradeButton");
        Assert.Equal([Texts.Get("message.equipupgradefail")], Host.TextsOf("UIToastMessage"));

        Tap("UIEquipmentDetailPanel/Close", "UIEquipmentPanel/Toggle_2", "Item_30001");
        // The state is set by hand to bring about a moment in which equipment may not be changed.
        GameManager.Instance.CurrentGameState = GameState.Boss;
        Tap("EquipButton");
        Assert.Equal([Texts.Get("message.cantequipnow")], Host.TextsOf("UIToastMessage"));
        Assert.Equal(30003, Hero.Equipments[EquipmentType.Costume].DataID);

        Tap("UISkinDetailPanel/Close");
        // Calls the handler directly, so the check inside it is tested whether or not the button
        // can be tapped.
        Screens.Bottom!.EquipmentPanel.UISkinDetailPanel.OnClickUpgrade();
        Assert.Equal([Texts.Get("message.equipupgradefail")], Host.TextsOf("UIToastMessage"));
        Assert.Empty(Rig.Link.Refused);
    }

    [Theory]
    [InlineData("UIEquipmentPanel/Toggle_0")]
    [InlineData("UIEquipmentPanel/Toggle_2")]
    public void MergeAllIsHiddenWhereItIsNotOffered(string tab)
    {
        // Five copies of a costume, and too few of every weapon and shield to merge.
        Open(account => account.Equipment.ForEach(item => item.Count = item.DataID == 30001 ? 5 : Math.Min(item.Count, 4)));
        Tap(tab);

        Assert.DoesNotContain(Host.Tappable(), control => control.Name.StartsWith("MergeAll", StringComparison.Ordinal));
    }

    [Fact]
    public void EachTabKeepsItsScrollPositionAndTheBestCellOutlivesTheTab()
    {
        Open();
        var grid = Screens.Bottom!.EquipmentPanel.UIEquipmentScrollViewController;
        var scroll = grid.Node.FindDeep("ScrollView")!.Require<ScrollView>();
        // The best item is held as a cell, and the cells are reused between tabs. The same object
        // can therefore show a weapon now and a shield later.
        var best = grid.BestItem;
        Assert.Equal(WornWeapon, best?.logicData?.id);
        scroll.ScrollTo(200);

        // The owned shields rank below the row that the same cell now shows, so none of them takes its place.
        Tap("UIEquipmentPanel/Toggle_1");
        scroll.ScrollTo(50);
        Assert.Same(best, grid.BestItem);
        // The cell that showed weapon 10014 now shows shield 20014, so the best cell stayed the
        // same while its content changed.
        Assert.Equal(WornWeapon + 10000, best?.logicData?.id);

        Tap("UIEquipmentPanel/Toggle_2", "UIEquipmentPanel/Toggle_0");
        // The weapons return to 200 although the shields were scrolled to 50 in the same view.
        Assert.Equal((200, WornWeapon), (scroll.Position, grid.BestItem?.logicData?.id));
    }

    [Fact]
    public void ACostumeWithoutASecondStatLeavesNothingOfTheOneBefore()
    {
        Open();
        Tap("UIEquipmentPanel/Toggle_2", "Item_30009");
        Assert.True(Host.IsShown("SecondStat") && Host.IsShown("InherentSkill"));

        // This row names a first stat and nothing else. Opening it after 30009, which fills both
        // extra parts, shows whether they are cleared.
        var row = PList.FromXml("<plist><dict><key>stattype1</key><integer>101</integer></dict></plist>");
        Screens.Bottom!.EquipmentPanel.UISkinDetailPanel.Open(new EquipmentData(39999, row));
        Assert.True(Host.IsShown("FirstStat"));
        Assert.False(Host.IsShown("SecondStat") || Host.IsShown("InherentSkill"));
    }

    [Fact]
    public void TheCostumeGridReturnsToWhereItWasLastLeft()
    {
        Open();
        var panel = Screens.Bottom!.EquipmentPanel;
        var scroll = panel.UISkinScrollViewController.Node.FindDeep("ScrollView")!.Require<ScrollView>();
        Tap("UIEquipmentPanel/Toggle_2");
        scroll.ScrollTo(90);
        Tap("UIEquipmentPanel/Toggle_0", "UIEquipmentPanel/Toggle_2");
        Assert.Equal(90, scroll.Position);

        scroll.ScrollTo(40);
        Tap("CloseBottomMenuButton", "EquipmentButton");
        // Closing the whole menu stores the position just as changing the tab does.
        Assert.Equal(40, scroll.Position);

        scroll.ScrollTo(70);
        panel.Refresh();
        // A refresh goes back to the position stored when the grid was last left, 40, and not to
        // the 70 scrolled to since.
        Assert.Equal(40, scroll.Position);
    }

    [Fact]
    public void CostumeCopiesOfferNoMergeOfAllSinceItWouldMergeTheOtherTab()
    {
        // Five copies are enough for a merge, so the button is missing because of the tab and not
        // for want of copies.
        Open(account => Item(account, 30003).Count = 5);
        Tap("UIEquipmentPanel/Toggle_2", "CloseBottomMenuButton", "EquipmentButton");
        Assert.True(Host.IsShown("UISkinScrollViewController"));
        Assert.False(Host.IsShown("MergeAllButton"));
    }

    [Fact]
    public void OnlyOneDetailIsOpenWhenTheRowsRunFromItemsIntoCostumes()
    {
        Open();
        var panel = Screens.Bottom!.EquipmentPanel;
        var tables = GameRig.Tables.EquipmentDataStorage;
        Tap("Item_10001");

        // Calls the panel directly to step from an item to a costume and back; either detail has
        // to close the other.
        panel.ShowDetailPanel(tables.GetEquipmentData(30001)!);
        Assert.False(Host.IsShown("UIEquipmentDetailPanel"));
        panel.ShowDetailPanel(tables.GetEquipmentData(10001)!);
        Assert.True(Host.IsShown("UIEquipmentDetailPanel"));
        Assert.False(Host.IsShown("UISkinDetailPanel"));
    }

    [Fact]
    public void ALessonThatPointsAtTheItemAlreadyWornEndsThereAndLeavesNoStepBehind()
    {
        Open();
        var tutorial = TutorialManager.Instance;
        tutorial.StartBestEquipTutorial();
        Host.RunFor(0.5);
        Host.Tap(tutorial.Target!);
        Host.RunFor(0.5);

        Assert.Equal(WornWeapon, Screens.Bottom!.EquipmentPanel.UIEquipmentScrollViewController.BestItem?.logicData?.id);
        // The item is already worn, so the lesson has no further step to wait for. It must end and
        // leave the close button free to tap.
        Assert.False(tutorial.IsTutorial);
        Assert.True(Host.CanTap("UIEquipmentDetailPanel/Close"));
    }

    /// <summary>
    /// A multiplying bonus is written as its factor, an adding one as a percentage: 0.009 × 100
    /// gives +0.9%.
    /// </summary>
    [Theory]
    [InlineData(StatCalculateType.PercentageMul, 1.125, "x1.125")]
    [InlineData(StatCalculateType.PercentageAdd, 0.009, "+0.9%")]
    public void ABonusIsWrittenAsItsKindIs(StatCalculateType kind, double amount, string text) =>
        Assert.Equal(text, Lumenfall.UI.Equipment.StatLine.Bonus(kind, amount));

    [Fact]
    public void TheGridsHoldACellForEveryItemOfTheirTab()
    {
        Open();
        var panel = Screens.Bottom!.EquipmentPanel;
        // Compares the cells with the children of their parent node in order, so a stray, missing
        // or misplaced cell fails.
        Assert.Equal(Host.FindShown($"Item_{WornWeapon}")[0].Parent?.Children,
            panel.UIEquipmentScrollViewController.CreatedItems.Select(cell => cell.Node));

        Tap("UIEquipmentPanel/Toggle_2");
        Assert.Equal(Host.FindShown("Item_30001")[0].Parent?.Children,
            panel.UISkinScrollViewController.CreatedItems.Select(cell => cell.Node));
    }

    /// <summary>
    /// Edits the server's account before the game starts. Single throws if the account lacks the
    /// item or holds it twice.
    /// </summary>
    private static EquipmentInfo Item(Account account, int id) => account.Equipment.Single(item => item.DataID == id);

    /// <summary>
    /// Reads the game's own copy of the item, not the server's, and throws if the player does not
    /// have it.
    /// </summary>
    private int Count(int id) => Rig.User.GetEquipment(id)!.Count;

    // Without skills no buff moves the hero's stats while they are being compared.
    private void Open(Action<Account>? edit = null)
    {
        Play(account =>
        {
            account.Skills.ForEach(skill => skill.EquipIndex = 0);
            // Runs after the skills are taken off, so a test's own edit has the last word.
            edit?.Invoke(account);
        });
        Tap("EquipmentButton");
    }

    private void AssertAgreesWithANewLogin()
    {
        AssertServerAgrees();
        // Both values are noted before the new login, because Hero then gives another character,
        // built from what the server sent.
        var (attack, health) = (Hero.Atk, Hero.MaxHp);
        Rig.Play();
        Assert.Equal(attack, Hero.Atk, attack * 1e-9);
        Assert.Equal(health, Hero.MaxHp, health * 1e-9);
    }
}
