/*
 * Runs a material dungeon in two requests. Start checks for a ticket and notes the dungeon and the
 * kind of ticket in the account's DungeonRun; Finish needs that note, takes the ticket, records
 * the level and grants the rewards. A new Start replaces a run that was never finished.
 */
namespace Lumenfall.Server;

/// <summary>The four material dungeons. Only a win costs the ticket.</summary>
internal static class Dungeons
{
    public static MaterialDungeonResult Start(Player player, MaterialDungeonRequest request)
    {
        var dungeon = RecordOf(player, request.Info);
        Require((request.AD ? dungeon.ADTicket : dungeon.Ticket) > 0, kTicketNotEnough);

        player.Account.DungeonRun = new DungeonRun(dungeon.Type, request.AD);
        if (request.AD) player.Count(MissionClearType.ViewAD);
        return new MaterialDungeonResult { Info = dungeon };
    }

    public static MaterialDungeonFinishResult Finish(Player player, MaterialDungeonFinishRequest request)
    {
        var (dungeon, run) = (RecordOf(player, request.Info), player.Account.DungeonRun);
        var row = Found(player.Tables.DungeonStatusDataStorage.GetDungeonData(dungeon.Type, request.Level));
        // With no run noted, the left side is null and the comparison fails, so a second Finish
        // for the same run is refused.
        Require(run?.Type == dungeon.Type, Unavailable);

        player.Account.DungeonRun = null;
        // The kind of ticket comes from the noted run, since the finish request is not asked for
        // it.
        if (run.ByAdvert) dungeon.ADTicket--;
        else dungeon.Ticket--;
        // Winning level 5 after level 7 leaves the record at 7.
        dungeon.LastClearLevel = Math.Max(dungeon.LastClearLevel, request.Level);

        // Both runs of goals are declared in the dungeons' own order.
        player.Count(MissionClearType.GoldDungeonClear + (int)dungeon.Type);
        player.Count(MissionClearType.GoldDungeonTotalClear + (int)dungeon.Type);

        // For runes the reward amount is a number of draws: 3 means three separate runes, each
        // from its own DrawRune call.
        var rewards = row.rewardtype == (int)RewardType.Rune
            ? Enumerable.Range(0, (int)row.rewardamount).Select(_ => Summons.DrawRune(player))
            : [Reward.Of(row.rewardtype, row.itemtype, row.rewardamount)];
        return new MaterialDungeonFinishResult { Info = dungeon, ResultInfo = player.Grant(rewards) };
    }

    private static MaterialDungeonInfo RecordOf(Player player, MaterialDungeonInfo? named) =>
        Found(player.Account.Dungeons.Find(dungeon => dungeon.Type == named?.Type));
}
