using System.Formats.Nrbf;

namespace Lumenfall.Core;

/// <summary>Writes the few MS-NRBF records that stored values need; the base library only reads the format.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int NoHeader = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte PrimitiveInt32 = 8;
    private const string OwnLibrary = "Lumenfall";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private int lastId = RootId;

    private enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>A class of ours whose members are all texts.</summary>
    public static byte[] TextRecord(string className, params (string Name, string? Value)[] members) =>
        Document(writer => writer.WriteTextRecord(className, members));

    public static byte[] List(List<int> numbers) => Document(writer => writer.WriteList(numbers));

    public static byte[] List(List<string> texts) => Document(writer => writer.WriteList(texts));

    private static byte[] Document(Action<NrbfWriter> writeRoot)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new NrbfWriter(output);
        writer.Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        writeRoot(writer);
        writer.Begin(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    private void WriteTextRecord(string className, (string Name, string? Value)[] members)
    {
        var libraryId = ++lastId;
        Begin(SerializationRecordType.BinaryLibrary, libraryId);
        output.Write(OwnLibrary);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteClass(className, [.. members.Select(member => (member.Name, MemberType.String))]);
        output.Write(libraryId);
        foreach (var member in members) WriteText(member.Value);
    }

    private void WriteList(List<int> numbers)
    {
        var arrayId = WriteListRecord(typeof(int), MemberType.PrimitiveArray, numbers.Count);
        Begin(SerializationRecordType.ArraySinglePrimitive, arrayId, numbers.Count);
        output.Write(PrimitiveInt32);
        numbers.ForEach(output.Write);
    }

    private void WriteList(List<string> texts)
    {
        var arrayId = WriteListRecord(typeof(string), MemberType.StringArray, texts.Count);
        Begin(SerializationRecordType.ArraySingleString, arrayId, texts.Count);
        texts.ForEach(WriteText);
    }

    /// <summary>Writes the list object, and returns the id under which its array of elements must follow.</summary>
    private int WriteListRecord(Type element, MemberType arrayType, int count)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, RootId);
        WriteClass(
            $"{typeof(List<>).FullName}[[{element.FullName}, {SystemLibrary}]]",
            [(BinaryUtil.ListItems, arrayType), (BinaryUtil.ListSize, MemberType.Primitive), ("_version", MemberType.Primitive)]);

        var arrayId = ++lastId;
        Begin(SerializationRecordType.MemberReference, arrayId);
        output.Write(count);
        output.Write(0);
        return arrayId;
    }

    private void WriteClass(string name, (string Name, MemberType Type)[] members)
    {
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.Name);
        foreach (var member in members) output.Write((byte)member.Type);
        foreach (var member in members)
        {
            if (member.Type is MemberType.Primitive or MemberType.PrimitiveArray) output.Write(PrimitiveInt32);
        }
    }

    private void WriteText(string? text)
    {
        if (text is null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }

        Begin(SerializationRecordType.BinaryObjectString, ++lastId);
        output.Write(text);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields) output.Write(field);
    }
}
