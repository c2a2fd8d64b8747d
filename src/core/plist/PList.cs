using System.Globalization;

namespace RZCore.Data;

/// <summary>One property-list dictionary, in document order, of numbers, booleans, texts, lists and dictionaries.</summary>
public sealed partial class PList : OrderedDictionary<string, object>
{
    /// <summary>Reads and converts a value; a missing key gives 0, empty text or an empty list.</summary>
    public T GetValue<T>(string key)
    {
        if (!TryGetValue(key, out var value)) return (T)DefaultOf(typeof(T), key);
        try
        {
            return (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            throw new FormatException($"\"{key}\" cannot be read as {KindName(typeof(T))}. {error.Message}", error);
        }
    }

    /// <summary>Reads a value that must be present and stored as exactly this kind.</summary>
    public T Required<T>(string key) =>
        TryGetValue(key, out var value) ? Expect<T>(value, key) : throw new KeyNotFoundException($"\"{key}\" is missing.");

    /// <summary>Reads an array whose elements must all be of this kind; a missing key gives an empty list.</summary>
    public List<T> GetList<T>(string key) => GetValue<List<object>>(key).ConvertAll(element => Expect<T>(element, key));

    internal static T Expect<T>(object value, string name) => value is T typed
        ? typed
        : throw new InvalidCastException($"\"{name}\" holds {KindName(value.GetType())} where {KindName(typeof(T))} belongs.");

    private static object DefaultOf(Type kind, string key) => Type.GetTypeCode(kind) switch
    {
        TypeCode.Int32 => 0,
        TypeCode.Single => 0f,
        TypeCode.Double => 0d,
        TypeCode.String => "",
        _ when kind == typeof(List<object>) => new List<object>(),
        _ => throw Unsupported(key),
    };

    private static string KindName(Type kind) => Type.GetTypeCode(kind) switch
    {
        TypeCode.Int32 => "an integer",
        TypeCode.Single => "a real",
        TypeCode.Double => "a double",
        TypeCode.Boolean => "a boolean",
        TypeCode.String => "a string",
        _ => kind == typeof(PList) ? "a dict" : "an array",
    };

    private static ArgumentException Unsupported(string name) => new("Unsupported : " + name);
}
