namespace Lumenfall.Server;

/// <summary>The tower, a floor at a time. Every try costs a ticket.</summary>
internal static class Tower
{
    public static InfiniteDungeonStartResult Start(Player player, InfiniteDungeonStartReqeust request)
    {
        var tower = player.Account.Tower;
        Require(NextFloor(player) is not null, Unavailable);
        Require((request.AD ? tower.ADTicket : tower.Ticket) > 0, kTicketNotEnough);

        if (request.AD) tower.ADTicket--;
        else tower.Ticket--;
        player.Account.IsInTower = true;
        player.Count(MissionClearType.InfiniteTry);
        if (request.AD) player.Count(MissionClearType.ViewAD);
        return new InfiniteDungeonStartResult { Info = tower };
    }

    public static InfiniteDungeonFinishResult Finish(Player player, InfiniteDungeonFinishRequest request)
    {
        var (tower, floor) = (player.Account.Tower, NextFloor(player));
        Require(player.Account.IsInTower && floor is not null, Unavailable);

        player.Account.IsInTower = false;
        if (request.Clear) tower.LastClearedStage++;

        // The client adds the bundle on top of this record, so it must not already hold a ticket from the bundle.
        var beforeRewards = new InfiniteDungeonInfo
        {
            LastClearedStage = tower.LastClearedStage,
            Ticket = tower.Ticket,
            ADTicket = tower.ADTicket,
            LastCheckTime = tower.LastCheckTime,
        };
        return new() { Info = beforeRewards, RewardResult = player.Grant(request.Clear ? floor.RewardList : []) };
    }

    private static InfiniteStageData? NextFloor(Player player) =>
        player.Tables.InfiniteStageDataStorage.GetInfiniteStageData(player.Account.Tower.LastClearedStage);
}
