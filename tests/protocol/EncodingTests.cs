using System.Globalization;

namespace Lumenfall.Protocol.Tests;

public class EncodingTests
{
    private const string NoDate = "04 08 01 10 0F";

    public static TheoryData<object, string> WorkedExamples => new()
    {
        { new GoldADRewardRequest(), "" },
        { new BountyClearInfo(), "" },
        { new ChapterClearInfo(), $"0A {NoDate}" },
        { new SummonInfo(), $"3A {NoDate}" },
        { new BuffInfo(), $"2A {NoDate}" },
        { new SummonInfo { ReceiveReward = [0, 5] }, $"3A {NoDate} 40 00 40 05" },
        { new CharacterShopBonusInfo { BonusCharacterList = [0, 5] }, "08 00 08 05" },
        { new UserLoginResultMessage(), $"2A {NoDate} 32 {NoDate} 62 {NoDate} A2 01 {NoDate} AA 01 {NoDate}" },
        { new ChapterProgressRequest { Stage = 12, MonsterCount = 300, IsClear = true }, "08 0C 10 AC 02 20 01" },
        { new ChapterProgressRequest { Stage = -1 }, "08 FF FF FF FF FF FF FF FF FF 01" },
        { new ArenaScoreInfo { Score = -1 }, $"08 FF FF FF FF FF FF FF FF FF 01 12 {NoDate}" },
        { new SkillInfo { EquipIndex = -1 }, "18 FF FF FF FF FF FF FF FF FF 01" },
        { new UserJoinRequestMessage { Platform = DevicePlatformType.kGoogle }, "18 01" },
        {
            new UserJoinRequestMessage { Id = "a", Password = "b", Platform = DevicePlatformType.kGoogle },
            "0A 01 61 12 01 62 18 01"
        },
        { new PackageResultInfo { ReceiveType = PackageReceiveType.Item }, "" },
        { new PackageResultInfo { ReceiveType = PackageReceiveType.None }, "10 8F 4E" },
        { new ItemInfo { ItemID = ItemType.Gold, Count = -0d }, "08 65" },
        { new ChapterProgressResult { LevelUpRewardResultList = [new()], LimitInfos = [] }, "12 00" },
        { new ShopSlotInfo { Reward = new(), SaleRate = -0f }, "12 00" },
        { new ShopSlotInfo { SaleRate = float.NaN }, "1D 00 00 C0 FF" },
        { new DeckInfo { Name = "A", CombatPower = 1.5f }, "1A 01 41 25 00 00 C0 3F" },
        { new RankingInfo { Rank = 1, CombatPower = 1.5 }, "10 01 51 00 00 00 00 00 00 F8 3F" },
        { new CouponUseRequest { CouponKey = "" }, "0A 00" },
        { new DispatchFinishRequest { MissionUIDList = ["a", ""] }, "0A 01 61 0A 00" },
        { new EquipmentMergeAllResult { MergeIDS = [3, 0] }, "08 03 08 00" },
        {
            new EquipmentEquipReqeust { EquipRequest = new() { EquipType = EquipmentType.Shield, DataID = 100 } },
            "0A 04 08 02 10 64"
        },
        { new GachaRequest { Type = SummonType.kShield, Multi = true }, "08 C9 01 10 01" },
        { new UserLoginRequestMessage { PlatformInfo = new() { PlatformType = PlatformType.kGuest } }, "32 02 08 01" },
        { new PlatformInfo { PlatformType = PlatformType.kGuest, Payload = [] }, "08 01 12 00" },
        { new AuthenticationInfo { Payload = [] }, "12 00" },
        {
            new LoginEventInfo { PlatformList = [DevicePlatformType.kInvalid, DevicePlatformType.kKakaoApple] },
            $"42 {NoDate} 4A {NoDate} 78 00 78 16"
        },
        { RewardType.Item, "08 65" },
        { DungeonType.Gold, "08 00" },
    };

    /// <summary>The byte forms agreed for single messages and records, which pin their field numbers and types.</summary>
    public static TheoryData<object, string> AgreedMessages => new()
    {
        { new ADRewardInfo { ADViewCount = 5, ADRewardAmount = 300 }, $"08 05 10 AC 02 1A {NoDate}" },
        { new AttendanceRewardRequest { AttendanceID = 3, Day = 7 }, "08 03 10 07" },
        { new ChapterProgressRequest { GoldBuff = true }, "30 01" },
        {
            new CharacterShopBuyRequest { CharacterShopID = 7, BuyType = CharacterShopBuyType.SubCurrency, IsTen = true },
            "08 07 10 01 18 01"
        },
        { new EncyclopediaRewardRequest { CharacterDataID = 300 }, "08 AC 02" },
        {
            new EquipmentStrengthenReqeust { Info = new() { DataID = 5, Level = 3, IsEquipped = true, Count = 2 } },
            "0A 08 08 05 10 03 18 01 20 02"
        },
        { new EventRewardRequest { EventID = 12 }, "08 0C" },
        { new FacilityPerkLevelUpRequest { FacilityType = FacilityType.Industry, PerkType = 2 }, "08 03 10 02" },
        { new FriendAcceptRequest { FriendUIDList = ["x"], IsAccept = true }, "0A 01 78 10 01" },
        { new GachaTicketRequest { Type = SummonType.kRune }, "08 AD 02" },
        { new GachaResult { Cash = 2.5 }, "11 00 00 00 00 00 00 04 40" },
        { new SummonLevelRewardRequest { Level = 10 }, "10 0A" },
        { new IAPReadyRequest { IapID = 7, PlatformType = IAPPlatformType.kGooglePlay, Parameter = "" }, "08 07 10 01 22 00" },
        { new InstanceDungeonInfo(), $"0A {NoDate} 12 {NoDate}" },
        { new InfiniteDungeonFinishRequest { Clear = true }, "18 01" },
        { new InstanceItemnInfo { InstanceItemID = 5 }, "08 05" },
        {
            new MissionProgressRequest
            {
                MissionType = MissionType.Daily, ClearType = MissionClearType.EnemyKill, MissionID = 1001, Count = 5,
            },
            "08 01 10 02 18 E9 07 20 05"
        },
        { new MissionRewardRequest { ClearType = MissionClearType.DailyClear }, "10 64" },
        { new MissionRewardRequest { ClearType = MissionClearType.WeeklyClear }, "10 C8 01" },
        { new MissionInfo(), $"22 {NoDate} 2A {NoDate}" },
        { new MissionInfo { LastCountingTime = new(2020, 1, 1, 12, 0, 0) }, $"22 06 08 B8 C0 35 10 01 2A {NoDate}" },
        { new PassInfo { ReceiveFree = [3, 0] }, $"18 03 18 00 3A {NoDate}" },
        { new PlayerInfo { CombatPower = 1 }, $"1A {NoDate} 39 00 00 00 00 00 00 F0 3F" },
        { new PlayLogInfo { Type = PlayType.Arena }, $"30 06 42 {NoDate} 5A {NoDate}" },
        { new ArenaStartReqeust { StartType = ArenaStartType.kRevenge }, "20 02" },
        { new ArenaFinishResult { ScoreChanged = -20 }, "10 EC FF FF FF FF FF FF FF FF 01" },
        { new TargetMaterialInfo { TargetUID = "a", MaterialUIDList = ["b", "c"] }, "0A 01 61 12 01 62 12 01 63" },
        { new OptionInfo { Option = OptionType.None }, "08 64" },
        {
            new OptionSettingRequest
            {
                OptionList = [new() { Option = OptionType.Sound, Setting = 1 }, new() { Option = OptionType.Vibe }],
            },
            "0A 04 08 65 10 01 0A 02 08 66"
        },
        { new PassRewardRequest { PassID = 1, ID = 5, RewardType = PassRewardType.kPremium }, "08 01 10 05 18 03" },
        { new TutorialStartRequest { Type = TutorialType.Costume }, "08 11" },
        { new PlatformCheckRequestMessage { PlatformInfo = new() { PlatformType = PlatformType.kGuest } }, "0A 02 08 01" },
        {
            new PlatformJoinRequestMessage
            {
                PlatformInfo = new() { PlatformType = PlatformType.kGoogle, Payload = [0xAA, 0xBB, 0xCC] }, IsOverwrite = true,
            },
            "0A 07 08 04 12 03 AA BB CC 10 01"
        },
        { new PlatformCheckResultMessage { IsExists = true, LastStage = 120, Nickname = "abc" }, "08 01 10 78 22 03 61 62 63" },
        { new PostReceiveRequestMessage { PostList = ["a1", "b2"] }, "0A 02 61 31 0A 02 62 32" },
        { new PostInfo { ExpiredTime = DateTime.MaxValue }, $"32 04 08 02 10 0F 52 {NoDate}" },
        { new RankingListReqeust { RankingType = RankingType.Infinite, Count = 3 }, "08 14 10 03" },
        { new ShopInfoRequest { ShopID = 3, IsRefresh = true }, "08 03 10 01" },
        { new ShopBuyRequest { ShopID = 3, Slot = 2 }, "08 03 10 02" },
        {
            new TrainingSlotInfo { TrainerSlot = 1, TraineeSlotCount = 2, Trainer = "t", TraineeList = ["x", "y"] },
            "08 01 10 02 1A 01 74 22 01 78 22 01 79"
        },
        { new SubCampaignClaimStarCollectRewardRequest { SubCampaignChapterID = 2, RewardTier = 3 }, "08 02 10 03" },
        { new TrainingSlotBuyReqeust { TrainerSlot = 1, TraineeSlot = 2 }, "08 01 10 02" },
        { new SkillStrengthenRequest { Cost = 1.5 }, "11 00 00 00 00 00 00 F8 3F" },
        { new ItemUseRequest { ItemID = 999 }, "08 E7 07" },
    };

    public static TheoryData<object, string> Unencodable => new()
    {
        { new RewardResultInfo { ItemInfos = [new() { ItemID = (ItemType)601 }] }, "601 is not a member of ItemType" },
        { new LoginEventInfo { PlatformList = [(DevicePlatformType)3] }, "3 is not a member of DevicePlatformType" },
        { new DeckInfo { Type = (DeckType)1 }, "DeckType" },
        { new RewardInfo { RewardType = (RewardType)102 }, "102 is not a member of RewardType" },
        { new UserJoinRequestMessage { Server = (VeldenServerType)1 }, "VeldenServerType" },
        { new ArenaStartReqeust { StartType = (ArenaStartType)3 }, "ArenaStartType" },
        { default(DeckType), "DeckType" },
        { new PlayerInfoRequest { UIDList = [null!] }, "UIDList" },
        { new GachaResult { ResultList = [null!] }, "ResultList" },
        { IAPType.kFree, "IAPType" },
    };

    [Theory, MemberData(nameof(WorkedExamples)), MemberData(nameof(AgreedMessages))]
    public void ValuesHaveTheirAgreedBytes(object value, string hex)
    {
        Assert.Equal(hex, Hex.Of(Serialize(value)));
        Assert.Equal(hex, Hex.Of(Serialize(Deserialize(value.GetType(), Hex.Parse(hex)))));
    }

    [Theory, MemberData(nameof(Unencodable))]
    public void AnUnencodableValueIsNamedInTheError(object value, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<ProtocolException>(() => Serialize(value)).Message);

    [Theory]
    [InlineData("9999-12-31T23:59:59.9999999", "04 08 02 10 0F")]
    [InlineData("1970-01-01T00:00:00", "00")]
    [InlineData("1969-12-31T00:00:00", "02 08 01")]
    [InlineData("1969-12-31T23:59:59", "04 08 01 10 03")]
    [InlineData("2024-01-01T00:00:00", "04 08 96 B4 02")]
    [InlineData("2020-01-01T00:00:00", "04 08 AC 9D 02")]
    [InlineData("2020-01-01T12:00:00", "06 08 B8 C0 35 10 01")]
    [InlineData("1970-01-01T01:00:00", "04 08 02 10 01")]
    [InlineData("2024-01-01T09:30:00", "07 08 B4 80 8B 1B 10 02")]
    [InlineData("2024-01-01T09:30:15.250", "09 08 A4 A5 E0 C5 98 63 10 04")]
    [InlineData("1970-01-01T00:00:00.0000001", "04 08 02 10 05")]
    public void DatesUseTheCoarsestExactUnitAndIgnoreTheirZone(string text, string record)
    {
        var date = DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Local);
        var bytes = Serialize(new CountInfo { LastCheckTime = date });
        var read = Deserialize<CountInfo>(bytes).LastCheckTime;

        Assert.Equal($"0A {record}", Hex.Of(bytes));
        Assert.Equal((date, DateTimeKind.Unspecified), (read, read.Kind));
    }

    [Fact]
    public void EveryClassMatchesThePeerAndSurvivesARoundTripOnManyThreads() => Parallel.For(0, Samples.Classes.Length, seed =>
    {
        var (type, samples) = (Samples.Classes[seed], new Samples(seed));
        for (var round = 0; round < 25; round++)
        {
            var value = samples.Make(type);
            var expected = Peer.Encode(value);

            Assert.Equal(expected, Serialize(value));
            Assert.Equal(expected, Peer.Encode(Deserialize(type, expected)));
        }
    });

    [Fact]
    public void EveryMemberOfAKeyedEnumerationMatchesThePeerAsARootValue()
    {
        var model = new PrecompiledSerializer();
        var keyed = typeof(IMessage).Assembly.GetTypes().Where(type => type.IsEnum && model.GetKeyImpl(type) >= 0).ToList();
        Assert.Equal(34, keyed.Count);

        foreach (var member in keyed.SelectMany(type => Enum.GetValues(type).Cast<Enum>()))
        {
            var bytes = Serialize<object>(member);
            Assert.Equal(Peer.EncodeRoot(member), bytes);
            Assert.Equal(member, Deserialize(member.GetType(), bytes));
        }
    }

    [Fact]
    public void ANestedLengthGrowsAtEachVarintBoundary()
    {
        foreach (var size in Enumerable.Range(120, 10).Concat(Enumerable.Range(16_376, 10)).Append(3 << 20))
        {
            var packet = new ResultPacket { ResultMessage = new(MessageType.kInvalid, new byte[size]), UpdateInfo = new() };
            Assert.Equal(Peer.Encode(packet), packet.Encode());
        }
    }
}
