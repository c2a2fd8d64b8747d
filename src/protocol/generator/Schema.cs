using Microsoft.CodeAnalysis;

namespace Lumenfall.Protocol.Generator;

/// <summary>Every type of the protocol in key order: the classes, then the enumerations in order of first use.</summary>
internal sealed class Schema
{
    private const int MaxFieldNumber = (1 << 29) - 1;

    public Schema(IEnumerable<WireClass> classes)
    {
        Classes = [.. classes.OrderBy(type => type.Key)];
        Enums = [.. UsedAs(FieldKind.Enum)];
    }

    public IReadOnlyList<WireClass> Classes { get; }
    public IReadOnlyList<ITypeSymbol> Enums { get; }

    /// <summary>The distinct types that fields of this kind hold.</summary>
    public IEnumerable<ITypeSymbol> UsedAs(FieldKind kind) => Classes
        .SelectMany(type => type.Fields)
        .Where(field => field.Kind == kind)
        .Select(field => field.ValueType)
        .Distinct<ITypeSymbol>(SymbolEqualityComparer.Default);

    public IEnumerable<(ISymbol Symbol, string Fault)> FindFaults()
    {
        var nextKey = 0;
        foreach (var type in Classes)
        {
            if (type.Key != nextKey) yield return (type.Symbol, $"keys must run without gaps or repeats; expected {nextKey}");
            nextKey = type.Key + 1;

            // A subclass's own members would silently be lost on the wire.
            if (!type.Symbol.IsSealed) yield return (type.Symbol, "a protocol class must be sealed");

            var taken = new HashSet<int>();
            foreach (var field in type.Fields)
            {
                if (field.Number is < 1 or > MaxFieldNumber) yield return (field.Symbol, "the field number is out of range");
                if (!taken.Add(field.Number)) yield return (field.Symbol, $"field number {field.Number} is already taken");
                if (!field.HasWireForm) yield return (field.Symbol, $"{field.Symbol.Type} has no wire form");
            }
        }
    }
}
