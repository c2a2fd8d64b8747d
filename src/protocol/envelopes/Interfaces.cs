namespace RZProtocol;

/// <summary>A request or a result.</summary>
public interface IMessage
{
    MessageType MessageType { get; }
}

/// <summary>Something that can turn itself into wire bytes.</summary>
public interface IEncodable
{
    byte[] Encode();
}

/// <summary>The outermost envelope of a request or a reply.</summary>
public interface IPacket;

/// <summary>A packet that is posted to the server.</summary>
public interface IClientToServerPacket : IPacket
{
    /// <summary>The name of the form field that carries the packet.</summary>
    string DataFileds { get; }
}
