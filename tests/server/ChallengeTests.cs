namespace Lumenfall.Server.Tests;

/// <summary>The dungeons, the tower and the rankings.</summary>
public sealed class ChallengeTests : ServerTest
{
    [Theory]
    [InlineData(DungeonType.Gold, false, MissionClearType.GoldDungeonClear, MissionClearType.GoldDungeonTotalClear)]
    [InlineData(DungeonType.Rune, true, MissionClearType.RuneDungeonClear, MissionClearType.RuneDungeonTotalClear)]
    public void ADungeonTakesItsTicketOnlyForAWin(
        DungeonType type, bool advert, MissionClearType goal, MissionClearType total)
    {
        var start = new MaterialDungeonRequest { Info = new() { Type = type, Ticket = 99 }, AD = advert };
        var finish = new MaterialDungeonFinishRequest { Info = start.Info, AD = advert, Level = 3 };
        Game.Edit(account => (account.Dungeons[(int)type].Ticket, account.Dungeons[(int)type].ADTicket) = (1, 1));
        Game.Do(start);
        Game.Do(start);
        Game.Refuses(new MaterialDungeonFinishRequest { Info = start.Info, Level = 999 }, kInvalidRequestMessage);

        var result = Game.Send<MaterialDungeonFinishResult>(finish);

        Assert.Equal((3, advert ? 1 : 0, advert ? 0 : 1),
            (result.Info!.LastClearLevel, result.Info.Ticket, result.Info.ADTicket));
        Assert.Equal(Tables.DungeonStatusDataStorage.GetDungeonData(type, 3)!.rewardamount,
            Rows(result.ResultInfo).Sum(row => row.Item3));
        Assert.Equal((1, 1, advert ? 2 : 0), (Game.CountOf(goal), Game.CountOf(total), Game.CountOf(MissionClearType.ViewAD)));
        Game.Refuses(finish);
        Game.Refuses(start, kTicketNotEnough);
    }

    [Fact]
    public void TheTowerIsClimbedATicketATryAndEndsAtItsTop()
    {
        var (start, finish) = (new InfiniteDungeonStartReqeust(), new InfiniteDungeonFinishRequest { Clear = true });
        var floors = Tables.InfiniteStageDataStorage.InfiniteStageDataDict;
        Game.Edit(account => account.Tower.Ticket = 0);
        Game.Refuses(start, kTicketNotEnough);
        Game.Edit(account => account.Tower.Ticket = floors.Count);

        foreach (var floor in floors.Values)
        {
            Game.Refuses(finish);
            var tickets = Game.Account.Tower.Ticket;
            Game.Do(start);
            var result = Game.Send<InfiniteDungeonFinishResult>(finish);
            Assert.Equal(Rows(floor.RewardList), Rows(result.RewardResult));
            Assert.Equal((floor.id + 1, tickets - 1), (result.Info!.LastClearedStage, result.Info.Ticket));
        }

        Game.Refuses(new InfiniteDungeonStartReqeust { AD = true });
        Assert.Equal([0, 0, floors.Count, floors.Count], Game.Login().PassList!.Select(pass => pass.Guage));
        Assert.Equal(floors.Count, Game.CountOf(MissionClearType.InfiniteTry));
    }

    [Theory]
    [InlineData(RankingType.Chapter)]
    [InlineData(RankingType.Infinite)]
    public void EveryPlayersOwnRankIsTheirPlaceInTheListTiesIncluded(RankingType type)
    {
        var rivals = Tables.AIOpponentDataStorage.AIOpponentDataDict.Values.ToList();
        var clients = new[] { 0, 250, rivals[2].Level, rivals[2].InfiniteFloor, 250 }.Select((score, number) =>
        {
            var client = new DirectClient(Game.Server.Handle);
            client.Join($"player-{number}", Password);
            var uid = client.Login($"player-{number}", Password).UID!;
            Game.Server.EditAccount(uid, account => account.Stage = account.Tower.LastClearedStage = score);
            return client;
        }).Append(Game.Client).ToList();

        foreach (var client in clients)
        {
            var all = client.Send<RankingListResult>(new RankingListReqeust { RankingType = type, Count = 100 });
            var podium = client.Send<RankingListResult>(new RankingListReqeust { RankingType = type, Count = 3 });
            var entries = all.PlayerRankingInfos!;

            Assert.Equal(Enumerable.Range(1, rivals.Count + clients.Count), entries.Select(entry => entry.Rank));
            Assert.Equal(entries.OrderByDescending(entry => entry.Score), entries);
            Assert.Equal(client.Session!.UID, entries[podium.MyRankingInfo!.Rank - 1].UID);
            Assert.Equivalent(entries[..3], podium.PlayerRankingInfos, strict: true);
            Assert.All(entries.SelectMany(entry => new[] { entry.WeaponID, entry.ShieldID, entry.SkinID }),
                id => Assert.NotNull(Tables.EquipmentDataStorage.GetEquipmentData(id)));
        }
    }
}
