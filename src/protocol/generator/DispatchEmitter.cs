using static Lumenfall.Protocol.Generator.Source;

namespace Lumenfall.Protocol.Generator;

/// <summary>Emits the key table and the switches that take a root value to its routines.</summary>
internal static class DispatchEmitter
{
    public static string Emit(Schema schema)
    {
        var types = schema.Classes.Select(type => type.Symbol).Concat(schema.Enums)
            .Select((type, key) => (Key: key, Name: type.FullName(), IsEnum: type.IsValueType))
            .ToList();

        var table = types.Select(type => $"[typeof({type.Name})] = {type.Key},");
        var writes = types.Select(type => $"case {type.Key}: Write(({type.Name})value, ref writer); break;");
        var reads = types.Select(type => type.IsEnum
            ? $"{type.Key} => Read(({type.Name}?)value ?? 0, ref reader),"
            : $"{type.Key} => Read(({type.Name}?)value, ref reader),");
        var allowNull = schema.Classes.Where(type => type.IsAllowNull).Select(type => $"{type.Key} => true,");
        var zeros = types.Where(type => type.IsEnum).Select(type => $"{type.Key} => default({type.Name}),");

        return $$"""
            {{Header}}
            /// <summary>The type model generated from the protocol's declarations. It holds no state.</summary>
            public sealed partial class PrecompiledSerializer : TypeModel
            {
                private static readonly Dictionary<Type, int> knownTypes = new({{types.Count}})
                {
                    {{Lines(2, table)}}
                };

                public override int GetKeyImpl(Type type) => knownTypes.GetValueOrDefault(type, NoKey);

                public override void Serialize(int key, object value, ref WireWriter writer)
                {
                    switch (key)
                    {
                        {{Lines(3, writes)}}
                    }
                }

                public override object? Deserialize(int key, object? value, ref WireReader reader) => key switch
                {
                    {{Lines(2, reads)}}
                    _ => null,
                };

                public override bool IsAllowNull(int key) => key switch
                {
                    {{Lines(2, allowNull)}}
                    _ => false,
                };

                public override object? EnumZero(int key) => key switch
                {
                    {{Lines(2, zeros)}}
                    _ => null,
                };
            }

            """;
    }
}
