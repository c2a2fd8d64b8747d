namespace Lumenfall.Server;

/// <summary>The stage and tower rankings, in which computer rivals keep a lone player company.</summary>
internal static class Rankings
{
    private const int MaxEntries = 100;

    public static RankingListResult List(Player player, RankingListReqeust request)
    {
        var type = request.RankingType;
        Require(type is RankingType.Chapter or RankingType.Infinite && request.Count is > 0 and <= MaxEntries, Malformed);

        // The sort is stable, so a rival stays ahead until its score is beaten.
        var (own, rivals) = (StandingOf(player), Rivals(player.Tables).ToList());
        var leaders = rivals.Concat(player.Store.Leaders(type, request.Count)).OrderByDescending(entry => entry.Score(type));
        var ahead = player.Store.CountAhead(type, own) + rivals.Count(rival => rival.Score(type) >= own.Score(type));
        return new RankingListResult
        {
            PlayerRankingInfos = [.. leaders.Take(request.Count).Select((entry, index) => Entry(entry, type, index + 1))],
            MyRankingInfo = Entry(own, type, ahead + 1),
        };
    }

    public static Standing StandingOf(Player player)
    {
        var account = player.Account;
        return new Standing(account.Uid, account.Nickname, account.Level, account.Stage, account.Tower.LastClearedStage,
            WornId(EquipmentType.Weapon), WornId(EquipmentType.Shield), WornId(EquipmentType.Costume), CombatPower.Of(player));

        int WornId(EquipmentType type) => player.Worn(type)?.DataID ?? 0;
    }

    // The opponents' table has no stage, and levels and stages rise at much the same pace.
    private static IEnumerable<Standing> Rivals(DesignTables tables) => tables.AIOpponentDataStorage.AIOpponentDataDict.Values
        .Select(row => new Standing($"rival-{row.ID}", row.Name, row.Level, Stage: row.Level, row.InfiniteFloor,
            row.WeaponID, row.ShieldID, row.CostumeID, PowerOf(row, tables)));

    /// <summary>Enough to fell its stage's monsters in a blow. The later stages outgrow the table's 32-bit attack.</summary>
    private static double PowerOf(AIOpponentData rival, DesignTables tables) =>
        tables.StageStatusDataStorage.GetStageStatusData(rival.Level)?.normal_monster_hp ?? rival.Atk;

    private static RankingInfo Entry(Standing standing, RankingType type, int rank) => new()
    {
        RankingType = type,
        Rank = rank,
        Score = standing.Score(type),
        UID = standing.Uid,
        AccountName = standing.Name,
        AccountLevel = standing.Level,
        WeaponID = standing.Weapon,
        ShieldID = standing.Shield,
        SkinID = standing.Costume,
        CombatPower = standing.Power,
    };
}
