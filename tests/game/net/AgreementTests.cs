/*
 * Compares the client's account with the server's after each family of requests. The server
 * changes its account by itself, while the test applies each reply to User by hand, so a forgotten
 * or doubled step on either side shows up in AssertNoDrift. Await sends a request and hands back
 * its result, and the helpers at the end repeat what the screens do with draws, levels and
 * purchases. Local changes must therefore be complete before each comparison.
 */
using Lumenfall.Battle;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Store;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>
/// Plays each family of requests over real sockets, applying results as the screens do, and compares the two accounts.
/// </summary>
public sealed class AgreementTests() : NetTest(overLoopback: true)
{
    [Fact]
    public void KillsBeforeAClaimStayWithItsQuestAndKillsWhileItTravelsCountTowardsTheNext()
    {
        // Takes a kill quest after the first one, because the test needs a quest before it to
        // claim.
        var hunt = Tables.MainQuestDataStorage.MainQuestDataPack.Values
            .First(quest => quest is { id: > 1, type: (int)MissionClearType.EnemyKill });
        Play(SampleAccounts.AboutToClaim(hunt.id - 1));

        // The two kills belong to the quest being claimed. The three after the claim, which is
        // still travelling, belong to the hunt, so both sides must say 3 and not 5.
        Kill(2);
        Missions.ClearMainQuest(null);
        Kill(3);
        Requests.SendChapterProgress(clear: false);
        Rig.Settle();

        // The server keeps the larger of its count and the claim's, so a claim without the report is not refused either.
        var onServer = Rig.Server.ReadAccount(Rig.Uid)?.MainQuest;
        Assert.Equal((hunt.id, 3), (User.UserInfo.MainQuest?.MissionID, User.UserInfo.MainQuest?.Count));
        Assert.Equal((hunt.id, 3), (onServer?.MissionID, onServer?.Count));
        AssertNoDrift();
    }

    [Fact]
    public void TheComparisonNamesWhatDiffers()
    {
        Play();
        // Both changes are made on the client alone, so the server still has 0 of each.
        User.Cash += 5;
        User.AddNewRune(100, 1);
        Assert.Equal(["Cash count: client 5, server 0", "rune 100 count: client 1, server 0"], Rig.Disagreements());
    }

    [Fact]
    public void StagesLevelsStatsAndTheMainQuest()
    {
        Play();
        for (var stage = 1; stage <= 12; stage++)
        {
            Kill(40);
            // Forty kills may complete several quests in a row. When no quest is left the
            // comparison with null is false, which ends the loop.
            while (Missions.GetCurrectMainQuest()?.amount <= User.UserInfo.MainQuest?.Count)
            {
                Missions.ClearMainQuest(null);
                Rig.Settle();
            }

            // The stage goes up only when the reply arrives. The increment comes first, so the
            // pass is given the number of the stage just cleared.
            Requests.SendChapterProgress(
                clear: true, () => User.UpdateStagePass(PassGuageType.kChapter, ++User.UserInfo.LastClearStage));
            Rig.Settle();
            Missions.CheckMainQuest();
            TakeLevels();
            BuyLevels(StatType.kATK);
            BuyLevels(StatType.kHP);
            AssertNoDrift();
        }

        Assert.Empty(Link.Refused);
        // Two accounts that never moved would agree as well, so the run must have made real
        // progress.
        Assert.True(User.Level > 1 && User.UserInfo.MainQuest?.MissionID > 2);

        // A real new login finds the same.
        var (gold, level) = (User.Gold, User.Level);
        Rig.Restart();
        Rig.LogIn();
        // Gold is a sum of many fractions, hence the small tolerance.
        Assert.Equal(gold, User.Gold, tolerance: 1e-3);
        Assert.Equal(level, User.Level);
    }

    [Fact]
    public void SummonsAndWhatIsDoneWithThem()
    {
        Play(account =>
        {
            account.Level = 50;
            foreach (var item in (ItemType[])[ItemType.Cash, ItemType.EquipmentEnhancementStone, ItemType.SkillEnhancementStone])
                account.Items[item] = 1e6;
            account.Items[ItemType.RuneGachaTicket] = 35;
        });
        // The first of ten turns is a single draw paid for by an advert; the other nine are
        // multiple draws paid for with cash.
        foreach (var ad in Enumerable.Range(0, 10).Select(turn => turn == 0))
        {
            var drawn = Await<GachaResult>(done => Requests.SendGachaRequest(EquipmentType.Weapon, multi: !ad, ad, done));
            User.Cash = (int)drawn.Cash;
            TakeDraws(drawn.ResultList, drawn.SummonInfo);
            if (ad) Missions.AddMissionCount(MissionClearType.ViewAD, 1);
        }

        var runes = Await<GachaTicketResult>(done => Requests.SendGachaTicketRequest(EquipmentType.Rune, multi: true, done));
        User.RuneGachaCoupon = (int)Present(runes.Info).Count;
        TakeDraws(runes.ResultList, runes.SummonInfo);
        // Looked up only now, because TakeDraws replaces the summon record with the one from each
        // reply.
        var summon = Present(User.FindSummon(EquipmentType.Weapon));
        User.AddReward(Await<SummonLevelRewardResult>(done => Requests.SendSummonLevelReward(summon, 2, done)).Result, false);
        User.SetReceiveSummonReward(EquipmentType.Weapon, 2);
        AssertNoDrift();

        var (starter, better) = (Present(User.GetEquipment(10001)), Present(User.GetEquipment(10002)));
        // The worn weapon is swapped on both sides before the merge, so the starter is no longer
        // in use when its copies are spent.
        Await<EquipmentEquipResult>(
            done => Requests.SendEquipmentEquip(new() { EquipType = EquipmentType.Weapon, DataID = 10002 }, done));
        (starter.IsEquipped, better.IsEquipped) = (false, true);
        // The reply carries new totals for the merged item and for the one it turns into, so the
        // counts are set and not added.
        var merged = Await<EquipmentMergeResult>(done => Requests.SendEquipmentMerge(starter, done));
        foreach (var item in (EquipmentInfo[])[Present(merged.Info), Present(merged.nextInfo)])
            User.SetEquipmentCount(item.DataID, item.Count);
        foreach (var item in Present(
            Await<EquipmentMergeAllResult>(done => Requests.SendEquipmentMergeAll(EquipmentType.Weapon, done)).Infos))
            User.SetEquipmentCount(item.DataID, item.Count);
        // The price from level 0 is right only because this is the weapon's first strengthening.
        User.EquipmentUpgradeCoupon -= Present(Tables.EquipmentDataStorage.GetEquipmentData(10002)).GetUpgradeCost(0);
        User.SetEquipmentLevel(10002, Await<EquipmentInfo>(done => Requests.SendEquipmentStrengthen(better, done)).Level);

        var skill = Tables.SkillDataStorage.FirstLevels.First();
        User.UpdateSkillInfo(
            Await<SkillInfo>(done => Requests.SendSkillEquipRequest(new() { DataID = skill.Index, EquipIndex = 1 }, done)));
        User.UpdateSkillInfo(
            Await<SkillInfo>(done => Requests.SendSkillStrengthen(new() { DataID = skill.Index }, skill.UpgradeCost, done)));
        User.SkillUpgradeCoupon -= skill.UpgradeCost;

        // The rune drawn most often is the likeliest to have enough copies for its first upgrade.
        var rune = Present(User.UserInfo.RuneInfos.MaxBy(rune => rune.Count));
        rune.Level = Present(Await<RuneStrengthenResult>(done => Requests.SendRuneStrengthen(rune, done)).Info).Level;
        User.DecreaseRuneCount(rune.DataID, Present(Tables.RuneDataStorage.GetRuneData(rune.DataID, 1)).UpgradeCost);
        AssertNoDrift();
    }

    [Fact]
    public void DungeonsTheTowerAndTheRankings()
    {
        Play();
        foreach (var dungeon in User.UserInfo.MaterialDungeonInfos)
        {
            Await<MaterialDungeonResult>(done => Requests.SendMaterialDungeonRequest(dungeon, ad: false, done));
            var won = Await<MaterialDungeonFinishResult>(done =>
                Requests.SendMaterialDungeonFinishRequest(dungeon, false, level: 2, done));
            User.AddReward(won.ResultInfo, false);
            // The number of tickets comes from the reply, while the level cleared is set by hand
            // to the 2 that was reported above.
            User.SetDungeonTicket(GameMode.Dungeon, Present(won.Info).Ticket, dungeon.Type, isAD: false);
            dungeon.LastClearLevel = 2;
            Missions.AddMissionCount(dungeon.Type, 1);
        }

        Await<InfiniteDungeonStartResult>(done => Requests.SendInfiniteDungeonStartRequest(ad: false, id: 0, done));
        User.SpendTicket(GameMode.Infinite, default, isAD: false);
        // Compares between start and finish too, so that a ticket charged at a different moment on
        // one side is noticed.
        AssertNoDrift();

        var floor = Await<InfiniteDungeonFinishResult>(done => Requests.SendInfiniteDungeonFinishRequest(clear: true, done));
        User.UserInfo.InfiniteDungeonInfo = floor.Info;
        User.AddReward(floor.RewardResult, false);
        User.UpdateStagePass(PassGuageType.kInfintieDungeon, 1);
        AssertNoDrift();

        var leaders = Await<RankingListResult>(done => Requests.SendInfiniteDungeonUserListRequest(done));
        // The one floor cleared above gives the player a score of 1.
        Assert.Equal((3, 1), (leaders.PlayerRankingInfos?.Count, leaders.MyRankingInfo?.Score));
    }

    [Fact]
    public void AdvertsBuffsIdleGoldAndTheProfile()
    {
        Play(account => (account.IdleGold, account.Items[ItemType.Cash]) = (250, 5000));
        var (record, constants) = (User.UserInfo, Tables.Constants);

        Await<UserIdleRewardResult>(done => Requests.SendIdleRewardRequest(isAD: true, done));
        // The advert doubles the idle gold: the 250 set above pays 500.
        User.Gold += 2 * record.IdleReward;
        // Kept before the request, because the reply replaces the record from which the amount is
        // read.
        var gems = Present(record.ADRewardInfo);
        record.ADRewardInfo = Await<ADRewardResult>(done => Requests.SendADRewardRequest(gems, done)).Info;
        User.Cash += gems.ADRewardAmount;
        var stage = Present(Tables.StageStatusDataStorage.GetStageStatusData(1));
        record.GoldADRewardInfo = Await<GoldADRewardResult>(done => Requests.SendGoldADRewardRequest(done)).Info;
        // The advert pays for a whole stage's kills: the gold of one monster, times the kills
        // needed to call the boss, times the advert's factor.
        User.Gold += stage.normal_monster_gold * stage.boss_require_num * constants.GoldADCount;
        record.BuffInfos[0] = Present(Await<BuffResult>(done => Requests.SendBuffRequest(record.BuffInfos[0], done)).Info);
        // One for each of the four requests above: idle gold, gems, gold and buff.
        Missions.AddMissionCount(MissionClearType.ViewAD, 4);

        Await<UserSetProfileResultMessage>(done => Requests.SendChangeNickname("Ember", done));
        (record.NickName, User.Cash) = ("Ember", User.Cash - constants.ChangeNicknamePrice);
        Await<TutorialStartResult>(done => Requests.SendTutorialStartRequest(TutorialType.Status, done));
        record.TutorialDict[TutorialType.Status] = true;
        AssertNoDrift();
    }

    [Fact]
    public void EveryClaimPaysOnceHoweverOftenItIsSent()
    {
        Play(account => account.Stage = 100);
        var record = User.UserInfo;
        Kill(2000);
        // The kills must be reported before the claims below, which the server checks against its
        // own count.
        Requests.SendChapterProgress(clear: false, TakeLevels);

        var mission = Tables.MissionDataStorage.GetMissionDataByMissionType(MissionClearType.EnemyKill)[0];
        // The claim is marked as received only after both requests are out; this holds for the
        // claims that follow as well.
        Twice(() => Requests.SendMissionRewardRequest(mission, result => Take(result.RewardResult)));
        Missions.ReceiveMissionReward(mission);

        Twice(() => Missions.ClearMainQuest(_ => Heard.Add("paid")));

        var calendar = record.AttendanceInfos[0];
        Twice(() => Requests.SendAttendanceRewardRequest(calendar.AttendanceID, 1, result => Take(result.RewardResult)));
        calendar.ReceivedRewardList = [1];

        var tier = Present(Tables.PassDataStorage.GetPassDataList(1))[0];
        Twice(() => Requests.SendPassReward(1, tier.ID, PassRewardType.kFree, result => Take(result.RewardResult)));
        record.PassList[0].ReceiveFree = [tier.ID];

        var (group, goal) = (record.SpecialGroupInfos[0], Present(record.SpecialGroupInfos[0].EventInfoList)[0]);
        Twice(() => Requests.SendSpecialEventRewardRequest(group.ID, goal.ID, result => Take(result.Reward)));
        goal.RewardReceived = true;

        var package = Purchases(ShopPriceType.Free).First(product => product.MaxCount == 1);
        Twice(() => Requests.SendIAPCountRequest(package, ad: false, Take));
        package.Count++;

        // The coupon's reply is only noted, and nothing is added to the account here.
        Twice(() => Requests.SendCouponUseRequest("WELCOME", Note("paid")));
        BuyGemsAndValidateTwice();

        List<string> mail = [.. Await<List<PostInfo>>(done => Requests.SendPostRequest(done)).Select(post => post.UID ?? "")];
        Assert.Equal(2, mail.Count);
        Twice(() => Requests.SendPostReceiveRequest(mail, Take));
        Requests.SendPostRemoveRequest(mail, Note("removed"));
        Rig.Settle();
        // Twice has emptied the list, so only the removal is left in it.
        Assert.Equal(["removed"], Heard);
        AssertNoDrift();
    }

    [Fact]
    public void AnotherPlayersIdOrAGarbageBodyChangesNothing()
    {
        Play();
        var thief = new Server.DirectClient(Rig.Server.Handle);
        thief.Join("thief", "secret");
        thief.Login("thief", "secret");
        // The client keeps its own session but names the other player, so the key no longer fits
        // the id.
        Present(thief.Session).UID = Rig.Uid;

        Assert.Equal(RequestErrorType.kSessionKeyInvalid, thief.Post(new UserDeleteRequestMessage()).ErrorType);
        Rig.Server.Handle("not a request");
        AssertNoDrift();
        // The server must still answer an ordinary request after the unreadable one.
        Await<RankingListResult>(done => Requests.SendRankingListRequest(done));
    }

    /// <summary>
    /// A missing value fails the test here, at the place where it was expected, and the caller gets
    /// a type that is not null.
    /// </summary>
    private static T Present<T>(T? value) where T : class => Assert.IsAssignableFrom<T>(value);

    private void Take(RewardResultInfo? bundle)
    {
        User.AddReward(bundle, effect: true);
        Heard.Add("paid");
    }

    /// <summary>
    /// Sends the same claim again before the first reply is in, as a double tap would. Exactly one
    /// "paid" must be heard, and the refused repeat must not put the battle into its error state.
    /// The list is emptied for the next claim.
    /// </summary>
    private void Twice(Action claim)
    {
        claim();
        claim();
        Rig.Settle();
        Assert.Equal(["paid"], Heard);
        Assert.Equal(GameState.Play, Battle.CurrentGameState);
        Heard.Clear();
    }

    /// <summary>
    /// A product without a row in the shop's table has no price type and drops out.
    /// </summary>
    private IEnumerable<IAPCountInfo> Purchases(ShopPriceType price) =>
        User.UserInfo.IAPCountInfoList.Where(
            product => Tables.ShopDataStorage.GetIAPData(product.IapID)?.price_type == (int)price);

    private void BuyGemsAndValidateTwice()
    {
        var gems =
            Tables.ShopDataStorage.DataList[IAPBuyType.kCurrency].First(product => product.price_type == (int)ShopPriceType.IAP);
        var transport = NetworkManager.Instance;
        // The payload from the ready request goes into both the receipt and the validation, tying
        // them to this order. The same receipt is then sent twice and may pay only once.
        var payload = Await<IAPReadyResult>(
            done => transport.RequestMessage(new IAPReadyRequest { IapID = gems.ID }, done)).DeveloperPayload;
        var receipt = new StandInReceipt("transaction", gems.google, payload ?? "").ToText();
        Twice(() => transport.RequestMessage<IAPValidationResult>(
            new IAPValidationRequest { IapID = gems.ID, DeveloperPayload = payload, Receipt = receipt }, result =>
                Take(result.RewardResult)));
        Purchases(ShopPriceType.IAP).First(product => product.IapID == gems.ID).Count++;
        Missions.AddMissionCount(MissionClearType.InApp, 1);
    }

    private void TakeLevels()
    {
        // Surplus experience carries over: 250 points with needs of 100 and then 120 give two
        // levels and leave 30. It stops at a level that the table does not have.
        while (Tables.LevelDataStorage.GetLevelData(User.Level) is { } level && User.Exp >= level.nextLevelExp)
            (User.Exp, User.Level) = (User.Exp - level.nextLevelExp, User.Level + 1);
    }

    private void BuyLevels(StatType stat)
    {
        for (var i = 0; i < 3; i++)
        {
            // Read anew each round, since each level bought changes the price. Up to three
            // requests then travel together, and the wait comes only after the loop.
            var price = Tables.StatusDataStorage.GetStatusUpgradeCost(stat, User.GetUpgradeLevel(stat));
            if (price > User.Gold) break;

            User.Gold -= price;
            User.UserInfo.StatLevel[stat]++;
            Missions.AddMissionCount(stat, 1);
            Requests.SendStatLevelUp(stat);
        }

        Rig.Settle();
    }

    private void TakeDraws(List<RewardInfo>? draws, SummonInfo? summon)
    {
        foreach (var draw in Present(draws))
        {
            if (draw.RewardType == RewardType.Rune) User.AddNewRune(draw.TypeID, 1);
            else User.AddEquipments([new EquipmentInfo { DataID = draw.TypeID, Count = 1 }]);
            // Runes count towards this mission too, although its type names equipment.
            Missions.AddMissionCount(MissionClearType.EquipGacha, 1);
        }

        // The record is replaced by its type. A type that is not in the list would give the index
        // -1 and throw.
        var held = User.UserInfo.SummonInfos;
        held[held.FindIndex(other => other.Type == summon?.Type)] = Present(summon);
    }
}
