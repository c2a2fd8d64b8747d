namespace RZProtocol.Utility;

/// <summary>The base of every class that travels by itself: messages, packets and payload records.</summary>
public abstract class ProtoExtention<T> : IEncodable where T : ProtoExtention<T>
{
    public byte[] Encode() => ProtobufUtility.Serialize((T)this);
}
