/*
 * Checks how Deserialize treats input that differs from the usual encoding: other valid forms of a
 * value must be read, and malformed bytes must raise a ProtocolException that names the fault.
 * Accepted input is judged by encoding both the expected and the decoded object with Peer and
 * comparing the bytes. The remaining tests cover the difference between an empty and an absent
 * list, and very long repetitive input.
 */
namespace Lumenfall.Protocol.Tests;

public class DecodingTests
{
    /// <summary>
    /// Each row holds a label, the input bytes and the object they must yield, whose type also
    /// selects what to decode. Rows with an explicit zero expect a default object, so a zero that
    /// is sent counts the same as one left out. Repeated values follow the kind of field: a scalar
    /// keeps the last one, records merge (DataID 5 and Level 3 come from two pieces), bytes are
    /// joined and lists grow. Fields the type does not know are skipped, whatever their wire type.
    /// </summary>
    public static TheoryData<string, string, object> AcceptedForms => new()
    {
        { "int32 as fixed32", "0D 07 00 00 00", new BountyClearInfo { BountyID = 7 } },
        { "int32 as fixed64", "09 07 00 00 00 00 00 00 00", new BountyClearInfo { BountyID = 7 } },
        { "negative int32 in five bytes", "08 FF FF FF FF 0F", new BountyClearInfo { BountyID = -1 } },
        { "int64 as fixed32", "0D FF FF FF FF", new PlatformRewardInfo { RewardIndex = -1 } },
        { "float as double", "19 00 00 00 00 00 00 F8 3F", new ShopSlotInfo { SaleRate = 1.5f } },
        { "double as float", "15 00 00 C0 3F", new ItemInfo { Count = 1.5 } },
        { "explicit zero that is a member", "08 00", new ItemInfo() },
        { "explicit zero of a later field", "10 00", new MissionRewardRequest() },
        { "a plain number where a tutorial step is meant", "08 12", new TutorialInfo { Type = 18 } },
        { "a code that two members share", "10 B8 10", new ResultPacket { ErrorType = RequestErrorType.kFacilityInvalidType } },
        { "success without the success flag", "10 C1 84 3D", new ResultPacket { ErrorType = RequestErrorType.kNoError } },
        { "the last scalar wins", "10 02 08 01 08 03", new BountyClearInfo { BountyID = 3, LastClearedStageIndex = 2 } },
        { "bytes continue", "12 01 AA 12 00 12 02 BB CC", new PlatformInfo { Payload = [0xAA, 0xBB, 0xCC] } },
        { "records merge", "0A 04 08 05 10 01 0A 02 10 03", new RuneStrengthenResult { Info = new() { DataID = 5, Level = 3 } } },
        { "record as a group", "0B 08 05 0C 10 01", new RuneStrengthenResult { Info = new() { DataID = 5 }, Success = true } },
        { "lists interleave", "0A 00 1A 00 0A 00", new RewardResultInfo { ItemInfos = [new(), new()], RuneInfos = [new()] } },
        { "packed and single mix", "08 01 0A 02 00 05 08 02", new CharacterShopBonusInfo { BonusCharacterList = [1, 0, 5, 2] } },
        { "packed enumeration", "7A 02 00 16", new LoginEventInfo { PlatformList = [0, DevicePlatformType.kKakaoApple] } },
        { "date as raw ticks", "09 05 00 00 00 00 00 00 00", new CountInfo { LastCheckTime = DateTime.UnixEpoch.AddTicks(5) } },
        { "date as a group with extras", "0B 18 09 08 02 0C", new CountInfo { LastCheckTime = new(1970, 1, 2) } },
        {
            "unknown fields of every wire type",
            "48 96 01 49 00 00 00 00 00 00 00 00 4A 01 FF 4B 08 01 13 14 4C 4D 00 00 00 00 08 07",
            new BountyClearInfo { BountyID = 7 }
        },
    };

    [Theory, MemberData(nameof(AcceptedForms))]
    public void OtherFormsOfAValueAreAccepted(string form, string hex, object expected)
    {
        var read = Deserialize(expected.GetType(), Hex.Parse(hex));
        // Comparing encoded bytes spares the message types an equality of their own. The label
        // stands on both sides only so that a failure names its row.
        Assert.Equal((form, Hex.Of(Peer.Encode(expected))), (form, Hex.Of(Peer.Encode(read))));
    }

    /// <summary>
    /// The third value is a part of the expected message, so input refused for a different reason
    /// still fails. Whether a number is acceptable depends on the type: "08 00" is read for
    /// ItemInfo, where zero is a member, and refused for RewardInfo, where it is not. "08 12"
    /// likewise passes for TutorialInfo, which takes a plain number, but not for
    /// TutorialStartResult. Oversized numbers must be refused rather than cut down to fit, and
    /// lengths beyond the input must end in the same exception type, since Assert.Throws accepts no
    /// other.
    /// </summary>
    [Theory]
    [InlineData(typeof(RewardInfo), "08 00", "not a member")]
    [InlineData(typeof(DeckInfo), "08 00", "not a member")]
    [InlineData(typeof(OptionInfo), "08 00", "not a member")]
    [InlineData(typeof(TutorialStartResult), "08 12", "not a member")]
    [InlineData(typeof(PostInfo), "40 03", "not a member")]
    [InlineData(typeof(PlatformInfo), "08 06", "not a member")]
    [InlineData(typeof(MaterialDungeonInfo), "28 04", "not a member")]
    [InlineData(typeof(InstanceItemnInfo), "10 00", "not a member")]
    [InlineData(typeof(PackageResultInfo), "10 03", "not a member")]
    [InlineData(typeof(UserLoginResultMessage), "E8 02 01", "not a member")]
    [InlineData(typeof(LoginEventInfo), "7A 01 03", "not a member")]
    [InlineData(typeof(ResultPacket), "10 8E 27", "5006 is not a member")]
    [InlineData(typeof(TutorialInfo), "10 02", "neither 0 nor 1")]
    [InlineData(typeof(RuneInfo), "08 80 80 80 80 10", "32 bits")]
    [InlineData(typeof(RuneInfo), "08 81 80 80 80 80 00", "32 bits")]
    [InlineData(typeof(RuneInfo), "08 80 80 80 80 80 80 80 80 80 01", "32 bits")]
    [InlineData(typeof(RuneInfo), "09 00 00 00 80 00 00 00 00", "32 bits")]
    [InlineData(typeof(RuneInfo), "48 FF FF FF FF FF FF FF FF FF 02", "64 bits")]
    [InlineData(typeof(ShopSlotInfo), "19 FF FF FF FF FF FF EF 7F", "single precision")]
    [InlineData(typeof(RuneInfo), "0A 01 07", "wire type")]
    [InlineData(typeof(ItemInfo), "10 01", "wire type")]
    [InlineData(typeof(ClearInfo), "08 00", "wire type")]
    [InlineData(typeof(BuffResult), "08 00", "wire type")]
    [InlineData(typeof(RuneInfo), "4E", "wire type")]
    [InlineData(typeof(RuneInfo), "00 00", "field number")]
    [InlineData(typeof(RuneInfo), "0C", "not open")]
    [InlineData(typeof(RuneInfo), "4B 54", "not open")]
    [InlineData(typeof(BuffResult), "0B 2A 01 0C", "not open")]
    [InlineData(typeof(BuffResult), "0A 01 4B 4C", "never closed")]
    [InlineData(typeof(RuneInfo), "08 80", "past the end")]
    [InlineData(typeof(BuffResult), "0A 01 10 05", "past the end")]
    [InlineData(typeof(BuffResult), "0A 02 2A 02 08 02", "past the end")]
    [InlineData(typeof(PlatformInfo), "12 FF FF FF FF 07", "past the end")]
    [InlineData(typeof(ClearInfo), "0A FF FF FF FF FF FF FF FF FF 01", "past the end")]
    [InlineData(typeof(CountInfo), "0A 02 10 06", "not a date")]
    [InlineData(typeof(CountInfo), "0A 04 08 04 10 0F", "not a date")]
    [InlineData(typeof(CountInfo), "0A 05 0D 02 00 00 00", "wire type")]
    [InlineData(typeof(CountInfo), "0A 0A 08 80 80 80 80 80 80 80 80 01", "outside the years")]
    [InlineData(typeof(CountInfo), "09 FF FF FF FF FF FF FF 7F", "outside the years")]
    public void MalformedInputIsRefused(Type type, string hex, string fault) =>
        Assert.Contains(fault, Assert.Throws<ProtocolException>(() => Deserialize(type, Hex.Parse(hex))).Message);

    /// <summary>
    /// An empty list and a missing one are different results: the list named in the input is
    /// present with no entries, while the other stays null. Callers that read these lists have to
    /// allow for both.
    /// </summary>
    [Fact]
    public void OnlyAListThatTheBytesNameIsPresent()
    {
        var read = Deserialize<EquipmentMergeAllResult>(Hex.Parse("0A 00"));
        // If the list were missing, the count would be null rather than 0, and this would fail.
        Assert.Equal(0, read.MergeIDS?.Count);
        Assert.Null(read.Infos);
    }

    /// <summary>
    /// The first piece nests one level deeper with each repetition, and the second adds one more
    /// piece to the same bytes field. Both need a limit in the decoder: a stack overflow cannot be
    /// caught in .NET and would end the test run, and joining a value over and over costs more as
    /// it grows.
    /// </summary>
    [Theory]
    [InlineData("4B", "too deeply")]
    [InlineData("12 01 AA", "too many pieces")]
    public void EndlessRepetitionExhaustsNeitherStackNorTime(string piece, string fault)
    {
        // Makes 200,000 bytes from the first piece and 600,000 from the second. The copies are
        // joined without a space, so Hex.Parse has to accept pairs that touch.
        var bytes = Hex.Parse(string.Concat(Enumerable.Repeat(piece, 200_000)));
        Assert.Contains(fault, Assert.Throws<ProtocolException>(() => Deserialize<MessagePacket>(bytes)).Message);
    }
}
