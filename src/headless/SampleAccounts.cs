/*
 * Fills an Account in place with progress worked out from the design tables, so that its numbers
 * fit one another. MidGame and LateGame go through Advance, which sets the plain progress first
 * and then calls Train, Collect and FillPurse. That order matters: Train and Collect read the
 * account's level, and FillPurse prices its gold by the attack level that Train chose.
 * AboutToClaim takes another path and returns an action that touches just the quest, tutorials,
 * stage and stats.
 */
namespace Lumenfall.Headless;

/// <summary>Believable players for tests and screenshots.</summary>
public static class SampleAccounts
{
    /// <summary>
    /// Gear IDs count up by rank from these, so rank 3 of the weapons is 10004.
    /// </summary>
    private const int FirstWeapon = 10001;
    private const int FirstShield = 20001;
    private const int FirstCostume = 30001;
    private const int WornSkills = 4;

    private static DesignTables Tables => GameRig.Tables;

    /// <summary>A few evenings in, with every menu unlocked and every tutorial done.</summary>
    public static void MidGame(Account account) =>
        Advance(account, "Rowan", stage: 42, level: 37, gearRank: 13, costumes: 3, boost: 25);

    /// <summary>A few weeks in.</summary>
    public static void LateGame(Account account) =>
        Advance(account, "Starwarden", stage: 163, level: 118, gearRank: 24, costumes: 7, boost: 1500);

    /// <summary>A beginner who has only to claim a main quest, and has seen every tutorial but the given ones.</summary>
    public static Action<Account> AboutToClaim(int questId, params TutorialType[] unseen) => account =>
    {
        // Looked up when the returned action runs, not when it is made. The count equals the
        // amount asked, which is what makes the quest ready to claim.
        var quest = Tables.MainQuestDataStorage.MainQuestDataPack[questId];
        account.MainQuest =
            new MissionInfo { MissionID = questId, ClearType = (MissionClearType)quest.type, Count = quest.amount };
        account.Tutorials.UnionWith(Enum.GetValues<TutorialType>().Except(unseen));
        // Replays the goals up to and including this quest in table order. Each row overwrites
        // what an earlier one set, so the last stage or stat goal of its kind stands.
        foreach (var passed in Tables.MainQuestDataStorage.MainQuestDataPack.Values.Where(row => row.id <= questId))
        {
            if (passed.type == (int)MissionClearType.StageNClear) account.Stage = passed.param;
            else if (StatGoals.StatOf((MissionClearType)passed.type) is { } stat) account.Stats[stat] = passed.param;
        }
    };

    /// <param name="boost">About how many times over gear, runes and critical hits multiply the base stats.</param>
    private static void Advance(Account account, string name, int stage, int level, int gearRank, int costumes, double boost)
    {
        (account.Nickname, account.Stage, account.Level) = (name, stage, level);
        // The list starts at index 0 for level 1, so level 37 reads index 36; the hero is 30% of
        // the way to the next level.
        account.Exp = 0.3 * Tables.LevelDataStorage.LevelDataList[level - 1].nextLevelExp;
        account.Tutorials.UnionWith(Enum.GetValues<TutorialType>());
        // Whole-number division: stage 42 gives tower floor 8 and dungeon level 3, and gear rank
        // 13 gives summon level 3.
        account.Tower.LastClearedStage = stage / 5;
        account.Dungeons.ForEach(dungeon => dungeon.LastClearLevel = stage / 12);
        account.Summons.ForEach(summon => (summon.Level, summon.Exp) = (gearRank / 4, 40));

        // Takes the first stage goal in the table that is still ahead, so the quest is under way
        // and not claimable; First throws if the table has none.
        var quest = Tables.MainQuestDataStorage.MainQuestDataPack.Values
            .First(row => row.type == (int)MissionClearType.StageNClear && row.param > stage);
        account.MainQuest = new MissionInfo { MissionID = quest.id, ClearType = (MissionClearType)quest.type };

        Train(account, Tables.StageStatusDataStorage.GetStageStatusData(stage)
            ?? throw new ArgumentOutOfRangeException(nameof(stage)), boost);
        Collect(account, gearRank, costumes);
        FillPurse(account);
    }

    private static void Train(Account account, StageStatusData stage, double boost)
    {
        // The boosted attack comes to at least half a normal monster's health: with 5000 health
        // and a boost of 25, the base value must reach 100.
        account.Stats[StatType.kATK] = LevelFor(StatType.kATK, stage.normal_monster_hp / 2 / boost);
        account.Stats[StatType.kHP] = LevelFor(StatType.kHP, stage.normal_monster_atk * 150 / boost);
        // Reads the health level, so it must come after the line that sets it.
        account.Stats[StatType.kHPRecovery] = account.Stats[StatType.kHP] - 10;
        account.Stats[StatType.kCriPer] = account.Stats[StatType.kCriDMG] = account.Level;

        account.Skills.Clear();
        // Level 37 gives skill levels 4, 3, 2, 1 and then 1 for the rest. The first four fill
        // slots 1 to 4, and 0 marks a skill that is not worn.
        account.Skills.AddRange(Tables.SkillDataStorage.FirstLevels
            .Where(skill => skill.UnlockCostume == 0 && skill.UnlockLevel <= account.Level)
            .Select((skill, place) => new SkillInfo
            {
                DataID = skill.Index,
                Level = Math.Max(1, account.Level / 8 - place),
                EquipIndex = place < WornSkills ? place + 1 : 0,
            }));

        // Searches upward from level 1, so it gives the lowest level whose base value is enough.
        static int LevelFor(StatType stat, double value) =>
            Enumerable.Range(1, int.MaxValue - 1)
                .First(level => Tables.StatusDataStorage.GetStatusBaseValue(stat, level) >= value);
    }

    private static void Collect(Account account, int gearRank, int costumes)
    {
        account.Equipment.Clear();
        // The second number is the best rank, counted from 0 and included: gear rank 13 gives 14
        // weapons, 13 shields and, with 3 costumes, ranks 0 to 2.
        foreach (
            var (first, best) in new[] { (FirstWeapon, gearRank), (FirstShield, gearRank - 1), (FirstCostume, costumes - 1) })
        {
            // Rank 13 gets level 169 / 12 = 14 and count 68 % 8 = 4. Just the best of each kind is
            // worn.
            account.Equipment.AddRange(Enumerable.Range(0, best + 1).Select(rank => new EquipmentInfo
            {
                DataID = first + rank,
                Level = first == FirstCostume ? 0 : rank * rank / 12,
                Count = first == FirstCostume ? 1 : (rank * 5 + 3) % 8,
                IsEquipped = rank == best,
            }));
        }

        account.Runes.Clear();
        // With 3 costumes and level 37, five runes get levels 5 down to 1 and counts 34, 29, 24,
        // 19 and 14.
        account.Runes.AddRange(Tables.RuneDataStorage.RuneDataDict.Take(costumes + 2).Select((rune, place) =>
            new RuneInfo { DataID = rune.Key, Level = Math.Max(1, account.Level / 7 - place), Count = 34 - 5 * place }));
    }

    private static void FillPurse(Account account)
    {
        // Enough for about 24 attack upgrades at the present price.
        account.Items[ItemType.Gold] =
            24.6 * Tables.StatusDataStorage.GetStatusUpgradeCost(StatType.kATK, account.Stats[StatType.kATK]);
        account.Items[ItemType.Cash] = 195 * account.Stage;
        account.Items[ItemType.EquipmentEnhancementStone] = 85 * account.Stage;
        account.Items[ItemType.SkillEnhancementStone] = 62 * account.Stage;
        account.Items[ItemType.WeaponGachaTicket] = 44;
        account.Items[ItemType.ShieldGachaTicket] = 17;
        account.Items[ItemType.RuneGachaTicket] = 6;
    }
}
