namespace RZCore.Logic;

/// <summary>A table is missing or malformed. The message names the file, the row where there is one, and the cause.</summary>
public sealed class DesignDataException(string file, Exception cause) : Exception($"Cannot load {file}: {cause.Message}", cause)
{
    public string File { get; } = file;
}
