using Microsoft.CodeAnalysis;
using static Lumenfall.Protocol.Generator.Source;

namespace Lumenfall.Protocol.Generator;

/// <summary>Emits one straight-line write routine and one read routine for each type.</summary>
internal static class RoutineEmitter
{
    public static string Emit(Schema schema)
    {
        var routines = schema.Classes.Select(ClassRoutines)
            .Concat(schema.UsedAs(FieldKind.Record).Select(NestedRoutines))
            .Concat(schema.Enums.Select(EnumRoutines));

        return $$"""
            {{Header}}
            partial class PrecompiledSerializer
            {
            {{string.Join("\n\n", routines)}}
            }

            """;
    }

    private static string ClassRoutines(WireClass type) => $$"""
            public static void Write({{type.Symbol.FullName()}} value, ref WireWriter writer)
            {
                {{Lines(2, type.Fields.Select(WriteMember))}}
            }

            public static {{type.Symbol.FullName()}} Read({{type.Symbol.FullName()}}? value, ref WireReader reader)
            {
                value ??= new();
                while (reader.NextField())
                {
                    switch (reader.FieldNumber)
                    {
                        {{Lines(4, type.Fields.Select(field => $"case {field.Number}: {ReadMember(field)}; break;"))}}
                        default: reader.SkipField(); break;
                    }
                }

                return value;
            }
        """;

    private static string NestedRoutines(ITypeSymbol type) => $$"""
            private static void WriteNested(int field, {{type.FullName()}} value, ref WireWriter writer)
            {
                var start = writer.BeginRecord(field);
                Write(value, ref writer);
                writer.EndRecord(start);
            }

            private static {{type.FullName()}} ReadNested({{type.FullName()}}? value, ref WireReader reader)
            {
                var outer = reader.BeginRecord();
                value = Read(value, ref reader);
                reader.EndRecord(outer);
                return value;
            }
        """;

    private static string EnumRoutines(ITypeSymbol type)
    {
        var name = type.FullName();
        var numbers = type.GetMembers().OfType<IFieldSymbol>().Select(member => member.ConstantValue).Distinct().ToList();
        var isMember = numbers.Count == 0 ? "false" : $"(int)value is {string.Join(" or ", numbers)}";
        return $$"""
                public static void Write({{name}} value, ref WireWriter writer) =>
                    writer.WriteInt32(RootEnumField, (int)Checked(value, writer.Position));

                public static {{name}} Read({{name}} _, ref WireReader reader) =>
                    Checked(({{name}})reader.ReadInt32(), reader.Position);

                private static {{name}} Checked({{name}} value, int position) =>
                    {{isMember}} ? value : throw NotAMember(value, position);
            """;
    }

    private static string WriteMember(WireField field)
    {
        var member = $"value.{field.Symbol.Name}";
        if (field.IsList)
        {
            var element = field.ValueType.IsValueType ? "item" : $"item ?? throw NullElement(\"{field.Symbol}\")";
            return $"if ({member} is not null) foreach (var item in {member}) {WriteValue(field, element)};";
        }

        var condition = field.Kind switch
        {
            FieldKind.DateTime => "",
            FieldKind.Boolean => $"if ({member}) ",
            FieldKind.String or FieldKind.Bytes or FieldKind.Record => $"if ({member} is not null) ",
            _ => $"if ({member} != 0) ",
        };
        return $"{condition}{WriteValue(field, member)};";
    }

    private static string WriteValue(WireField field, string value) => field.Kind switch
    {
        FieldKind.Enum => $"writer.WriteInt32({field.Number}, (int)Checked({value}, writer.Position))",
        FieldKind.Record => $"WriteNested({field.Number}, {value}, ref writer)",
        _ => $"writer.Write{field.Kind}({field.Number}, {value})",
    };

    private static string ReadMember(WireField field)
    {
        var member = $"value.{field.Symbol.Name}";
        var type = field.ValueType.FullName();
        return (field.IsList, field.Kind) switch
        {
            (true, FieldKind.Int32) => $"{member} = reader.AppendNumbers({member}, static (n, _) => n)",
            (true, FieldKind.Enum) => $"{member} = reader.AppendNumbers({member}, static (n, at) => Checked(({type})n, at))",
            (true, FieldKind.Record) => $"({member} ??= []).Add(ReadNested(default({type}), ref reader))",
            (true, _) => $"({member} ??= []).Add(reader.Read{field.Kind}())",
            (_, FieldKind.Enum) => $"{member} = Read({member}, ref reader)",
            (_, FieldKind.Record) => $"{member} = ReadNested({member}, ref reader)",
            (_, FieldKind.Bytes) => $"{member} = reader.AppendBytes({member})",
            _ => $"{member} = reader.Read{field.Kind}()",
        };
    }
}
