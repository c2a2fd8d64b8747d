namespace Lumenfall.Server;

/// <summary>The gold that the hero earns while the player is away.</summary>
internal static class IdleGold
{
    private const int AdvertFactor = 2;

    /// <summary>Adds the time since the last request to what is still unclaimed, up to the stage's limit in all.</summary>
    public static void Accrue(Player player)
    {
        var account = player.Account;
        if (player.Tables.StageStatusDataStorage.GetStageStatusData(account.Stage) is not { } stage) return;

        var minutes = (int)Math.Min((player.Now - account.LastSeen).TotalMinutes, stage.max_time - account.IdleMinutes);
        if (minutes <= 0) return;

        account.IdleMinutes += minutes;
        account.IdleGold += Math.Floor(stage.normal_monster_gold * stage.spawn_per_time * minutes);
    }

    public static UserIdleRewardResult Claim(Player player, UserIdleRewardRequest request)
    {
        var account = player.Account;
        Require(account.IdleGold > 0, Unavailable);

        player.Earn(ItemType.Gold, account.IdleGold * (request.isAD ? AdvertFactor : 1));
        (account.IdleGold, account.IdleMinutes) = (0, 0);
        if (request.isAD) player.Count(MissionClearType.ViewAD);
        return new UserIdleRewardResult();
    }
}
