/*
 * Checks how the server grows an account through stats, skills, runes and equipment. Each test
 * puts the account into a known state with Game.Edit, sends requests through Game, and then
 * examines the reply or the stored account. Game.Refuses expects a request to be turned away,
 * Game.Do expects it to succeed, and Game.Send also hands back its typed result. The steps of a
 * test share one account, so their order matters: an early refusal is often turned into a success
 * by the edit that follows it.
 */
namespace Lumenfall.Server.Tests;

public sealed class GrowthTests : ServerTest
{
    [Fact]
    public void StatLevelsMayJumpAndRepeatAndCostWhatTheClientTook()
    {
        // Going from level 1 to 12 pays the rows of levels 1 to 11, so the range ends one below
        // the target.
        var price = Enumerable.Range(1, 11).Sum(level => Tables.StatusDataStorage.GetStatusUpgradeCost(StatType.kATK, level));
        Game.Edit(account => account.Items[ItemType.Gold] = price - 0.5);
        Game.Refuses(Raise(StatType.kATK, 12), kUserGoldNotEnough);
        // A balance one representable double below the price still buys the raise and ends at
        // exactly 0, while a balance 0.5 short was refused.
        Game.Edit(account => account.Items[ItemType.Gold] = Math.BitDecrement(price));

        // The level sent is a target, not a step: once the account is at 12, asking for 12 again
        // or for 5 succeeds and still reports 12.
        Assert.All([12, 12, 5], level => Assert.Equal(12, Game.Send<StatLevelUpResult>(Raise(StatType.kATK, level)).Info!.Level));

        Assert.Equal(0, Game[ItemType.Gold]);
        Game.Refuses(Raise(StatType.kSuperCriPer, 2));
        Game.Refuses(Raise(StatType.kGoldBonus, 2), kInvalidRequestMessage);
        Game.Refuses(Raise(StatType.kATK, int.MaxValue), kInvalidRequestMessage);
    }

    [Fact]
    public void ASkillSlotTogglesAndTakesOnlyUnlockedSkills()
    {
        var skills = Tables.SkillDataStorage.FirstLevels.OrderBy(skill => skill.UnlockLevel).ToList();
        var (first, byCostume) = (skills[0].Index, skills.First(skill => skill.UnlockCostume != 0));
        Game.Refuses(Equip(skills[1].Index, 1));
        Game.Refuses(Equip(byCostume.Index, 1));
        Game.Refuses(Equip(first, 2));

        // Slot 1 puts the skill on and slot 0 takes it off, and the reply echoes the slot each
        // time.
        Assert.All([1, 0, 1], slot => Assert.Equal(slot, Game.Send<SkillEquipResult>(Equip(first, 1)).Info!.EquipIndex));

        Game.Edit(account => account.Equipment.Add(new() { DataID = byCostume.UnlockCostume, Count = 1 }));
        Game.Do(Equip(byCostume.Index, 1));
        // Equipping the second skill in slot 1 pushed the first back to 0, so two skills never
        // share the slot here.
        Assert.Equal([(first, 0), (byCostume.Index, 1)],
            Game.Login().SkillInfos!.Select(skill => (skill.DataID, skill.EquipIndex)));
    }

    [Fact]
    public void StrengtheningASkillCostsItsCurrentRowAndAStaleQuoteIsRefused()
    {
        var row = Tables.SkillDataStorage.FirstLevels.First(skill => skill.UnlockLevel == 1);
        // The requested level of 15 has no effect: the reply below is level 2, one step above the
        // stored level.
        var request = new SkillStrengthenRequest { Info = new() { DataID = row.Index, Level = 15 }, Cost = row.UpgradeCost };
        Game.Refuses(request);
        Game.Edit(account => account.Items[ItemType.SkillEnhancementStone] = 1e6);

        Assert.Equal(2, Game.Send<SkillStrengthenResult>(request).Info!.Level);

        Assert.Equal(1e6 - row.UpgradeCost, Game[ItemType.SkillEnhancementStone]);
        Assert.Equal(1, Game.CountOf(MissionClearType.SkillUpgrade));
        // The quote is still the level 1 price while the skill now stands at level 2, so the
        // repeat is refused although plenty of stones remain.
        Game.Refuses(request);
        Game.Edit(account => account.Skills[0].Level = Tables.SkillDataStorage.SkillDataDict[row.Index].Count);
        Game.Refuses(new SkillStrengthenRequest { Info = request.Info });
    }

    [Fact]
    public void ARuneTakesTheNextRowsCopiesWinOrLoseUpToItsLastLevel()
    {
        var rows = Tables.RuneDataStorage.RuneDataDict[100];
        var request = new RuneStrengthenRequest { Info = new() { DataID = 100 } };
        var (rune, losses) = (new RuneInfo { DataID = 100, Count = 1_000_000 }, 0);
        Game.Refuses(request);
        Game.Edit(account => account.Runes.Add(rune));

        // Each reply becomes the expectation for the next attempt, so the loop follows the
        // server's own state until the level equals the number of rows.
        while (rune.Level < rows.Count)
        {
            var result = Game.Send<RuneStrengthenResult>(request);
            // The present level is the index of the row that is paid, and the copies are gone
            // whether or not the attempt succeeds.
            Assert.Equal(rune.Count - rows[rune.Level].UpgradeCost, result.Info!.Count);
            Assert.Equal(rune.Level + (result.Success ? 1 : 0), result.Info.Level);
            (rune, losses) = (result.Info, losses + (result.Success ? 0 : 1));
        }

        // Without at least one failed attempt, the cost of losing would have gone unchecked.
        Assert.NotEqual(0, losses);
        Game.Refuses(request);
    }

    [Fact]
    public void StrengtheningEquipmentIsPricedByTheStoredLevelAndStopsAt100()
    {
        // The request names no level, so the price can only come from the stored one: at level 99
        // it is the base cost plus 99 times the cost per level.
        var request = new EquipmentStrengthenReqeust { Info = new() { DataID = 10001 } };
        Game.Edit(account => (account.Equipment[0].Level, account.Items[ItemType.EquipmentEnhancementStone]) = (99, 1e6));

        Assert.True(Game.Send<EquipmentStrengthenResult>(request).Info is { Level: 100, IsEquipped: true });

        var row = Tables.EquipmentDataStorage.GetEquipmentData(10001)!;
        Assert.Equal(1e6 - (row.upgradecost + 99 * row.upgradelevelcost), Game[ItemType.EquipmentEnhancementStone]);
        Game.Refuses(request);
        Game.Refuses(new EquipmentStrengthenReqeust { Info = new() { DataID = 10028, Count = 1 } });
    }

    [Theory]
    [InlineData(10, 0, 10002)]
    [InlineData(11, 1, 10001)]
    public void MergingAwayTheWornItemPutsOnTheOneMade(int copies, int left, int worn)
    {
        // The 500 copies claimed here are ignored. Five stored copies make one item, so 10 or 11
        // copies give two, with 0 or 1 left over.
        var request = new EquipmentMergeRequest { Info = new() { DataID = 10001, Count = 500 } };
        Game.Edit(account => account.Equipment[0].Count = copies);

        var result = Game.Send<EquipmentMergeResult>(request);

        Assert.Equal((left, 10002, 2), (result.Info!.Count, result.nextInfo!.DataID, result.nextInfo.Count));
        Assert.Equal([worn, 20001, 30001], Worn());
        Game.Refuses(request);
        // The weapon goes back on although the request says Shield, and even in the case where no
        // copies of it remain.
        Game.Do(new EquipmentEquipReqeust { EquipRequest = new() { EquipType = EquipmentType.Shield, DataID = 10001 } });
        Assert.Equal([10001, 20001, 30001], Worn());
    }

    [Fact]
    public void MergeAllCascadesThroughOneKindAndChangesNothingWorn()
    {
        Game.Edit(account =>
        {
            account.Equipment.Insert(1, new() { DataID = 10028 });
            account.Equipment.ForEach(item => item.Count = 30);
        });

        Game.Do(new EquipmentMergeAllRequest { Type = EquipmentType.Costume });
        var result = Game.Send<EquipmentMergeAllResult>(new EquipmentMergeAllRequest { Type = EquipmentType.Weapon });

        Assert.Equal([10001, 10002, 10003], result.MergeIDS);
        // Thirty copies of 10001 make six of 10002; five of those make one 10003 and leave one.
        // The 10028 row keeps its 30 copies, as do the other kinds.
        Assert.Equal([(10001, 0), (10002, 1), (10003, 1), (10028, 30), (20001, 30), (30001, 30)],
            result.Infos!.Select(item => (item.DataID, item.Count)));
        // Unlike a single merge, this leaves 10001 worn even though its count is now 0.
        Assert.Equal([10001, 20001, 30001], Worn());
    }

    private static StatLevelUpRequest Raise(StatType stat, int level) => new() { Info = new() { Type = stat, Level = level } };

    private static SkillEquipRequest Equip(int skill, int slot) => new() { Info = new() { DataID = skill, EquipIndex = slot } };

    /// <summary>
    /// Keeps the order of the account's equipment list, so the assertions that use it pin that
    /// order too.
    /// </summary>
    private IEnumerable<int> Worn() => Game.Account.Equipment.Where(item => item.IsEquipped).Select(item => item.DataID);
}
