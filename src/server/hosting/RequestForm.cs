using System.Web;

namespace Lumenfall.Server;

/// <summary>The one-field form in which a request's text is posted.</summary>
internal static class RequestForm
{
    private static readonly string Field = new RequestPacket().DataFileds;

    public static string? Read(string body) => HttpUtility.ParseQueryString(body)[Field];

    public static FormUrlEncodedContent Write(string requestText) => new([KeyValuePair.Create(Field, requestText)]);
}
