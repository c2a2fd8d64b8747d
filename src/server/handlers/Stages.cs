namespace Lumenfall.Server;

/// <summary>The battle's progress report. The client has credited its kills itself, so they are booked, not sent back.</summary>
internal static class Stages
{
    /// <summary>A report goes out at every waypoint; no count in a true one comes near this.</summary>
    private const int MaxCount = 10_000;

    public static ChapterProgressResult Report(Player player, ChapterProgressRequest report)
    {
        var account = player.Account;
        Require(report is { MonsterCount: >= 0 and <= MaxCount, BossCount: >= 0 and <= MaxCount }, Malformed);
        Require(report.SkillUseCount is >= 0 and <= MaxCount, Malformed);
        var stage = Found(player.Tables.StageStatusDataStorage.GetStageStatusData(report.Stage), kChapterStageInvalid);
        Require(report.Stage <= account.Stage, kChapterStageNotOpened);

        var gold = report.MonsterCount * stage.normal_monster_gold + report.BossCount * stage.boss_monster_gold;
        player.Earn(ItemType.Gold, gold * Adverts.GoldFactor(player, report.GoldBuff));
        if (report.GoldBuff) Adverts.EndGoldBuff(player);

        player.Count(MissionClearType.EnemyKill, report.MonsterCount);
        player.Count(MissionClearType.StageNClear, report.BossCount);
        player.Count(MissionClearType.SkillUse, report.SkillUseCount);
        if (report.IsClear && report.Stage == account.Stage) OpenNextStage(player);

        var experience = report.MonsterCount * stage.normal_monster_exp + report.BossCount * stage.boss_monster_exp;
        return new ChapterProgressResult
        {
            LevelUpRewardResultList = GainExperience(player, experience),
            LimitInfos = report.IsClear ? account.Offers : null,
        };
    }

    private static List<RewardResultInfo> GainExperience(Player player, double experience)
    {
        var (account, levels) = (player.Account, player.Tables.LevelDataStorage);
        if (!levels.IsMaxLevel(account.Level)) account.Exp += experience;

        var bundles = new List<RewardResultInfo>();
        while (levels.GetLevelData(account.Level) is { nextLevelExp: > 0 } level && account.Exp >= level.nextLevelExp
            && levels.GetLevelData(account.Level + 1) is { } reached)
        {
            account.Exp -= level.nextLevelExp;
            account.Level++;
            bundles.Add(player.Grant(reached.Rewards));
        }

        return bundles;
    }

    private static void OpenNextStage(Player player)
    {
        var account = player.Account;
        if (player.Tables.StageStatusDataStorage.GetStageStatusData(account.Stage + 1) is null) return;

        account.Stage++;
        player.CheckMainQuest();
        account.Offers.AddRange(player.Tables.ShopDataStorage.DataList[IAPBuyType.kStageLimit]
            .Where(product => product.appearParam == account.Stage)
            .Select(product => new LimitedIAPInfo
            {
                IapID = product.ID,
                AppearParam = product.appearParam,
                ExpireTime = player.Now.AddMinutes(product.appearTime),
                LiapID = $"{account.Uid}-{product.ID}",
            }));
    }
}
