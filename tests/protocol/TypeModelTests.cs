using Lumenfall.Protocol.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lumenfall.Protocol.Tests;

public class TypeModelTests
{
    private readonly PrecompiledSerializer model = new();

    [Theory]
    [InlineData(typeof(ADRewardRequest), 0)]
    [InlineData(typeof(MessagePacket), 322)]
    [InlineData(typeof(ArenaStartType), 325)]
    [InlineData(typeof(RewardType), 357)]
    [InlineData(typeof(RequestErrorType), 358)]
    [InlineData(typeof(IAPType), -1)]
    [InlineData(typeof(List<RewardInfo>), -1)]
    public void EnumerationsAreKeyedAfterTheClassesInOrderOfFirstUse(Type type, int key) =>
        Assert.Equal(key, model.GetKeyImpl(type));

    [Fact]
    public void DispatchFillsAGivenObjectAndIgnoresUnknownKeys()
    {
        var rune = new RuneInfo { DataID = 4 };
        var reader = new WireReader(Hex.Parse("10 02"));
        var writer = new WireWriter();

        model.Serialize(359, rune, ref writer);
        Assert.Equal(0, writer.Position);
        Assert.Null(model.Deserialize(359, null, ref reader));
        Assert.Same(rune, model.Deserialize(model.GetKeyImpl(typeof(RuneInfo)), rune, ref reader));
        Assert.Equal((4, 2), (rune.DataID, rune.Level));
    }

    [Theory]
    [InlineData("[TypeKey(0)] sealed class A; [TypeKey(0)] sealed class B;", "B: keys must run without gaps")]
    [InlineData("[TypeKey(0)] class A;", "A: a protocol class must be sealed")]
    [InlineData("[TypeKey(0)] sealed class A { [Field(1)] int X { get; } [Field(1)] int Y { get; } }", "Y: field number 1")]
    [InlineData("[TypeKey(0)] sealed class A { [Field(0)] int X { get; } }", "X: the field number is out of range")]
    [InlineData("[TypeKey(0)] sealed class A { [Field(1)] uint X { get; } }", "X: uint has no wire form")]
    public void ABadDeclarationStopsTheBuild(string declaration, string error)
    {
        Type[] needed = [typeof(object), typeof(FieldAttribute)];
        var runtime = System.Reflection.Assembly.Load("System.Runtime");
        var compilation = CSharpCompilation.Create(
            "Declarations",
            [CSharpSyntaxTree.ParseText($"using RZProtocol.Utility; {declaration}")],
            needed.Select(type => type.Assembly).Append(runtime).Select(each => MetadataReference.CreateFromFile(each.Location)));

        var run = CSharpGeneratorDriver.Create(new SerializerGenerator()).RunGenerators(compilation).GetRunResult();

        Assert.StartsWith(error, Assert.Single(run.Diagnostics).GetMessage());
    }
}
