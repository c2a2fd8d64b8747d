using System.Collections;
using System.Reflection;

namespace Lumenfall.Protocol.Tests;

/// <summary>Makes seeded values of any protocol type, leaning towards the extremes.</summary>
internal sealed class Samples(int seed)
{
    public static readonly Type[] Classes = typeof(IMessage).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(TypeKeyAttribute)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToArray();

    private readonly Random random = new(seed);

    public static IEnumerable<(int Number, PropertyInfo Property)> FieldsOf(Type type) =>
        from property in type.GetProperties()
        from attribute in property.GetCustomAttributes<FieldAttribute>()
        orderby attribute.Number
        select (attribute.Number, property);

    public object Make(Type type) => type.Name switch
    {
        nameof(Int32) => Pick(0, 127, 128, -1, int.MinValue, int.MaxValue, random.Next()),
        nameof(Int64) => Pick(0, -1, long.MinValue, long.MaxValue, random.NextInt64()),
        nameof(Boolean) => Pick(false, true),
        nameof(Single) => Pick(0, float.NaN, float.NegativeInfinity, float.MaxValue, random.NextSingle()),
        nameof(Double) => Pick(0, double.NaN, double.Epsilon, -1e300, random.NextDouble()),
        nameof(String) => Pick("", "a", "용사 ดาบ 🗡", new string('x', random.Next(110, 140))),
        nameof(DateTime) => Pick(DateTime.MinValue, DateTime.MaxValue, DateTime.UnixEpoch, MakeDate(), MakeDate()),
        "Byte[]" => random.GetItems<byte>([0, 8, 0xFF], random.Next(200)),
        "List`1" => MakeList(type),
        _ when type.IsEnum => Pick(Enum.GetValues(type).Cast<object>().DefaultIfEmpty(Enum.ToObject(type, 0)).ToArray()),
        _ => MakeRecord(type),
    };

    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private DateTime MakeDate()
    {
        var ticks = random.NextInt64(DateTime.MaxValue.Ticks);
        return new DateTime(ticks - ticks % Pick(Peer.TicksPerUnit));
    }

    private IList MakeList(Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        for (var count = random.Next(1, 4); count > 0; count--) list.Add(Make(type.GenericTypeArguments[0]));
        return list;
    }

    private object MakeRecord(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (_, property) in FieldsOf(type))
            if (random.Next(5) > 0) property.SetValue(record, Make(property.PropertyType));

        return record;
    }
}
