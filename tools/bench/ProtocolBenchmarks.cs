/*
 * Times encoding and decoding of one very large login message, beside plain construction of the
 * same message. LateGameLogin builds the data with small helpers that fill each list by count or
 * by enum value. The inputs for encoding and decoding are prepared in fields, outside the timed
 * methods, whereas BuildLogin makes the message anew on each call.
 */
using BenchmarkDotNet.Attributes;
using RZProtocol;
using RZProtocol.Utility;

namespace Lumenfall.Tools.Bench;

/// <summary>The codec on its largest message: the login result of a player who owns everything.</summary>
public class ProtocolBenchmarks
{
    /// <summary>
    /// A fixed moment instead of the clock, so that every run encodes the same dates and the
    /// results stay comparable.
    /// </summary>
    private static readonly DateTime Now = new(2026, 5, 17, 9, 30, 15, 250);

    private readonly UserLoginResultMessage login = LateGameLogin();
    /// <summary>
    /// Encoded from a second, equal message when the instance is made, so DecodeLogin does not pay
    /// for encoding.
    /// </summary>
    private readonly byte[] bytes = LateGameLogin().Encode();

    /// <summary>
    /// The result is returned so that BenchmarkDotNet consumes it and the compiler cannot drop the
    /// work as unused.
    /// </summary>
    [Benchmark]
    public byte[] EncodeLogin() => login.Encode();

    [Benchmark]
    public UserLoginResultMessage DecodeLogin() => ProtobufUtility.Deserialize<UserLoginResultMessage>(bytes);

    /// <summary>Makes the same objects without the codec, as the floor for what decoding allocates.</summary>
    [Benchmark]
    public UserLoginResultMessage BuildLogin() => LateGameLogin();

    /// <summary>
    /// Makes a completely new object graph on each call; nothing is shared between two messages
    /// except constants such as strings. Lists made with Each grow when a value is added to their
    /// enum, so the size of the message, and with it the timings, changes with the protocol. Those
    /// made with Many or Ids keep the length written here.
    /// </summary>
    private static UserLoginResultMessage LateGameLogin() => new()
    {
        UID = "4f1c9a7be2d04c55a1e3b6f08d27c913",
        SessionKey = "b81e55d0c7a94f2e9d3306aa41f7e8c2",
        Nickname = "Lanternbearer",
        JoinDate = Now.AddDays(-90),
        ServerTime = Now,
        Level = 200,
        EXP = 1.5e12,
        LastClearedStage = 2000,
        IdleReward = 3.2e15,
        ItemInfos = Each<ItemType, ItemInfo>(type => new() { ItemID = type, Count = 1e9 }),
        StatInfos = Each<StatType, StatInfo>(type => new() { Type = type, Level = 5000 }),
        BuffInfos = Each<BuffType, BuffInfo>(type => new() { Type = type, Level = 10, Exp = 40, BuffTime = 600, EndTime = Now }),
        SummonInfos = Each<SummonType, SummonInfo>(type =>
            new() { Type = type, Level = 10, Exp = 90_000, DayLastCheck = Now, ReceiveReward = Ids(10) }),
        MaterialDungeonInfos = Each<DungeonType, MaterialDungeonInfo>(type =>
            new() { Type = type, LastClearLevel = 100, Ticket = 2, DayLastCheck = Now }),
        MissionGroupInfoList = Each<MissionType, MissionGroupInfo>(type =>
            new() { Type = type, LastCountingTime = Now, ExpireTime = Now, MissionList = Many(20, Mission) }),
        TutorialList = Each<TutorialType, TutorialInfo>(type => new() { Type = (int)type, Clear = true }),
        EquipmentInfos = Many<EquipmentInfo>(66, id => new() { DataID = id, Level = 150, Count = 300 }),
        SkillInfos = Many<SkillInfo>(28, id => new() { DataID = id, Level = 20 }),
        RuneInfos = Many<RuneInfo>(7, id => new() { DataID = id, Level = 100, Count = 500 }),
        IAPCountInfo = Many<IAPCountInfo>(30, id => new() { IapID = id, Count = 3, PurchaseDate = Now, LastCheck = Now }),
        AttendanceList = Many<AttendanceInfo>(2, id =>
            new() { AttendanceID = id, Day = 28, DayLastcheck = Now, ReceivedRewardList = Ids(28) }),
        PassList = Many<PassInfo>(4, id =>
            new() { PassID = id, ReceiveFree = Ids(40), ReceiveAD = Ids(40), ReceivePremium1 = Ids(40), LastCheck = Now }),
        SpecialGroupInfos =
            [new() { ID = 1, ExpireTime = Now, EventInfoList = Many<SpecialEventInfo>(20, id => new() { ID = id, Count = 90 }) }],
        PostList = Many(20, Mail),
        MainQuest = Mission(200),
        InfiniteDungeonInfo = new() { LastCheckTime = Now, Ticket = 3, LastClearedStage = 300 },
        ADRewardInfo = new() { ADViewCount = 5, ADRewardAmount = 300, DayLastCheck = Now },
        GoldADRewardInfo = new() { ADViewCount = 5, DayLastCheck = Now },
    };

    /// <summary>
    /// Passed to Many as it stands, which gives missions 1001 to 1020; the main quest calls it
    /// directly with 200.
    /// </summary>
    private static MissionInfo Mission(int id) =>
        new() { MissionID = id, Count = 12_000, LastCountingTime = Now, ClearType = MissionClearType.EnemyKill };

    /// <summary>
    /// The id fills the last 16 hexadecimal digits, so 1001 ends in 3e9. Each mail thus has a
    /// different UID of the same length, 32 characters.
    /// </summary>
    private static PostInfo Mail(int id) => new()
    {
        UID = $"9d3306aa41f7e8c2{id:x16}",
        Description = new() { StringType = StringType.kStringBag, StringValue = "mail.daily.gift" },
        RewardList = [new() { RewardType = RewardType.Item, TypeID = (int)ItemType.Cash, Amount = 500 }],
        SendTime = Now,
        ExpiredTime = Now.AddDays(7),
    };

    /// <summary>
    /// Ids(10) gives 1001 to 1010. Numbers of this size take two bytes as protobuf varints, where
    /// those below 128 would take one, so the starting point affects the encoded size.
    /// </summary>
    private static List<int> Ids(int count) => [.. Enumerable.Range(1001, count)];

    /// <summary>
    /// Calls make once for each id from 1001 on and stores the results at once, so no lazy query is
    /// left to run during encoding.
    /// </summary>
    private static List<T> Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(1001, count).Select(make)];

    /// <summary>
    /// One entry for each value that Enum.GetValues returns, whatever the value means, so a
    /// placeholder member of the enum would get an entry too.
    /// </summary>
    private static List<T> Each<TEnum, T>(Func<TEnum, T> make) where TEnum : struct, Enum =>
        [.. Enum.GetValues<TEnum>().Select(make)];
}
