using System.Diagnostics.CodeAnalysis;

namespace Lumenfall.Server;

/// <summary>Ends a request with a result code; whatever its handler had changed is dropped.</summary>
internal sealed class Refusal(RequestErrorType code) : Exception(code.ToString())
{
    /// <summary>For double taps and stale screens: the client shows nothing and plays on.</summary>
    public const RequestErrorType Unavailable = kShopBuyCountNotAvailable;

    /// <summary>For what no sound client sends; like most codes, it sends the player back to the login.</summary>
    public const RequestErrorType Malformed = kInvalidRequestMessage;

    public RequestErrorType Code { get; } = code;

    public static void Require([DoesNotReturnIf(false)] bool condition, RequestErrorType otherwise)
    {
        if (!condition) throw new Refusal(otherwise);
    }

    public static T Found<T>([NotNull] T? value, RequestErrorType otherwise = Malformed) where T : class =>
        value ?? throw new Refusal(otherwise);
}
