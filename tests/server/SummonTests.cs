/*
 * Checks summons by setting up an account with Game.Edit, sending requests and comparing the
 * replies with the stored account and the design tables. Each test gets its own in-memory server
 * from ServerTest, whose seeded random source makes the draws repeatable; one test builds a second
 * server to control the rolls. In account.Summons, index 0 is used for weapons, 1 for shields and
 * 2 for runes.
 */
namespace Lumenfall.Server.Tests;

public sealed class SummonTests : ServerTest
{
    [Fact]
    public void GemsAdvertsAndTicketsEachPayForTheirOwnPack()
    {
        var ticketPack = new GachaTicketRequest { Type = SummonType.kRune };
        var advert = new GachaRequest { Type = SummonType.kRune, AD = true };
        Game.Refuses(new GachaRequest { Type = SummonType.kRune }, kUserCashNotEnough);
        // Each balance covers one pack with a telltale remainder: 7 gems over the price, 19
        // tickets for a pack of 10, and one advert view worth 4 draws.
        Game.Edit(account =>
        {
            (account.Items[ItemType.Cash], account.Items[ItemType.RuneGachaTicket]) = (Tables.Constants.Gacha33Cost + 7, 19);
            (account.Summons[2].ADViewCount, account.Summons[2].ADSummonCount) = (1, 4);
        });

        var byGems = Game.Send<GachaResult>(new GachaRequest { Type = SummonType.kRune, Multi = true });
        var byAdvert = Game.Send<GachaResult>(advert);
        var byTickets = Game.Send<GachaTicketResult>(ticketPack);

        Assert.True(byGems is { Cash: 7, ResultList.Count: 35, Type: SummonType.kRune });
        Assert.True(byAdvert is { Cash: 7, ResultList.Count: 4, SummonInfo: { ADViewCount: 0, ADSummonCount: 5 } });
        Assert.True(byTickets is { ResultList.Count: 10, Info: { ItemID: ItemType.RuneGachaTicket, Count: 9 } });
        // The account held no runes before, so its stored runes must equal the three packs added
        // together.
        Assert.Equal(Rows([.. byGems.ResultList!, .. byAdvert.ResultList!, .. byTickets.ResultList!]),
            Rows(new RewardResultInfo { RuneInfos = Game.Login().RuneInfos }));
        // 35 draws by gems, 4 by advert and 10 by tickets make 49.
        Assert.Equal((49, 1), (Game.CountOf(MissionClearType.EquipGacha), Game.CountOf(MissionClearType.ViewAD)));
        Game.Refuses(advert, kTicketNotEnough);
        Game.Refuses(ticketPack, kTicketNotEnough);
    }

    [Fact]
    public void DrawsFollowTheOddsOfTheSummonLevel()
    {
        var top = Tables.SummonLevelDataStorage.LevelDataDict.Keys.Max();
        Game.Edit(account => (account.Items[ItemType.Cash], account.Summons[1].Level) = (1e9, top));

        // 200 packs of 35 give 7000 draws. The standard deviation of a share is then at most about
        // 0.006, so the tolerance of 0.02 leaves more than three of them.
        var drawn = Enumerable.Range(0, 200)
            .SelectMany(_ => Game.Send<GachaResult>(new GachaRequest { Type = SummonType.kShield, Multi = true }).ResultList!)
            .Select(reward => Tables.EquipmentDataStorage.GetEquipmentData(reward.TypeID)!).ToList();

        Assert.All(drawn, item => Assert.Equal(EquipmentType.Shield, item.equipmenttype));
        AssertOdds(Tables.SummonLevelDataStorage.GetLevelData(top)!.randomid, item => item.grade);
        AssertOdds(201, item => item.subgrade);
        Assert.Equal(top, Game.Account.Summons[1].Level);

        void AssertOdds(int table, Func<EquipmentData, int> trait)
        {
            // The key is the weight and rewardid counts from 1, while the trait counts from 0: a
            // weight of 9000 in 10000 on rewardid 1 expects grade 0 in 90% of the draws.
            var odds = Tables.RandomTableDataStorage.RandomTableDataDict[table].probList;
            Assert.All(odds, outcome => Assert.Equal((double)outcome.Key / odds.Sum(other => other.Key),
                (double)drawn.Count(item => trait(item) == outcome.Value.rewardid - 1) / drawn.Count, 0.02));
        }
    }

    [Fact]
    public void EvenTheUnluckiestFirstWeaponSummonBeatsTheStarter()
    {
        // A server of its own is needed because the Rig fixes its random source; the new account
        // makes this its first weapon summon.
        using var server = new GameServer(Tables, ":memory:", Game.Clock, new Unlucky(), ServerOptions.Fast);
        var client = new DirectClient(server.Handle);
        client.Join(Id, Password);
        client.Login(Id, Password);

        var drawn = client.Send<GachaResult>(new GachaRequest { Type = SummonType.kWeapon, AD = true }).ResultList!;

        // Exactly one reward may exceed 10001, although the rolls give no luck at all.
        Assert.Single(drawn, reward => reward.TypeID > 10001);
    }

    [Fact]
    public void ASummonLevelOpensItsRewardOnce()
    {
        var claim = new SummonLevelRewardRequest { SummonInfo = new() { Type = SummonType.kWeapon, Level = 9 }, Level = 2 };
        var needed = (int)Tables.SummonLevelDataStorage.GetLevelData(1)!.nextLevelExp;
        // Three short of level 2, so the 10 experience of one summon leaves 7 over. Until then the
        // claim is refused, although it states level 9 itself.
        Game.Edit(account => (account.Items[ItemType.Cash], account.Summons[0].Exp) = (1e6, needed - 3));
        Game.Refuses(claim);

        Assert.True(Game.Send<GachaResult>(new GachaRequest { Type = SummonType.kWeapon }).SummonInfo is { Level: 2, Exp: 7 });

        var row = Tables.SummonRewardDataStorage.GetTypeLevelData(EquipmentType.Weapon, 2)!;
        Assert.Equal([(RewardType.Equipment, row.rewardid, row.rewardcount)],
            Rows(Game.Send<SummonLevelRewardResult>(claim).Result));
        Game.Refuses(claim);
    }

    private sealed class Unlucky : Random
    {
        /// <summary>
        /// NextDouble and Next(maxValue) scale this sample, so they return the lowest value of
        /// their range.
        /// </summary>
        protected override double Sample() => 0;
    }
}
