namespace RZProtocol.Utility;

/// <summary>Makes a class part of the protocol. Keys run from 0 without gaps and never leave the process.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TypeKeyAttribute(int key) : Attribute
{
    public int Key { get; } = key;
}

/// <summary>Puts a property on the wire. Peers and stored purchases rely on the number: never change or reuse one.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class FieldAttribute(int number) : Attribute
{
    public int Number { get; } = number;
}

/// <summary>Says what a class decodes to when its payload is missing altogether.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ProtoCustomAttribute : Attribute
{
    /// <summary>True for a new, empty object; false for null.</summary>
    public bool IsAllowNull { get; set; }
}
