/*
 * Turns the compiler's symbols for marked classes into a small model that the generator can work
 * from. A WireClass reads its class's attributes and builds a WireField for each [Field] property,
 * which sorts the property's type into a FieldKind. Inherited properties are left out, because
 * GetMembers lists only what the class itself declares. Nothing here throws for a type it cannot
 * handle; such a field gets HasWireForm false.
 */
using Microsoft.CodeAnalysis;

namespace Lumenfall.Protocol.Generator;

/// <summary>What a field holds. The plain kinds are named after the reader's and writer's methods for them.</summary>
internal enum FieldKind { Unsupported, Int32, Int64, Boolean, Single, Double, String, Bytes, DateTime, Enum, Record }

/// <summary>A class marked <c>[TypeKey]</c>.</summary>
internal sealed class WireClass(INamedTypeSymbol symbol)
{
    public INamedTypeSymbol Symbol => symbol;
    /// <summary>
    /// Is -1 if the attribute is missing or its first argument is not an int.
    /// </summary>
    public int Key { get; } = symbol.NumberOf("TypeKeyAttribute") ?? -1;

    /// <summary>
    /// Looks at the values of the named arguments, not at their names; without the attribute it is
    /// false.
    /// </summary>
    public bool IsAllowNull { get; } =
        symbol.Attribute("ProtoCustomAttribute")?.NamedArguments.Any(argument => argument.Value.Value is true) ?? false;

    /// <summary>In ascending field number, which is the order they are written in.</summary>
    public IReadOnlyList<WireField> Fields { get; } =
    [
        .. from property in symbol.GetMembers().OfType<IPropertySymbol>()
           let number = property.NumberOf("FieldAttribute")
           where number.HasValue
           orderby number
           select new WireField(property, number.Value),
    ];
}

/// <summary>A property marked <c>[Field]</c>.</summary>
internal sealed class WireField
{
    public WireField(IPropertySymbol symbol, int number)
    {
        (Symbol, Number, ValueType) = (symbol, number, symbol.Type);
        // Replaces ValueType before Kind is chosen, so List<int> becomes IsList with kind Int32.
        if (symbol.Type is INamedTypeSymbol { MetadataName: "List`1" } list) (IsList, ValueType) = (true, list.TypeArguments[0]);

        // A nullable value type such as int? matches no arm and ends as Unsupported, as does an
        // enum not based on int.
        Kind = ValueType switch
        {
            { SpecialType: SpecialType.System_Int32 } => FieldKind.Int32,
            { SpecialType: SpecialType.System_Int64 } => FieldKind.Int64,
            { SpecialType: SpecialType.System_Boolean } => FieldKind.Boolean,
            { SpecialType: SpecialType.System_Single } => FieldKind.Single,
            { SpecialType: SpecialType.System_Double } => FieldKind.Double,
            { SpecialType: SpecialType.System_String } => FieldKind.String,
            { SpecialType: SpecialType.System_DateTime } => FieldKind.DateTime,
            IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Byte } => FieldKind.Bytes,
            INamedTypeSymbol { EnumUnderlyingType.SpecialType: SpecialType.System_Int32 } => FieldKind.Enum,
            _ when ValueType.Attribute("TypeKeyAttribute") is not null => FieldKind.Record,
            _ => FieldKind.Unsupported,
        };
    }

    public IPropertySymbol Symbol { get; }
    public int Number { get; }
    public bool IsList { get; }
    public FieldKind Kind { get; }

    /// <summary>The property's type, or its element type if it is a list.</summary>
    public ITypeSymbol ValueType { get; }

    /// <summary>
    /// Lists allow fewer kinds: a long property has a wire form, a List&lt;long&gt; has none.
    /// </summary>
    public bool HasWireForm => IsList
        ? Kind is FieldKind.Int32 or FieldKind.Enum or FieldKind.String or FieldKind.Record
        : Kind is not FieldKind.Unsupported;
}

/// <summary>Short ways to ask the compiler about a declaration.</summary>
internal static class SymbolExtensions
{
    /// <summary>
    /// Compares the bare class name, so the namespace does not matter but the Attribute suffix
    /// does.
    /// </summary>
    public static AttributeData? Attribute(this ISymbol symbol, string name) =>
        symbol.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == name);

    public static int? NumberOf(this ISymbol symbol, string attribute) =>
        symbol.Attribute(attribute)?.ConstructorArguments.FirstOrDefault().Value as int?;

    /// <summary>
    /// Leaves off the outer nullable mark, so string? gives string.
    /// </summary>
    public static string FullName(this ITypeSymbol type) => type.ToDisplayString(NullableFlowState.NotNull);
}
