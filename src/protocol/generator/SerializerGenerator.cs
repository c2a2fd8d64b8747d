using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumenfall.Protocol.Generator;

/// <summary>Writes <c>PrecompiledSerializer</c> at build time from the classes marked <c>[TypeKey]</c>.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class SerializerGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BadDeclaration = new(
        "WIRE001", "Invalid protocol declaration", "{0}: {1}", "Protocol", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var classes = context.SyntaxProvider.ForAttributeWithMetadataName(
            "RZProtocol.Utility.TypeKeyAttribute",
            static (node, _) => node is ClassDeclarationSyntax,
            static (target, _) => new WireClass((INamedTypeSymbol)target.TargetSymbol));

        context.RegisterSourceOutput(classes.Collect(), static (output, declared) =>
        {
            var schema = new Schema(declared);
            var faults = schema.FindFaults().ToList();
            foreach (var (symbol, fault) in faults)
                output.ReportDiagnostic(Diagnostic.Create(BadDeclaration, symbol.Locations[0], symbol.Name, fault));

            if (faults.Count > 0) return;
            output.AddSource("PrecompiledSerializer.Dispatch.g.cs", DispatchEmitter.Emit(schema));
            output.AddSource("PrecompiledSerializer.Routines.g.cs", RoutineEmitter.Emit(schema));
        });
    }
}
