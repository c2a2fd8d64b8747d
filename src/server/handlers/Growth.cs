/*
 * Raises the three kinds of growth that a player pays for, each in its own way. Stats cost gold
 * and follow the level that the client reports, skills cost stones and rise one level a request,
 * and runes use up their own copies and may fail. Skill requests go through UnlockedSkill, which
 * finds or creates the record. Checks come before payment, and payment before the level changes.
 */
namespace Lumenfall.Server;

/// <summary>Stat levels, skills and runes.</summary>
internal static class Growth
{
    /// <summary>The client buys levels by itself and reports the level reached, so it may jump or repeat.</summary>
    public static StatLevelUpResult RaiseStat(Player player, StatLevelUpRequest request)
    {
        var (wanted, prices) = (Found(request.Info), player.Tables.StatusDataStorage);
        Require(player.Account.Stats.TryGetValue(wanted.Type, out var stored), Malformed);
        // Asking whether the level below is already the maximum lets the maximum itself through
        // and refuses anything above it.
        Require(wanted.Level > 0 && !prices.IsMaxUpgradeLevel(wanted.Type, wanted.Level - 1), Malformed);

        // A repeated or lower report skips the purchase and is answered with the stored level and
        // the current gold.
        if (wanted.Level > stored)
        {
            Require(player.Account.Level >= player.Constants.UnlockLevelOf(wanted.Type), Unavailable);
            // Each price is looked up by the level being left: going from 3 to 6 sums the prices
            // at 3, 4 and 5, and counts three towards the goal.
            var bought = Enumerable.Range(stored, wanted.Level - stored);
            player.Spend(ItemType.Gold, bought.Sum(level => prices.GetStatusUpgradeCost(wanted.Type, level)));
            player.Account.Stats[wanted.Type] = wanted.Level;
            if (StatGoals.GoalOf(wanted.Type) is { } goal) player.Count(goal, wanted.Level - stored);
        }

        return new StatLevelUpResult
        {
            Info = new StatInfo { Type = wanted.Type, Level = player.Account.Stats[wanted.Type] },
            Gold = player.Stack(ItemType.Gold),
        };
    }

    public static SkillStrengthenResult StrengthenSkill(Player player, SkillStrengthenRequest request)
    {
        var (skill, rows) = (UnlockedSkill(player, Found(request.Info).DataID), player.Tables.SkillDataStorage);
        var row = Found(rows.GetSkillData(skill.DataID, skill.Level));

        // The client deducts the price it quoted, and a second tap quotes that of the level just left.
        Require(!rows.IsMaxLevel(row) && request.Cost == row.UpgradeCost, Unavailable);
        player.Spend(ItemType.SkillEnhancementStone, row.UpgradeCost);
        skill.Level++;
        player.Count(MissionClearType.SkillUpgrade);
        return new SkillStrengthenResult { Info = skill };
    }

    /// <summary>Puts a skill into a slot; naming the slot that it is in takes it off.</summary>
    public static SkillEquipResult ToggleSkill(Player player, SkillEquipRequest request)
    {
        var slot = Found(request.Info).EquipIndex;
        var skill = UnlockedSkill(player, request.Info.DataID);
        var openSlots = player.Tables.GameConstantsDataStorage.GetAvailableSkillSlotCount(player.Account.Level);
        // Slot 0 means not equipped, so naming it takes the skill off wherever it was. Real slots
        // run from 1 to the number open at the player's level.
        Require(slot >= 0 && slot <= openSlots, Unavailable);

        // This must be read before the loop, which empties the slot and would also clear this
        // skill's own index.
        var wasInSlot = skill.EquipIndex == slot;
        foreach (var other in player.Account.Skills.Where(other => other.EquipIndex == slot)) other.EquipIndex = 0;
        if (!wasInSlot) skill.EquipIndex = slot;
        return new SkillEquipResult { Info = skill };
    }

    public static RuneStrengthenResult StrengthenRune(Player player, RuneStrengthenRequest request)
    {
        var id = Found(request.Info).DataID;
        var rune = Found(player.Account.Runes.Find(rune => rune.DataID == id), Unavailable);
        // The row of the next level holds both the price and the odds. At the top level there is
        // no such row, and the request is refused.
        var next = Found(player.Tables.RuneDataStorage.GetRuneData(id, rune.Level + 1), Unavailable);
        Require(rune.Count >= next.UpgradeCost, Unavailable);

        // The copies are gone whether or not the roll succeeds.
        rune.Count -= next.UpgradeCost;
        // NextDouble stays below 1, so a probability of 1 always succeeds and one of 0 never does.
        var success = player.Random.NextDouble() < next.UpgradeProb;
        if (success) rune.Level++;
        return new RuneStrengthenResult { Info = rune, Success = success };
    }

    /// <summary>The client unlocks skills without telling, so a skill's record is made at its first use.</summary>
    private static SkillInfo UnlockedSkill(Player player, int id)
    {
        // A skill with a record skips the unlock check below, so it stays usable once recorded.
        if (player.Account.Skills.Find(skill => skill.DataID == id) is { } known) return known;

        var first = Found(player.Tables.SkillDataStorage.GetSkillData(id, 0));
        // Either the level or owning the costume is enough.
        Require(player.Account.Level >= first.UnlockLevel || player.FindEquipment(first.UnlockCostume) is not null, Unavailable);
        var unlocked = new SkillInfo { DataID = id, Level = first.SkillLevel };
        player.Account.Skills.Add(unlocked);
        return unlocked;
    }
}
