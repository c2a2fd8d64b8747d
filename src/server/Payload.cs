using RZProtocol.Utility;

namespace Lumenfall.Server;

/// <summary>Decodes the records that travel as bytes inside a request.</summary>
internal static class Payload
{
    public static T Read<T>(byte[]? bytes) where T : class
    {
        try
        {
            return Found(ProtobufUtility.Deserialize<T>(bytes ?? []));
        }
        catch (FormatException)
        {
            throw new Refusal(Malformed);
        }
    }
}
