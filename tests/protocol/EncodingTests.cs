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
        { new UserJoinRequestMessage { Id = "a", Password = "b", Platform = DevicePlatformType.kGoogle }, "0A 01 61 12 01 62 18 01" },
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

    [Theory, MemberData(nameof(WorkedExamples))]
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
