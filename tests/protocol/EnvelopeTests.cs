using static RZProtocol.Utility.HttpBinaryEncodingUtility;

namespace Lumenfall.Protocol.Tests;

public class EnvelopeTests
{
    [Fact]
    public void AWholeRequestBecomesOneFormField()
    {
        var packet = new RequestPacket
        {
            RequestMessage = MessagePacket.PackMessage(new UserDeleteRequestMessage()),
            Platform = DevicePlatformType.kGoogle,
            DeviceID = "abc",
            Region = "KR",
            Version = "1.0.0",
        };

        Assert.Equal("r=CgQIbRIAGAEiA2FiYyoCS1IyBTEuMC4w", $"{packet.DataFileds}={ToBase64UrlString(packet.Encode())}");
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("00", "AA")]
    [InlineData("FB FF", "-_8")]
    [InlineData("FB EF BE", "----")]
    public void BytesTravelAsUnpaddedUrlSafeText(string hex, string text)
    {
        Assert.Equal(text, ToBase64UrlString(Hex.Parse(hex)));
        Assert.Equal(hex, Hex.Of(FromBase64UrlString(text)));
        Assert.Equal(hex, Hex.Of(FromBase64UrlString(Convert.ToBase64String(Hex.Parse(hex)))));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("A=AA")]
    [InlineData("<html>")]
    [InlineData("AAAA\r\n\r\n")]
    public void TextThatIsNotBase64IsRefused(string text) => Assert.Throws<ProtocolException>(() => FromBase64UrlString(text));

    [Fact]
    public void AMissingPayloadIsNullUnlessTheClassAllowsIt()
    {
        Assert.Null(FromBase64UrlString(ToBase64UrlString(null)));
        Assert.Null(Deserialize<ResultPacket>(null));
        Assert.Null(Deserialize<EquipmentEquipResult>(null));
        Assert.NotNull(Deserialize<EquipmentEquipResult>([]));
        Assert.NotNull(Deserialize<UserJoinResultMessage>(null));
    }

    [Fact]
    public void EveryMessageReportsTheNumberThatBearsItsName()
    {
        static string Stem(string name) => name.Replace("Reqeust", "Request").Replace("Message", "")
            .Replace("CountInfo", "Count").Replace("ChapterProgressResult", "ChapterFinishResult");

        var numbers = Enum.GetNames<MessageType>().ToDictionary(name => Stem(name[1..]), Enum.Parse<MessageType>);
        var messages = Samples.Classes.Select(Activator.CreateInstance).OfType<IMessage>().ToList();

        Assert.Equal(222, messages.Count);
        Assert.All(messages, message => Assert.Equal(numbers[Stem(message.GetType().Name)], message.MessageType));
    }
}
