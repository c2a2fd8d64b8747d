namespace Lumenfall.Server;

/// <summary>What only an advert pays for: timed buffs, and the gems and gold that the client credits by itself.</summary>
internal static class Adverts
{
    public const int FirstGemAmount = 300;
    private const int GemStep = 100;
    private const int TopGemAmount = 3500;

    /// <summary>The client's countdown and this clock need not agree to the second on when a buff is over.</summary>
    private static readonly TimeSpan ClockSlack = TimeSpan.FromMinutes(1);

    /// <summary>
    /// How late the client may start a buff's countdown: it takes the grant at most one request time-out after it is booked.
    /// </summary>
    private static readonly TimeSpan GrantDelay = TimeSpan.FromSeconds(10);

    public static BuffInfo BuffOf(Player player, BuffType type) => Found(player.Account.Buffs.Find(buff => buff.Type == type));

    public static BuffResult StartBuff(Player player, BuffRequest request)
    {
        var (account, buff) = (player.Account, BuffOf(player, Found(request.Info).Type));
        Require(buff.EndTime <= player.Now + ClockSlack, Unavailable);

        var isSpeed = buff.Type == BuffType.kSpeedX2;
        buff.BuffTime = isSpeed ? player.Constants.X2RemainTime : Practise(player, buff).time;
        buff.EndTime = player.Now.AddSeconds(buff.BuffTime);
        account.HasGoldBuff |= buff.Type == BuffType.kGold;

        if (isSpeed && account.IsSpeedBuffFree) account.IsSpeedBuffFree = false;
        else player.Count(MissionClearType.ViewAD);
        return new BuffResult { Info = buff };
    }

    /// <summary>Sets the time left of every buff for a client that is about to count it down afresh.</summary>
    public static void ResumeBuffs(Player player)
    {
        foreach (var buff in player.Account.Buffs) buff.BuffTime = (float)Math.Max((buff.EndTime - player.Now).TotalSeconds, 0);
        player.Account.HasGoldBuff = BuffOf(player, BuffType.kGold).BuffTime > 0;
    }

    /// <summary>
    /// The gold buff runs from its start through the report that flags its end. Should that report be lost, it ends on its
    /// own, once the client's countdown is over too.
    /// </summary>
    public static double GoldFactor(Player player, bool endsBuff)
    {
        var buff = BuffOf(player, BuffType.kGold);
        var isOn = player.Account.HasGoldBuff && (endsBuff || player.Now <= buff.EndTime + GrantDelay);
        return isOn ? 1d + LevelRow(player, buff).value : 1;
    }

    public static void EndGoldBuff(Player player)
    {
        player.Account.HasGoldBuff = false;
        var buff = BuffOf(player, BuffType.kGold);
        if (buff.EndTime > player.Now) buff.EndTime = player.Now;
    }

    public static ADRewardResult ClaimGems(Player player, ADRewardRequest request)
    {
        var track = Watch(player, player.Account.GemAdverts);
        player.Earn(ItemType.Cash, track.ADRewardAmount);
        track.ADRewardAmount = Math.Min(track.ADRewardAmount + GemStep, TopGemAmount);
        return new ADRewardResult { Info = track };
    }

    public static GoldADRewardResult ClaimGold(Player player, GoldADRewardRequest request)
    {
        var stage = Found(player.Tables.StageStatusDataStorage.GetStageStatusData(Math.Max(player.Account.Stage, 1)));
        player.Earn(ItemType.Gold, stage.normal_monster_gold * stage.boss_require_num * player.Constants.GoldADCount);
        return new GoldADRewardResult { Info = Watch(player, player.Account.GoldAdverts) };
    }

    private static ADRewardInfo Watch(Player player, ADRewardInfo track)
    {
        Require(track.ADViewCount > 0, Unavailable);
        track.ADViewCount--;
        player.Count(MissionClearType.ViewAD);
        return track;
    }

    /// <summary>Counts one activation towards the buff's next level, and returns the row of the level that it then has.</summary>
    private static BuffLevelData Practise(Player player, BuffInfo buff)
    {
        var hasNextLevel = player.Tables.BuffLevelDataStorage.GetBuffLevelData(buff.Type, buff.Level + 1) is not null;
        if (hasNextLevel && ++buff.Exp >= LevelRow(player, buff).levelcount) (buff.Level, buff.Exp) = (buff.Level + 1, 0);
        return LevelRow(player, buff);
    }

    private static BuffLevelData LevelRow(Player player, BuffInfo buff) =>
        Found(player.Tables.BuffLevelDataStorage.GetBuffLevelData(buff.Type, buff.Level));
}
