/*
 * Checks how the hero's stats, equipment, skills, runes and level change during a battle. A test
 * usually starts a fight through the inherited Rig, makes changes through Battle, lets Host run
 * frames until replies and models have arrived, then reads the hero's record and the user's
 * account. Several tests compare values reached step by step with those that ResetEquipment
 * computes afresh, so both routes must stay in agreement. The stat and damage-roll tests build
 * their own objects and need no fight.
 */
using Lumenfall.Battle;
using Lumenfall.Headless;
using Lumenfall.Player;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class GrowthTests : BattleTest
{
    /// <summary>
    /// Read from Battle on each access, so it follows whatever record the battle currently holds;
    /// start the fight before using it.
    /// </summary>
    private CharacterData Record => Battle.HeroData;

    /// <summary>
    /// Flat additions come first, then the summed percentages, then the product of the multipliers:
    /// (100 + 20) * (1 + 0.1 + 0.2) * (1.5 * 2) = 468. Without the modifiers from source, 100 * 1.2
    /// * 2 = 240 remains.
    /// </summary>
    [Fact]
    public void AStatFoldsItsModifiersInAnyOrderAndALinkedOneFollowsIt()
    {
        var (stat, source) = (new CharacterStat(100), new EquipmentInfo());
        // Keeps its own base of 5 but is scaled by the modifiers of the stat it links to, even
        // those added later: 5 * 1.2 * 2 = 12.
        var linked = new CharacterStat(5, stat);
        Assert.Equal(5, linked.Value);

        stat.AddStatModifier(new(1.5, StatCalculateType.PercentageMul, source));
        stat.AddStatModifier(new(0.1, StatCalculateType.PercentageAdd, source));
        stat.AddStatModifier(new(20, StatCalculateType.Add, source));
        stat.AddStatModifier(new(2, StatCalculateType.PercentageMul, this));
        stat.AddStatModifier(new(0.2, StatCalculateType.PercentageAdd, this));
        // Taken before the removal, so its 468 also proves that a copy holds its own list of
        // modifiers.
        var copy = new CharacterStat(stat);
        Assert.False(stat.RemoveModifierFrom(new EquipmentInfo()));
        Assert.True(stat.RemoveModifierFrom(source));

        Assert.Equal([468, 240, 12], new[] { copy, stat, linked }.Select(each => Math.Round(each.Value, 9)));
    }

    /// <summary>
    /// Rolls count in ten-thousandths and the bound is inclusive: a chance of 0.05 covers rolls up
    /// to 500, and 0.25 covers those up to 2500. The rarer result is judged first. A chance of zero
    /// must not win even on a roll of 0, which the last two rows pin down.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0.05, 500, DamageType.SuperCritical)]
    [InlineData(0.25, 0.05, 501, DamageType.Critical)]
    [InlineData(0.25, 0.05, 2501, DamageType.Normal)]
    [InlineData(0.25, 0, 0, DamageType.Critical)]
    [InlineData(0, 0, 0, DamageType.Normal)]
    public void ARollIsJudgedAgainstBothChances(double critical, double superCritical, int roll, DamageType expected)
    {
        Rig.LogInWith(SampleAccounts.LateGame);
        var record = new CharacterData();
        record.InitializeMinion(1, 1, critical, 2, superCritical, 3);

        Assert.Equal(expected, record.DamageTypeOf(roll));
    }

    [Fact]
    public void ChangesMadeInPlayGiveTheStatsThatARebuildGives()
    {
        Rig.Fight(SampleAccounts.MidGame);
        var (attack, recovery) = (Record.Atk, Record.HPRecovery);
        Assert.True(Battle.TryEquipItem(10002) && Battle.TryEquipItem(20002) && Battle.TryEquipItem(30002));
        Assert.True(Record.Atk < attack && Record.HPRecovery < recovery);
        Assert.True(Battle.TryUpgradeStatus(StatType.kHP, cost: 1));
        Assert.False(Battle.TryUpgradeStatus(StatType.kHP, User.Gold + 1));
        // The large count keeps the retries below from running out of runes, since an upgrade may
        // fail; a failed try must leave the level as it was.
        var rune = User.FindRune(100)!;
        (rune.Count, var level) = (10_000, rune.Level);
        while (!Battle.TryUpgradeRune(GameRig.Tables.RuneDataStorage.GetRuneData(100, level + 1)!, effect: null))
            Assert.Equal(level, rune.Level);

        Host.RunFor(1);
        Assert.Equal(("Costume_30002", "Weapon_10002"),
            (Hero.characterModel?.Node.Name, Hero.characterModel?.HeldIn(ModelSlotType.RWeapon)?.Name));
        // Buffs go before the snapshot, so that the comparison covers only what a rebuild is
        // expected to restore.
        Record.RemoveAllBuffs();
        var inPlay = Values();
        Record.ResetEquipment();
        Assert.Equal(inPlay, Values());

        // Ten significant digits hide the rounding differences that come from applying the same
        // modifiers in another order.
        string[] Values() => [.. Record.Status.Values.Select(stat => $"{stat.Value:E9}")];
    }

    [Fact]
    public void ASkillMovesOnlyWhenTheServerAgrees()
    {
        Rig.Fight(SampleAccounts.MidGame);
        Battle.CurrentGameState = GameState.None;
        var (first, spare) = (Hero.EquippedSkill[0]!, Record.Skills[^1]);
        Assert.True(Toggle(first));
        // Makes the next reply a refusal: the slot emptied just before must stay empty, and the
        // account must still show the spare skill as unequipped.
        Rig.Link.Next(Refusal);
        Assert.False(Toggle(spare));
        Assert.Equal((null, 0), (Hero.EquippedSkill[0], User.FindSkillInfo(spare.logicData.Index)?.EquipIndex));

        Assert.True(Toggle(spare));
        Assert.Equal((spare, false), (Hero.EquippedSkill[0], spare.IsCooldown()));
        Assert.True(Toggle(spare) && Toggle(first));
        Assert.True(first.IsCooldown());
        Assert.Empty(Rig.Disagreements());

        // Asks to equip or unequip the skill, then runs frames until the callback reports; null
        // means no answer yet, so a refusal is told apart from waiting.
        bool Toggle(Skill skill)
        {
            bool? outcome = null;
            Battle.TryEquipSkill(skill.logicData.Index, done => outcome = done);
            Host.RunUntil(() => outcome is not null);
            return outcome == true;
        }
    }

    [Fact]
    public void TwoRepliesAboutOneThresholdRaiseOneLevelAndReviveNobody()
    {
        Rig.Fight();
        Battle.CurrentGameState = GameState.None;
        var needed = GameRig.Tables.LevelDataStorage.LevelDataList[0].nextLevelExp;

        // Each reply to an earlier report lowers the waiting flag, and lets one more check through.
        Rig.Link.Next(Fate.Delayed(1), Fate.Delayed(1), Fate.Delayed(1), Fate.Delayed(1));
        Rig.Requests.SendChapterProgress(clear: false);
        Rig.Requests.SendChapterProgress(clear: false);
        // Exactly one level's worth, so a single raise leaves level 2 with 0 experience, and a
        // second raise from the same threshold would show in either number.
        User.Exp = needed;
        Host.RunUntil(() =>
        {
            Battle.CheckPlayerLevelUp();
            return Rig.Link.Posts.Count(post => post.Type == MessageType.kChapterProgressRequest) >= 3;
        });
        // Set while replies are still delayed, so a level-up that refilled health on arrival would
        // be caught by the final check.
        Hero.HP = 0;
        Rig.Settle();

        Assert.Equal((2, 0, 0), (User.Level, User.Exp, Hero.HP));
    }

    [Fact]
    public void ALevelUpOpensItsSkillAndItsSlot()
    {
        var level = GameRig.Tables.Constants.SkillSlot2Level;
        Rig.Fight(account => account.Level = level - 1);
        Battle.CurrentGameState = GameState.None;
        Assert.Single(Hero.EquippedSkill);
        // Enough for any threshold, yet one check must raise just one level, to the one that opens
        // the second slot.
        User.Exp = double.MaxValue;
        Battle.CheckPlayerLevelUp();
        Rig.Settle();

        Assert.Equal((level, 2), (User.Level, Hero.EquippedSkill.Length));
        Assert.Equal(GameRig.Tables.SkillDataStorage.FirstLevels.Count(row => row.UnlockLevel <= level), Record.Skills.Count);
    }

    [Fact]
    public void ALocalSkillUpgradeNeedsItsStonesAndStartsTheCooldown()
    {
        Rig.Fight(SampleAccounts.MidGame);
        var skill = Record.Skills[0];
        var row = skill.logicData;
        // One stone short must be refused; the increment below then makes the price exact, so the
        // balance ends at 0.
        User.SkillUpgradeCoupon = row.UpgradeCost - 1;
        Assert.False(Battle.TryUpgradeSkill(row));

        User.SkillUpgradeCoupon++;
        Assert.True(Battle.TryUpgradeSkill(row));
        Assert.Equal((row.SkillLevel + 1, skill.cooltime), (User.FindSkillInfo(row.Index)!.Level, skill.remainTime));
        Assert.Equal(0, User.SkillUpgradeCoupon);
    }

    /// <summary>
    /// A bonus of 0.25 turns 10 gold into 12.5, which is credited as 12, while cash ignores the
    /// bonus.
    /// </summary>
    [Fact]
    public void GainsTakeTheGoldBonusAndTheRecordDescribesItself()
    {
        Rig.Fight();
        var (bonus, modifier) = (Record.Status[StatType.kGoldBonus], new StatModifier(0.25, StatCalculateType.Add, "charm"));
        var cash = User.Cash;
        bonus.AddStatModifier(modifier);
        Record.AddGold(10, effect: false);
        Record.AddCash(10, effect: false);
        Assert.Equal((12, cash + 10), (User.Gold, User.Cash));
        Assert.Equal("Add charm 0.25  ", bonus.PrintStat());
        Assert.EndsWith("GoldBonus : 0.25", Record.ToString(), StringComparison.Ordinal);

        Assert.True(bonus.RemoveModifier(modifier));
        Assert.Equal(0, Record.GoldBonus);
    }

    /// <summary>
    /// The bonus depends on how many copies are held, so gaining four or losing one while the item
    /// is worn must update the stat at once, to the value a rebuild gives.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void AWornItemsBonusFollowsTheCopiesHeld(int change)
    {
        Rig.Fight(SampleAccounts.MidGame);
        var weapon = GameRig.Tables.EquipmentDataStorage.GetEquipmentData(10002)!;
        Assert.True(Battle.TryEquipItem(weapon.id));
        User.AddEquipmentCount(weapon.id, change);
        var inPlay = $"{Record.Status[weapon.ownstattype1].Value:E9}";

        Record.ResetEquipment();
        Assert.Equal($"{Record.Status[weapon.ownstattype1].Value:E9}", inPlay);
    }

    [Fact]
    public void AnArenaRivalCarriesOnlyItsOwnItemsAndLeavesThePlayersAlone()
    {
        Rig.Fight(SampleAccounts.MidGame);
        var owned = User.UserInfo.EquipmentInfos;
        // Guards the test's premise: unless the player owns unworn items that grant a bonus, a
        // leak into the rival's stats could go unseen.
        Assert.Contains(owned, item => !item.IsEquipped && item.Count > 0 && item.Row?.ownstattype1 != 0);
        var worn = owned.First(item => item.IsEquipped && item.Row?.equipmenttype == EquipmentType.Weapon);
        var rival = new CharacterData();
        rival.InitializeOtherPlayer(new UserCharacter { EquippedEquipments = [new() { DataID = worn.DataID, Count = 1 }] });
        // Picks a weapon other than the player's worn one, so the rival has to swap; that swap
        // must not clear IsEquipped on the player's item with the same id.
        rival.EquipItem(new EquipmentInfo { DataID = worn.DataID == 10001 ? 10002 : 10001, Count = 1 });

        Assert.True(worn.IsEquipped);
        Assert.DoesNotContain(rival.Status.Values.SelectMany(stat => stat.Modifiers),
            modifier => owned.Any(item => ReferenceEquals(item, modifier.Source)));
    }

    [Theory]
    [InlineData(GameState.Dead, GameState.Play)]
    [InlineData(GameState.Clear, GameState.Clear)]
    public void ANewCostumeRestartsTheFightUnlessItIsWon(GameState before, GameState after)
    {
        Rig.Fight(SampleAccounts.MidGame);
        Hero.HP = 0;
        // Both rows wait for the real death before the state is overwritten, so the hero has no
        // health in either case. Only the restarted fight may bring it back to full.
        Host.RunUntil(() => State == GameState.Dead);
        Battle.CurrentGameState = before;
        Assert.True(Battle.TryEquipItem(30002));
        Host.RunFor(0.6);

        Assert.Equal((after, "Costume_30002"), (State, Hero.characterModel?.Node.Name));
        Assert.Equal(after == GameState.Play, Hero.HP == Hero.MaxHP);
    }

    /// <summary>
    /// The second call must neither add a duplicate to the record nor disturb the entry in the
    /// account.
    /// </summary>
    [Fact]
    public void ACostumeTeachesItsSkillOnce()
    {
        Rig.Fight();
        var row = GameRig.Tables.SkillDataStorage.FirstLevels.Last(skill => skill.UnlockCostume != 0);
        Battle.CheckCostumeSkill(row.UnlockCostume);
        Battle.CheckCostumeSkill(row.UnlockCostume);

        Assert.Single(Record.Skills, skill => skill.logicData.Index == row.Index);
        Assert.NotNull(User.FindSkillInfo(row.Index));
    }
}
